using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>How a unit stands and fights within one band of its health.</summary>
public sealed class UnitStage
{
    /// <summary>Shares of full health, both inclusive: x the upper, y the lower.</summary>
    public Vector2 healthBorders;
    public IdleSettings CustomMovement = new();

    /// <summary>Played as the stage begins; may be empty.</summary>
    public AnimatorTriggerInfo EnableStageAnimation = new();
    public bool withoutAnimation;

    /// <summary>Used once as the stage begins; it must be among the unit's skills.</summary>
    public ActiveSkillModel? transitionSkill;
    public List<ActiveSkillContainer> skillsOnStage = [];
    public List<PassiveSkillModel> passiveSkills = [];
    public UnitCounterReactionsConfig? counterReactions;

    /// <summary>Animation variants that replace the preset's.</summary>
    public sealed class IdleSettings
    {
        public bool Enabled;
        public int IdleSpecial;
        public int IdleDefault;
        public int MoveStyle;
    }
}
