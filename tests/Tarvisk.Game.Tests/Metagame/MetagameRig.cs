/*
 * Runs the metagame's services in a container on a headless host, with the test class itself
 * answering for remote data and campaign level info. The constructor and Restart both end in
 * Start, which builds a new container, then creates a game or migrates the stored one. The clock
 * and the host's storage outlive a restart, while the host and container are replaced, so fetch
 * services again through Get afterwards.
 */
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.DevTools;
using Tarvisk.Flow;
using Tarvisk.Metagame;

namespace Tarvisk.Tests;

/// <summary>The real metagame over the real economy and storage, without a city around it. It can be restarted.</summary>
sealed class MetagameRig : IDisposable, ICampaignLevelInfoProvider, IRemoteDataService
{
    readonly SteppedClock clock = new();
    readonly string? transform;
    Container container = null!;

    /// <param name="savedGame">The text that an earlier run left behind.</param>
    public MetagameRig(string? transform = null, string? savedGame = null)
    {
        // Set before Start, because GetData hands this text to the services that Start brings up.
        this.transform = transform;
        Host = new(clock: clock);
        // The saved text must be in place before Start, which asks whether a game exists and picks
        // migration or creation from the answer.
        if (savedGame is not null)
            StoredText = savedGame;
        Start();
    }

    public HeadlessHost Host { get; private set; }
    public GameState State => Get<IGameStateStorage>().Get();
    public int Cash => State.Inventory.Cash.Amount;
    public bool IsBoss => false;
    public MetaGameType MetaGameType => MetaGameType.Cases;
    public bool HasCompleteScreen => true;
    public bool IsInitialized => true;
    public bool IsLoadingFinished => true;
    public bool IsEmpty => false;

    public string StoredText
    {
        get => Preferences.Encrypted.GetString(GameStateStorage.GameStateKey);
        set => Preferences.Encrypted.SetString(GameStateStorage.GameStateKey, value);
    }

    public T Get<T>()
        where T : notnull => container.Resolve<T>();

    public void Restart(TimeSpan after = default)
    {
        // Read while the old host is still up. If it is 12:00 and after is two hours, the clock's
        // Start becomes 14:00; the default of zero carries on from 12:00.
        var now = Time.UtcNow;
        Dispose();
        clock.Start = now + after;
        // Passing on the old host's storage is what lets the saved game survive the restart.
        Host = new(storage: Host.Storage, clock: clock);
        Start();
    }

    public IReadOnlyList<IContent> GetReward(bool isLevelSuccess) => [Rewards.Coins(isLevelSuccess ? 100 : 10)];

    /// <summary>
    /// The key is ignored, so every request gets the same text, or an empty JSON object when no
    /// transform was given.
    /// </summary>
    public string? GetData(string key) => transform ?? "{}";

    public Task<DataLoadResult> LoadData(TimeSpan cacheExpiration) => Task.FromResult(new DataLoadResult(true));

    public void Dispose()
    {
        container.Dispose();
        Host.Dispose();
    }

    void Start()
    {
        var b = new Bindings();
        b.Single<SignalBus>();
        b.Single<GameSignalBus>().AsInterfaces();
        b.Single<NoCheats>().AsInterfaces();
        b.Instance<IRemoteDataService>(this);
        b.Instance<ICampaignLevelInfoProvider>(this);
        b.Instance<ICoroutineRunner>(new SceneObject("Runner").Add<CoroutineRunner>());
        b.Instance<IConfigProviderService>(
            new ConfigProviderService(
                new SaveLoadConfigService(
                    SaveLoadConfigService.GetListOfConfigs(
                        new ConfigData { GameConfig = Economy.Config, playerPower = new() }
                    )
                )
            )
        );
        b.BindMetagame();
        container = b.Build();

        // A game must exist before the two initializations below.
        if (Get<IGameService>().IsGameCreated())
            Get<IGameMigrateService>().Migrate(State);
        else
            Get<IGameService>().CreateGame(CreateGameData.For(Get<IDeviceSettingsProvider>()));
        Get<DailyRewardsController>().Initialize();
        ((INeedInitialize)Get<IHeroesSquadService>()).Initialize();
    }
}
