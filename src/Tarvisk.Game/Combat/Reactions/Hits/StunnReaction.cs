/*
 * Holds the unit in the Stunned attribute for a time shortened by its resistance, whatever the
 * length of the animation.
 */
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Combat;

public class StunnReactionData(float duration = 0, AnimatorTriggerInfo? animation = null) : UnitReactionData
{
    /// <summary>Seconds, before the unit's resistance.</summary>
    public float recoveryDuration = duration;
    public AnimatorTriggerInfo stunnAnimation = animation ?? new();
}

public sealed class StunnReaction(IUnit unit) : UnitReaction<StunnReactionData>(unit)
{
    protected override void Start()
    {
        Apply(Stunned);
        Unit.Movement.StopMove();
        // A resistance of 0.25 turns 4 seconds into (1 - 0.25) * 4 = 3; a resistance of 1 leaves
        // 0.
        After((1 - Unit.Stats.GetStat(StatsUtility.STUN_RESISTANCE_FACTOR)) * Data.recoveryDuration, Complete);
        Animator.SetTrigger(Data.stunnAnimation);
    }

    protected override void End() => Remove(Stunned);
}
