/*
 * Launches the unit backwards and upwards, and passes it to FallDownReaction once it stops rising.
 * Start needs a last hit for the animation variant; without one it interrupts itself, which
 * reports Failed. Fly first forces the launch velocity on the body, then lets gravity wear it down
 * until the vertical speed turns negative.
 */
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Combat;

public class KnockdownReactionData : UnitReactionData;

/// <summary>Throws the unit up and back. The fall, the slam and the stand-up follow by themselves.</summary>
public sealed class KnockdownReaction(IUnit unit) : UnitReaction<KnockdownReactionData>(unit)
{
    const float ApplyForceDuration = 0.1f;

    // A unit under a low ceiling, or without an upward force, never leaves the ground.
    const float LongestLaunch = 1;

    public override bool HasDeathValidator => true;

    Vector3 LaunchVelocity =>
        (Body.Forward * -Unit.Stats.GetStaticStat(StaticStatsUtility.KNOCK_DOWN_FORWARD_FORCE)).WithY(
            Unit.Stats.GetStaticStat(StaticStatsUtility.KNOCK_DOWN_UP_FORCE)
        );

    protected override void Start()
    {
        if (Unit.Stats.LastHit.damage is not { } damage)
        {
            Interrupt();
            return;
        }
        if (Attributes.Has(Dying))
            UnitUtils.UseTransparentLayer(Body);
        else
            UnitUtils.UseSkillLayer(Body);
        Unit.Movement.StopMove();
        Apply(TakingDamage);
        Run(Fly(damage.effects.knockDownAnimationIndex));
    }

    protected override void OnComplete()
    {
        Unit.CombatManager.StartReactions(new FallDownReactionData());
        End();
    }

    protected override void End()
    {
        // A dying unit keeps its layer, so the transparent one chosen in Start outlasts the
        // launch.
        if (!Attributes.Has(Dying))
            RestoreLayer();
        Remove(FlyingUp, TakingDamage);
    }

    Routine Fly(int variant)
    {
        Body.Gravity = true;
        Animator.SetTrigger("KnockDown_Up", variant);
        yield return Wait.PhysicsStep;

        // Pushes for at least 0.1 seconds, and on up to 1 second while the unit is still on the
        // ground. With frames of 0.04 seconds, a unit that lifts off at once is pushed for three
        // frames, as 0.08 is still below 0.1.
        for (var forced = 0f; forced < ApplyForceDuration || (Unit.State.IsOnGround && forced < LongestLaunch); )
        {
            forced += Time.Delta;
            Body.Velocity = LaunchVelocity;
            Body.ApplyVelocity(Time.Delta);
            yield return null;
        }

        Apply(FlyingUp);
        // Needed before the loop below, which ends only when something pulls Velocity.Y under
        // zero. The condition can be constant because the pull also stops with this play.
        ApplyGravityWhile(() => true);
        while (Body.Velocity.Y >= 0)
        {
            Body.ApplyVelocity(Time.Delta);
            yield return null;
        }
        Remove(FlyingUp);
        Complete();
    }
}
