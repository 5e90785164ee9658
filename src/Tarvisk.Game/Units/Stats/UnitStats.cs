using Tarvisk.Core;
using static Tarvisk.Units.StaticStatsUtility;

namespace Tarvisk.Units;

/// <summary>A preset's own stats. A later entry replaces an earlier one of the same name.</summary>
public sealed class UnitStats
{
    public List<Stat> StaticStats =
    [
        new(HIT_Z_RANGE, 0),
        new(ATTACK_Z_RANGE, 0),
        new(DEFENCE_DAMAGE_SCALE, 0),
        new(KNOCK_DOWN_FORWARD_FORCE, 0),
        new(KNOCK_DOWN_UP_FORCE, 0),
        new(DEFENCE_DURATION, 0),
        new(DEATH_DELAY, 0),
    ];
    public List<Stat> DynamicStats = [new(StatsUtility.GROUND_HIT_DURATION, 0)];
}
