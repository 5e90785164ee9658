using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>
/// The throw that both shield skills share. A thrown shield is an object of its own, with a box that hits, moved by a
/// routine on the shield itself: destroying the shield ends its flight.
/// </summary>
public abstract class ShieldThrow<TModel>(IUnit unit, TModel model, IConfigProviderService configs)
    : AbstractActiveSkill<TModel>(unit, model, configs)
    where TModel : ShieldThrowModel
{
    protected IUnit? _selectedTarget;
    protected bool _allowContinue;
    protected Transform? _shieldBone,
        _shield,
        _handBone;

    /// <summary>True until the use ends: every flight still under way stops at its next frame.</summary>
    protected bool IsCancelled { get; private set; }

    /// <summary>The signed angle about up from the unit's facing to the target; positive to its right.</summary>
    public float GetAngleToTarget()
    {
        if (!_selectedTarget.Exists())
            return 0;
        var (forward, to) = (Body.Forward, _selectedTarget.Body.Position - Body.Position);
        var lengths = MathF.Sqrt(forward.LengthSquared * to.LengthSquared);
        if (lengths < 1e-15f)
            return 0;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(forward, to) / lengths, -1, 1)) * 57.29578f;
        return Vector3.Cross(forward, to).Y >= 0 ? angle : -angle;
    }

    protected override void OnUse()
    {
        _selectedTarget = FirstTarget;
        _shieldBone = Animator.GetBone(Data.shieldBonePath);
        _shield = Animator.GetBone(Data.shieldPath);
        _handBone = Animator.GetBone(HumanBone.LeftHand);
        IsCancelled = false;
        TryInitTarget(_selectedTarget);
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == Data.shieldMoveAnimationEvent)
            Throw();
    }

    protected override void OnSkillComplete() => StopSkill();

    protected override void OnInterrupt() => StopSkill();

    protected virtual void StopSkill()
    {
        UnregisterAnimatorEvents();
        IsCancelled = true;
    }

    protected void FaceTarget()
    {
        if (_selectedTarget.Exists() && Data.lookAtAngle > MathF.Abs(GetAngleToTarget()))
            Unit.Movement.LookAtTarget(_selectedTarget.Body.ColliderCenter, ignoreState: true);
    }

    /// <summary>Makes the shield and lets it fly by <see cref="MoveTask"/>.</summary>
    protected abstract void Throw();

    protected abstract Routine MoveTask(Transform shield, ObjectLongAttack hits);

    protected (Transform Shield, ObjectLongAttack Hits)? MakeShield()
    {
        if (Data.shieldTemplate is null)
            return null;
        var from = (_shieldBone ?? _handBone ?? Body.Transform).Position;
        var shield = Data.shieldTemplate.Instantiate(
            position: from,
            rotation: (_shield ?? _handBone ?? Body.Transform).Rotation
        );
        if (_shield.Exists())
            shield.Transform.LocalScale = _shield.WorldScale;
        shield.Layer = UnitUtils.PlayerLayer;
        var hits = shield.Get<ObjectLongAttack>() ?? shield.Add<ObjectLongAttack>();
        return (shield.Transform, hits);
    }

    /// <summary>Starts the flight on the shield's own routines, after its hit box has been set up.</summary>
    protected void Launch(Transform shield, ObjectLongAttack hits) => hits.StartRoutine(Fly(shield, hits));

    /// <summary>Straight at the target's point as it moves, a step of the frame's own length each frame.</summary>
    protected Routine MoveShieldToTransform(Transform target, Transform shield)
    {
        while (shield.Exists() && target.Exists())
        {
            var step = Data.shieldSpeed * Time.Delta;
            var arrival = MathF.Min(Data.damage.collider.size / 3, step);
            if (Vector3.Distance(shield.Position, target.Position) <= arrival && step > 0)
                yield break;
            yield return null;
            if (IsCancelled || !shield.Exists() || !target.Exists())
                yield break;
            shield.Position = Vector3.MoveTowards(shield.Position, target.Position, Data.shieldSpeed * Time.Delta);
        }
    }

    protected void ShowHeldShield(bool shown) => _shield.OrNull()?.Owner.SetActive(shown);

    Routine Fly(Transform shield, ObjectLongAttack hits)
    {
        yield return null;
        hits.InitUnit(Unit);
        hits.StartCheckHit(ConstructDamage(Data.damage));
        hits.SetMaxTimeSinceLastHit(Data.longAttackCheckTime);
        InitLongAttackComponent(hits);
        if (Animator.CreateEffect(Data.trailEffectPreset) is { } trail)
        {
            trail.SetParent(shield);
            trail.LocalPosition = Vector3.Zero;
        }
        ShowHeldShield(false);
        yield return MoveTask(shield, hits);
    }

    protected virtual void InitLongAttackComponent(ObjectLongAttack hits) { }
}
