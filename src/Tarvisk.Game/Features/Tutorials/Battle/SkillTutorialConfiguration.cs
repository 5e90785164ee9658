namespace Tarvisk.Features;

public sealed class SkillTutorialConfiguration
{
    /// <summary>The most pressing first.</summary>
    public List<TutorialSequence> TutorialSequences = [];

    public sealed class TutorialSequence
    {
        /// <summary>Kept in the saved game once the sequence is finished. One that fails may start again.</summary>
        public required string Name;
        public bool HasAnalytics;

        /// <summary>At least one.</summary>
        public required List<TutorialStep> Steps;

        /// <summary>If there are any and all hold, the sequence is finished, whatever its step.</summary>
        public List<ITutorialCondition> CompletionConditions = [];
        public List<ITutorialAction> FailActions = [];
        public List<ITutorialAction> CompleteActions = [];
    }

    public sealed class TutorialStep
    {
        public required string Name;

        /// <summary>Must hold to enter the step, and to stay in it.</summary>
        public List<ITutorialCondition> ActivationConditions = [];
        public List<ITutorialCondition> CompletionConditions = [];
        public List<ITutorialAction> ActivateActions = [];
        public List<ITutorialAction> CompleteActions = [];
    }
}
