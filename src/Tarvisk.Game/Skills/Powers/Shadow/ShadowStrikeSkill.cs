using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>
/// In slow motion, the hero's shadow flies through a chain of targets and leaves a spirit behind each, which strikes
/// its own target when the hero lets go. Its waits and flights run in real time, whatever the time scale.
/// </summary>
public sealed class ShadowStrikeSkill(
    IUnit unit,
    ShadowStrikeSkillModel model,
    IConfigProviderService configs,
    ICameraManager cameraManager,
    Container container
) : AbstractActiveSkill<ShadowStrikeSkillModel>(unit, model, configs)
{
    readonly List<IUnit> _targets = [];

    /// <summary>Each spirit, with its target and that target's place in the chain.</summary>
    readonly List<(Spirit Spirit, IUnit Target, int Index)> _spirits = [];
    readonly List<float> legs = [];
    UnitAnimator? _trail;

    /// <summary>The time scale the preparation left; put back only while nothing else has changed it since.</summary>
    float? ownTimeScale;

    public void PrepareSkill()
    {
        PrepareTargets();
        TryInitTarget(_targets.FirstOrDefault());
    }

    public void SetBodyShadowState(bool isShadow) =>
        Animator.CreateAndPlayEffect(isShadow ? Data.shawnShadowEffect : Data.dissolveShadowEffect);

    public DamageObject GetDamage(int index)
    {
        var damage = ConstructDamage(Data.strikeDamage);
        var values = Data.strikeDamageValues;
        if (values.Count > 0)
            damage.data.damage = values[Math.Min(index, values.Count - 1)];
        return damage;
    }

    public void StartSlowMotion(float duration, Curve curve) =>
        Animator.SlowMotion(new SlowMotionSettings { duration = duration, scaleCurve = curve });

    protected override void OnUse()
    {
        PrepareSkill();
        if (_targets.Count == 0)
        {
            SkillComplete();
            return;
        }
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        cameraManager.PlayerCamera.EnabledInput = true;
        yield return PrepareStep(Data.timeScaleStartDuration);
        var speed =
            Data.releaseSpiritsPreferredDuration > 0
                ? Data.releaseSpiritsPreferredDistance / Data.releaseSpiritsPreferredDuration
                : float.PositiveInfinity;
        yield return ReleaseSpiritsStep(speed);
        yield return HitTargetsStep(Data.timeScaleReleaseDuration);
        SkillComplete();
    }

    protected override void OnSkillComplete() => ResetSkill();

    protected override void OnInterrupt()
    {
        SetBodyShadowState(false);
        // Cut short before the strike, the game would stay slowed at the preparation's scale.
        if (ownTimeScale is { } own && Time.Scale == own)
            Time.Scale = 1;
        ResetSkill();
    }

    void ResetSkill()
    {
        ownTimeScale = null;
        if (_trail.Exists())
            _trail.Owner.Destroy();
        _trail = null;
        foreach (var (spirit, _, _) in _spirits)
            spirit.Destroy();
        _spirits.Clear();
        cameraManager.PlayerCamera.EnabledInput = true;
    }

    void PrepareTargets()
    {
        var (forward, position) = (Body.Forward, Body.Transform.Position);
        _targets.Clear();
        for (var i = 0; i < Data.targets && FindNextTarget() is { } next; i++)
            _targets.Add(next);
        Body.Forward = forward;
        Body.Transform.Position = position;
    }

    /// <summary>The first from where the hero stands; each next one as if the hero stood at the last, facing on.</summary>
    IUnit? FindNextTarget()
    {
        if (_targets.Count == 0)
            return UnitSearcher.GetUnits().FirstOrDefault();
        var last = _targets[^1].Body.Position;
        Body.Forward = last - Body.Transform.Position;
        Body.Transform.Position = last;
        foreach (var unit in UnitSearcher.GetUnits())
            if (unit is not null && !_targets.Contains(unit))
                return unit;
        return null;
    }

    Routine PrepareStep(float duration)
    {
        StartSlowMotion(duration, Data.timeScaleStart);
        if (_targets[0].Exists())
            Unit.Movement.LookAtTarget(_targets[0].Body.Transform.Position, ignoreState: true);
        Animator.SetTrigger(Data.prepareAnimation);
        yield return Wait.RealSeconds(Data.spawnShadowAfter * duration);
        SetBodyShadowState(true);
        SpawnTrail();
        yield return Wait.RealSeconds((1 - Data.spawnShadowAfter) * duration);
        Time.Scale = Data.timeScaleStart.Evaluate(1);
        ownTimeScale = Time.Scale;
    }

    void SpawnTrail()
    {
        if (_trail.Exists())
            _trail.Owner.Destroy();
        if (Data.trailTemplate is null)
            return;
        _trail = container.Instantiate(Data.trailTemplate, null, Body.Position, Quaternion.Identity);
        _trail.Transform.Forward = Body.Forward;
        _trail.SetTrigger(Data.trailPose);
    }

    Routine ReleaseSpiritsStep(float speed)
    {
        CalculateDurationsForTrailFlying(speed);
        for (var leg = 0; leg <= _targets.Count; leg++)
        {
            var started = Time.Real;
            for (var t = 0f; t < 1; )
            {
                t = legs[leg] > 0 ? (Time.Real - started) / legs[leg] : 1;
                if (t >= 1)
                    break;
                if (_trail.Exists())
                {
                    var along = Maths.Clamp01(Data.releaseSpiritAcceleration.Evaluate(t));
                    _trail.Transform.Position = Vector3.Lerp(GetTrailPath(leg), GetTrailPath(leg + 1), along);
                    _trail.Transform.LookAt(GetTrailPath(leg + 1));
                }
                yield return null;
            }
            // A target taken from the fight on the way is passed by: it gets no spirit.
            if (leg < _targets.Count && _targets[leg].Exists())
                SpawnSpirit(_targets[leg], leg);
            yield return Wait.RealSeconds(Data.spiritJumpDelay);
        }
    }

    /// <summary>Each leg's length at this moment, over the trail's speed.</summary>
    void CalculateDurationsForTrailFlying(float speed)
    {
        legs.Clear();
        for (var leg = 0; leg <= _targets.Count; leg++)
            legs.Add(Vector3.Distance(GetTrailPath(leg), GetTrailPath(leg + 1)) / speed);
    }

    /// <summary>
    /// A point of the trail's path: the hero, the targets in turn, and the hero again, each read where it is now. A
    /// target taken from the fight gives way to the hero himself.
    /// </summary>
    Vector3 GetTrailPath(int index) =>
        index > 0 && index <= _targets.Count && _targets[index - 1].Exists()
            ? _targets[index - 1].Body.Transform.Position
            : Body.Transform.Position;

    void SpawnSpirit(IUnit target, int index)
    {
        if (Data.spiritTemplate is null)
            return;
        var at = target.Body.Transform.Position;
        var direction = (at - Body.Position).Normalized;
        var spirit = container.Instantiate(Data.spiritTemplate, null, at + direction * 2 * Body.Radius);
        spirit.Transform.LookAt(Body.Position);
        spirit.SetTrigger(Pose(Data.spiritPoses, index));
        var shadow = new Spirit(spirit);
        shadow.Spawn(Data.spawnSpiritEffect, Data.spiritSpawnDuration);
        _spirits.Add((shadow, target, index));
    }

    Routine HitTargetsStep(float duration)
    {
        StartSlowMotion(duration, Data.timeScaleRelease);
        Animator.SetTrigger(Data.releaseAnimation);
        yield return Wait.RealSeconds(Data.dissolveShadowAfter * duration);
        foreach (var (spirit, target, index) in _spirits)
        {
            var pose = spirit.Animator?.SetTrigger(Pose(Data.spiritFinalPoses, index)) ?? 0;
            var damage = GetDamage(index);
            spirit.Destroy(
                Data.dissolveSpiritEffect,
                Data.spiritDestroyDuration,
                pose * Data.spiritSendDamageTimeScale,
                () =>
                {
                    // A target taken from the fight meanwhile is not struck.
                    if (target.Exists())
                        Unit.CombatManager.SendDamage(damage, [target]);
                }
            );
        }
        _spirits.Clear();
        ownTimeScale = null;
        SetBodyShadowState(false);
        if (_trail.Exists())
            _trail.Owner.Destroy();
        _trail = null;
        Animator.AnimatorEvent(Data.disableCameraEvent);
        yield return Wait.RealSeconds((1 - Data.dissolveShadowAfter) * duration);
    }

    static AnimatorTriggerInfo Pose(List<AnimatorTriggerInfo> poses, int index) =>
        poses.Count == 0 ? new()
        : index < poses.Count ? poses[index]
        : poses.GetRandom();
}
