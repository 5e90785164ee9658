/*
 * Throws a series of shields, each started by a well-timed press during the throw before it.
 * SkillSequence plays one throw per pass, then TryInitNextTarget chooses whom the next one is for.
 * The animation event calls Throw, and each shield flies its own MoveTask, so several can be in
 * the air together; _projectiles holds those still out. StopSkill destroys the ones that remain.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Movement;
using Tarvisk.Player;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

/// <summary>Shield after shield, each at the next living target and back to the hand, one for each press in time.</summary>
public sealed class ShieldRainSkill(IUnit unit, ShieldRainSkillModel model, IConfigProviderService configs)
    : ShieldThrow<ShieldRainSkillModel>(unit, model, configs)
{
    /// <summary>
    /// Used only to measure the curve, so it affects the flight's duration and not its shape.
    /// </summary>
    const int CurveChords = 30;

    readonly List<Transform> _projectiles = [];
    int _sequentialShotIndex;
    float _allowedContinueTime;

    public override bool TryContinue(ButtonState btnState)
    {
        // For a throw of 1 s, with allowContinueAfter at 0.5 and skillDurationScale at 0.8, a
        // press counts from 0.5 s until the sequence moves on at 0.8 s.
        if (btnState != Data.useButtonTrigger || Time.Elapsed < _allowedContinueTime)
            return false;
        _allowContinue = true;
        return true;
    }

    public void TryInitNextTarget()
    {
        var living = 0;
        foreach (var target in FoundTargets)
            if (IsLiving(target))
                living++;
        // Left null when nobody is living, which ends the loop in SkillSequence.
        _selectedTarget = null;
        if (living == 0)
            return;
        // With A, B and C living, index 1 gives B; if A has died, two are left and index 1 gives
        // C.
        var wanted = _sequentialShotIndex % living;
        // The living check comes first, so the dead do not use up the countdown. Once past zero it
        // goes negative, so just one target matches.
        foreach (var target in FoundTargets)
            if (IsLiving(target) && wanted-- == 0)
                _selectedTarget = target;
        TryInitTarget(_selectedTarget);
    }

    protected override void OnUse()
    {
        // Reset before the base call, because that call starts the sequence that reads these
        // values.
        _projectiles.Clear();
        (_sequentialShotIndex, _allowContinue) = (0, true);
        base.OnUse();
    }

    protected override Routine SkillSequence()
    {
        while (_allowContinue && _selectedTarget.Exists() && _sequentialShotIndex < Data.chargesCount)
        {
            // Cleared on each pass, so every further throw needs a press of its own.
            _allowContinue = false;
            FaceTarget();
            yield return null;
            var throwing = Animator.SetTrigger(Data.animatorTriggerInfo);
            _allowedContinueTime = Time.Elapsed + throwing * Data.allowContinueAfter;
            yield return Wait.Seconds(throwing * Data.skillDurationScale);
            _sequentialShotIndex++;
            TryInitNextTarget();
        }
        DevLogs.Log("Skill complete shield");
        SkillComplete();
    }

    protected override void Throw()
    {
        if (MakeShield() is not var (shield, hits))
            return;
        _projectiles.Add(shield);
        Launch(shield, hits);
    }

    protected override Routine MoveTask(Transform shield, ObjectLongAttack hits)
    {
        // Target point and path kind are taken before the first leg, since the sequence may select
        // another target while this shield is still flying.
        var chest = _selectedTarget.OrNull()?.Animator.GetBone(HumanBone.Chest);
        // At a lookAtAngle of 60, a target 75 degrees off gets the curve; one at 30 degrees gets
        // the straight path, and FaceTarget turns the unit to it.
        var curved = Data.lookAtAngle <= MathF.Abs(GetAngleToTarget());
        if (_handBone is not null)
            yield return MoveShieldToTransform(_handBone, shield);
        if (chest is not null)
            yield return curved ? ShieldCurveMovementTask(chest, shield) : MoveShieldToTransform(chest, shield);
        if (_handBone is not null)
            yield return MoveShieldToTransform(_handBone, shield);
        if (!IsCancelled)
            FinishAttack(shield, hits);
    }

    protected override void StopSkill()
    {
        base.StopSkill();
        // Each finished shield leaves the list, so walk it from the end.
        for (var i = _projectiles.Count - 1; i >= 0; i--)
            FinishAttack(_projectiles[i], _projectiles[i].OrNull()?.Owner.Get<ObjectLongAttack>());
        _projectiles.Clear();
        _selectedTarget = null;
    }

    /// <summary>Out along the unit's facing and round to the side the target is on, at the shield's speed.</summary>
    Routine ShieldCurveMovementTask(Transform target, Transform shield)
    {
        if (!target.Exists() || !shield.Exists())
            yield break;
        // For a shield at the origin, a unit facing +Z with its right along +X, multipliers of (4,
        // 3) and a target on the right, p1 is (0, 0, 4) and p2 is (3, 0, 0).
        var p0 = shield.Position;
        var p1 = p0 + Body.Forward.Normalized * Data.curvePathMultipliers.X;
        var side = Body.Transform.Right.Normalized * (GetAngleToTarget() >= 0 ? 1 : -1);
        var p2 = p0 + side * Data.curvePathMultipliers.Y;
        var length = BezierCurvePathUtility.GetPathLength(p0, p1, p2, target.Position, CurveChords);
        // Fixed at the start: 12 m at 6 m/s takes 2 s. The end point is read anew each frame, so a
        // moving target changes the shield's pace, not its time.
        var (duration, start) = (length / Data.shieldSpeed, Time.Elapsed);
        while (shield.Exists() && target.Exists() && Time.Elapsed < start + duration)
        {
            yield return null;
            if (IsCancelled || !shield.Exists() || !target.Exists())
                yield break;
            shield.Position = BezierCurvePathUtility.CalculatePathPoint(
                p0,
                p1,
                p2,
                target.Position,
                (Time.Elapsed - start) / duration
            );
        }
    }

    /// <summary>Ends one shield: its own hits stop, and the held one shows again.</summary>
    void FinishAttack(Transform? shield, ObjectLongAttack? hits)
    {
        if (_shield.Exists() && hits.Exists())
        {
            ShowHeldShield(true);
            hits.StopCheckHit();
        }
        if (shield.Exists())
            shield.Owner.Destroy();
        // Tests for null rather than existence, so a shield already destroyed still leaves the
        // list.
        if (shield is not null)
            _projectiles.Remove(shield);
    }

    static bool IsLiving(IUnit target) => target.Exists() && !target.State.Attributes.HasAny(Dead, Dying);
}
