namespace Tarvisk.Movement;

/// <summary>The movement component of every unit. It gets a new machine whenever the unit's skills are built.</summary>
public sealed class ThirdPersonMovement : AbstractUniversalMovement
{
    IAbstractMovementStateMachineFactory _abstractFactory = null!;

    public override string? CurrentMoveTactic => MovementStateMachine?.CurrentState?.GetType().Name;

    public void Construct(IAbstractMovementStateMachineFactory abstractFactory)
    {
        _abstractFactory = abstractFactory;
        Unit.CombatManager.OnBuildComplete += OnSkillsInitialized;
    }

    // The wall run and the hover listen to the input manager, which outlives the hero.
    protected override void OnDestroyed() =>
        (MovementStateMachine?.CurrentState as AbstractMovementState)?.StopListening();

    void OnSkillsInitialized()
    {
        MovementStateMachine?.CurrentState?.Exit();
        MovementStateMachine = _abstractFactory.GetStateMachine(Unit);
    }
}
