using R3;
using Tarvisk.Units;

namespace Tarvisk.Ai;

// The states of an enemy that has not noticed the hero.

/// <summary>Runs to its post, through any allies who already stand in the way.</summary>
public abstract class EnemyBehaviourWalkToPostState(
    EnemyBehaviourStateData state,
    EnemyBehaviourConfiguration configuration
) : EnemyBehaviourAbstractState(state, configuration)
{
    readonly List<IUnit> passedThrough = [];

    public override void Enter()
    {
        passedThrough.AddRange(
            Unit.CombatManager.Allies.Where(ally =>
                ally != Unit && !ally.State.IsMoving && !ally.State.Attributes.Has(UnitAttributesUtility.Boss)
            )
        );
        IgnoreAllies(true);
    }

    public override void Exit()
    {
        IgnoreAllies(false);
        passedThrough.Clear();
    }

    public override void OnUpdate()
    {
        if (!Unit.CanMove)
            return;
        var post = Navigator.ValidatePoint(State.InitialPosition);
        if (Navigator.CanReachPosition(post) && !Unit.IsArrival(post - Unit.Body.Position))
            Unit.Movement.Move(Navigator.GetDirection(post).AsGroundDirection(), isRun: true);
        else
            FinishMovement();
    }

    /// <summary>Which way it stands once at its post.</summary>
    protected virtual Quaternion Bearing => State.InitialRotation;

    void FinishMovement()
    {
        Navigator.StopMovement();
        Enemy.Transform.Rotation = Bearing;
        Enemy.Tactic = EnemyTactic.SearchingForTarget;
    }

    void IgnoreAllies(bool ignore)
    {
        foreach (var ally in passedThrough)
            if (ally.Exists())
                Physics.IgnoreCollision(Unit.Body.CharacterController, ally.Body.CharacterController, ignore);
    }
}

public sealed class EnemyBehaviourSpawningState(
    EnemyBehaviourStateData state,
    EnemyBehaviourConfiguration configuration
) : EnemyBehaviourWalkToPostState(state, configuration);

/// <summary>
/// Goes back to its post after it has lost the hero, and keeps watch there the way he went. Turned as the post has it,
/// a knot of the gang would stand with its backs to the street he went up from, and a hero back on the pavement there,
/// well within sight of them, would only be noticed once he walked up to them.
/// </summary>
public sealed class EnemyBehaviourBackToSpawnPointState(
    EnemyBehaviourStateData state,
    EnemyBehaviourConfiguration configuration
) : EnemyBehaviourWalkToPostState(state, configuration)
{
    protected override Quaternion Bearing =>
        (State.LastTargetPosition - Unit.Body.Position).Flat is { LengthSquared: > 0.01f } way
            ? Quaternion.LookRotation(way)
            : State.InitialRotation;
}

public sealed class EnemyBehaviourSearchingForTargetState(
    EnemyBehaviourStateData state,
    EnemyBehaviourConfiguration configuration
) : EnemyBehaviourAbstractState(state, configuration)
{
    public override void OnUpdate() => Enemy.WaitTacticLoop();
}

public sealed class EnemyBehaviourTargetFoundState(
    EnemyBehaviourStateData state,
    EnemyBehaviourConfiguration configuration
) : EnemyBehaviourAbstractState(state, configuration)
{
    public override void Enter()
    {
        Enemy.NotifyAllies(Configuration.NotifyAlliesDistance);
        State.IsTargetFound = true;
        Enemy.Tactic = EnemyTactic.Wait;
    }
}
