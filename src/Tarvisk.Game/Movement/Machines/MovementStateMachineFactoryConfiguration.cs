/*
 * Answers two separate questions about a unit, its machine type and its settings, by searching the
 * same list and falling back to the defaults of its side. Because the fallbacks are independent,
 * an entry can change the type alone and keep the side's settings.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Movement;

public enum MovementStateMachineFactoryType
{
    BasePlayer,
    BaseEnemy,
    Weblord,
    Armorjet,
}

public interface IMovementStateMachineFactoryConfiguration
{
    MovementStateMachineFactoryType GetStateMachineFactoryType(IUnit unit);

    ThirdPersonMovementSettings GetStateMachineSettings(IUnit unit);
}

/// <summary>Which machine a unit gets, and with what settings: by its preset's id, or else by its side.</summary>
public sealed class MovementStateMachineFactoryConfiguration : IMovementStateMachineFactoryConfiguration
{
    public List<UnitMovementFactoryTypeContainer> unitMovementFactoryTypeSet = [];
    public MovementStateMachineFactoryType playerBaseFactoryType = MovementStateMachineFactoryType.BasePlayer;
    public MovementStateMachineFactoryType enemyBaseFactoryType = MovementStateMachineFactoryType.BaseEnemy;
    public required ThirdPersonMovementSettings enemyBaseFactorySettings;
    public required ThirdPersonMovementSettings playerBaseFactorySettings;

    /// <summary>
    /// Find returns the first match, so a later entry with the same id has no effect; no match
    /// gives null, which triggers the fallbacks below.
    /// </summary>
    public UnitMovementFactoryTypeContainer? GetConfig(IUnit unit) =>
        unitMovementFactoryTypeSet.Find(entry => entry.Id == unit.Stats.Preset.Id);

    public MovementStateMachineFactoryType GetStateMachineFactoryType(IUnit unit) =>
        GetConfig(unit)?.FactoryType ?? (unit.Team == UnitType.Player ? playerBaseFactoryType : enemyBaseFactoryType);

    /// <summary>
    /// An enemy entry of type Armorjet with null Settings gets enemyBaseFactorySettings, which must
    /// then contain the free fall and hover sections, or building the machine throws.
    /// </summary>
    public ThirdPersonMovementSettings GetStateMachineSettings(IUnit unit) =>
        GetConfig(unit)?.Settings
        ?? (unit.Team == UnitType.Player ? playerBaseFactorySettings : enemyBaseFactorySettings);
}

public sealed record UnitMovementFactoryTypeContainer(
    UnitId Id,
    MovementStateMachineFactoryType FactoryType,
    ThirdPersonMovementSettings? Settings = null
);
