/*
 * Holds a unit's reaction open for a set number of seconds, then completes it.
 */
using Tarvisk.Units;

namespace Tarvisk.Combat;

public class WaitForSecondsReactionData : UnitReactionData
{
    public float Duration;
}

public sealed class WaitForSecondsReaction(IUnit unit) : UnitReaction<WaitForSecondsReactionData>(unit)
{
    protected override void Start() => After(Data.Duration, Complete);
}
