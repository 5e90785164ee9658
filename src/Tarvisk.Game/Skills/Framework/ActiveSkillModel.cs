using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public abstract class SkillModel
{
    /// <summary>Two models of one kind with the same key are the same skill to a unit.</summary>
    public string key = "";

    public abstract string SkillKey { get; }
}

/// <summary>The authored settings of an active skill, and the maker of that skill.</summary>
public abstract class ActiveSkillModel : SkillModel
{
    /// <summary>The button, or the enemy behaviour, that uses the skill.</summary>
    public string skillFamily = "";
    public float cooldown;
    public bool startCooldownOnComplete;

    /// <summary>What it takes to interrupt the skill, and what its own hits interrupt.</summary>
    public int breakPriority;
    public ButtonState useButtonTrigger;

    /// <summary>The unit keeps moving while the skill runs.</summary>
    public bool allowRun;
    public bool isRange;

    /// <summary>The nearest and farthest distance from which an enemy uses it.</summary>
    public Vector2 usageRange;

    /// <summary>Without one, the skill is available whenever it has cooled down.</summary>
    public SearchUnitConfig? searchConfig;

    /// <summary>Tried in order when the main search fails.</summary>
    public List<SearchUnitConfig> extraSearchConfigs = [];

    public override string SkillKey => field ??= $"{key}_skill_{GetType().Name}";

    public abstract IActiveSkill CreateSkill(IUnit unit, Container container);
}
