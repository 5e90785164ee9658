/*
 * Turns a unit into a ready movement state machine with two lookups on one configuration: the type
 * decides which builder is created, and the settings are handed to that builder. A new builder is
 * made on each call and is bound to that one unit, so nothing is cached here between calls.
 */
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Movement;

public interface IAbstractMovementStateMachineFactory
{
    IMovementStateMachine GetStateMachine(IUnit unit);
}

/// <summary>Picks the factory of a unit's kind and has it build the machine.</summary>
public sealed class AbstractMovementStateMachineFactory(
    IMovementStateMachineFactoryConfiguration configuration,
    ICameraManager cameraManager,
    IInputManager inputManager
) : IAbstractMovementStateMachineFactory
{
    public IMovementStateMachine GetStateMachine(IUnit unit) =>
        GetFactory(unit).GetStateMachine(configuration.GetStateMachineSettings(unit));

    IMovementStateMachineFactory GetFactory(IUnit unit) =>
        GetMovementFactory(unit, configuration.GetStateMachineFactoryType(unit));

    /// <summary>
    /// Two types share the wall-running builder, so the settings of either must hold each section
    /// it demands. A value with no arm throws, so a new enum member needs its arm here too.
    /// </summary>
    IMovementStateMachineFactory GetMovementFactory(IUnit unit, MovementStateMachineFactoryType value) =>
        value switch
        {
            MovementStateMachineFactoryType.BasePlayer or MovementStateMachineFactoryType.Weblord =>
                new WeblordMovementStateMachineFactory(unit, cameraManager, inputManager),
            MovementStateMachineFactoryType.BaseEnemy => new EnemyMovementStateMachineFactory(unit),
            MovementStateMachineFactoryType.Armorjet => new ArmorjetMovementStateMachineFactory(
                unit,
                cameraManager,
                inputManager
            ),
            _ => throw new NotImplementedException($"Movement factory for ({value}) not implemented"),
        };
}
