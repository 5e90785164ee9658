/*
 * Runs whole headless game sessions with the developer panel and checks what its options do to the
 * game's services, scenes and views. Play starts a session from a saved level and waits for
 * control; Option finds an option by category and name, which a test then invokes, changes or
 * steps before it reads the effect back from the service or view concerned. Changes that need a
 * new scene are followed by two waits, one for the old level to be left and one for control in the
 * new one. Input and clicks take effect only as the host steps, so steps stand between an input
 * and its check.
 */
using R3;
using Tarvisk.City;
using Tarvisk.Content;
using Tarvisk.DevTools;
using Tarvisk.Flow;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.DevTools;

public sealed class DebugPanelTests
{
    /// <summary>
    /// The campaign level that Play starts from. Expected levels are offsets from it, so FirstFight
    /// + 2 is level 4.
    /// </summary>
    const int FirstFight = 2;

    /// <summary>
    /// Returns once the hero can be controlled, so a test may act at once. The caller owns the
    /// session and must dispose of it.
    /// </summary>
    static GameSession Play(bool developerTools) =>
        new GameSession(new HeadlessHost(1, 1f / 60, GameSession.SaveAt(FirstFight)), developerTools).WaitForControl();

    /// <summary>
    /// Looks the option up anew at each call and throws with its category and name when it is
    /// missing, so that a renamed option fails by name and not as a null further on.
    /// </summary>
    static DebugOption Option(GameSession game, string category, string name) =>
        game.Get<DebugOptionsPanel>().Find(category, name)
        ?? throw new InvalidOperationException($"The panel has no {category}/{name}");

    [Fact]
    public void Without_the_developer_option_there_is_no_panel_and_every_cheat_is_off()
    {
        using var game = Play(developerTools: false);

        // The interface still resolves without developer tools, to a panel of another type, and
        // the cheat options still answer, with false. Code that asks them needs no check of its
        // own for the developer option.
        Assert.IsType<NoDebugPanel>(game.Get<IDebugPanel>());
        Assert.False(game.Get<IAttackPowerCheatOptions>().UnlimitedPowerAttack);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_panel_gives_cash_moves_the_campaign_and_grants_a_chosen_skill()
    {
        using var game = Play(developerTools: true);
        var panel = game.Get<DebugOptionsPanel>();
        // Read before the cheat, so that the test rests on the difference and not on what the save
        // happens to hold.
        var cash = game.Get<IInventoryService>().GetCash().Amount;

        Option(game, "Cash", "Add +100000").Invoke();
        Assert.Equal(cash + 100000, game.Get<IInventoryService>().GetCash().Amount);
        // The decorator's value must follow the same change as the service's amount.
        Assert.Equal(cash + 100000, game.Get<IInventoryDecorator>().Cash.Value);

        // The skill picker is looked up while the panel is shown and must be gone from it after
        // Hide, so the order of Show, lookup and Hide matters here.
        panel.Show();
        var picker = Option(game, "Skills", "Select Skill");
        Assert.Equal(Weblord_SkillId.WeblordEvasion, picker.Value);
        picker.Change(Weblord_SkillId.WeblordFatalityRange);
        Option(game, "Skills", "Unlock").Invoke();
        // Ids are turned into text so that the picked enum value can be matched by its name.
        var obtained = game.Get<ISkillService>().GetObtainedSkills(Roster.Weblord).Select(skill => $"{skill.Id}");
        Assert.Contains("WeblordFatalityRange", obtained);
        panel.Hide();
        Assert.Null(panel.Find("Skills", "Select Skill"));

        var level = Option(game, "Campaign", "Level");
        // Change only picks the number and Set Level applies it. The level in play already has
        // control, so the test first waits for it to be left; a wait for control alone could end
        // before the move begins.
        level.Change(FirstFight + 2);
        Option(game, "Campaign", "Set Level").Invoke();
        game.Expect(() => game.State is not GameLoopState, "the level to be left");
        game.WaitForControl();
        Assert.Equal(FirstFight + 2, game.CampaignLevel);
        // The option object found before the move is still the live one and shows the new level.
        Assert.Equal(FirstFight + 2, level.Value);

        // The level is never set below the one being played.
        level.Change(1);
        // Level 4 is being played by now, so a request for 1 comes out as 4.
        Assert.Equal(FirstFight + 2, level.Value);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_level_set_during_the_first_lesson_begins_with_the_whole_battle_screen()
    {
        // No save is passed in, so the campaign begins at level 1, where the battle screen is
        // still at alpha 0.
        using var game = new GameSession(new HeadlessHost(1, 1f / 60), developerTools: true).WaitForControl();
        Assert.Equal(1, game.CampaignLevel);
        Assert.Equal(0, Alpha<BattleScreenView>());

        // Moves from level 1 to level 3, past the rest of the lesson that would otherwise bring
        // the screen in.
        Option(game, "Campaign", "Level").Change(FirstFight + 1);
        Option(game, "Campaign", "Set Level").Invoke();
        game.Expect(() => game.State is not GameLoopState, "the lesson to be left");
        game.WaitForControl();
        // The alphas are read after a further run and not at the moment control returns, which
        // leaves the views time to come up.
        game.Host.Run(1);

        Assert.Equal(FirstFight + 1, game.CampaignLevel);
        // The top bar with its pause button, and the layer of markers that the getaway car's is on.
        Assert.Equal((1f, 1f), (Alpha<BattleScreenView>(), Alpha<IndicatorsPopupView>()));
        // An alpha of 1 says nothing of whether the button's object is active, so that is checked
        // apart.
        Assert.True(SceneObject.Find<BattleScreenView>()!.pauseBtn.Owner.ActiveInHierarchy);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Inactive objects are searched too, so a hidden view still gives its alpha. A scene without
    /// the view, or a view without a canvas group, throws.
    /// </summary>
    static float Alpha<T>()
        where T : Component => SceneObject.Find<T>(includeInactive: true)!.Get<CanvasGroup>()!.Alpha;

    [Fact]
    public void Over_a_battle_the_panel_takes_clicks_and_Shift_Tab_turns_its_pages_back()
    {
        using var game = Play(developerTools: true);
        // A tap is only taken up as the host steps; the view is looked up after the steps, when
        // the panel has opened.
        game.Input.Tap(Key.F1);
        game.Host.Step(3);
        var view = SceneObject.Find<DebugPanelView>()!;
        // Reads the label afresh at each call. Its text begins with the category and ends with the
        // page's number and the number of pages, as in (5/5) for the last of five.
        string Page() => view.categoryLabel.Text;
        var first = Page();

        // The cursor has to be free, or the clicks that follow would have nothing to point with.
        Assert.False(Cursor.Captured);
        game.Click(view.nextCategory);
        var second = Page();
        game.Click(view.previousCategory);
        Assert.NotEqual(first, second);
        Assert.Equal(first, Page());

        // Shift goes down a frame before Tab and comes up only after Tab's steps, so that it is
        // held on the frame that handles Tab.
        game.Input.Press(Key.Shift);
        game.Host.Step();
        game.Input.Tap(Key.Tab);
        game.Host.Step(2);
        game.Input.Release(Key.Shift);
        game.Host.Step();
        // Back from the first page is the last.
        Assert.Matches(@"\((\d+)/\1\)$", Page());
        // Tab without Shift goes forward, and from the last page that is the first again.
        game.Input.Tap(Key.Tab);
        game.Host.Step(2);
        Assert.Equal(first, Page());

        // A step of a value by its button, on the campaign's page.
        while (!Page().StartsWith("Campaign"))
            game.Click(view.nextCategory);
        // Laid out first, as anything is before it can be seen.
        game.Host.Step(2);
        // Single demands exactly one such row, so this also fails if the campaign's page is not
        // the one laid out.
        var level = SceneObject.FindAll<DebugOptionRow>().Single(row => row.Option?.Name == "Level");
        // One step takes the shown level from 2 to 3. Set Level is not pressed, so the campaign
        // itself stays where it is.
        game.Click(level.moreButton);
        Assert.Equal($"{FirstFight + 1}", level.valueLabel.Text);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_panel_writes_every_phrase_out_to_a_sheet_in_the_data_folder()
    {
        using var game = Play(developerTools: true);
        // Database 0 is the one whose sheet is read below, so both indexes must stay the same.
        var phrases = game.Get<LanguageController>().databases[0];

        Option(game, "Localization", "Export to CSV").Invoke();

        var sheet = LocalizationCheatOptions.SheetOf(0);
        Assert.StartsWith(game.Host.World.Platform.DataFolder, sheet);
        // The sheet is read into an empty database by the game's own importer, so whatever is
        // found there came from the file.
        var read = new LocalizedFrasesDatabase();
        ExporterToExcel.ImportFromCSV(read, sheet);
        // The sequences are compared whole, so a lost, repeated or moved phrase fails. The Russian
        // texts would also show a sheet whose letters did not survive the writing and reading.
        Assert.Equal(phrases.frases.Select(frase => frase.fraseKey), read.frases.Select(frase => frase.fraseKey));
        Assert.Equal(
            phrases.frases.Select(frase => frase.GetValueByLang(SystemLanguage.Russian)),
            read.frases.Select(frase => frase.GetValueByLang(SystemLanguage.Russian))
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Enemy_rows_keep_their_first_and_the_recording_can_be_started_from_the_panel()
    {
        using var game = Play(developerTools: true);
        var panel = game.Get<DebugOptionsPanel>();
        // From one row, two additions make three; the first two removals go back to one, and the
        // third must change nothing.
        Option(game, "Debug Level", "Add Enemy").Invoke();
        Option(game, "Debug Level", "Add Enemy").Invoke();
        Option(game, "Debug Level", "Remove Enemy").Invoke();
        Option(game, "Debug Level", "Remove Enemy").Invoke();
        Option(game, "Debug Level", "Remove Enemy").Invoke();

        // The one row left is a pair of options, sorted 0 and 1. An option without a sort would
        // read as -1 and fail.
        Assert.Equal(
            [(0, "Enemy"), (1, "Count")],
            panel.Options.Where(o => o.Category == "Debug Level Enemies").Select(o => (o.Sort ?? -1, o.Name))
        );
        Assert.Single(game.Get<IDebugLevelCheatOptions>().DebugLevelEnemies);
        var enemy = Option(game, "Debug Level Enemies", "Enemy");
        // Two changes in turn show that the text follows the latest value and does not stick at
        // the first.
        enemy.Change(DebugLevelCheatOptions.UnitId.BossKeldrin);
        Assert.Equal("BossKeldrin", enemy.ValueText);
        enemy.Change(DebugLevelCheatOptions.UnitId.BossVarkun);
        Assert.Equal("BossVarkun", enemy.ValueText);

        var people = Option(game, "Traffic", "UnitsAmount");
        // Zero is a proper amount and must not be taken for unset. No step is needed between the
        // change and the service's answer.
        people.Change(0);
        Assert.Equal(0, game.Get<ICityCrowdService>().Amount);
        people.Change(30);
        Assert.Equal(30, game.Get<ICityCrowdService>().Amount);

        // Recording is judged by the mediator's own state, straight after each button.
        Option(game, "Y Snapshot", "Start Recording").Invoke();
        Assert.True(game.Get<IGameSnapshotMediator>().IsRecording);
        Option(game, "Y Snapshot", "Stop Recording").Invoke();
        Assert.False(game.Get<IGameSnapshotMediator>().IsRecording);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void F1_opens_the_panel_and_closes_it_and_the_hero_stands_still_meanwhile()
    {
        using var game = Play(developerTools: true);
        var panel = game.Get<DebugOptionsPanel>();

        game.Input.Tap(Key.F1);
        game.Host.Step(3);
        Assert.True(panel.IsVisible);
        // Its keys are its own: W doesn't move the hero, and Tab turns the panel's page.
        var at = game.Hero.Body.Position;
        // W is held through the whole run and Tab is tapped within it, so both reach the game
        // while the panel is open.
        game.Input.Press(Key.W);
        game.Input.Tap(Key.Tab);
        game.Host.Run(1);
        game.Input.Release(Key.W);
        // The bound leaves room for the small shifts of a standing hero; a second of walking would
        // go beyond it.
        Assert.True(Vector3.Distance(at, game.Hero.Body.Position) < 0.5f);
        game.Input.Tap(Key.F1);
        game.Host.Step(3);

        Assert.False(panel.IsVisible);
        // Closing must also let go of the keyboard, not just hide the panel.
        Assert.Null(Engine.Input.KeyboardOwner);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_heat_haze_of_an_explosion_follows_the_quality_level_and_the_distortion_options()
    {
        using var game = Play(developerTools: true);
        var performance = game.Get<IPerformanceService>();
        // The explosion is taken from its pool before any setting changes, so the settings must
        // reach an effect that is already out.
        var explosion = game.Get<EffectsPoolsManger>().RetrieveElement<EffectPoolableElement>(Effects.Explosion)!;
        // Single demands that exactly one renderer of the effect uses the distortion shader.
        var haze = explosion
            .GetAllInChildren<Renderer>()
            .Single(renderer => renderer.SharedMaterial?.Shader == Shaders.Distortion);

        // The option outranks the level in both directions: Low turns the haze off, Enable brings
        // it back while still on Low, High leaves it on, and Disable turns it off while still on
        // High.
        performance.SetQualityLevel(QualityLevel.Low);
        Assert.False(haze.Enabled);
        Option(game, "Quality Settings", "Enable Distortion").Invoke();
        Assert.True(haze.Enabled);
        performance.SetQualityLevel(QualityLevel.High);
        Assert.True(haze.Enabled);
        Option(game, "Quality Settings", "Disable Distortion").Invoke();
        Assert.False(haze.Enabled);
        // The settings' list of active shaders must agree with what the renderer shows.
        Assert.DoesNotContain(Shaders.Distortion, performance.CurrentPerformanceSettings!.ActiveShaders);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void While_the_panel_is_open_each_enemy_in_play_shows_where_its_tactic_and_its_path_lead()
    {
        // The arena is given the session to play in, and the test reaches the game through it from
        // here on.
        using var arena = new Arena(
            new GameSession(
                new HeadlessHost(1, 1f / 60, GameSession.SaveAt(Arena.QuietLevel)),
                developerTools: true
            ).WaitForControl()
        );
        var game = arena.Game;
        var enemy = Arena.MindOf(arena.Spawn(Foe.Green, new(0, 0, 12)));
        // Both a tactic and a path are needed, or there would be nothing to mark. With a path of
        // one point the markers below come to two rings and a line, which is the least count of 3.
        game.Expect(
            () => enemy.MoveTactic is not null && enemy.EnemyMovement.Path.Count > 0,
            "the enemy on its way somewhere"
        );
        // Counts the scene's renderers by the name of their owner, so markers that are taken away
        // on Hide no longer count.
        int Shown(string name) => Scenery.Current.Renderers.Count(line => line.Owner.Name == name);

        Assert.Equal(0, Shown("Tactic point") + Shown("Path point"));
        game.Get<DebugOptionsPanel>().Show();
        game.Host.Step(2);
        // The first point of the strip lies on the ring and not at its middle, so it is held to
        // within 1 of the target instead of being equal to it.
        Assert.Contains(Scenery.Current.Renderers.OfType<LineStrip>(), ring =>
            ring.Owner.Name == "Tactic point" && Vector3.Distance(ring[0], enemy.MoveTactic!.TargetPoint) < 1
        );
        // Two rings for each point of the path, and the line through them.
        Assert.True(Shown("Path point") >= 3);

        game.Get<DebugOptionsPanel>().Hide();
        game.Host.Step(2);
        Assert.Equal(0, Shown("Tactic point") + Shown("Path point"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Reset_leaves_no_stored_value_even_after_the_game_has_quit()
    {
        // Not a using declaration, because the test itself must end the session before its last
        // check.
        var game = Play(developerTools: true);
        // Kept aside so that it can still be read once the session is gone.
        var storage = game.Host.Storage;

        Option(game, "Reset Game", "Reset").Invoke();
        game.Host.Step(2);
        // Quitting comes after the reset, so anything saved on the way out would show up as a key.
        game.Dispose();

        Assert.Empty(storage.Keys);
    }

    [Fact]
    public void The_see_through_options_reach_every_enemy_around_the_hero()
    {
        using var game = Play(developerTools: true);
        var hero = game.Get<IPlayerProvider>().Player!;
        // The level may begin with no enemy near. Waiting for one also keeps the loop below from
        // passing without checking anything.
        game.Expect(() => hero.CombatManager.EnemyAround.Count > 0, "enemies around the hero", seconds: 30);
        var noise = Option(game, "Highlight Effect", "SeeThroughNoise");
        // Noise is set on its own first, and the loop checks it again after three other options
        // have changed, so no option may undo another.
        noise.Change(0.5f);
        Assert.Equal(0.5f, noise.Value);

        Option(game, "Highlight Effect", "SeeThroughIntensity").Change(0.8f);
        Option(game, "Highlight Effect", "SeeThroughOrdered").Change(true);
        Option(game, "Highlight Effect", "SeeThroughBorder").Change(2f);

        foreach (var enemy in hero.CombatManager.EnemyAround)
        {
            // The values are read from each enemy's own effect and not from the options, to show
            // that they arrived.
            var effect = enemy.Animator.HighlightEffect!;
            Assert.Equal(0.8f, effect.SeeThroughIntensity);
            Assert.True(effect.SeeThroughOrdered);
            Assert.Equal(2f, effect.SeeThroughBorderWidth);
            Assert.Equal(0.5f, effect.SeeThroughNoise);
            // What was not set keeps the effect's own value.
            Assert.True(effect.SeeThroughAccurate);
            Assert.Equal(0f, effect.SeeThroughOccluderThreshold);
        }
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("City_empty")]
    [InlineData("Bank_test")]
    public void The_debug_level_sends_the_next_mission_to_a_test_scene_that_can_be_won(string scene)
    {
        using var game = Play(developerTools: true);
        Option(game, "Debug Level", "IsEnabled").Change(true);
        var name = Option(game, "Debug Level", "Scene Name");
        // The option's value is compared as text, while Step moves the pick one scene at a time.
        while ($"{name.Value}" != scene)
            name.Step(1);

        // The debug level takes hold when the scene is started again, so it has to be switched on
        // and given its scene first.
        Option(game, "Campaign", "Restart Scene").Invoke();
        game.Expect(() => game.State is not GameLoopState, "the scene to be left");
        game.WaitForControl();

        Assert.Equal(scene, Scenes.Active);
        // Taken after the restart, so that it is the mission of the test scene.
        var mission = game.Get<IGameFactory>().Mission!;
        // PlayUntil answers whether the condition was met within the time, so a scene that cannot
        // be finished fails here and not by hanging.
        Assert.True(new Autopilot(game).PlayUntil(() => mission.HasCompleted, seconds: 180));
        Assert.Empty(game.Errors);
    }
}
