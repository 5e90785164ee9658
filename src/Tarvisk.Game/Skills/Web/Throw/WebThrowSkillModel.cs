using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public enum ThrowTarget
{
    Enemy,
    Weapon,

    /// <summary>Throws the enemy, just as <see cref="Enemy"/> does.</summary>
    EnvironmentItem,
}

public sealed class WebThrowSkillModel : WebSkillModel
{
    public ThrowTarget ThrowTargetType;

    /// <summary>The gap between the bodies within which the nearest other enemy is aimed at.</summary>
    public Vector2 validTargetDistance;

    /// <summary>Degrees that the first spin and the wind-up turn together.</summary>
    public float minRotation = 540;

    /// <summary>Degrees of the wind-up, which ends with the thing behind the hero as seen from where it will land.</summary>
    public float pullAngle = 120;

    /// <summary>The least turn, in degrees, of the second spin, which lines the throw up. Equal to the wind-up, it keeps the speed even.</summary>
    public float rotateToThrowAngle;
    public AnimatorTriggerInfo pullTrigger = new();

    /// <summary>One full turn lasts as long as this animation.</summary>
    public AnimatorTriggerInfo rotateTrigger = new();
    public AnimatorTriggerInfo rotateToThrowTrigger = new();

    /// <summary>The flight lasts as long as this animation.</summary>
    public AnimatorTriggerInfo throwTrigger = new();

    /// <summary>The share of the flight for which the wind-up goes on turning.</summary>
    public float extraRotationDuration = 0.3f;

    /// <summary>The radius of the spin, and the seconds taken to reel the thing in to it.</summary>
    public float rotateDistance;
    public float correctDistanceDuration;

    /// <summary>How far ahead the thing lands when there is nobody to aim at.</summary>
    public float throwDistance;
    public float minimalThrowDistance;

    /// <summary>Taken by the thrown enemy as he lands.</summary>
    public DamageObject fallDamage = new();

    /// <summary>Dealt within its own hit box where the thing lands, and to whomever a flying weapon touches.</summary>
    public DamageObject fallSplashDamage = new();

    // Dealt in every frame to whoever stands on the spinning line, once the hero has earned it.
    public LayerMask knockOffLayerMask;
    public DamageObject knockOffDamage = new();

    // The thing rises by this much in the spin and again in the throw, each time eased by its curve.
    public float rotateHeight = 0.7f;
    public float rotateWeaponHeight = 0.1f;
    public Curve rotateHeightCurve = Curve.Linear();
    public Curve throwHeightCurve = Curve.Linear();

    // The enemy's animations: snared, robbed of his weapon, spun, wound up, flying.
    public AnimatorTriggerInfo enemyStunnTrigger = new();
    public AnimatorTriggerInfo enemyPullTrigger = new();
    public AnimatorTriggerInfo enemyRotateLoopTrigger = new();
    public AnimatorTriggerInfo enemyRotateToThrowTrigger = new();
    public AnimatorTriggerInfo enemyFallTrigger = new();

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<WebThrowSkill>(unit, this);

    /// <summary>A copy of one of the throw's damages, as dealt by the thrower.</summary>
    internal DamageObject Stamp(DamageObject damage, IUnit thrower) =>
        new(damage) { TemporaryData = { Inflictor = thrower, Priority = breakPriority } };
}
