using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class MotorbikeCloseSkillModel : ActiveSkillModel
{
    public Template? bikeTemplate;
    public DamageObject kickDamage = new(),
        targetDamage = new();
    public AnimatorTriggerInfo unitPoseAnimation = new();

    // Of the ride's two halves: up to the target, and on from where it was hit.
    public Curve moveToTargetAcceleration = Curve.Linear(),
        moveFromTargetAcceleration = Curve.Linear();

    /// <summary>Real seconds of the whole ride.</summary>
    public float duration;

    /// <summary>From the ride's start to its end, across the line from the hero to the target.</summary>
    public float distance;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<MotorbikeCloseSkill>(unit, this, container);
}

/// <summary>A riderless bike cuts across in front of the hero, through the target, and is gone.</summary>
public sealed class MotorbikeCloseSkill(
    IUnit unit,
    MotorbikeCloseSkillModel model,
    IConfigProviderService configs,
    Container container
) : BikeSkill<MotorbikeCloseSkillModel>(unit, model, configs, container)
{
    protected override Template? BikeTemplate => Data.bikeTemplate;

    protected override DamageObject KickDamage => Data.kickDamage;

    protected override Routine SkillSequence()
    {
        if (!_target.Exists() || Data.bikeTemplate is null)
        {
            SkillComplete();
            yield break;
        }
        var aimedAt = _target.Body.Position;
        Unit.Movement.LookAtTarget(aimedAt, ignoreState: true);
        Animator.SetTrigger(Data.unitPoseAnimation);
        var (start, end) = (GetBikeSpawnPoint(), GetBikeFinishPoint());
        SpawnBike(start, aimedAt);
        yield return BikeMovement(start, end);
        SkillComplete();
    }

    /// <summary>Across the hero's view at the target's distance, on the hero's right.</summary>
    public Vector3 GetBikeSpawnPoint() => AtTargetsDistance() + Body.Transform.Right * Data.distance * 0.5f;

    /// <summary>Across the hero's view at the target's distance, on the hero's left.</summary>
    public Vector3 GetBikeFinishPoint() => AtTargetsDistance() - Body.Transform.Right * Data.distance * 0.5f;

    protected override void OnSkillComplete() => DestroyBike();

    protected override void OnInterrupt() => DestroyBike();

    Vector3 AtTargetsDistance() => Body.Position + Body.Forward * Unit.DistanceBetweenCenters(_target);

    Routine BikeMovement(Vector3 start, Vector3 end)
    {
        if (_bike?.Bike is not { } bike)
            yield break;
        var (hit, struck, lastSeen) = (Vector3.Zero, false, _target!.Body.Position);
        yield return CoroutineExtention.StartLerp(
            Data.duration,
            t =>
            {
                // A target taken from the fight leaves the bike nothing to ride at.
                if (!_target.Exists() || !bike.Exists())
                {
                    Interrupt();
                    return;
                }
                lastSeen = _target.Body.Position;
                if (t <= 0.5f)
                {
                    var k = Maths.Clamp01(Data.moveToTargetAcceleration.Evaluate(2 * t));
                    bike.Position = Vector3.Lerp(start, lastSeen, k);
                    bike.LookAt(lastSeen);
                }
                else if (!struck)
                {
                    (hit, struck) = (lastSeen, true);
                    Unit.CombatManager.SendDamage(ConstructDamage(Data.targetDamage), [_target]);
                }
                else
                {
                    var k = Maths.Clamp01(Data.moveFromTargetAcceleration.Evaluate(2 * (t - 0.5f)));
                    bike.Position = Vector3.Lerp(hit, end, k);
                    bike.LookAt(end);
                }
            },
            useRealtime: true
        );
        DestroyBike();
    }
}
