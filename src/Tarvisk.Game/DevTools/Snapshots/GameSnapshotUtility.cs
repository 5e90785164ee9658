/*
 * Captures the stored progress as a snapshot and adds what storage does not hold. TakeSnapshot
 * reads the values under SnapshotKeys through the loader; a caller may then attach the hero and
 * the enemies as JSON before GameSnapshotIO saves the result.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Units;

namespace Tarvisk.DevTools;

public static class GameSnapshotUtility
{
    const string ProductName = "Tarvisk";

    /// <summary>The stored values that make a player's progress, the saved game last.</summary>
    public static List<string> SnapshotKeys =>
        [AvailableUnitsPool.ResearchedUnitsKey, DeviceSettingsProvider.DeviceIdKey, GameStateStorage.GameStateKey];

    public static IGameSnapshot TakeSnapshot(bool regenerateSeed)
    {
        // The seed is renewed before the download, because the download copies the current seed
        // into the snapshot.
        if (regenerateSeed)
            RandomSeedProvider.GuidSeed = Rng.NewGuid();
        return new GameSnapshotLoader().Download(SnapshotKeys);
    }

    public static void TakeAndSaveSnapshot(bool regenerateSeed) =>
        new GameSnapshotIO().Save(TakeSnapshot(regenerateSeed));

    public static void AddPlayerState(IGameSnapshot snapshot, IUnit unit) =>
        snapshot.PlayerState = JsonConvert.SerializeObject(unit.GetInfo());

    /// <summary>
    /// Appends, so it is called once per enemy, whereas AddPlayerState overwrites what was set
    /// before.
    /// </summary>
    public static void AddEnemyState(IGameSnapshot snapshot, IUnit unit) =>
        snapshot.EnemyState.Add(JsonConvert.SerializeObject(unit.GetInfo()));

    /// <summary>The product and version, then the local day and time to the second.</summary>
    public static string GetName() =>
        $"{ProductName}_v{App.Version}_{Time.Now.ToString("(dd_MM)_(HH_mm_ss)", CultureInfo.InvariantCulture)}";
}
