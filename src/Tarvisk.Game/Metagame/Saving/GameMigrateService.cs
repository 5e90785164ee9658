/*
 * Updates a saved game by running, in rising order, each step whose version is later than the one
 * that saved it. The unlock sequence is refreshed whatever the version. A game from 1.x is
 * replaced by a new one with compensation, which then goes through the later steps as well. At the
 * end the game is stamped with a version and saved.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>Brings a game saved by an older version up to date.</summary>
public interface IGameMigrateService
{
    void Migrate(GameState gameState);
}

public sealed class GameMigrateService(
    IGameService gameService,
    IDeviceSettingsProvider device,
    IGameStateStorage storage,
    ICharacterUnlockConfiguration unlockConfiguration,
    ISkillService skillService,
    IOfferService offerService,
    IOfferConfiguration offerConfiguration
) : IGameMigrateService
{
    const string CityScene = "City_big";
    const int CashForALostSkill = 2000;

    // The versions whose steps make a part anew: a game saved at or after one must have that part of its own.
    internal static readonly Version PromoStep = new(2, 4, 0);
    internal static readonly Version SlowFramesStep = new(3, 3, 0);
    internal static readonly Version AnalyticsStep = new(3, 4, 0);
    internal static readonly Version LootBoxesStep = new(3, 6, 0);
    internal static readonly Version LootBoxScenesStep = new(3, 7, 10);
    internal static readonly Version SquadStep = new(3, 8, 0);
    /// <summary>
    /// Unreadable versions and the stamp both rest on this, so it has to move whenever a later step
    /// is added.
    /// </summary>
    static readonly Version LastStep = SquadStep;

    /// <summary>Never below the last step, or the steps would run again at every start.</summary>
    public static string VersionToStamp => Version.Parse(App.Version) >= LastStep ? App.Version : LastStep.ToString();

    /// <summary>The version that saved a game; one that can't be read is taken as current.</summary>
    public static Version SavedVersion(string? text) => Version.TryParse(text, out var saved) ? saved : LastStep;

    /// <summary>
    /// Works on the given object, except for a 1.x game, where a different object is filled and
    /// saved.
    /// </summary>
    public void Migrate(GameState gameState)
    {
        if (!Version.TryParse(gameState.ClientVersion, out _))
            DevLogs.LogWarning(
                $"The saved game's version '{gameState.ClientVersion}' is unknown, so it is taken as current."
            );
        var saved = SavedVersion(gameState.ClientVersion);

        RefreshUnlockSequence(gameState);
        // 1.9.5 starts again and 2.0.0 does not; versions below 1.0.0 skip only this step. The old
        // version stays in the variable, so the steps below run on the new game too.
        if (saved >= Version.Parse("1.0.0") && saved < Version.Parse("2.0.0"))
            gameState = StartAgainWithCompensation(gameState);
        if (saved < PromoStep)
        {
            // Moves the quality choice from the preferences into the saved game; -1 means none was
            // stored and leaves the game's value alone.
            if (Preferences.Encrypted.GetInt("QualityLevel", -1) is >= 0 and var level)
                gameState.QualityLevel = (QualityLevel)level;
            gameState.PromoCharacters = new();
        }
        // Makes the statistics only if they are missing, so existing counters survive while the
        // slow-frame figures are emptied.
        if (saved < SlowFramesStep)
            (gameState.InternalStats ??= new()).SlowFrameRatio = [];
        if (saved < AnalyticsStep)
            gameState.AnalyticsState = new();
        if (saved < LootBoxesStep)
            gameState.LootBoxProgressState = new();
        // Has to follow the step above, which makes the progress for older games. A game from
        // 3.6.0 up to 3.7.9 keeps its own progress, and its single opened box is filed under the
        // city scene.
        if (saved < LootBoxScenesStep)
            gameState.LootBoxProgressState.OpenedLootBox = new()
            {
                [CityScene] = gameState.LootBoxProgressState.OpenedLootBoxId,
            };
        // Keeps a squad that is already there.
        if (saved < LastStep)
            gameState.HeroesSquad ??= new();

        gameState.ClientVersion = VersionToStamp;
        storage.Save(gameState);
    }

    void RefreshUnlockSequence(GameState state)
    {
        // Without an id the default sequence is used; a configured id takes the current
        // configuration; an id that is no longer configured keeps the saved sequence.
        if (state.CharacterUnlock?.UnlockSequence?.Id is not { Length: > 0 } id)
            state.CharacterUnlock = new() { UnlockSequence = unlockConfiguration.GetDefaultUnlockSequence() };
        else if (unlockConfiguration.TryGetUnlockSequence(id, out var configured))
            state.CharacterUnlock.UnlockSequence = configured;
    }

    GameState StartAgainWithCompensation(GameState old)
    {
        // Takes ids and not counts, so an offer accepted three times is granted once, and one
        // missing from the config is left out.
        var offers = old.OfferSet?.AcceptLog?.Keys.Where(offerConfiguration.IsExists).ToList() ?? [];
        // The oldest documents knew nothing of loans.
        old.CharacterSet.TemporaryCharacters ??= [];
        old.CharacterSet.Characters.ForEach(hero => hero.TemporarySkills ??= []);
        var compensation =
            old.Inventory.Cash.Amount
            + CashForALostSkill
                * old.CharacterSet.Characters.Sum(hero => skillService.GetObtainedSkills(hero.Id).Count);

        var state = gameService.CreateGame(CreateGameData.For(device)).State;
        // Grant writes to the game the storage holds, so it has to come after the new game is
        // created.
        offers.ForEach(offerService.Grant);
        state.IsMajorVersionUpdate = true;
        // Rounds up to a full thousand: 1500 cash and two skills make 5500, which becomes 6000,
        // while 6000 stays as it is. The sum replaces the new game's cash and is not added to it.
        state.Inventory.Cash = new((compensation + 999) / 1000 * 1000);
        return state;
    }
}
