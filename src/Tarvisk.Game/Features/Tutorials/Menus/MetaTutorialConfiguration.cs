using Tarvisk.Ui.Views;

namespace Tarvisk.Features;

public enum TutorialTargetObjectTag
{
    None,
    HeroesButton,
    HeroLevelUpButton,
    SkillLevelUpButton,
    SkillSlot,
    HeroesScreen,
    SkillDetailsView,
    MainScreen,
    HeroSlot,
    HeroesScreenBackButton,
    HeroChangeSlot,
}

public sealed class MetaTutorialConfiguration
{
    /// <summary>The most pressing first.</summary>
    public List<TutorialSequence> TutorialSequences = [];

    public sealed class TutorialSequence
    {
        /// <summary>Kept in the saved game once the sequence is finished.</summary>
        public required string Name;
        public List<ITutorialCondition> ActivationConditions = [];

        /// <summary>When all hold, the sequence is finished for good; with none, at once.</summary>
        public List<ITutorialCondition> CompletionConditions = [];

        /// <summary>The last one that is activated and not complete is shown.</summary>
        public List<TutorialStep> Steps = [];
    }

    public sealed class TutorialStep
    {
        public List<ITutorialCondition> ActivationConditions = [];
        public List<ITutorialCondition> CompletionConditions = [];
        public TutorialTargetObjectTag HighlightObject;
        public TutorialArrowPosition ArrowPosition;
    }
}
