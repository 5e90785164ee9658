/*
 * Plays a hit clip for its own length and may push the unit away from its attacker meanwhile. Two
 * coroutines run side by side: the base class's routine times the end, and slide moves the body.
 * When the clip is over, Finish completes the play and death is requested, at once or, with
 * blockDeath, after the killing skill.
 */
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Combat;

public class HitReactionData() : UnitReactionData
{
    /// <summary>Negative picks one of the unit's default hits.</summary>
    public int hitIndex;

    /// <summary>Off, an enemy slides away from its attacker while it flinches.</summary>
    public bool disableControlDistance = true;

    /// <summary>A dying unit stays up until the skill that killed it has ended.</summary>
    public bool blockDeath;

    public HitReactionData(DamageObject damage)
        : this()
    {
        hitIndex = damage.effects.hitAnimationIndex;
        disableControlDistance = !damage.HasAttributes(DamageAttributesUtility.PullToSource);
    }
}

/// <summary>The ordinary flinch.</summary>
public sealed class HitReaction(IUnit unit) : UnitReaction<HitReactionData>(unit)
{
    const float DistanceToInflicter = 0.5f;

    readonly ICoroutineContainer slide = new CoroutineContainer();

    /// <summary>
    /// UnitReactionManager reads this before Begin stores the new record, so it sees the previous
    /// play's setting, or false before the first play. Start therefore stops the death request
    /// itself.
    /// </summary>
    public override bool HasDeathValidator => Data?.blockDeath == true;

    protected override void Start()
    {
        Apply(TakingDamage);
        Unit.Movement.StopMove();
        var duration = Animator.TakeHit(Data.hitIndex);
        if (Data.blockDeath)
            Unit.DeathHandler.StopDeathRequest();
        if (!Data.disableControlDistance && Unit.Team != UnitType.Player)
            slide.Start(SlideAway(Unit.Stats.LastHit.damage?.TemporaryData.Inflictor, duration));
        After(duration, Finish);
    }

    protected override void OnComplete()
    {
        Body.MoveBodyToAnimator();
        slide.Stop();
        End();
        if (!Data.blockDeath)
            Unit.DeathHandler.RequestDeath(waitForSkillComplete: false);
    }

    protected override void End() => Remove(TakingDamage);

    protected override void StopRoutine()
    {
        base.StopRoutine();
        slide.Stop();
    }

    void Finish()
    {
        // Read before Complete, because reporting Success can start the next queued record on this
        // same object and so replace Data.
        var blockedDeath = Data.blockDeath;
        Complete();
        // Only now: while this reaction runs, it makes the death handler ignore the request.
        if (blockedDeath)
            Unit.DeathHandler.RequestDeath(waitForSkillComplete: true);
    }

    Routine SlideAway(IUnit? inflictor, float duration)
    {
        var velocity = Vector3.Zero;
        for (var elapsed = 0f; elapsed <= duration; )
        {
            elapsed += Time.Delta;
            // The target is measured anew from the current position, so it recedes as the body
            // moves. With radii of 0.4 each it lies 0.4 + 0.4 + 0.5 = 1.3 away; without an
            // inflictor it is the body's own position, and nothing moves.
            var next = Vector3.SmoothDamp(
                Body.Position,
                PointAwayFrom(inflictor),
                ref velocity,
                0.6f * duration,
                Time.Delta
            );
            yield return null;
            Body.MoveTo(next);
        }
        Unit.Movement.StopMove();
    }

    Vector3 PointAwayFrom(IUnit? inflictor) =>
        inflictor.Exists()
            ? Body.Position
                + (Body.Position - inflictor.Body.Position).Normalized
                    * (Body.Radius + inflictor.Body.Radius + DistanceToInflicter)
            : Body.Position;
}
