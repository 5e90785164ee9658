/*
 * Plays a skill in which the hero poses, then a bike rides past the target and explodes.
 * SkillSequence turns the hero, waits, spawns the bike and hands it to BikeMovement, which moves
 * it tick by tick and calls Explode where it stops. The model holds the tuning values and creates
 * the skill, while the bike and the target are state shared with the base class. Completion and
 * interruption both lead to ResetSkill.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class MotorbikeSkillModel : ActiveSkillModel
{
    /// <summary>
    /// Checked only after the pose and the delay; when it is null the skill is interrupted, not
    /// completed.
    /// </summary>
    public Template? bikeTemplate;

    /// <summary>Real seconds between the hero's pose and the bike.</summary>
    public float spawnBikeDelay;

    // Where the bike turns up: to the hero's right, and behind.
    public float bikeToUnitSideOffset,
        bikeToUnitBackwardOffset;

    /// <summary>How far past the target, along the hero's facing, the ride ends.</summary>
    public float explosionOffset;
    public string animatorEventOnExplosion = "";
    /// <summary>
    /// The target takes targetDamage alone and others in the sphere take splashDamage; kickDamage
    /// goes to the base class.
    /// </summary>
    public DamageObject kickDamage = new(),
        targetDamage = new(),
        splashDamage = new();
    public float splashRadius;
    public EffectPreset? splashEffect;
    public SoundKey explosionSound = new();
    public Curve rotationAcceleration = Curve.Linear();

    /// <summary>Degrees the bike turns on its own axes by the end of the ride.</summary>
    public Vector3 targetBikeRotation;
    public Curve movementAcceleration = Curve.Linear();

    /// <summary>The ride lasts this long for every <see cref="preferredDistance"/> it covers.</summary>
    public float preferredDuration,
        preferredDistance = 1;
    public bool useRealtime;
    public AnimatorTriggerInfo unitPoseAnimation = new();

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<MotorbikeSkill>(unit, this, container);
}

/// <summary>A riderless bike races past the target and blows up there: a direct hit on it, a blast round it.</summary>
public sealed class MotorbikeSkill(
    IUnit unit,
    MotorbikeSkillModel model,
    IConfigProviderService configs,
    ICameraManager cameraManager,
    Container container
) : BikeSkill<MotorbikeSkillModel>(unit, model, configs, container)
{
    protected override Template? BikeTemplate => Data.bikeTemplate;

    protected override DamageObject KickDamage => Data.kickDamage;

    /// <summary>
    /// Time grows in step with distance: with preferredDistance 10 and preferredDuration 0.5, a gap
    /// of 30 gives 30 / 10 * 0.5 = 1.5 seconds. preferredDistance is a divisor, so it must not be
    /// zero.
    /// </summary>
    public static float CalculateMovementDuration(
        Vector3 bikePosition,
        Vector3 targetPosition,
        float preferredDistance,
        float preferredDuration
    ) => Vector3.Distance(bikePosition, targetPosition) / preferredDistance * preferredDuration;

    protected override Routine SkillSequence()
    {
        // Only ResetSkill turns this back on, so each way out of the sequence has to go through
        // SkillComplete or Interrupt.
        cameraManager.PlayerCamera.EnabledInput = false;
        if (!_target.Exists())
        {
            SkillComplete();
            yield break;
        }
        var aimedAt = _target.Body.Position;
        Unit.Movement.LookAtTarget(aimedAt, ignoreState: true);
        Animator.SetTrigger(Data.unitPoseAnimation);
        // Fixed before the wait, so a hero who moves meanwhile does not shift the bike's starting
        // point.
        var spawn = GetBikeSpawnPoint();
        yield return Wait.RealSeconds(Data.spawnBikeDelay);
        // A target taken from the fight meanwhile leaves the bike nothing to ride at.
        if (!_target.Exists() || Data.bikeTemplate is null)
        {
            Interrupt();
            yield break;
        }
        SpawnBike(spawn, aimedAt);
        var (forward, there) = (Body.Forward, _target.Body.Position);
        // Height comes from the hero, not the target. With the target at X 10, a forward X of 1
        // and an offset of 3, the ride ends at X 13.
        var end = new Vector3(
            there.X + forward.X * Data.explosionOffset,
            Body.Position.Y + forward.Y * Data.explosionOffset,
            there.Z + forward.Z * Data.explosionOffset
        );
        // Measured to where the target stood before the wait, so explosionOffset and any later
        // movement of the target change the bike's speed, not the ride's length in time.
        var duration = CalculateMovementDuration(spawn, aimedAt, Data.preferredDistance, Data.preferredDuration);
        yield return BikeMovement(spawn, end, duration);
        SkillComplete();
    }

    /// <summary>Behind the hero and to its right.</summary>
    public Vector3 GetBikeSpawnPoint() =>
        Body.Position - Body.Forward * Data.bikeToUnitBackwardOffset + Body.Transform.Right * Data.bikeToUnitSideOffset;

    protected override void OnSkillComplete() => ResetSkill();

    protected override void OnInterrupt() => ResetSkill();

    void ResetSkill()
    {
        DestroyBike();
        cameraManager.PlayerCamera.EnabledInput = true;
    }

    Routine BikeMovement(Vector3 from, Vector3 to, float duration)
    {
        if (_bike?.Bike is not { } bike)
            yield break;
        var (startRotation, endRotation) = (bike.Rotation, bike.Rotation * Quaternion.Euler(Data.targetBikeRotation));
        yield return CoroutineExtention.StartLerp(
            duration,
            t =>
            {
                if (!bike.Exists())
                    return;
                // Losing the target mid-ride interrupts the skill, and that cleanup destroys the
                // bike without a blast.
                if (!_target.Exists())
                {
                    Interrupt();
                    return;
                }
                // The curve's value is the share of the path covered; clamping keeps an overshoot
                // such as 1.2 at the end point.
                bike.Position = Vector3.Lerp(from, to, Maths.Clamp01(Data.movementAcceleration.Evaluate(t)));
                bike.Rotation = Quaternion.Slerp(
                    startRotation,
                    endRotation,
                    Maths.Clamp01(Data.rotationAcceleration.Evaluate(t))
                );
            },
            useRealtime: Data.useRealtime
        );
        // Uses the bike's actual position, so a movement curve that ends below 1 puts the blast
        // short of the planned end.
        if (bike.Exists())
            Explode(bike.Position);
    }

    void Explode(Vector3 at)
    {
        // The target is left out along with the hero, so it is not hit by the splash on top of its
        // direct damage.
        var caught = UnitUtils.GetTargetsInSphere(at, Data.splashRadius, _target is null ? [Unit] : [Unit, _target]);
        if (caught.Count > 0)
            Unit.CombatManager.SendDamage(ConstructDamage(Data.splashDamage), caught);
        if (Animator.CreateAndPlayEffect(Data.splashEffect) is { } blast)
            blast.Transform.Position = at;
        if (_target.Exists())
            Unit.CombatManager.SendDamage(ConstructDamage(Data.targetDamage), [_target]);
        GlobalAudioPlayer.PlaySFXAtPosition(Data.explosionSound, at);
        DestroyBike();
        Animator.AnimatorEvent(Data.animatorEventOnExplosion);
        // A dead hero is not pulled back to idle.
        if (!Unit.State.Attributes.Has(UnitAttributesUtility.Dead))
            Animator.InterruptToIdle();
    }
}
