/*
 * Brings up the battle's windows by firing signals and driving their view models, and photographs
 * them once in each language. Shoot prepares the saved game, the arena, the hero and three foes,
 * then runs ShootFight, ShootPrompts and ShootMenus for each language. They all photograph through
 * Take, which collects pictures by name in the sheets that Shoot saves at the end. One game serves
 * all the languages, so each method has to clear away what it showed before the next one starts.
 */
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Desktop;
using Tarvisk.Flow;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>The battle's windows in the real game. Each picture is taken at 16:9 and at 4:3, and each language makes a row.</summary>
sealed class BattleWindowsGallery : IGallerySubject
{
    /// <summary>
    /// Keyed by picture name and saved in the order the names first came up. Each list grows by two
    /// photos a language, the wide one first, which is what makes two columns give one row a
    /// language.
    /// </summary>
    readonly OrderedDictionary<string, List<Photo>> sheets = [];
    Studio studio = null!;
    GameSession game = null!;

    public string Name => "battle";

    SignalBus Signals => game.Get<SignalBus>();
    IWindowProvider Windows => game.Get<IWindowProvider>();
    IUINavigator Navigator => game.Get<IUINavigator>();

    public void Shoot(Studio studio)
    {
        // Both fields must be set before anything else here runs, as the properties above and the
        // Shoot methods read them.
        this.studio = studio;
        game = new GameSession(studio.Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        // The level is changed before waiting for control, so that the arena is built on the quiet
        // one.
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = Arena.QuietLevel);
        var arena = new Arena(game.WaitForControl());
        game.Recruit(Roster.Nyxara);
        // The order matters to ShootFight: it strikes with and against the first two, and hangs
        // the alert on the third. They do not think, so they start no fight of their own while the
        // windows are shown.
        IUnit[] thugs =
        [
            arena.Spawn(Foe.Boss, new Vector3(0.3f, 0, 1.6f), thinks: false),
            arena.Spawn(Foe.Green, new Vector3(-3, 0, 4), thinks: false),
            arena.Spawn(Foe.Pistol, new Vector3(4, 0, 7), thinks: false),
        ];

        foreach (var language in Phrases.Languages)
        {
            game.Get<LanguageController>().SetLanguage(language);
            ShootFight(thugs);
            ShootPrompts();
            ShootMenus();
        }

        // Saved straight to the studio, not through Take, so it is a single picture of the game as
        // the last language left it.
        studio.Host.Resize(2560, 1080);
        studio.Save("wide");
        foreach (var (name, photos) in sheets)
            studio.Save(name, Photo.Sheet(photos, 2));
    }

    void ShootFight(IUnit[] thugs)
    {
        Signals.Fire(new WalkieTalkieMessageSignal("Tarvisk", Phrases.Get("Update.Text").Value, 2));
        Signals.Fire(new ShowMissionInJournalSignal(MissionType.BossFight, Phrases.Get("Battle.NextWave").Value, 2));
        Signals.Fire(new SetActiveTimerPopupSignal(true, 42));
        Signals.Fire(new UpdateDeliveryProgressSignal(1, 3));
        Signals.Fire(new ShowAlertSignal("Gunman", thugs[2].Animator.GetBone(HumanBone.Head), thugs[2]));
        game.Hero.State.ReceiveAttackPower(game.Hero.State.AttackPowerForUltimate * 0.3f);
        Arena.Hit(thugs[0], game.Hero, new DamageObject { data = { damage = 70 } });
        // The blows come from thugs 0, 1, 0, 1, and the signal's last value climbs 1, 1.25, 1.5,
        // 1.75. Each turn runs 0.35 s, so the picture after the loop needs no wait of its own and
        // catches the last blow still fresh.
        for (var hit = 0; hit < 4; hit++)
        {
            Arena.Hit(game.Hero, thugs[hit % 2], new DamageObject { data = { damage = 4 } });
            Signals.Fire(new ShowHitsDamageSignal(hit, 6, 1 + hit * 0.25f));
            game.Host.Run(0.35f);
        }
        Take("fight", wait: 0);
        Signals.Fire(new SetActiveTimerPopupSignal(false, 0));
        Signals.Fire<ClearDeliveryProgressSignal>();
        // The timer and the delivery progress are cleared by hand above. The other messages get
        // this time to pass before the prompts are photographed.
        game.Host.Run(3.4f);
    }

    void ShootPrompts()
    {
        // Kept in a variable because the same object has to be taken out of Buttons after the
        // picture.
        var prompt = new QTEButtonViewModel();
        (prompt.Icon.Value, prompt.Position.Value) = (SkillIcons.Attack, new Vector2(330, -40));
        (prompt.IsActiveTap.Value, prompt.Progress.Value, prompt.Visibility.Value) = (true, 0.6f, 1);
        var buttons = Windows.GetPopup<QuickTimeEventsPopupViewModel>().Buttons;
        buttons.Add(prompt);

        var loot = Windows.GetPopup<LootBoxPopupViewModel>();
        loot.Show.Execute(null);
        loot.PlayerHeadPosition.Value = game.Hero.Animator.GetBone(HumanBone.Head);
        loot.ShowOpenBoxButton.Execute(true, true);
        loot.ShowChestBox.Execute(true, 2, 12);
        loot.OpenBox.Execute(300);

        var arrow = Windows.GetPopup<TutorialPopupViewModel>().Arrow;
        arrow.IsVisible.Value = true;
        arrow.SnapToObject.Execute(SceneObject.Find<BattleScreenView>()!.skillsBtn.Owner, TutorialArrowPosition.Bottom);
        // A fifth of the limit, so 20 of 100, for this picture only. The full health is given back
        // below, so the next language starts from the same state.
        game.Hero.State.SetHealth(game.Hero.State.HealthLimit.CurrentValue / 5);
        game.Get<UIHintService>().Show(new Vector3(260, 250, 0), "No Ads");
        Take("prompts", wait: 0.6f);

        buttons.Remove(prompt);
        loot.ShowOpenBoxButton.Execute(false, true);
        arrow.IsVisible.Value = false;
        game.Hero.State.SetHealth(game.Hero.State.HealthLimit.CurrentValue);
        game.Host.Run(3);
    }

    void ShootMenus()
    {
        game.Input.Tap(Key.P);
        Take("pause");
        Navigator.Show<CameraSettingsPopupViewModel>(asSingle: true);
        Take("camera");
        // Goes back from the camera settings to the pause window, whose Resume button is pressed
        // next.
        Navigator.Back();
        game.Click("Pause.Resume");

        game.Get<IReviveCharacterRequest>().Build(Roster.Nyxara).Start(0);
        Take("respawn");
        // Ends the revive request once it is photographed, so it does not linger behind the
        // windows that follow.
        game.Get<IReviveCharacterRequest>().Reset();

        Show(Windows.GetPopup<NewGameUpdateViewModel>(), "update");
        Navigator.Show<MainScreenViewModel>();
        Windows.GetPopup<InputPopupViewModel>().Hide.Execute(null);
        Take("main");
        Navigator.Back();
        Show(Windows.GetScreen<MissionCompleteViewModel>(), "complete");
        Windows.GetPopup<NextWavePopupViewModel>().Show.Execute(null);
        // The cash flies from the canvas to the place where the Cash view is anchored. The shorter
        // wait in Take below is meant to catch it on its way, with the next wave popup still open.
        Windows
            .GetPopup<MoveResourcePopupViewModel>()
            .MoveResources.Execute(
                new MoveResourcesConfig
                {
                    amount = 500,
                    resourceIcon = Icons.Cash,
                    sourcePoint = SceneObject.Find<Canvas>()!.Transform,
                    targetPoint = game.Get<IViewAnchorProviderService>().Get(new Cash())!.Transform,
                },
                null,
                null
            );
        Take("flight", wait: 0.6f);
        Windows.GetPopup<NextWavePopupViewModel>().Hide.Execute(null);
        Show(Windows.GetPopup<LoadingPopupViewModel>(), "loading");
        Show(Windows.GetPopup<FadePopupViewModel>(), "fade");
    }

    /// <summary>
    /// For windows that need nothing but showing. Hiding follows the picture at once, so windows
    /// shown one after another do not pile up.
    /// </summary>
    void Show(IWindowViewModelBase window, string name)
    {
        window.TryShow.Execute(null);
        Take(name, wait: 0.8f);
        window.Hide.Execute(null);
    }

    void Take(string name, float wait = 0.5f)
    {
        game.Host.Run(wait);
        // Adds an empty list the first time a name comes up. In later languages it changes
        // nothing, and the photos join those already there.
        sheets.TryAdd(name, []);
        foreach (var width in (int[])[1280, 960])
        {
            studio.Host.Resize(width, 720);
            // One frame at the new size before photographing, so that the windows are laid out for
            // it.
            game.Host.Step();
            // The cell is 1280 wide for both shapes, so that the sheet's cells match. A 960 wide
            // photo fills columns 0 to 959 and leaves the last 320 as the new cell had them.
            var (photo, cell) = (studio.Host.Photograph(), new Photo(1280, 720));
            for (var y = 0; y < photo.Height; y++)
            for (var x = 0; x < photo.Width; x++)
                cell[x, y] = photo[x, y];
            sheets[name].Add(cell);
        }
    }
}
