using Tarvisk.Movement;
using Tarvisk.Skills;

namespace Tarvisk.Units;

/// <summary>The rules that all units share.</summary>
public interface IUnitSettings
{
    IUnitCondition CanTakeDamage { get; }

    /// <summary>Lets a hit through although <see cref="CanTakeDamage"/> fails.</summary>
    ICanPierceDamageCondition? CanDamagePierce { get; }
    IUnitCondition CanRunSkill { get; }
    IUnitCondition CanMove { get; }
    IAttributeCondition? BlockRigidbody { get; }
    IAttributeCondition? BlockZAxisRigidbody { get; }
    IReadOnlyList<ICalculatedUnitAttributeCondition> CalculatedConditions { get; }

    /// <summary>When the player may start the skills of each family.</summary>
    List<SkillFamilyAvailabilitySettings> SkillFamilyAvailabilitySet { get; }
    MovementStateMachineFactoryConfiguration MovementStateMachineConfig { get; }
    float MaxFallSpeed { get; }
    float GravityAcceleration { get; }

    /// <summary>An enemy that hits the ground this far below where it appeared dies; 0 for never.</summary>
    float FatalFallHeight { get; }
}

public sealed class UnitSettings : IUnitSettings
{
    public float maxFallSpeed;
    public float gravityAcceleration;
    public float fatalFallHeight;

    public required IUnitCondition CanTakeDamage { get; init; }
    public ICanPierceDamageCondition? CanDamagePierce { get; init; }
    public required IUnitCondition CanRunSkill { get; init; }
    public required IUnitCondition CanMove { get; init; }
    public IAttributeCondition? BlockRigidbody { get; init; }
    public IAttributeCondition? BlockZAxisRigidbody { get; init; }
    public IReadOnlyList<ICalculatedUnitAttributeCondition> CalculatedConditions { get; init; } = [];
    public List<SkillFamilyAvailabilitySettings> SkillFamilyAvailabilitySet { get; init; } = [];
    public required MovementStateMachineFactoryConfiguration MovementStateMachineConfig { get; init; }
    public float MaxFallSpeed => maxFallSpeed;
    public float GravityAcceleration => gravityAcceleration;
    public float FatalFallHeight => fatalFallHeight;
}
