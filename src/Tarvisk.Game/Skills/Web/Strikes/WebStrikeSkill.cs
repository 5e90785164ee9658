/*
 * Stuns the selected enemy, jumps to him along an arc and strikes on landing. SkillSequence runs
 * the stages in order and CurvedJump places the body during the flight; the blow itself comes from
 * an animator event. Completion and interruption both end in AttackEnded, which drops the rope,
 * the listener and the selected enemy.
 */
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

public sealed class WebStrikeSkillModel : WebSkillModel
{
    public JumpData jump = new();

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<WebStrikeSkill>(unit, this);
}

/// <summary>Hauls the hero along the launcher's line, in an arc that follows the enemy, and strikes him.</summary>
public sealed class WebStrikeSkill(IUnit unit, WebStrikeSkillModel model, IConfigProviderService configs)
    : AbstractWebSkill<WebStrikeSkillModel>(unit, model, configs)
{
    JumpData Jump => Data.jump;

    protected override void OnUse()
    {
        TryInitTarget(SelectedEnemy);
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        // Kept in a local, since AttackEnded sets SelectedEnemy to null.
        var enemy = SelectedEnemy!;
        Unit.Movement.LookAtTarget(enemy.Body.Position, true);
        // Root motion stays off until the landing, so that the clips don't compete with CurvedJump
        // for the body's position.
        Unit.Movement.DisableRootMotion = true;
        enemy.State.Attributes.TryApply(Stunned);
        enemy.Movement.StopMove();
        yield return StartTrigger(Jump.jumpPrepareTrigger);

        RemoveWebRope();
        var duration = Animator.SetTrigger(Jump.jumpTrigger);
        // The enemy may have vanished during the preparation; the jump is then left out.
        if (enemy.Exists())
            yield return CurvedJump(enemy, duration);

        Body.MoveBodyToAnimator();
        Unit.Movement.DisableRootMotion = false;
        RemoveWebMeshDuringTime(WebMeshFadeDuration);
        enemy.State.Attributes.TryRemove(Stunned);
        // A clip of 2 seconds at a scale of 0.5 holds the skill for 1 second.
        yield return Wait.Seconds(Animator.SetTrigger(Jump.jumpDamageTrigger) * Jump.damageAnimationTimeScale);
        Body.MoveAnimatorToBody();
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT)
            Unit.SendDamageTo(SelectedEnemy, ConstructDamage(Jump.strikeDamage));
    }

    protected override void OnSkillComplete() => AttackEnded();

    protected override void OnInterrupt()
    {
        // This must come before AttackEnded, which forgets the enemy and would leave him stunned.
        SelectedEnemy?.State.Attributes.TryRemove(Stunned);
        // CurvedJump takes this off only when it runs to its end.
        Attributes.TryRemove(InAir);
        AttackEnded();
    }

    protected override void AttackEnded()
    {
        RemoveWebRope();
        UnregisterAnimatorEvents();
        Unit.Movement.DisableRootMotion = false;
        Body.MoveBodyToAnimator();
        SelectedEnemy = null;
    }

    Routine CurvedJump(IUnit enemy, float duration)
    {
        Attributes.TryApply(InAir);
        var target = new TargetPositionProvider(enemy.Body.Transform);
        var start = Body.Position;
        // The arc's height is settled once, from the distance at take-off, while the landing point
        // follows the enemy each frame.
        var height = Jump.GetMaxHeight(Vector3.Distance(start, target.Position));
        var gap = Body.Radius + enemy.Body.Radius;
        // A duration of 0 makes the share 0 / 0, which is not a number and fails the test, so the
        // loop is skipped.
        for (var elapsed = 0f; elapsed / duration <= 1; elapsed += Time.Delta)
        {
            var t = elapsed / duration;
            var landing = target.Position - (target.Position - Body.Position).Normalized.Flat * gap;
            // The arc is added on top of the straight path: a height of 3 and a curve value of 0.5
            // lift him 1.5 metres above it.
            Body.ForceMoveTo(
                Vector3.Lerp(start, landing, Jump.jumpAceleration.Evaluate(t))
                    + Vector3.Up * (height * Maths.Clamp01(Jump.jumpCurve.Evaluate(t)))
            );
            yield return null;
        }
        Attributes.TryRemove(InAir);
    }
}
