using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Movement;
using Tarvisk.Player;
using Tarvisk.Skills;

namespace Tarvisk.Units;

/// <summary>A unit's side.</summary>
public enum UnitType
{
    Player,
    Enemy,
    Neutral,
}

public interface IDamagable
{
    void TakeHit(DamageObject damage);
}

/// <summary>A hero, an enemy or a bystander, as the rest of the game sees it.</summary>
public interface IUnit : IDamagable
{
    UnitType Team { get; }
    bool CanMove { get; }

    /// <summary>The skill condition passes and no reaction plays.</summary>
    bool CanUseSkill { get; }

    /// <summary>Whether the unit takes part in play. Switching it off interrupts whatever it does.</summary>
    bool IsActive { get; set; }
    string DeathSound { get; }
    IUnitEventBus Events { get; }
    IUnitSettings Settings { get; }
    IUnitState State { get; }
    IUnitAnimator Animator { get; }
    IUnitBody Body { get; }
    IUnitDamageRenderer? DamageRenderer { get; }
    IObstaclesDetector Detector { get; }
    ICombatManager CombatManager { get; }
    IUnitMovement Movement { get; }
    IUnitStats Stats { get; }
    IWeaponsManager Weapons { get; }
    HealthSystem Health { get; }
    IDeathHandler DeathHandler { get; }
    SimpleBlobShadow Shadow { get; }
    IUnitInput Input { get; }
    IUnitEquipment Equipment { get; }

    /// <summary>Only heroes have one.</summary>
    HeroSenseDetector? HeroSenseDetector { get; }

    void Initialize(UnitPreset preset);
    void SetSkin(Container container, Skin presetSkin);

    /// <summary>Sends the unit's loot flying to its killer.</summary>
    void DropLoot();
    DebugInfo GetInfo();
}
