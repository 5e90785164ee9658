using Tarvisk.Combat;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class WeaponShootSkillModel : ActiveSkillModel
{
    /// <summary>The gun leaves the hand bone while it aims, so that the animation cannot shake the beam.</summary>
    public bool IkEnabled = true;

    // How the arms would reach for the target with inverse kinematics, and how many shots a clip holds. Authored with
    // the gun; the shot itself doesn't read them.
    public float IkWeight = 0.3f;
    public bool RunToTarget = true;
    public float ArmsTargetDistance = 0.5f;
    public float ArmsTargetHeight = 1.1f;
    public float ArmsTargetHorizontal;
    public int bulletsInClip;
    public string AimAnimationTriggerKey = "";
    public int AimAnimationTriggerId;
    public SoundKey AimSound = new();
    public float AimDuration;

    /// <summary>Of the target.</summary>
    public HumanBone AimBone = HumanBone.Chest;

    /// <summary>What a bullet can interrupt.</summary>
    public int ShootPriority = 4;

    /// <summary>Seconds for which the shooter hesitates when its target dodges.</summary>
    public float ShootDelay = 0.5f;

    // A shot strays by up to the radius at the distance.
    public float SpreadRadius;
    public float SpreadDistance;

    /// <summary>A pool tag.</summary>
    public string ProjectileName = "";
    public float ProjectileSpeed;
    public float ProjectileRotateSpeed;

    /// <summary>Shots after one aim.</summary>
    public int ShootLoops = 1;
    public float ShootLoopDelay;

    /// <summary>Its trigger is the shot, whose "shoot" event fires the bullet.</summary>
    public DamageObject BulletDamage = new();
    public AnimatorTriggerInfo ReloadAnimation = new();
    public float ReloadExitDelay;

    /// <summary>Blows with the gun itself, for a target that comes too close; one is picked for each use.</summary>
    public List<DamageObject> CounterAttacks = [];
    public float DistanceForCounterAttack = 1.3f;
    public float CounterAttackExitDelay;

    /// <summary>What blocks the line of fire.</summary>
    public LayerMask ObstaclesLayer;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<WeaponShootSkill>(unit, this);
}
