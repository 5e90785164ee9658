/*
 * Throws a single shield that strikes a chain of enemies and then returns to the hand. The throw's
 * animation event calls Throw, which launches MoveTask on the shield, while SkillSequence waits on
 * isFlying and _projectile for the flight to end. MoveTask picks each next enemy through
 * GetClosestTarget, and a press may cut the chain short. StopSkill cancels the flight and clears
 * up whatever is left of it.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>One shield that bounces from enemy to enemy, the nearest each time, and back to the hand.</summary>
public sealed class ShieldBounceSkill(IUnit unit, ShieldBounceSkillModel model, IConfigProviderService configs)
    : ShieldThrow<ShieldBounceSkillModel>(unit, model, configs)
{
    readonly List<IUnit> _hitTargets = [];
    int _hitTargetCount;
    Transform? _projectile;
    bool isFlying;

    public override bool TryContinue(ButtonState btnState)
    {
        // A press here asks for the return, not for another throw: MoveTask reads the flag after
        // its next hit.
        _allowContinue = false;
        return false;
    }

    /// <summary>The nearest enemy the shield has not been to; failing that, the nearest other than where it is.</summary>
    public IUnit? GetClosestTarget()
    {
        if (!_projectile.Exists())
            return null;
        // With two enemies A and B in reach, the fallback lets the shield go A, B, A, B.
        return Closest(skipHit: true) ?? Closest(skipHit: false);
    }

    protected override void OnUse()
    {
        _hitTargets.Clear();
        (_hitTargetCount, _allowContinue, isFlying) = (0, true, false);
        base.OnUse();
    }

    protected override Routine SkillSequence()
    {
        FaceTarget();
        yield return null;
        yield return Wait.Seconds(Animator.SetTrigger(Data.animatorTriggerInfo));
        // Either condition ends the wait, since a flight may stop before it reaches the line that
        // clears isFlying.
        while (isFlying && _projectile.Exists())
            yield return null;
        DevLogs.Log("Skill complete shield");
        SkillComplete();
    }

    protected override void Throw()
    {
        if (MakeShield() is not var (shield, hits))
            return;
        (_projectile, isFlying) = (shield, true);
        Launch(shield, hits);
    }

    /// <summary>
    /// With the box off, the shield does not strike by touch; MoveTask deals each blow through
    /// Attack.
    /// </summary>
    protected override void InitLongAttackComponent(ObjectLongAttack hits) => hits.SetColliderBoxEnabled(false);

    protected override Routine MoveTask(Transform shield, ObjectLongAttack hits)
    {
        if (_handBone is not null)
            yield return MoveShieldToTransform(_handBone, shield);
        var point = _selectedTarget.OrNull()?.Animator.GetBone(HumanBone.Chest);
        while (point is not null && !IsCancelled)
        {
            _hitTargets.Add(_selectedTarget!);
            yield return MoveShieldToTransform(point, shield);
            if (IsCancelled || !shield.Exists())
                yield break;
            // The move also ends when its target disappears, so the target is checked again; the
            // count below rises either way.
            if (_selectedTarget.Exists())
                hits.Attack(_selectedTarget);
            point = null;
            _hitTargetCount++;
            // With a minimum of 2 and a maximum of 6, hit 1 always seeks another target, hits 2 to
            // 5 do so only without a press, and hit 6 ends the chain.
            if (_hitTargetCount < Data.minTargetsCount || (_hitTargetCount < Data.maxTargetsCount && _allowContinue))
            {
                _selectedTarget = GetClosestTarget();
                point = _selectedTarget.OrNull()?.Animator.GetBone(HumanBone.Chest);
            }
        }
        if (_handBone is not null && !IsCancelled)
            yield return MoveShieldToTransform(_handBone, shield);
        if (!IsCancelled)
            FinishAttack();
        isFlying = false;
    }

    protected override void StopSkill()
    {
        base.StopSkill();
        _selectedTarget = null;
        FinishAttack();
        isFlying = false;
    }

    IUnit? Closest(bool skipHit)
    {
        // Starting from the maximum distance makes it the limit too: an enemy exactly that far
        // away is not taken.
        var (best, found) = (Data.shieldBounceMaxDistance, (IUnit?)null);
        foreach (var enemy in Unit.CombatManager.EnemyAround)
        {
            if (!enemy.Exists() || enemy == _selectedTarget || (skipHit && _hitTargets.Contains(enemy)))
                continue;
            var distance = Vector3.Distance(_projectile!.Position, enemy.Animator.GetBone(HumanBone.Chest).Position);
            if (distance < best)
                (best, found) = (distance, enemy);
        }
        return found;
    }

    /// <summary>
    /// Can run twice in one use, from MoveTask and from StopSkill; the second time _projectile is
    /// null and only the held shield is shown.
    /// </summary>
    void FinishAttack()
    {
        ShowHeldShield(true);
        if (!_projectile.Exists())
            return;
        _projectile.Owner.Get<ObjectLongAttack>()?.StopCheckHit();
        _projectile.Owner.Destroy();
        _projectile = null;
    }
}
