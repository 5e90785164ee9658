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

    static readonly Version LastStep = Version.Parse("3.8.0");

    /// <summary>Never below the last step, or the steps would run again at every start.</summary>
    public static string VersionToStamp => Version.Parse(App.Version) >= LastStep ? App.Version : LastStep.ToString();

    public void Migrate(GameState gameState)
    {
        if (!Version.TryParse(gameState.ClientVersion, out var saved))
        {
            DevLogs.LogWarning(
                $"The saved game's version '{gameState.ClientVersion}' is unknown, so it is taken as current."
            );
            saved = LastStep;
        }

        RefreshUnlockSequence(gameState);
        if (saved >= Version.Parse("1.0.0") && saved < Version.Parse("2.0.0"))
            gameState = StartAgainWithCompensation(gameState);
        if (saved < Version.Parse("2.4.0"))
        {
            if (Preferences.Encrypted.GetInt("QualityLevel", -1) is >= 0 and var level)
                gameState.QualityLevel = (QualityLevel)level;
            gameState.PromoCharacters = new();
        }
        if (saved < Version.Parse("3.3.0"))
            (gameState.InternalStats ??= new()).SlowFrameRatio = [];
        if (saved < Version.Parse("3.4.0"))
            gameState.AnalyticsState = new();
        if (saved < Version.Parse("3.6.0"))
            gameState.LootBoxProgressState = new();
        if (saved < Version.Parse("3.7.10"))
            gameState.LootBoxProgressState.OpenedLootBox = new()
            {
                [CityScene] = gameState.LootBoxProgressState.OpenedLootBoxId,
            };
        if (saved < LastStep)
            gameState.HeroesSquad ??= new();

        gameState.ClientVersion = VersionToStamp;
        storage.Save(gameState);
    }

    void RefreshUnlockSequence(GameState state)
    {
        if (state.CharacterUnlock?.UnlockSequence?.Id is not { Length: > 0 } id)
            state.CharacterUnlock = new() { UnlockSequence = unlockConfiguration.GetDefaultUnlockSequence() };
        else if (unlockConfiguration.TryGetUnlockSequence(id, out var configured))
            state.CharacterUnlock.UnlockSequence = configured;
    }

    GameState StartAgainWithCompensation(GameState old)
    {
        var offers = old.OfferSet?.AcceptLog?.Keys.Where(offerConfiguration.IsExists).ToList() ?? [];
        // The oldest documents knew nothing of loans.
        old.CharacterSet.TemporaryCharacters ??= [];
        old.CharacterSet.Characters.ForEach(hero => hero.TemporarySkills ??= []);
        var compensation =
            old.Inventory.Cash.Amount
            + CashForALostSkill
                * old.CharacterSet.Characters.Sum(hero => skillService.GetObtainedSkills(hero.Id).Count);

        var state = gameService.CreateGame(CreateGameData.For(device)).State;
        offers.ForEach(offerService.Grant);
        state.IsMajorVersionUpdate = true;
        state.Inventory.Cash = new((compensation + 999) / 1000 * 1000);
        return state;
    }
}
