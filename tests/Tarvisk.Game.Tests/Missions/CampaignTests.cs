/*
 * Plays campaign levels through a headless session and checks how they are won, lost, restarted,
 * interrupted and saved. Most tests start from a save at a chosen level, let an autopilot or
 * direct changes to health and phases bring about a situation, and then wait for the mission, the
 * game state or the campaign level to follow. A mission completes first and the campaign level
 * moves on afterwards, so the two are awaited separately. Nearly all tests end by checking that
 * the session collected no errors.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Tests.Missions;

public sealed class CampaignTests
{
    /// <summary>
    /// Level numbers count from one, as GameSession.SaveAt and CampaignLevel use them.
    /// </summary>
    const int Lesson = 1,
        FirstFight = 2,
        Delivery = 5;

    [Theory]
    [InlineData(Lesson, typeof(WebIntroTutorialMissionInfo))]
    [InlineData(FirstFight, typeof(FightMissionInfo))]
    [InlineData(3, typeof(ReachPointMissionInfo))]
    [InlineData(Delivery, typeof(DeliveryMissionInfo))]
    [InlineData(6, typeof(CinematicFightMissionInfo))]
    [InlineData(8, typeof(CinematicReachPointMissionInfo))]
    // The first boss.
    [InlineData(12, typeof(CinematicFightMissionInfo))]
    public void Each_kind_of_mission_can_be_won(int level, Type kind)
    {
        using var game = GameSession.Play(GameSession.SaveAt(level));
        // The mission is held from the start, so the checks below still concern this one after the
        // game has moved on to another.
        var mission = game.Get<IGameFactory>().Mission!;
        Assert.IsType(kind, game.Get<ICurrentMissionService>().Current);

        Assert.True(new Autopilot(game).PlayUntil(() => mission.HasCompleted, seconds: 180));

        // A mission without a complete screen is cleared in the frame it ends in.
        Assert.True(mission.State is MissionState.CompleteWithSuccess or MissionState.Initialization);
        game.Expect(() => game.CampaignLevel == level + 1, "the campaign to move on");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Numbers of the first chapter's levels that have waves of enemies. The index is raised by one
    /// because levels count from one: the entry at index 1 is level 2.
    /// </summary>
    public static TheoryData<int> Fights =>
        [
            .. Chapter
                .First.Select((level, index) => (level, number: index + 1))
                .Where(entry => entry.level.Waves.Length > 0)
                .Select(entry => entry.number),
        ];

    /// <summary>
    /// However the enemies are tuned for newcomers, they still beat a hero who does nothing once the fight is on.
    /// Before the hero's first move they leave a newly arrived hero alone, so the bot makes that move.
    /// </summary>
    [Theory, MemberData(nameof(Fights))]
    public void A_hero_who_only_stands_in_a_fight_falls(int level)
    {
        using var game = GameSession.Play(GameSession.SaveAt(level));
        var deaths = 0;
        game.Get<IPlayerProvider>().Subscribe<UnitDeathSignal>(() => deaths++);
        var hero = game.Hero;
        // Both conditions matter: the hero must have lost the mark of a new arrival, and an enemy
        // must be within 8 of him, so that the wait below begins with the fight already upon him.
        Assert.True(
            new Autopilot(game).PlayUntil(
                () =>
                    !hero.State.Attributes.Has(UnitAttributesUtility.JustSpawned)
                    && game.Enemies.Any(enemy => Vector3.Distance(enemy.Body.Position, hero.Body.Position) < 8),
                seconds: 90
            )
        );
        // Keys the autopilot still holds would keep the hero moving, and he has to stand still
        // from here.
        game.Input.ReleaseAll();

        game.Expect(() => deaths > 0, "the enemies to beat a hero who does nothing", seconds: 90);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_roof_is_reached_from_where_the_fight_below_ended()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        var bot = new Autopilot(game);
        // The fight itself already runs in GameLoopState, so the state alone would be true at
        // once; together with the higher level number it means that the next level is being
        // played. Only then is the factory's mission the roof's.
        Assert.True(bot.PlayUntil(() => game.CampaignLevel > FirstFight && game.State is GameLoopState));
        var roof = game.Get<IGameFactory>().Mission!;

        Assert.True(bot.PlayUntil(() => roof.HasCompleted, seconds: 120), $"The hero got to {game.Hero.Body.Position}");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_delivery_is_lost_when_time_runs_out()
    {
        using var game = GameSession.Play(GameSession.SaveAt(Delivery));
        var mission = game.Get<IGameFactory>().Mission!;
        // The bot plays just until the hero carries something, so the delivery has begun; with the
        // keys released nobody finishes it, and only the clock can end the mission.
        Assert.True(new Autopilot(game).PlayUntil(() => game.Hero.Equipment.GetEquipment().Count > 0, seconds: 60));
        game.Input.ReleaseAll();

        game.Expect(() => mission.HasCompleted, "the time to run out", seconds: 100);

        Assert.Equal(MissionState.CompleteWithFail, mission.State);
        // A lost level takes the way of a won one, and the campaign moves on all the same.
        Assert.True(new Autopilot(game).PlayUntil(() => game.State is GameLoopState, seconds: 30));
        // A failed delivery still counts as passed for the campaign: from level 5 it goes to 6.
        Assert.Equal(Delivery + 1, game.CampaignLevel);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_lesson_keeps_its_hero_and_stops_time_until_the_player_holds_and_again_until_they_let_go_twice()
    {
        using var game = GameSession.Play();
        // With a second member in the squad, the 2 key pressed below would have someone to switch
        // to, so Weblord staying selected shows that the lesson refuses the switch.
        game.Recruit(Roster.Nyxara);
        var start = game.Hero.Body.Position;
        game.Host.Run(4);
        // Time counts as stopped when its scale is under 0.01, not only at exactly zero. Scale and
        // hint are compared as one pair, so a failure shows both.
        Assert.Equal((true, "SwingLesson.Hold"), (Time.Scale < 0.01f, ShownHint()));
        game.Input.Tap(Key.Digit2);
        game.Host.Step(2);
        Assert.Equal(Roster.Weblord, game.Get<IHeroesSquadService>().SelectedMember.CharacterId);

        game.Input.Press(Key.Shift);
        game.Host.Run(5);
        Assert.Equal((true, "SwingLesson.Release"), (Time.Scale < 0.01f, ShownHint()));

        // The second line: the same questions again, and the level waits for them.
        game.Input.Release(Key.Shift);
        // The first release does not finish the lesson: the Hold hint returns, time stops once
        // more and the campaign is still at level 1. Only the second release, further down, lets
        // it move on.
        game.Host.Run(4);
        Assert.Equal((true, "SwingLesson.Hold", 1), (Time.Scale < 0.01f, ShownHint(), game.CampaignLevel));
        game.Input.Press(Key.Shift);
        game.Host.Run(5);
        Assert.Equal((true, "SwingLesson.Release"), (Time.Scale < 0.01f, ShownHint()));

        game.Input.Release(Key.Shift);
        game.Expect(() => game.CampaignLevel == FirstFight, "the lesson to end");
        Assert.Equal((1, null), (Time.Scale, ShownHint()));
        // The distance from the start shows that the two swings really carried the hero along,
        // neither leaving him near the start nor throwing him far past the end.
        Assert.InRange(Vector3.Distance(start, game.Hero.Body.Position), 90, 130);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_lesson_that_is_abandoned_gives_time_and_the_hero_back()
    {
        using var game = GameSession.Play();
        game.Expect(() => Time.Scale < 0.01f, "time to stop");

        // The mission is cleared while time is stopped and the hint is waiting for a key, so the
        // clearing itself has to restore the time scale, remove the hint and free the hero's
        // input.
        Async.Start(game.Get<IGameFactory>().ClearMission());
        game.Host.Run(2);

        Assert.Equal((1, null), (Time.Scale, ShownHint()));
        Assert.False(game.Hero.State.IsCinematicPlaying || game.Hero.State.DisableSkillInput);
    }

    [Fact]
    public void The_heros_own_bar_stays_hidden_as_the_level_opens_and_shows_for_a_hit()
    {
        using var game = GameSession.Play();
        var head = game.Hero.Animator.GetBone(HumanBone.Head);
        // The bar is recognised by the head bone it follows, since enemies may have bars of the
        // same kind; Single fails if the hero has none or more than one.
        var bar = SceneObject.FindAll<HealthBarView>().Single(view => view.ViewModel.HeadBone.Value == head);
        var group = bar.healthView.GetInParents<CanvasGroup>()!;

        // The check comes before each step, so the very first frame is covered as well as the 29
        // after it.
        for (var frame = 0; frame < 30; frame++, game.Host.Step())
            Assert.Equal(0, group.Alpha);

        // A hit shows it, draining from full.
        game.Hero.State.SetHealth(game.Hero.State.HealthLimit.CurrentValue / 2);
        // Health is halved at once but the bar follows gradually: one frame later its fill is
        // still somewhere between 1 and 0.5, and half a second later it has settled at 0.5.
        game.Host.Step();
        Assert.True(group.Alpha > 0);
        Assert.InRange(bar.healthView.HealthFill, 0.5f, 1);
        game.Host.Run(0.5f);
        Assert.Equal(0.5f, bar.healthView.HealthFill, 0.01f);
    }

    [Fact]
    public void Every_level_is_staged_on_its_ground_and_each_chapter_meets_every_enemy()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        var levels = game.Get<IMissionsStructureConstructor>();
        HashSet<string> metFirst = [],
            metSecond = [];
        var chapters = Chapter.First.Length + Chapter.Second.Length;
        // Runs through both chapters and the patrols, and one level beyond them, so the level that
        // follows a full round of patrols is staged too.
        for (var level = 1; level <= chapters + Chapter.Patrols.Length + 1; level++)
        {
            var mission = levels.ConstructMission(level);
            // Read after ConstructMission, because the environment has to be the one belonging to
            // the level just constructed.
            var environment = game.Get<IMissionEnvironmentService>().MissionEnvironment;
            Assert.Equal(
                game.Get<ISpawnPointsProvider>().Require(mission.MissionStartPoint).Position,
                environment.Transform.Position
            );
            // The boss levels are listed by number, so moving a boss fight within the chapters or
            // patrols means changing this list.
            Assert.Equal(level is 12 or 16 or 19 or 21 or 23 or 24 or 32, mission.Type == MissionType.BossFight);

            var points = environment.GetAllInChildren<ActionPoint>();
            var stands = points.SelectMany(point =>
                Enumerable
                    .Range(0, point.GetTotalUnitsCount())
                    .Select(slot => point.GetInstancePointInfo(slot).Position)
            );
            // Besides each slot where a unit can stand, the entry point is tested, or the
            // environment's own position when it has none.
            foreach (var stand in stands.Append(environment.EntryPoint?.Position ?? environment.Transform.Position))
            {
                // The ray starts 1 above the spot and reaches 1.3 down, so ground up to 0.3 below
                // the spot still counts.
                Assert.True(
                    Physics.Raycast(stand + Vector3.Up, Vector3.Down, 1.3f, CityLayers.Walkable),
                    $"Level {level} has no ground at {stand}"
                );
                // The sphere spans heights from 0.4 to 1.6 above the spot: a low kerb passes, but
                // a wall or a crate at body height does not.
                Assert.False(
                    Physics.CheckSphere(stand + Vector3.Up, 0.6f, CityLayers.Blocking),
                    $"Level {level} is blocked at {stand}"
                );
            }
            // Levels after the two chapters add to neither set, so an enemy met only on a patrol
            // still counts as missing.
            var kinds = points.SelectMany(point => point.UnitGroupConfigs).Select(group => group.Preset.id);
            if (level <= Chapter.First.Length)
                metFirst.UnionWith(kinds);
            else if (level <= chapters)
                metSecond.UnionWith(kinds);
        }
        // Every boss is met in one chapter or the other; every other kind in each, those with a power in the second.
        static IEnumerable<string> Ids(EnemySetConfig kinds) =>
            kinds.SelectMany(kind => kind.Units).Select(id => $"{id}");
        static bool IsBoss(string id) => id.StartsWith("Boss", StringComparison.Ordinal);
        // What Except leaves over are the kinds that no level brought, so a failure lists them by
        // name.
        Assert.Empty(Ids(Strength.Enemies).Concat(Ids(Strength.Trials)).Except(metFirst.Union(metSecond)));
        Assert.Empty(Ids(Strength.Enemies).Where(id => !IsBoss(id)).Except(metFirst));
        Assert.Empty(Ids(Strength.Enemies).Concat(Ids(Strength.Trials)).Where(id => !IsBoss(id)).Except(metSecond));
    }

    /// <summary>A game stopped between two levels of the second chapter starts again at the next one, with all it had.</summary>
    [Fact]
    public void A_game_stopped_after_a_level_goes_on_from_the_next_with_nothing_lost()
    {
        const int longshot = 22;
        // The same save goes to both sessions. The first is disposed at the end of its block
        // before the second opens, so the second can only know what was stored.
        var save = GameSession.SaveAt(longshot);
        string before;
        using (var game = GameSession.Play(save))
        {
            Assert.True(
                new Autopilot(game).PlayUntil(
                    () => game.CampaignLevel > longshot && game.State is GameLoopState,
                    seconds: 180
                )
            );
            before = Holdings(game);
            Assert.Empty(game.Errors);
        }

        using var again = GameSession.Play(save);
        Assert.Equal(before, Holdings(again));
        Assert.Equal(longshot + 1, again.CampaignLevel);
        Assert.Empty(again.Errors);
    }

    /// <summary>
    /// Puts level, cash and each owned hero's parts and skills into one string, so that two
    /// sessions compare in a single assertion. Skill ids are sorted, so their order does not
    /// matter, while the heroes keep the order in which they are stored.
    /// </summary>
    static string Holdings(GameSession game)
    {
        var inventory = game.Get<IInventoryService>();
        var skills = game.Get<ISkillService>();
        var heroes = game.Get<IGameStateStorage>().Get().CharacterSet.OwnedIds();
        return string.Join(
            '|',
            [
                $"{game.CampaignLevel}",
                $"{inventory.GetCash().Amount}",
                .. heroes.Select(hero =>
                    $"{hero} {inventory.GetCharacterParts(hero).Amount} "
                    + string.Join(',', skills.GetObtainedSkills(hero).Select(skill => $"{skill.Id}").Order())
                ),
            ]
        );
    }

    [Fact]
    public void A_wave_that_waits_for_a_third_of_all_health_comes_when_that_third_is_gone()
    {
        using var game = GameSession.Play(GameSession.SaveAt(3));
        var environment = game.Get<IMissionEnvironmentService>().MissionEnvironment;
        // All three enemies are of one kind, so the single one in the first wave holds a third of
        // the health of both waves together, and its fall is what the second wave waits for.
        EnemyWave[] waves = [EnemyWave.Standing((Foe.Baton, 1)), EnemyWave.Joining(after: 1, (Foe.Baton, 2))];
        environment
            .Require<SpawnEnvironment>()
            .Waves.AddRange(waves.Select((wave, i) => wave.AddTo(environment.Owner, i, game.Get<IUnitsDatabase>())));
        // Injection follows the adding of the waves, so that what they put on the environment's
        // object is covered as well.
        game.Container.Inject(environment.Owner);
        var fight = game.Get<IPhaseFactory>().Build(new WavesPhaseConfig())!;
        // The phase may be entered only once it reports Prepared, since its enemies are made
        // during Prepare.
        Async.Start(fight.Prepare());
        game.Expect(() => fight.State == MissionState.Prepared, "the enemies to be made");
        fight.Enter();
        game.Host.Step(2);

        var first = Assert.Single(game.Enemies);
        first.State.SetHealth(0);

        // The first enemy is left out of the count, as a fallen one may still be listed. The short
        // limit shows that the wave comes because of the kill and not after some long wait.
        game.Expect(() => game.Enemies.Count(enemy => enemy != first) == 2, "the second wave", seconds: 1);
    }

    [Fact]
    public void A_mission_that_asks_for_an_absent_hero_goes_on_without_them()
    {
        using var game = GameSession.Play(GameSession.SaveAt(3));
        var phase = game.Get<IPhaseFactory>().Build(new SelectSquadMemberPhaseConfig(Roster.Nyxara))!;
        var completions = 0;
        phase.OnComplete += () => completions++;

        phase.Enter();

        // No frame is run after Enter, so the phase must complete within that call, and only once.
        // The absence is still reported, as exactly one error.
        Assert.Equal(1, completions);
        Assert.Single(game.Errors);
    }

    /// <summary>He fell in an earlier mission of the level, which goes on in the same scene with the squad as it was.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mission_that_hands_over_to_a_hero_who_is_down_calls_him_back_on_his_feet(bool anyAble)
    {
        using var game = GameSession.Play(GameSession.SaveAt(3, setup => GameSession.Lead(setup, Roster.Brutor)));
        var squad = game.Get<IHeroesSquadService>();
        // Brutor leads, so Weblord is in the squad but not in play, and his health can be set to
        // zero without setting off a death in the scene.
        squad.Members.Single(member => member.CharacterId == Roster.Weblord).Health.Value = 0;
        IPhaseConfig config = anyAble
            ? new SelectAbleSquadMemberPhaseConfig([new AbleHero(Roster.Weblord, null)])
            : new SelectSquadMemberPhaseConfig(Roster.Weblord);
        var phase = game.Get<IPhaseFactory>().Build(config)!;
        var completions = 0;
        phase.OnComplete += () => completions++;

        phase.Enter();

        game.Expect(() => completions == 1, "Weblord to take over");
        // The handover has to agree in three places: the squad's selection, the preset of the unit
        // in the scene, and health above zero.
        Assert.Equal(Roster.Weblord, squad.SelectedMember.CharacterId);
        Assert.Equal((UnitId)Roster.Weblord, game.Hero.Stats.Preset.Id);
        Assert.True(game.Hero.Health.CurrentHp > 0);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_fight_won_while_the_hero_lies_dead_ends_when_he_is_revived()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        var mission = game.Get<IGameFactory>().Mission!;
        game.Expect(() => game.Enemies.Count > 0, "the first wave");
        Arena.Hit(game.Enemies[0], game.Hero, new() { data = { damage = 1e6f } });
        game.Expect(() => SceneObject.Find<RespawnView>() is not null, "the respawn popup");

        // The enemies fall while the respawn popup is open. The mission is over by then, yet the
        // campaign must stay at this level until the hero is revived.
        game.FellEnemiesUntilOver(mission, "the last wave to fall behind the popup", seconds: 60);
        game.Host.Run(1);
        Assert.Equal(FirstFight, game.CampaignLevel);

        game.Click("Respawn.Revive");
        game.Expect(() => game.CampaignLevel == FirstFight + 1, "the campaign to move on");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_restart_from_the_pause_menu_while_the_hero_celebrates_plays_the_level_again()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        var mission = game.Get<IGameFactory>().Mission!;
        game.FellEnemiesUntilOver(mission, "the fight to be won", seconds: 60);
        game.Expect(() => game.State is GameCompleteState, "the celebration");
        game.Host.Run(0.5f);

        game.Get<Tarvisk.Flow.Game>().RestartMission();

        game.Expect(() => game.State is GameLoopState, "the level to start again", seconds: 20);
        // Five more seconds give the interrupted celebration time to end: were it still running,
        // it could pull the restarted level into another state or move the campaign on.
        game.Host.Run(5);
        Assert.IsType<GameLoopState>(game.State);
        Assert.Equal(FirstFight, game.CampaignLevel);
        game.Expect(() => game.Enemies.Count > 0, "the first wave again");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Gives the name of the lesson's hint in the scene, or null when there is none. Two at once
    /// make SingleOrDefault throw, so the tests also notice a hint that was left behind.
    /// </summary>
    static string? ShownHint() =>
        SceneObject
            .FindAll<SkillTutorialTargetObjectView>()
            .SingleOrDefault(hint => hint.Owner.Name.StartsWith("SwingLesson"))
            ?.Owner.Name;
}
