/*
 * Carries out an air combo on one enemy, from the jump up to him to the hero's landing or hover.
 * SkillSequence suspends the enemy, runs JumpUp and then StartNextAttack, which plays one
 * animation a step while hit events in AnimatorEventsListener send the damage. The two sides share
 * the attack and animation indexes and the flags for a bought attack, a dying enemy and the final
 * blow. A side coroutine keeps the enemy in front of the hero until the final blow or the end of
 * the attacks. FinalizeSkill undoes the changes to gravity, layers, attributes and animator speed.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

/// <summary>Jumps up to a launched enemy, holds him there for one attack a press, and slams him down with the last.</summary>
public sealed class AirLauncherAttackSkill(
    IUnit unit,
    AirLauncherAttackSkillModel model,
    IConfigProviderService configs
) : AbstractActiveSkill<AirLauncherAttackSkillModel>(unit, model, configs)
{
    const float EnemyHangTime = 1;

    readonly ICoroutineContainer _boundsCoroutine = new CoroutineContainer();
    IUnit _enemy = null!;
    /// <summary>
    /// Counts hit events dealt with, while _nextAnimationIndex counts animations started. The two
    /// may drift apart, since an animation can raise more or fewer hits than one.
    /// </summary>
    int _currentAttackIndex;
    int _nextAnimationIndex;
    bool _continueAttack;

    // The enemy died on the way, so only the last attack is left.
    bool _isFinalized;
    bool _isFinalAttack;
    bool _landReactionCompleted;
    bool _landReactionInterrupted;

    /// <summary>True from the final blow until the skill ends; tutorials wait for it.</summary>
    public override bool IsUsed => _isFinalAttack;

    int LastAttack => Data.attackCombo.attacks.Count - 1;
    int LastAnimation => Data.attackAnimations.Length - 1;
    bool HasNextAttacks => !_isFinalized && _currentAttackIndex <= LastAttack && _nextAnimationIndex <= LastAnimation;
    bool IsEnemyDying => _enemy.Exists() && _enemy.State.Attributes.Has(Dying);
    bool CanContinueAttack => Data.availableForContinueAttackIndexes.Contains(_currentAttackIndex);

    /// <summary>
    /// With the default list a press after three hits buys nothing, as 3 is not in it, but one
    /// after four does if an attack and an animation remain. Once bought, the answer stays true
    /// until the next step clears the flag.
    /// </summary>
    public override bool TryContinue(ButtonState btnState) =>
        _continueAttack |= IsCorrectContinueButtonClicked(btnState) && CanContinueAttack && HasNextAttacks;

    protected override void OnUse()
    {
        // FoundTargets must not be empty here. Its first entry stays the victim for the whole use.
        _enemy = FoundTargets[0];
        TryInitTarget(_enemy);
        Body.Gravity = false;
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        _enemy.CombatManager.ReactionManager.TryStart(
            new SetGravityReactionData { gravity = false, temporaryAttributes = [InAir] },
            new WaitForSecondsReactionData { Duration = EnemyHangTime, temporaryAttributes = [InAir] }
        );
        Body.UseSkillLayer();
        _enemy.Body.UseSkillLayer();
        _enemy.State.Attributes.TryApply(RestoreUnitLayerOnGroundHit);
        yield return JumpUp();
        yield return StartNextAttack();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        var index = _isFinalized ? LastAttack : _currentAttackIndex;
        if (eventName != AnimatorEventsConfig.CHECK_FOR_HIT || index > LastAttack || !_enemy.Exists())
            return;
        var damage = ConstructDamage(Data.attackCombo.attacks[index]);
        if (index == LastAttack)
            damage.With(DamageAttributesUtility.ComboFinished);
        // A dying enemy can be finished early, but only at an attack listed in hitsForExit and
        // only if no further attack has been bought. The last attack ends the combo in either
        // case, falling back on the last entry of the list.
        if (!_continueAttack && IsEnemyDying && CanExitCombo(index))
            SendFinalDamage(damage, Array.Find(Data.hitsForExit, hit => hit.attackIndex == index)!);
        else if (index == LastAttack)
            SendFinalDamage(damage, Data.hitsForExit[^1]);
        else
        {
            Unit.SendDamageTo(_enemy, damage);
            _currentAttackIndex++;
        }
    }

    /// <summary>
    /// The first call skips to the last attack: with five attacks and four animations the indexes
    /// become 4 and 3, and the loop plays one more step. A call after that marks the final blow as
    /// done, which ends the loop even if that step's hit event never came.
    /// </summary>
    protected override void TargetUnitDead()
    {
        if (_isFinalized)
            _isFinalAttack = true;
        else if (_currentAttackIndex < LastAttack && _nextAnimationIndex <= LastAnimation)
            (_isFinalized, _currentAttackIndex, _nextAnimationIndex) = (true, LastAttack, LastAnimation);
    }

    /// <summary>
    /// The enemy is dealt with first because the test reads _isFinalAttack, which is cleared
    /// further down. His fall gets a container of its own, since the bounds coroutine is stopped
    /// right after.
    /// </summary>
    protected override void FinalizeSkill()
    {
        // An enemy who shrugged the blows off would otherwise hang there for good.
        if (_enemy.Exists() && !_isFinalAttack && (Status == SkillStatus.Failed || !_enemy.Body.Gravity))
            new CoroutineContainer().Start(InterruptEnemyAnimation(_enemy));
        StopBoundsRoutine();
        _currentAttackIndex = _nextAnimationIndex = 0;
        _continueAttack = _isFinalized = _isFinalAttack = CanBeInterrupted = false;
        Attributes.TryRemove(InAir);
        Attributes.TryRemove(FlyingUp);
        Attributes.TryRemove(PreparingToJump);
        Unit.RestoreLayerIfAlive();
        Body.Gravity = true;
        Unit.Movement.DisableRootMotion = false;
        Unit.MadeNonInvulnerable();
        _enemy.RestoreLayerIfAlive();
        UnregisterAnimatorEvents();
        // A landing cut short may not have reached the handler that unsubscribes itself, so it is
        // removed here too.
        Unit.CombatManager.ReactionManager.ReactionSwitchState -= HandleReactionStatus;
        Animator.AnimatorSpeed = 1;
    }

    Routine JumpUp()
    {
        Attributes.TryApply(PreparingToJump);
        yield return StartTrigger(Data.jumpPrepareAnimation);

        Attributes.TryRemove(PreparingToJump);
        Unit.MadeInvulnerable();
        Attributes.TryApply(FlyingUp);
        Attributes.TryApply(InAir);
        _boundsCoroutine.Start(MovePlayerUp(Animator.GetDuration(Data.jumpAnimation)));
        yield return StartTrigger(Data.jumpAnimation);

        Attributes.TryRemove(FlyingUp);
        _boundsCoroutine.Start(BoundsControllerRoutine());
        Unit.MadeNonInvulnerable();
        yield return Wait.EndOfFrame;

        // The jump animation may have carried the skin away from the body. Its position is read
        // before the local offset is zeroed, as zeroing moves it; the body then takes that place.
        var skinPosition = Animator.SkinTransform.Position;
        Animator.SkinTransform.LocalPosition = Vector3.Zero;
        Body.MoveTo(skinPosition);
    }

    Routine MovePlayerUp(float duration)
    {
        yield return null;
        var start = Body.Position;
        // The loop ends only when the curve gives 1, so jumpCurve must reach 1 at time 1. With a
        // straight curve and a jump of 0.8 seconds, progress is 0.5 after 0.4. The end point is
        // worked out anew each frame because the enemy may move.
        for (float time = 0, progress = 0; progress < 1; )
        {
            time += Time.Delta;
            progress = Data.jumpCurve.Evaluate(MathF.Min(time / duration, 1));
            yield return null;
            if (!_enemy.Exists())
                yield break;
            Body.ForceMoveTo(Vector3.Lerp(start, FinishPlayerJumpPosition(), progress));
            CorrectEnemyPosition();
        }
    }

    Routine BoundsControllerRoutine()
    {
        while (_enemy.Exists())
        {
            CorrectEnemyPosition();
            yield return null;
        }
    }

    // The enemy's height, and the side the hero came from, are kept.
    Vector3 FinishPlayerJumpPosition() =>
        _enemy.Body.Position + (Body.Position - _enemy.Body.Position).Flat.Normalized * GetEnemyAndPlayerDistance();

    /// <summary>
    /// Moves the enemy only sideways; his own height is kept, so this neither lifts nor lowers him.
    /// </summary>
    void CorrectEnemyPosition() =>
        _enemy.Body.MoveTo((Body.Position + Body.Forward * GetEnemyAndPlayerDistance()).WithY(_enemy.Body.Position.Y));

    /// <summary>
    /// For radii of 0.5 and 0.4 a setting of 1.2 gives 1.2, but a setting of 0.6 gives 0.9, so the
    /// bodies do not overlap.
    /// </summary>
    float GetEnemyAndPlayerDistance() => MathF.Max(_enemy.Body.Radius + Body.Radius, Data.distanceBetweenUnits);

    static bool IsCorrectContinueButtonClicked(ButtonState btnState) =>
        btnState is ButtonState.PRESS or ButtonState.RELEASE;

    bool CanExitCombo(int index) => Array.Exists(Data.hitsForExit, hit => hit.attackIndex == index);

    void StopBoundsRoutine() => _boundsCoroutine.Stop();

    // One attack animation a step; a press during it buys the next, and the enemy's death the last at once.
    Routine StartNextAttack()
    {
        do
        {
            _continueAttack = false;
            if (_nextAnimationIndex <= LastAnimation)
                yield return StartTrigger(Data.attackAnimations[_nextAnimationIndex++]);
            else
                break;
            // Checked after each animation, so a death during it grants the last attack without a
            // press.
            if (IsEnemyDying)
                TargetUnitDead();
        } while ((_continueAttack || _isFinalized) && !_isFinalAttack);

        StopBoundsRoutine();
        yield return CanHitFloor() ? LandAnimation() : HoverAnimation();
        SkillComplete();
    }

    void SendFinalDamage(DamageObject damage, AirLauncherAttackSkillModel.ContinueAirLauncherHit exit)
    {
        // Set before the damage goes out, so that whatever the blow triggers already sees the
        // combo as finished. The holding coroutine is stopped for the same reason: it would keep
        // dragging the enemy along as he falls.
        _isFinalAttack = true;
        StopBoundsRoutine();
        _enemy.RestoreLayerIfAlive();
        damage.effects.hitAnimationIndex = exit.hitIndex;
        damage.effects.knockDownAnimationIndex = exit.knockDownIndex;
        var fall = new AnimatorTriggerInfo("Hit", exit.hitIndex);
        damage.reactions.Reactions =
        [
            new SetGravityReactionData { gravity = true },
            new TweenFallDownReactionData(fall, Animator.GetDuration(fall)),
            new GroundHitReactionData(),
        ];
        Unit.SendDamageTo(_enemy, damage);
        _currentAttackIndex++;
    }

    bool CanHitFloor() =>
        Physics.Raycast(
            Body.ColliderCenter,
            Vector3.Down,
            out _,
            Data.MinHoverHeight,
            LayerMask.Of(UnitUtils.EnvironmentLayerName)
        );

    Routine LandAnimation()
    {
        // With three landings, two animations played give index 1, and five give index 2. At least
        // one must have been played, or the index would be -1.
        var landing = Data.landAnimations[Math.Min(_nextAnimationIndex, Data.landAnimations.Length) - 1];
        var reactions = Unit.CombatManager.ReactionManager;
        _landReactionCompleted = _landReactionInterrupted = false;
        // Flags are cleared and the handler added before the start, so a result reported during
        // TryStart is not lost.
        reactions.ReactionSwitchState += HandleReactionStatus;
        reactions.TryStart(new TweenedLandReactionData(landing));
        // A landing that could not start at all reports nothing, so its status ends the wait too.
        var land = reactions.GetReaction<TweenedLandReaction>();
        while (!_landReactionCompleted && !_landReactionInterrupted && land.Status == SkillStatus.Running)
            yield return null;
    }

    void HandleReactionStatus(IUnitReaction reaction, SkillStatus status)
    {
        if (reaction is not TweenedLandReaction || status is not (SkillStatus.Success or SkillStatus.Failed))
            return;
        if (status == SkillStatus.Success)
            _landReactionCompleted = true;
        else
            _landReactionInterrupted = true;
        Unit.CombatManager.ReactionManager.ReactionSwitchState -= HandleReactionStatus;
    }

    Routine HoverAnimation()
    {
        CanBeInterrupted = true;
        var start = Body.Position;
        var isFalling = false;
        for (var time = 0f; time < Data.HoverTime; time += Time.Delta)
        {
            var t = time / Data.HoverTime;
            Animator.AnimatorSpeed = Data.HoverAnimationsSlowDownCurve.Evaluate(t) * Data.AnimationsSlowDownFactor;
            // Measured from the fixed start, not from the last frame: with the default values,
            // half way through the hover he is 0.15 below it.
            Body.ForceMoveTo(Vector3.Lerp(start, start + Vector3.Down * Data.HoverHeight, Data.HoverCurve.Evaluate(t)));
            if (!isFalling && t > Data.DelayBeforeFalling)
            {
                isFalling = true;
                Animator.SetAnimatorFloat(Engine.Animator.Hash(Data.FallingStateKey), 0);
                Animator.SetAnimatorInt(Engine.Animator.Hash(Data.BeginFallTrigger + "Id"), Data.BeginFallId);
                Animator.ToggleTrigger(Data.BeginFallTrigger);
            }
            yield return null;
        }
    }

    /// <summary>
    /// Takes the enemy as a parameter because it outlives the skill's use, and _enemy may be
    /// another unit by then. Old reactions are interrupted before the new ones start, or the fall
    /// would be cancelled with them.
    /// </summary>
    static Routine InterruptEnemyAnimation(IUnit enemy)
    {
        yield return Wait.PhysicsStep;
        if (!enemy.Exists() || enemy.HasAnyAttribute(Dead, Laying, FlyingDown))
            yield break;
        enemy.CombatManager.ReactionManager.InterruptAll();
        enemy.CombatManager.StartReactions(new SetGravityReactionData { gravity = true }, new FallDownReactionData());
    }
}
