using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>
/// Owns the one saved game in memory. Every save keeps the last text that the game could play as the copy to fall
/// back on; a text that can't be read, or that reads but can't be played, is set aside under a key of its own and that
/// copy takes its place. Heroes and skills that the configuration doesn't know are not played, but kept in the text.
/// </summary>
public interface IGameStateStorage
{
    bool IsStateExists();

    /// <summary>The same object for every caller.</summary>
    GameState Get();
    void Save(GameState gameState);
}

public sealed class GameStateStorage(
    IDataSerializer dataSerializer,
    IDeviceIdProvider deviceIdProvider,
    SavedGameCheck check,
    ICharacterConfiguration heroes,
    ISkillConfiguration skills
) : IGameStateStorage
{
    const string Prefix = "GameState_";

    GameState? gameState;
    UnknownEntries unknown = UnknownEntries.None;
    string? lastGoodText;
    bool isUnplayableTold;

    public static string GameStateKey => KeyFor(new DeviceSettingsProvider().Get());

    public static string KeyFor(string deviceId) => Prefix + deviceId;

    string Key => Prefix + deviceIdProvider.Get();
    string CopyKey => Key + "_lastGood";

    public bool IsStateExists() => (gameState ??= ReadStored()) is not null;

    public GameState Get() =>
        IsStateExists()
            ? gameState!
            : throw new InvalidOperationException("The game state does not exists. You must save it first");

    public void Save(GameState gameState)
    {
        // A game made anew, as the migration from an old version makes one, holds nothing of the one that was read.
        if (!ReferenceEquals(this.gameState, AssertUtils.NotNull(gameState)))
            unknown = UnknownEntries.None;
        this.gameState = gameState;
        var text = unknown.Written(gameState, dataSerializer.Serialize);
        if (check.Problem(gameState) is { } problem)
        {
            // The game made it so itself. It is kept, for it is the latest progress, but never as the copy to fall
            // back on: the next start sets it aside and goes on from that copy.
            if (!isUnplayableTold)
                DevLogs.LogError(
                    $"The saved game can't be played as it now stands: {problem}. Its last good copy is kept."
                );
            isUnplayableTold = true;
            Preferences.Encrypted.SetString(Key, text);
            return;
        }
        Preferences.Encrypted.SetString(CopyKey, lastGoodText ?? text);
        Preferences.Encrypted.SetString(Key, text);
        lastGoodText = text;
    }

    GameState? ReadStored()
    {
        if (Read(Key, out var aside) is { } state)
            return state;
        var copy = Read(CopyKey, out _);
        if (copy is not null)
            DevLogs.LogWarning("The last good copy of the saved game is used.");
        if (aside is not null)
            Preferences.Notices.Add(new(copy is null ? "Save.GameSetAsideNew" : "Save.GameSetAside", aside));
        return copy;
    }

    /// <param name="aside">The key that a text which can't be played was moved to.</param>
    GameState? Read(string key, out string? aside)
    {
        aside = null;
        var text = Preferences.Encrypted.GetString(key);
        if (text.Length == 0)
            return null;
        try
        {
            var state = dataSerializer.Deserialize<GameState>(text)
                ?? throw new InvalidDataException("It holds no saved game.");
            var taken = UnknownEntries.Take(state, heroes, skills);
            if (check.Problem(state) is { } problem)
                throw new InvalidDataException($"It can't be played: {problem}.");
            if (!taken.IsEmpty)
                DevLogs.LogWarning(
                    $"The saved game holds what this configuration doesn't know, which is kept but not played: {string.Join(", ", taken.Names)}."
                );
            state.CampaignStats = new();
            lastGoodText = text;
            unknown = taken;
            return state;
        }
        catch (Exception error)
            when (error is Newtonsoft.Json.JsonException or ArgumentException or InvalidDataException)
        {
            aside = $"{key}_unreadable_{Time.UtcNow.Ticks}";
            Preferences.Encrypted.SetString(aside, text);
            Preferences.Encrypted.DeleteKey(key);
            DevLogs.LogError($"The saved game '{key}' can't be read, and was set aside as '{aside}'. {error.Message}");
            return null;
        }
    }
}

public static class GameStateStorageExtensions
{
    public static void Save(this IGameStateStorage storage) => storage.Save(storage.Get());

    public static void Change(this IGameStateStorage storage, Action<GameState> change)
    {
        change(storage.Get());
        storage.Save();
    }

    public static Game GetGame(this IGameStateStorage storage) => new(storage.Get());

    public static Inventory GetInventory(this IGameStateStorage storage) => new(storage.Get().Inventory);
}
