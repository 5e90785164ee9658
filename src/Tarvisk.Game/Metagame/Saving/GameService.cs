/*
 * Creates the player's saved game on a first start and hands it out afterwards. CreateGame fills a
 * new GameState from CreateGameData, applies the initial content pack to it and saves it through
 * the storage, which keeps that same object in memory. Get then wraps the stored state in a new
 * Game at each call, so the wrappers differ but share one state, and it throws while no game is
 * stored.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>A view of the whole saved game for operations that touch several of its parts.</summary>
public sealed class Game(GameState state) : IHasState<GameState>
{
    /// <summary>
    /// Stands first because initializers run in textual order: the state is checked before the next
    /// two read its members.
    /// </summary>
    public GameState State { get; } = AssertUtils.NotNull(state);
    public Inventory Inventory { get; } = new(state.Inventory);
    public NotConsumedContent NotConsumedContent { get; } = new(state.NotConsumedContent);
}

public sealed class CreateGameData
{
    public string? Nickname { get; set; }
    public string? DeviceId { get; set; }
    public string? ABTestGroup { get; set; }
    public string? Country { get; set; }
    public ApplicationStoreName ApplicationStore { get; set; }
    public string? ClientVersion { get; set; }

    /// <summary>What a first start on this device creates its game from.</summary>
    public static CreateGameData For(IDeviceSettingsProvider device) =>
        new()
        {
            Nickname = "Player",
            DeviceId = device.GetDeviceId(),
            ABTestGroup = "default",
            Country = device.GetDeviceLocaleCountryCode(),
            ApplicationStore = device.GetApplicationStore(),
            ClientVersion = GameMigrateService.VersionToStamp,
        };
}

public interface IGameService
{
    bool IsGameCreated();
    Game CreateGame(CreateGameData data);
    Game Get();
}

public sealed class GameService(
    IGameStateStorage storage,
    IContentModel contentModel,
    IGameConfiguration gameConfiguration,
    IContentPackConfiguration contentPackConfiguration,
    ICharacterUnlockConfiguration characterUnlockConfiguration,
    IDateTimeProvider clock
) : IGameService
{
    /// <summary>
    /// More than a flag: until a game is in memory, each call has the storage read and check the
    /// stored text, and a text that can't be played is set aside on the way.
    /// </summary>
    public bool IsGameCreated() => storage.IsStateExists();

    /// <summary>
    /// Doesn't ask whether a game exists. The first save makes the new state the stored one, so
    /// callers check IsGameCreated beforehand.
    /// </summary>
    public Game CreateGame(CreateGameData data)
    {
        AssertUtils.NotNull(data);
        var game = new Game(
            new()
            {
                ABTestGroup = data.ABTestGroup,
                ApplicationStore = data.ApplicationStore,
                DeviceId = data.DeviceId,
                ClientVersion = data.ClientVersion,
                CreatedAt = clock.UtcNow,
                Player = new() { Nickname = data.Nickname, Country = data.Country },
                CharacterUnlock = new() { UnlockSequence = characterUnlockConfiguration.GetDefaultUnlockSequence() },
            }
        );
        var startPack = new ContentPack(
            gameConfiguration.GetInitialContentPack(),
            contentPackConfiguration,
            RandomServiceProvider.Get()
        );
        // Splits the drop into resources (true) and the rest (false). A lookup yields an empty
        // sequence for a key it lacks, so a pack with only one kind needs no special case.
        var contents = startPack.DropContent().Contents().ToLookup(content => content is ResourceContent);
        contentModel.ApplyContent(game, contents[false]);
        // Cash is counted in the stored game's statistics, so there must be a stored game by then.
        storage.Save(game.State);
        contentModel.ApplyContent(game, contents[true]);
        // The first save wrote its text before the resources were applied, so this one stores the
        // state that includes them.
        storage.Save(game.State);
        return game;
    }

    public Game Get() =>
        IsGameCreated() ? storage.GetGame() : throw new InvalidOperationException("The game is not created");
}
