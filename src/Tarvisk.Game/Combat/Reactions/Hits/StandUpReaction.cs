/*
 * Keeps the unit lying for standUpDelay, then plays the stand-up clip and completes when it has
 * run. TryDie is asked before and after; for a unit marked Dying or Dead it calls Death and
 * interrupts the play, which then reports Failed, not Success.
 */
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Combat;

public class StandUpReactionData(int index = 0) : UnitReactionData
{
    public int standUpIndex = index;

    /// <summary>Seconds spent lying first.</summary>
    public float standUpDelay;
}

/// <summary>Gets the unit back on its feet, or lets a dying one die where it lies.</summary>
public sealed class StandUpReaction(IUnit unit) : UnitReaction<StandUpReactionData>(unit)
{
    const string StandUpKey = "StandUp";

    public override bool HasDeathValidator => true;

    protected override void Start()
    {
        RestoreLayer();
        Apply(Laying);
        if (!TryDie())
            Run(StandUp());
    }

    protected override void End() => Remove(Laying, StandingUp);

    Routine StandUp()
    {
        yield return Wait.Seconds(Data.standUpDelay);
        Animator.ResetTrigger(StandUpKey);
        var duration = Animator.SetTrigger(StandUpKey, Data.standUpIndex);
        // Goes on before Laying comes off, so there is no gap between the two.
        Apply(StandingUp);
        Remove(Laying);
        yield return Wait.Seconds(duration);
        // Asked again because the unit may have been marked Dying during the delay or the clip.
        if (!TryDie())
            Complete();
    }

    bool TryDie()
    {
        if (!Attributes.HasAny(Dying, Dead))
            return false;
        Unit.DeathHandler.Death();
        Interrupt();
        return true;
    }
}
