/*
 * Plays the chosen hit clip, waits for recoveryDuration or else the clip's length, then hands the
 * unit to StandUpReaction, which raises it or lets it die.
 */
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Combat;

public class HitAndStandUpReactionData : UnitReactionData
{
    /// <summary>Seconds until the unit gets up; 0 for the length of the clip.</summary>
    public float recoveryDuration;
    public int hitIndex;
}

/// <summary>A hit that leaves the unit on the ground.</summary>
public sealed class HitAndStandUpReaction(IUnit unit) : UnitReaction<HitAndStandUpReactionData>(unit)
{
    public override bool HasDeathValidator => true;

    protected override void Start()
    {
        Unit.DeathHandler.StopDeathRequest();
        Apply(TakingDamage);
        Body.MoveBodyToAnimator();
        Unit.Movement.StopMove();
        var clip = Animator.TakeHit(Data.hitIndex);
        After(Data.recoveryDuration > 0 ? Data.recoveryDuration : clip, Complete);
    }

    protected override void OnComplete()
    {
        Body.MoveBodyToAnimator();
        Unit.DeathHandler.StopDeathRequest();
        // The order matters: StandUpReaction applies Laying at its start, while TakingDamage,
        // which End removes, is still held.
        Unit.CombatManager.StartReactions(new StandUpReactionData());
        End();
    }

    protected override void End()
    {
        RestoreLayer();
        Remove(TakingDamage);
    }
}
