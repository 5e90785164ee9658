/*
 * Asks yes-or-no questions about a unit, such as its health, attributes, reactions or skills,
 * behind one interface. The And and Or forms combine them into trees, and a preset lets several
 * users hold the same tree.
 */
using Tarvisk.Skills;

namespace Tarvisk.Units;

public interface IUnitCondition
{
    bool IsPassed(IUnit unit);
}

public sealed class UnitAndCondition : AndCondition<IUnitCondition>, IUnitCondition
{
    public bool IsPassed(IUnit unit) => AllPass(unit, static (part, u) => part.IsPassed(u));
}

public sealed class UnitOrCondition : OrCondition<IUnitCondition>, IUnitCondition
{
    public bool IsPassed(IUnit unit) => AnyPasses(unit, static (part, u) => part.IsPassed(u));
}

public sealed class UnitFalseCondition : IUnitCondition
{
    public bool IsPassed(IUnit unit) => false;
}

public sealed class UnitHealthCondition : IUnitCondition
{
    /// <summary>The share of its health that the unit must exceed.</summary>
    public float Health;

    /// <summary>
    /// Strictly greater: with Health at 0.5, a unit at exactly half fails.
    /// </summary>
    public bool IsPassed(IUnit unit) => unit.Health.Normalize > Health;
}

public sealed class UnitAttributesCondition : IUnitCondition
{
    public required IAttributeCondition AttributesCondition;

    public bool IsPassed(IUnit unit) => AttributesCondition.IsPassed(unit.State.Attributes.Attributes);
}

public sealed class UnitHasActiveReactionsCondition : IUnitCondition
{
    /// <summary>
    /// A unit without a reaction manager counts as having no active reaction.
    /// </summary>
    public bool IsPassed(IUnit unit) => unit.CombatManager.ReactionManager?.HasActive == true;
}

public sealed class UnitSkillAvailableCondition : IUnitCondition
{
    public enum SkillAvailabilityState
    {
        Available,
        NotAvailable,
    }

    public required ActiveSkillModel skill;
    public SkillAvailabilityState state;

    /// <summary>
    /// Turns availability into the enum and compares it with the wanted state, so an unavailable
    /// skill passes when state is NotAvailable.
    /// </summary>
    public bool IsPassed(IUnit unit) =>
        state
        == (
            unit.CombatManager.ActiveSkills.Get(skill).IsAvailable(skill.skillFamily)
                ? SkillAvailabilityState.Available
                : SkillAvailabilityState.NotAvailable
        );
}

/// <summary>One unit condition that several assets share.</summary>
public sealed class UnitConditionPreset
{
    /// <summary>
    /// A composite held here fixes its parts at the first test, for all who share it.
    /// </summary>
    public required IUnitCondition Condition;
}
