using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Movement;

public sealed class BeginClimbMoveStateSettings
{
    public required BeginClimbSkillModel beginClimbSkill;
}

/// <summary>Has a skill lift the unit from the ground onto a wall.</summary>
public sealed class BeginClimbingMovementState : AbstractMovementState
{
    readonly BeginClimbMoveStateSettings settings;

    public BeginClimbingMovementState(IUnit unit, BeginClimbMoveStateSettings settings)
        : base(unit)
    {
        this.settings = settings;
        AddSkill(settings.beginClimbSkill);
    }

    public bool IsAvailable =>
        !HasActiveReactions && !Unit.State.IsClimbing && Attributes.Has(UnitAttributesUtility.BeginClimbing);

    public override void Enter() => ActiveSkills.Get(settings.beginClimbSkill).Use();
}

/// <summary>Stands aside while a climbing skill moves the unit.</summary>
public sealed class ClimbTransitionsMovementState(IUnit unit) : AbstractMovementState(unit)
{
    public bool IsAvailable => Unit.State.IsClimbing && HasActiveSkills;
}
