/*
 * Holds reactions that change something on the unit and finish within Start, without a routine.
 * None of them undoes its change on completion, so attributes, skills and gravity stay as set
 * until other code alters them.
 */
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Combat;

public class ChangeAttributeReactionData : UnitReactionData
{
    public List<UnitAttribute> AddAttributes = [];
    public List<UnitAttribute> RemoveAttributes = [];
}

/// <summary>The change stays when the reaction is over.</summary>
public sealed class ChangeAttributeReaction(IUnit unit) : UnitReaction<ChangeAttributeReactionData>(unit)
{
    protected override void Start()
    {
        // Added first, removed second: an attribute in both lists ends up removed.
        Apply([.. Data.AddAttributes]);
        Remove([.. Data.RemoveAttributes]);
        Complete();
    }
}

public class PassiveSkillReactionData : UnitReactionData
{
    public required PassiveSkillModel Skill;
}

/// <summary>The skill stays when the reaction is over.</summary>
public sealed class PassiveSkillReaction(IUnit unit) : UnitReaction<PassiveSkillReactionData>(unit)
{
    protected override void Start()
    {
        Unit.CombatManager.PassiveSkills.Add(Data.Skill);
        Complete();
    }
}

public class SetGravityReactionData : UnitReactionData
{
    public bool gravity;
}

/// <summary>
/// The value is written on completion, while an interruption turns gravity on whatever the data
/// says.
/// </summary>
public sealed class SetGravityReaction(IUnit unit) : UnitReaction<SetGravityReactionData>(unit)
{
    protected override void Start() => Complete();

    protected override void OnComplete() => Body.Gravity = Data.gravity;

    protected override void OnInterrupt() => Body.Gravity = true;
}
