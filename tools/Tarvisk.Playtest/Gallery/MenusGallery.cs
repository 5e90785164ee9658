/*
 * Walks the real game through the windows between levels, once for each language, and gathers the
 * pictures into sheets that are saved at the end. ShootShipped covers the windows seen with the
 * store off and ShootStore those with it on. Both call Prepare to put the saved game into a known
 * state, then open windows through the navigator or Popup, and Take adds a picture for each screen
 * shape. Shoot must set the studio and game fields first, since the other methods work through
 * them.
 */
using Tarvisk.Content;
using Tarvisk.Desktop;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Playtest;

/// <summary>Every window between levels, filled by its own mediator in the real game: a sheet of both languages for each shape of screen.</summary>
sealed class MenusGallery : IGallerySubject
{
    static readonly (string Name, int Width, int Height)[] Shapes =
    [
        ("16x9", 1280, 720),
        ("4x3", 960, 720),
        ("21x9", 2560, 1080),
    ];

    /// <summary>
    /// Keyed by picture name and shape, such as "skills-4x3". The order of insertion is kept, so
    /// sheets are saved in the order in which they were first taken.
    /// </summary>
    readonly OrderedDictionary<string, List<Photo>> sheets = [];
    Studio studio = null!;
    GameSession game = null!;

    public string Name => "menus";

    public void Shoot(Studio studio)
    {
        this.studio = studio;
        // Past the swing lesson, which holds time still: between levels the game runs at its own pace.
        game = new GameSession(studio.Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = Arena.QuietLevel);
        game.WaitForControl();
        game.Host.Run(2);
        foreach (var language in Phrases.Languages)
        {
            game.Get<LanguageController>().SetLanguage(language);
            ShootShipped();
            ShootStore();
        }
        // As many columns as photos makes each sheet a single row, the languages one after
        // another. "skills" is taken twice in each language, so with two languages its row holds
        // four photos.
        foreach (var (name, photos) in sheets)
            studio.Save(name, Photo.Sheet(photos, photos.Count));
    }

    void ShootShipped()
    {
        Prepare(withStore: false, parts: 10);
        var navigator = game.Get<IUINavigator>();
        var skills = navigator.Show<SkillsScreenViewModel>();
        game.Host.Step();
        // First throws if no slot can be upgraded, so this click depends on the state that Prepare
        // has just set.
        game.Click(skills.SkillTreeViewModel.Slots.First(slot => slot.CanUpgradeSkill.Value).View.Value!);
        Take("skills");
        // The hero on the stand lives: a second picture a little later shows him in another pose.
        Take("skills", seconds: 2.4f);
        navigator.Back();
        navigator.Show<SettingsPopupViewModel>(asSingle: true);
        Take("settings");
        game.Click("Language");
        Take("languages");
        game.Click("Close");
        navigator.Back();

        navigator.Show<LevelRewardsHyperCasualHeroUnlockViewModel>();
        Take("hero-progress", seconds: 1.5f);
        navigator.Show<LevelRewardsHyperCasualRouletteViewModel>();
        Take("roulette", seconds: 0.7f);
        game.Click("Roulette.Skip");
        Take("skills-reward", seconds: 1.1f);
        // Ten parts on top of what the hero has by now, so that the same window, opened again, is
        // taken under another name further along.
        game.Get<IInventoryService>().AddCharacterParts(new(Roster.Nyxara, 10));
        navigator.Show<LevelRewardsHyperCasualHeroUnlockViewModel>();
        Take("hero-hire", seconds: 2);
        navigator.Show<LevelRewardsHyperCasualCasesViewModel>();
        game.Click("Closed");
        Take("cases");
        navigator.Show<BattleScreenViewModel>();

        navigator.Show<DailyRewardsViewModel>(asSingle: false);
        game.Click("Common.Claim");
        Take("daily", seconds: 2);
        navigator.Back();
        Popup<TrySkillViewModel>("try-skill");
        Prepare(withStore: false, parts: 0);
        Popup<TryPromoCharacterViewModel>("try-hero");
        Popup<LevelPackProgressPopupViewModel>("level-pack");
    }

    void ShootStore()
    {
        // The store has to be on before these offers are shown, and the starter pack is activated
        // before its own window opens.
        Prepare(withStore: true, parts: 0, level: 4);
        game.Get<IStarterPackOfferService>().TryActivate();
        Popup<PromoCharacterOfferViewModel>("hero-offer");
        Popup<StarterPackHyperCasualViewModel>("starter-pack");
        Popup<PremiumSubscriptionOfferViewModel>("subscription");
        Popup<FamilyPolicyViewModel>("policy");
        // Bought only after the subscription's offer has been taken, and before the window of its
        // daily reward.
        game.Get<IOfferService>().Buy(Shop.Subscription);
        Popup<PremiumSubscriptionDailyRewardViewModel>("subscription-reward");
        Prepare(withStore: true, parts: 0, level: 6);
        Popup<OneTimeOfferViewModel>("one-time-offer");
        Popup<CashShopPopupViewModel>("shop");
        // The next language starts at normal pace, whatever the windows above did to time.
        Time.Scale = 1;
    }

    /// <summary>Puts the saved game just after a won level.</summary>
    void Prepare(bool withStore, int parts, int level = 3)
    {
        var features = game.Get<IGameConfigProvider>().Get().GameFeatures;
        features.IsInAppPurchaseEnabled = features.IsPremiumSubscriptionEnabled = withStore;
        var progress = game.Get<ICampaignProgressProvider>().Get();
        // The level before the wanted one is made current and then completed: level 6 sets 5 and
        // wins it.
        progress.CurrentLevel = level - 1;
        progress.CompleteLevel([Rewards.Coins(130)], isBoss: false, MetaGameType.Cases, hasCompleteScreen: true);
        // Amounts are set, not added, so what earlier windows paid out or spent doesn't carry over
        // to the next language.
        game.Get<IInventoryService>().GetCash().SetAmount(120);
        game.Get<IInventoryService>().GetCharacterParts(Roster.Nyxara).SetAmount(parts);
        game.Get<IInventoryDecorator>().Reset();
    }

    /// <summary>
    /// Shows one popup, takes it in all shapes and hides it, then runs on for 0.4 seconds before
    /// the next one is opened.
    /// </summary>
    void Popup<T>(string name)
        where T : class, IPopupViewModelBase
    {
        var popup = game.Get<IPopupProvider>().Show<T>();
        Take(name);
        popup.Hide.Execute(null);
        game.Host.Run(0.4f);
    }

    /// <summary>
    /// Time runs once, before the shapes. Between shapes there are only two steps for the new size
    /// to take hold, so the pictures show nearly the same moment. A name used again adds to its
    /// sheet instead of starting a new one.
    /// </summary>
    void Take(string name, float seconds = 0.6f)
    {
        game.Host.Run(seconds);

        foreach (var (shape, width, height) in Shapes)
        {
            studio.Host.Resize(width, height);
            game.Host.Step(2);
            var sheet = $"{name}-{shape}";
            sheets.TryAdd(sheet, []);
            sheets[sheet].Add(studio.Host.Photograph());
        }
    }
}
