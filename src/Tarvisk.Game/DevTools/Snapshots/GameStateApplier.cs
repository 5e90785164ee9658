using Newtonsoft.Json;
using Tarvisk.Metagame;

namespace Tarvisk.DevTools;

/// <summary>Makes a snapshot's saved game the current one, after checking that it can be read and played.</summary>
public sealed class GameStateApplier(
    IDataSerializer serializer,
    IGameMigrateService migrateService,
    IGameSnapshotLoader loader,
    SavedGameCheck check
)
{
    /// <exception cref="FormatException">
    /// The seed is no GUID, or the saved game can't be read or played; nothing is written.
    /// </exception>
    public void ApplyGameState(IGameSnapshot snapshot)
    {
        // A bad file would otherwise have written over the player's progress before it failed.
        if (!Guid.TryParse(snapshot.RandomSeed, out _))
            throw new FormatException(
                $"The snapshot {snapshot.Name} has no seed that is a GUID: '{snapshot.RandomSeed}'"
            );
        var state = ReadGameState(snapshot);

        loader.Upload(snapshot);
        state.CampaignStats.LevelInSession = 0;
        migrateService.Migrate(state);
    }

    GameState ReadGameState(IGameSnapshot snapshot)
    {
        // The snapshot's own device id names its saved game, so that a snapshot from another machine loads too.
        var device = snapshot.PlayerPrefsSnapshot.GetValueOrDefault(DeviceSettingsProvider.DeviceIdKey);
        var key = string.IsNullOrEmpty(device) ? GameStateStorage.GameStateKey : GameStateStorage.KeyFor(device);
        var text = snapshot.PlayerPrefsSnapshot.GetValueOrDefault(key, "");
        GameState? state;
        try
        {
            state = serializer.Deserialize<GameState>(text);
        }
        catch (JsonException exception)
        {
            throw new FormatException($"The snapshot {snapshot.Name} holds a saved game that can't be read", exception);
        }
        if (state is null)
            throw new FormatException($"The snapshot {snapshot.Name} holds no saved game");
        // Written, it would stop the next start half way, with no good copy left to go on from.
        if (check.Problem(state) is { } problem)
            throw new FormatException(
                $"The snapshot {snapshot.Name} holds a saved game that can't be played: {problem}"
            );
        return state;
    }
}
