namespace Tarvisk.Metagame;

/// <summary>
/// Owns the one saved game in memory. Every save keeps the text it replaces as the last good copy; a text that
/// can't be read is set aside under a key of its own and that copy takes its place.
/// </summary>
public interface IGameStateStorage
{
    bool IsStateExists();

    /// <summary>The same object for every caller.</summary>
    GameState Get();
    void Save(GameState gameState);
}

public sealed class GameStateStorage(IDataSerializer dataSerializer, IDeviceIdProvider deviceIdProvider)
    : IGameStateStorage
{
    const string Prefix = "GameState_";

    GameState? gameState;
    string? lastGoodText;

    public static string GameStateKey => KeyFor(new DeviceSettingsProvider().Get());

    public static string KeyFor(string deviceId) => Prefix + deviceId;

    string Key => Prefix + deviceIdProvider.Get();
    string CopyKey => Key + "_lastGood";

    public bool IsStateExists() => (gameState ??= Read(Key) ?? ReadCopy()) is not null;

    public GameState Get() =>
        IsStateExists()
            ? gameState!
            : throw new InvalidOperationException("The game state does not exists. You must save it first");

    public void Save(GameState gameState)
    {
        this.gameState = AssertUtils.NotNull(gameState);
        var text = dataSerializer.Serialize(gameState);
        Preferences.Encrypted.SetString(CopyKey, lastGoodText ?? text);
        Preferences.Encrypted.SetString(Key, text);
        lastGoodText = text;
    }

    GameState? ReadCopy()
    {
        var copy = Read(CopyKey);
        if (copy is not null)
            DevLogs.LogWarning("The last good copy of the saved game is used.");
        return copy;
    }

    GameState? Read(string key)
    {
        var text = Preferences.Encrypted.GetString(key);
        if (text.Length == 0)
            return null;
        try
        {
            var state = dataSerializer.Deserialize<GameState>(text);
            if (
                state is not { Inventory.Cash: not null, CampaignProgress: not null, CharacterSet.Characters: not null }
            )
                throw new InvalidDataException("It lacks the inventory, the campaign or the heroes.");
            state.CampaignStats = new();
            lastGoodText = text;
            return state;
        }
        catch (Exception error)
            when (error is Newtonsoft.Json.JsonException or ArgumentException or InvalidDataException)
        {
            var aside = $"{key}_unreadable_{Time.UtcNow.Ticks}";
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
