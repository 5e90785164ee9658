/*
 * Drives a headless game through restarts, deaths, wins and changes of scene, and checks what has
 * to hold afterwards: object counts, the squad's health and charge, the campaign level, the scene
 * and the order of states. The tests share static helpers that each take one way out of a level.
 * Most helpers first wait for the state they left to be gone and only then for control, because a
 * wait for control alone could be met by the level that is still running. They act on the session
 * they are given, so their order within a test matters.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.DevTools;
using Tarvisk.Features;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Playtest;
using Tarvisk.Units;

namespace Tarvisk.Tests.Flow;

public sealed class LevelCycleTests
{
    const int FirstFight = 2;

    [Fact]
    public void Fifty_restarts_and_reloads_leave_as_many_objects_routines_and_subscriptions_as_the_first()
    {
        // Gives the three counts as one tuple, so that a single comparison covers them all.
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        (int Objects, int Routines, int Subscriptions) Census()
        {
            var (objects, routines) = World.Current.Census;
            return (objects, routines, game.Get<SignalBus>().SubscriptionCount);
        }

        // The first restart opens the settings window for the first time, and it is kept from then on.
        Leave(game, reload: true);
        Leave(game, reload: false);
        // Each way of leaving has run once by now, so whatever either creates on first use belongs
        // to the baseline and is not taken for a leak.
        var first = Census();
        // Even cycles reload the scene and odd ones keep it, 25 of each, so a single object left
        // behind by every reload would show as 25 too many.
        for (var cycle = 0; cycle < 50; cycle++)
            Leave(game, reload: cycle % 2 == 0);

        Assert.Equal(first, Census());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_flow_takes_every_way_through_a_level_and_back()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        // With these numbers the roof becomes level 5 as a copy of level 3, and what was level 5
        // becomes level 6. This has to be in place before the campaign gets that far.
        SetOnTheRooftop(game, level: FirstFight + 3, like: FirstFight + 1);

        // Death, and each way back from it: a revive, the one hero's restart, a partner taking over.
        Die(game, "Respawn.Revive");
        Die(game, "Respawn.Restart");
        // The partner joins only now, so the restart above is that of a lone hero and the switch
        // below has someone to hand over to.
        game.Recruit(Roster.Nyxara);
        Die(game, "Respawn.Switch");
        Assert.Equal(Roster.Nyxara, game.Get<IHeroesSquadService>().SelectedMember.CharacterId);

        Leave(game, reload: false);
        Leave(game, reload: true);
        foreach (var sceneChanged in (bool[])[false, true])
        {
            game.Get<SignalBus>().Fire(new SetCampaignLevelCheatSignal(sceneChanged));
            game.Expect(() => game.State is not GameLoopState, "the cheat to restart the level");
            game.WaitForControl().Host.Run(1);
        }

        // A win after all that still leads to the next mission, in the same scene.
        WinAndPlayOn(game);
        // The campaign climbs one level with each end from here: 2 to 3 by a win, 3 to 4 by a
        // reach point, 4 to 5 by a win that leads to the roof, and 5 to 6 by the copied reach
        // point that leads back to the city.
        Assert.Equal(FirstFight + 1, game.CampaignLevel);

        // A reach point that ends goes straight on to the next mission, without the after-level screens.
        EndReachPoint(game);
        Assert.Equal((FirstFight + 2, CityScene.Name), (game.CampaignLevel, Scenes.Active));

        // The same two ends, when the next mission lies in another scene: each leaves the scene for it.
        WinAndPlayOn(game);
        Assert.Equal((FirstFight + 3, Rooftop), (game.CampaignLevel, Scenes.Active));
        EndReachPoint(game);
        Assert.Equal((FirstFight + 4, CityScene.Name), (game.CampaignLevel, Scenes.Active));

        (string, string)[] edges =
        [
            (nameof(GamePreparedState), nameof(GameLoopState)),
            (nameof(GameLoopState), nameof(ContinueGameState)),
            (nameof(ContinueGameState), nameof(GameLoopState)),
            (nameof(ContinueGameState), nameof(RestartLevelState)),
            (nameof(GameLoopState), nameof(RestartLevelState)),
            (nameof(RestartLevelState), nameof(GameLoopState)),
            (nameof(GameLoopState), nameof(RequestNextLevelState)),
            (nameof(RequestNextLevelState), nameof(BuildGameState)),
            (nameof(BuildGameState), nameof(GamePreparedState)),
            (nameof(GameLoopState), nameof(GameCompleteState)),
            (nameof(GameCompleteState), nameof(MetaAfterLevelState)),
            (nameof(MetaAfterLevelState), nameof(ContinueMissionState)),
            (nameof(ContinueMissionState), nameof(GameLoopState)),
            // A reach point's end passes through the complete state inside its own entry.
            (nameof(GameCompleteState), nameof(ContinueMissionState)),
            (nameof(MetaAfterLevelState), nameof(RequestNextLevelState)),
            (nameof(GameCompleteState), nameof(RequestNextLevelState)),
        ];
        // The path is read from the log: messages that start with the state entry prefix are kept
        // and the prefix is cut off, which leaves the state names in the order they were entered.
        var entered = game
            .Host.Log.Entries.Select(entry => entry.Message)
            .Where(message => message.StartsWith(GameStateMachine.GameStateEntry))
            .Select(message => message[GameStateMachine.GameStateEntry.Length..])
            .ToList();
        // Zipping the list with itself moved on by one gives the steps taken: A, B, C becomes (A,
        // B) and (B, C). What remains after Except is an expected step that never happened; steps
        // that are not in the table do not fail the test.
        Assert.Empty(edges.Except(entered.Zip(entered.Skip(1))));
        // Only the first build of the process is a step of the start-up.
        Assert.Single(game.Host.Log.Entries, entry => entry.Message.Contains("TF.BuildGameState.Enter="));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Every_restart_begins_the_level_with_the_whole_squad_and_the_charge_it_had()
    {
        using var game = new GameSession(
            new HeadlessHost(1, 1f / 60, GameSession.SaveAt(FirstFight)),
            developerTools: true
        ).WaitForControl();
        game.Recruit(Roster.Nyxara);
        var squad = game.Get<IHeroesSquadService>();
        var cheats = game.Get<CheatOptions>();
        (string Road, Action Restart)[] roads =
        [
            ("the pause menu's restart", () => Leave(game, reload: true)),
            ("the settings' restart", () => Leave(game, reload: false)),
            ("the death screen's restart", () =>
            {
                // The hero in play dies and a partner takes over, then the partner dies too, so
                // this restart has two deaths to make good.
                Die(game, "Respawn.Switch");
                Die(game, "Respawn.Restart");
            }),
            ("the developer's restart of the level", () => Restart(game, cheats.RestartLevel)),
            ("the developer's restart of the scene", () => Restart(game, cheats.RestartScene)),
        ];

        foreach (var (road, restart) in roads)
        {
            // Each hero in turn goes into play, is hurt and gathers some charge towards his ultimate.
            foreach (var member in squad.Members.OrderBy(member => member.IsSelected).ToList())
            {
                // False sorts before true, so the member selected when the round began comes last
                // and is the one in play again when the restart comes.
                Assert.Equal(SelectSquadHeroResponse.Success, squad.TrySelect(member.CharacterId));
                game.Expect(() => IsPlaying(game, member.CharacterId), "the hero in play");
                // From full health this blow leaves about a fifth if nothing softens it, which
                // keeps well under the half that is checked after the loop.
                Hurt(game, share: 0.8f);
                game.Hero.State.ReceiveAttackPower(7);
            }
            // Without this check a blow that did nothing would let the health checks after the
            // restart pass for no reason.
            Assert.All(squad.Members, member => Assert.True(member.Health.Value < 0.5f, $"{member.CharacterId} hurt"));
            // The charges are copied out as plain values, since the members' own values go on
            // changing through the restart.
            var charges = squad.Members.ToDictionary(member => member.CharacterId, member => member.AttackPower.Value);

            restart();

            foreach (var member in squad.Members)
                Assert.True(member.Health.Value == 1, $"{member.CharacterId} at {member.Health.Value} after {road}");
            // The hero in play has health and charge of his own beside the squad's record of him.
            // A restart that mended only the record would pass the loop above and fail here.
            Assert.True(game.Hero.Health.CurrentHp == game.Hero.Health.MaxHp, $"the hero in play hurt after {road}");
            // No restart gives or takes charge: the squad keeps what it had gathered.
            Assert.Equal(
                charges,
                squad.Members.ToDictionary(member => member.CharacterId, member => member.AttackPower.Value)
            );
            Assert.Equal(squad.SelectedMember.AttackPower.Value, game.Hero.State.AttackPower.CurrentValue);
        }
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Judges by the hero in the scene and not by the squad's selection: he must be built from that
    /// character's preset and be active.
    /// </summary>
    static bool IsPlaying(GameSession game, CharacterId hero) =>
        game.Hero.Stats.Preset.Id == (UnitId)hero && game.Hero.IsActive;

    static void Restart(GameSession game, Action restart)
    {
        restart();
        game.Expect(() => game.State is not GameLoopState, "the restart");
        game.WaitForControl().Host.Run(1);
    }

    /// <summary>Takes that share of the hero's health with an enemy's blow.</summary>
    static void Hurt(GameSession game, float share)
    {
        game.Expect(
            () => game.Enemies.Count > 0 && !game.Hero.State.Attributes.Has(UnitAttributesUtility.Invulnerable),
            "an enemy and a hero who can be hurt"
        );
        // The share is taken of the maximum and not of what is left, so 0.8 dealt to a hero
        // already down to 0.2 would kill him. Callers pass a hero in full health.
        Arena.Hit(game.Enemies[0], game.Hero, new() { data = { damage = game.Hero.Health.MaxHp * share } });
        game.Host.Step(2);
    }

    [Fact]
    public void A_mission_won_before_the_player_takes_control_ends_when_he_does()
    {
        const int ReachPoint = 3;
        // There is no wait for control here, because the test has to act while the game is still
        // in its prepared state.
        using var game = new GameSession(new HeadlessHost(storage: GameSession.SaveAt(ReachPoint)));
        game.Expect(() => game.State is GamePreparedState, "the mission to start");
        var mission = game.Get<IGameFactory>().Mission!;
        var goal = game.Get<ISpawnPointsProvider>()
            .Require(game.Get<ICurrentMissionService>().Current.MissionStartPoint)
            .Position;

        // A hero who is already there when the phase begins must leave and come back.
        game.Expect(() => mission.State == MissionState.InProgress, "the point to be watched");
        game.Hero.Body.Transform.SetPose(goal + Vector3.Up * 0.05f, Quaternion.Identity);
        // The wait also ends if the prepared state is left too soon; the type check after it then
        // reports that at once instead of letting the wait run out.
        game.Expect(() => mission.HasCompleted || game.State is not GamePreparedState, "the point to be reached");
        Assert.IsType<GamePreparedState>(game.State);

        // The mission was completed before the game loop began, so level 4 is reached only if that
        // early end is still acted on later.
        game.Expect(
            () => game.CampaignLevel == ReachPoint + 1 && game.State is GameLoopState,
            "the next mission",
            seconds: 20
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_restart_while_the_swing_lesson_holds_time_still_is_done_in_a_moment()
    {
        using var game = GameSession.Play();
        game.Expect(() => Time.Scale < 0.01f, "the lesson to hold time still", seconds: 30);

        game.Get<Tarvisk.Flow.Game>().RestartMission();
        // At a time scale under 0.01, a fade counted in scaled time would last more than a hundred
        // times as long, so the short limit catches a restart that depends on the game's slowed
        // clock.
        game.Expect(() => game.State is not RestartLevelState, "the restart behind the fade", seconds: 3);
        game.WaitForControl();
        Assert.Equal(1, game.CampaignLevel);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The mission set and the scene registry both use this name, and they have to agree for the
    /// level to find its scene.
    /// </summary>
    const string Rooftop = "Rooftop";

    /// <summary>
    /// Puts a copy of a reach point on the roof where it is set, alone in a scene of its own, as that level of the
    /// campaign; the levels from there on come one later.
    /// </summary>
    static void SetOnTheRooftop(GameSession game, int level, int like)
    {
        // The set must be the only one, or a position in its list would not be the level's number
        // in the campaign.
        var sets = game.Get<LevelsGeneratorConfig>().LevelsSet[0].missionSetConfig.Levels;
        var city = Assert.Single(sets).MissionDatabaseEntries;
        // Levels count from 1 and the list from 0, so level 3 is at index 2. The name check below
        // stops the test here if the content has been reordered.
        var original = city[like - 1];
        Assert.Equal("HighGround", original.Name);
        SceneMissionSet roof = new()
        {
            Scene = new(Rooftop),
            MissionDatabaseEntries =
            [
                new()
                {
                    Name = original.Name,
                    LoopType = original.LoopType,
                    MissionTemplates = original.MissionTemplates,
                    MissionPoints = original.MissionPoints,
                },
            ],
        };
        // The tail is copied before it is cut from the city's list, or it would be lost. For level
        // 5, indices 0 to 3 stay, index 4 onwards moves to the new set, and the roof goes between
        // the two.
        SceneMissionSet rest = new() { Scene = new(CityScene.Name), MissionDatabaseEntries = city[(level - 1)..] };
        city.RemoveRange(level - 1, city.Count - level + 1);
        sets.AddRange([roof, rest]);

        var place = MissionPlaces.StoneRoof;
        Scenes.Register(
            Rooftop,
            new Template(() =>
            {
                var scene = new SceneObject(Rooftop);
                // The box is 1 high and its middle lies 0.5 below the place, so its top is level
                // with the point the hero has to reach.
                var floor = scene.AddChild(CityLayers.Ground, place.Position - Vector3.Up * 0.5f);
                floor.Layer = Layers.Index(CityLayers.Ground);
                floor.Tag = "Floor";
                floor.Add(new BoxCollider { Size = new Vector3(40, 1, 40) });
                // Missions find their points by key, so the bare scene has to offer one under the
                // key of the roof. The same point also serves as the player's spawn.
                var point = scene.AddChild(place.Id, place.Position).Add(new SpawnPoint { Key = place.Point });
                scene.Add(new PlayerSpawnPoint { SpawnPoints = [point] });
                return scene;
            })
        );
    }

    static void WinAndPlayOn(GameSession game)
    {
        // The mission is taken before the fight, so that the end waited for is its own and not
        // that of whichever mission the factory holds next.
        var mission = game.Get<IGameFactory>().Mission!;
        game.FellEnemiesUntilOver(mission, "the last wave to fall", seconds: 60);
        Assert.True(new Autopilot(game).PlayUntil(() => game.State is GameLoopState, seconds: 30));
    }

    static void EndReachPoint(GameSession game)
    {
        // The cheat below is not tied to reach points, so the type is checked first; another kind
        // of mission could leave the level through other states.
        Assert.Equal(nameof(MissionType.ReachPoint), game.Get<IGameFactory>().Mission!.Type);
        game.Get<SignalBus>().Fire(new CompleteCampaignLevelCheatSignal());
        game.Expect(() => game.State is not GameLoopState, "the level to end");
        game.WaitForControl();
    }

    [Fact]
    public void A_level_reward_that_no_screen_counts_up_is_on_the_counter_when_the_next_level_begins()
    {
        using var game = GameSession.Play();
        var before = game.Get<IInventoryService>().GetCash().Amount;

        game.Get<SignalBus>().Fire(new CompleteCampaignLevelCheatSignal());
        game.Expect(() => game.State is not GameLoopState, "the level to end");
        game.WaitForControl();

        var cash = game.Get<IInventoryService>().GetCash().Amount;
        // Proves that there was a reward to show. Had the cash not changed, a counter that was
        // never updated would pass the comparison below.
        Assert.True(cash > before, "the first level pays a reward");
        Assert.Equal(cash, game.Get<IInventoryDecorator>().Cash.Value);
    }

    [Fact]
    public void A_revived_hero_goes_on_with_the_mission_without_hearing_its_opening_again()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        var signals = game.Get<SignalBus>();
        var told = new List<string>();
        signals.Subscribe<WalkieTalkieMessageSignal>(_ => told.Add("radio"));
        signals.Subscribe<ShowMissionInJournalSignal>(_ => told.Add("journal"));
        signals.Subscribe<ShowMissionIndicatorSignal>(_ => told.Add("marker"));
        game.Expect(() => told.Contains("journal"), "the mission's name in the journal", seconds: 15);
        // Counts whatever has been told up to the journal entry; the checks below compare with
        // this number and not with a fixed one.
        var opening = told.Count;

        Die(game, "Respawn.Revive");
        game.Host.Run(12);
        Assert.Equal(opening, told.Count);

        // The restart must be heard again, which also shows that the subscriptions still work and
        // that the silence after the revive was real.
        Die(game, "Respawn.Restart");
        game.Expect(() => told.Count > opening, "the opening of the restarted mission", seconds: 15);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_mission_won_while_the_radio_speaks_is_not_named_as_new_after_its_end()
    {
        // Its radio speaks once the hero is on his way, and names the mission when it has done.
        const int swingAcrossTown = 8;
        using var game = GameSession.Play(GameSession.SaveAt(swingAcrossTown));
        var signals = game.Get<SignalBus>();
        var named = new List<(string Mission, bool InPlay)>();
        // The state is noted at the moment of the signal, because by the time of the checks the
        // game has moved on.
        signals.Subscribe<ShowMissionInJournalSignal>(signal => named.Add((signal.Name, game.State is GameLoopState)));
        // The largest float stands for not yet spoken. Taking the minimum keeps the time of the
        // first message, as later ones come at a higher elapsed time.
        var spokeAt = float.MaxValue;
        signals.Subscribe<WalkieTalkieMessageSignal>(_ => spokeAt = MathF.Min(spokeAt, Time.Elapsed));
        var pilot = new Autopilot(game);
        Assert.True(pilot.PlayUntil(() => spokeAt < Time.Elapsed, 10), "the radio speaks");

        // The win comes a moment before the name would, so that it would fall in the pause before the banner.
        var speech = game.Get<IMissionMessageConfigurations>().WalkieTalkieShowTime;
        // For a speech of 5 seconds this plays on until 3.5 seconds after it began, and the win is
        // fired then.
        pilot.PlayUntil(() => Time.Elapsed > spokeAt + speech - 1.5f, speech);
        signals.Fire(new CompleteCampaignLevelCheatSignal());
        Assert.True(
            pilot.PlayUntil(() => game.CampaignLevel == swingAcrossTown + 1 && game.State is GameLoopState, 30)
        );
        Assert.True(pilot.PlayUntil(() => named.Count > 0, 15), "the next mission is named");

        Assert.All(named, entry => Assert.True(entry.InPlay, $"\"{entry.Mission}\" named out of play"));
        // A second entry fails as well, so a late name for the mission already won cannot hide
        // behind the next one's.
        Assert.Single(named);
    }

    /// <summary>
    /// Kills the hero, clicks the named button of the death screen and returns once the player has
    /// control again. The hero may be another one afterwards, as after a switch, so callers read
    /// him from the game anew.
    /// </summary>
    static void Die(GameSession game, string choice)
    {
        // A hero just brought back is spared for a moment.
        game.Expect(
            () => game.Enemies.Count > 0 && !game.Hero.State.Attributes.Has(UnitAttributesUtility.Invulnerable),
            "an enemy and a hero who can be hurt"
        );
        Arena.Hit(game.Enemies[0], game.Hero, new() { data = { damage = 1e6f } });
        game.Expect(() => game.State is ContinueGameState, "the hero's death");
        game.Click(choice);
        game.WaitForControl().Host.Run(0.5f);
        // Holds for each choice, whether the hero was revived, restarted or replaced.
        Assert.True(game.Hero.Health.CurrentHp > 0);
    }

    /// <summary>Through the pause menu: its lobby button reloads the scene, the settings' restart keeps it.</summary>
    static void Leave(GameSession game, bool reload)
    {
        // The menus are given time to appear before their buttons are clicked: 20 steps after the
        // key, and a short run after the settings button.
        game.Input.Tap(Key.P);
        game.Host.Step(20);
        if (reload)
            game.Click("Respawn.Restart");
        else
        {
            game.Click("Common.Settings");
            game.Host.Run(0.3f);
            game.Click("Settings.Restart");
        }
        game.Expect(() => game.State is not GameLoopState, "the level to end");
        game.WaitForControl().Host.Run(1);
    }
}
