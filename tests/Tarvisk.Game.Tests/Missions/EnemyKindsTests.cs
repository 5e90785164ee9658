/*
 * Checks how enemy kinds are stored by key and turned back into presets through the database. One
 * test follows kinds from the new list to the researched one in AvailableUnitsPool, the other the
 * ordered list in StoredUnits.
 */
using Tarvisk.Missions;
using Tarvisk.Units;

namespace Tarvisk.Tests;

public sealed class EnemyKindsTests
{
    static UnitPreset Kind(string key) =>
        new()
        {
            id = key,
            SecretUniqueKey = key,
            skin = new() { skin = new(() => new SceneObject(key)) },
        };

    [Fact]
    public void Kinds_are_met_through_the_stored_lists_and_researched_once()
    {
        using var host = new HeadlessHost();
        UnitPreset thug = Kind("thug"),
            gunner = Kind("gunner"),
            brute = Kind("brute");
        var database = new AllUnitsDatabase { Units = [thug, gunner, brute] };
        var pool = new AvailableUnitsPool(database, [thug]);

        // The thug is researched from the start through the constructor's list, so adding him
        // changes nothing, and the gunner's second add is dropped.
        pool.AddNewUnit(thug);
        pool.AddNewUnit(gunner);
        pool.AddNewUnit(gunner);
        Assert.Equal(["thug"], pool.GetResearchedUnitsKeys());
        Assert.Equal(["gunner"], pool.GetNewUnitsKeys());

        // A key a later version no longer knows stays stored, but counts for nothing.
        pool.SetNewUnitsKeys(["gunner", "ghost"]);
        // The brute was never added as new, so researching him has no effect. The gunner moves
        // across, and the ghost stays because no preset given here has its key.
        pool.ResearchNewUnits([brute, gunner]);
        Assert.Equal(["thug", "gunner"], pool.GetResearchedUnitsKeys());
        Assert.Equal(["ghost"], pool.GetNewUnitsKeys());
        Assert.False(pool.HasNew);
        Assert.Equal([thug, gunner], pool.Units);

        // This pool is given only the thug, so the gunner can only come from what the first pool
        // stored.
        var again = new AvailableUnitsPool(database, [thug]);
        Assert.Equal(["thug", "gunner"], again.GetResearchedUnitsKeys());
    }

    [Fact]
    public void Stored_units_keep_their_order_and_skip_unknown_keys()
    {
        using var host = new HeadlessHost();
        UnitPreset thug = Kind("thug"),
            gunner = Kind("gunner");
        var stored = new StoredUnits("storedUnitsForCurrentLevel", new AllUnitsDatabase { Units = [thug, gunner] });

        Assert.Equal(-1, stored.Level);
        stored.UnitsKeys = ["gunner", "ghost", "thug"];
        stored.AddUnit(gunner);
        // Unlike the pool, this list keeps duplicates: gunner, ghost, thug plus another gunner
        // gives gunner, thug, gunner once the ghost is skipped.
        Assert.Equal([gunner, thug, gunner], stored.Units);

        stored.Reset();
        Assert.Empty(stored.UnitsKeys);
    }
}
