using R3;
using Tarvisk.City;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Tarvisk.Units;
using static Tarvisk.Tests.Missions.Interruptions;

namespace Tarvisk.Tests.Missions;

public sealed class ChaseMissionTests
{
    /// <summary>The level after the cutscene's, in the set played round after the chapters.</summary>
    const int Pursuit = 26;

    /// <summary>The second chapter's chase, round the towers.</summary>
    const int Getaway = 17;

    const int FirstFight = 2;

    static QuickTimeEventsPopupViewModel Stops(GameSession game) =>
        game.Get<IWindowModelsFactory>().Build<QuickTimeEventsPopupViewModel>();

    static bool IsStopping(GameSession game) => Stops(game).Buttons.Any(button => button.IsActiveTap.Value);

    static int MissionCars(GameSession game) =>
        SceneObject.FindAll<CarController>().Count(car => car.Type == CarType.Mission);

    static GameSession StartChase(int seed = 1, int framesPerSecond = 60, int level = Pursuit)
    {
        var game = GameSession.Play(GameSession.SaveAt(level), seed, framesPerSecond);
        Assert.IsType<ChaseCarMissionInfo>(game.Get<ICurrentMissionService>().Current);
        game.Expect(() => game.Get<IMissionCarsRepository>().HidingFromChaseCar is not null, "the car to flee");
        return game;
    }

    [Theory]
    [InlineData(Pursuit, 1, 60)]
    [InlineData(Getaway, 2, 30)]
    public void The_skilled_player_runs_the_car_down_and_stops_it_through_keys_alone(
        int level,
        int seed,
        int framesPerSecond
    )
    {
        using var game = StartChase(seed, framesPerSecond, level);
        var mission = game.Get<IGameFactory>().Mission!;
        var car = game.Get<IMissionCarsRepository>().HidingFromChaseCar!;
        // The car is marked, and the escort follows it in a chain.
        game.Expect(
            () =>
                game.Get<IWindowModelsFactory>()
                    .Build<IndicatorsPopupViewModel>()
                    .Indicators.Any(m => m.Id.Value == car.Id),
            "the car's marker"
        );
        var escort = game.Get<IMissionCarsRepository>().MissionCars.Where(other => other != car).ToList();
        Assert.Equal([car, escort[0]], escort.Select(police => police.State.PursuedCar));

        var pilot = new Autopilot(game, seed);
        var sawHint = false;
        var sawRockets = false;
        var sawStop = false;
        var won = pilot.PlayUntil(
            () =>
            {
                sawHint |=
                    Chase.ZipHint is var hint
                    && game.Get<ITutorialTargetObjectRegistry>().FindTargetObjects(hint).Any(h => h.ActiveInHierarchy);
                sawRockets |= IsShown(game, Chase.RocketHint);
                sawStop |= IsStopping(game);
                return mission.HasCompleted;
            },
            seconds: 180
        );

        Assert.True(won, "The chase did not end");
        Assert.Equal(MissionState.CompleteWithSuccess, mission.State);
        Assert.True(sawHint && sawStop, $"The zip hint was shown: {sawHint}; the stop was shown: {sawStop}");
        Assert.False(sawRockets, "A hero without rockets was told to fire them");
        Assert.True(car.State.IsCrashed);
        Assert.Equal(0, car.State.Velocity);
        // The roads are the traffic's again.
        Assert.NotNull(
            game.Get<IRoadsSystemService>()
                .GetMask(CarType.Base)!
                .roadsMask.Find(road => road.laneAvailabilityMask.All(open => open))
        );
        Assert.False(game.Hero.State.IsCinematicPlaying);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    public void Armorjet_flies_after_the_car_and_shoots_it_to_pieces_through_keys_alone(int seed, int framesPerSecond)
    {
        using var game = GameSession.Play(
            GameSession.SaveAt(Pursuit, setup => GameSession.Lead(setup, Roster.Armorjet)),
            seed,
            framesPerSecond
        );
        game.Expect(() => game.Get<IMissionCarsRepository>().HidingFromChaseCar is not null, "the car to flee");
        var mission = game.Get<IGameFactory>().Mission!;
        var car = game.Get<IMissionCarsRepository>().HidingFromChaseCar!;
        var hits = new List<int>();
        car.State.Health.Subscribe(hits.Add);
        var (sawRockets, sawZip) = (false, false);
        var ended = new Autopilot(game, seed).PlayUntil(
            () =>
            {
                sawRockets |= Chase.RocketHint is var rockets && IsShown(game, rockets);
                sawZip |= Chase.ZipHint is var zip && IsShown(game, zip);
                return mission.HasCompleted;
            },
            seconds: 180
        );

        Assert.True(ended, $"The chase did not end; the car's health went {string.Join(", ", hits)}");
        Assert.Equal(MissionState.CompleteWithSuccess, mission.State);
        // The flier is shown the key that fires at the car, and never the zip that he lacks.
        Assert.True(sawRockets && !sawZip, $"The rocket hint was shown: {sawRockets}; the zip hint: {sawZip}");
        Assert.True(car.State.Health.Value <= 0 && car.State.IsCrashed);
        Assert.Equal(0, car.State.Velocity);
        Assert.False(game.Hero.State.IsCinematicPlaying);
        Assert.Empty(HiddenWindows());
        game.Expect(() => game.State is GameCompleteState, "the end of the level");
        Assert.Empty(game.Errors);
    }

    public enum Squad
    {
        /// <summary>Weblord, and Brutor at its head.</summary>
        BrutorLeads,

        /// <summary>Armorjet at its head, who can shoot the car.</summary>
        ArmorjetLeads,

        /// <summary>Brutor, Nyxara and Mercblade, without Weblord: none of them is handed a chase.</summary>
        OfFighters,
    }

    [Theory]
    [InlineData(Squad.BrutorLeads)]
    [InlineData(Squad.ArmorjetLeads)]
    [InlineData(Squad.OfFighters)]
    public void A_hero_who_can_neither_zip_nor_shoot_the_car_hands_the_chase_to_one_who_can_and_the_player_is_told(
        Squad squad
    )
    {
        var save = GameSession.SaveAt(Getaway, setup =>
        {
            var members = setup.Get<IHeroesSquadService>();
            GameSession.Lead(setup, squad == Squad.ArmorjetLeads ? Roster.Armorjet : Roster.Brutor);
            if (squad != Squad.OfFighters)
                return;
            CharacterId[] fighters = [Roster.Nyxara, Roster.Mercblade];
            foreach (var hero in fighters)
                setup.Get<ICheatService>().ApplyContent(new CharacterContent(hero, 1));
            members.TryRemoveCharacter(Roster.Weblord);
            foreach (var hero in fighters)
                members.TryAddCharacter(hero);
            Assert.Equal(
                [Roster.Brutor, Roster.Nyxara, Roster.Mercblade],
                members.Members.Select(member => member.CharacterId)
            );
        });
        using var game = new GameSession(new HeadlessHost(1, 1f / 60, save));
        List<string> radio = [];
        game.Get<SignalBus>().Subscribe<WalkieTalkieMessageSignal>(signal => radio.Add(signal.Message));
        game.WaitForControl();
        var members = game.Get<IHeroesSquadService>();
        var before = members.Members.Select(member => member.CharacterId).ToList();
        game.Expect(() => game.Get<IMissionCarsRepository>().HidingFromChaseCar is not null, "the car to flee");

        var expected = squad == Squad.ArmorjetLeads ? Roster.Armorjet : Roster.Weblord;
        Assert.Equal(expected, members.SelectedMember.CharacterId);
        Assert.Equal((UnitId)expected, game.Hero.Stats.Preset.Id);
        // A squad without him takes him in: it has room for every hero.
        Assert.Equal(
            squad == Squad.OfFighters ? [Roster.Brutor, Roster.Nyxara, Roster.Mercblade, Roster.Weblord] : before,
            members.Members.Select(member => member.CharacterId)
        );

        var mission = game.Get<IGameFactory>().Mission!;
        Assert.True(new Autopilot(game).PlayUntil(() => mission.HasCompleted, seconds: 180), "The chase did not end");
        Assert.Equal(MissionState.CompleteWithSuccess, mission.State);
        // Said once, after the briefing, which would have talked over it.
        var taken = Phrases.Get("Chase.TakenBy.Weblord").Value;
        Assert.Equal(squad == Squad.ArmorjetLeads ? 0 : 1, radio.Count(said => said == taken));
        Assert.NotEqual(0, radio.IndexOf(taken));
        Assert.Empty(game.Errors);
    }

    static bool IsShown(GameSession game, string hint) =>
        game.Get<ITutorialTargetObjectRegistry>().FindTargetObjects(hint).Any(panel => panel.ActiveInHierarchy);

    /// <summary>A newcomer follows the car's marker, zips when the hint says so and drums on the key the stop shows.</summary>
    [Theory]
    [InlineData(Pursuit, 3)]
    [InlineData(Getaway, 4)]
    public void A_newcomer_who_knows_only_the_screen_stops_the_car_too(int level, int seed)
    {
        using var game = StartChase(seed, level: level);
        var mission = game.Get<IGameFactory>().Mission!;
        var novice = Players.Make(Players.Novice, game, seed);

        Assert.True(novice.PlayUntil(game, () => mission.HasCompleted, seconds: 240), "The chase did not end");
        Assert.Equal(MissionState.CompleteWithSuccess, mission.State);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A person presses the key a while after the hint appears, as the car sweeps past close by or another anchor
    /// crosses the line to it; in these runs the car had been lost by then, and the press did nothing.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_zip_pressed_a_moment_after_the_hint_shows_lands_on_the_car(int seed)
    {
        const int reactionFrames = 18;
        using var game = StartChase(seed, level: Getaway);
        var car = game.Get<IMissionCarsRepository>().HidingFromChaseCar!;
        Assert.True(
            new Autopilot(game, seed).PlayUntil(() => IsShown(game, Chase.ZipHint), seconds: 120),
            "The hint never showed"
        );
        Transform? zippedTo = null;
        game.Get<IPlayerProvider>().Subscribe<WebZipStartedSignal>(signal => zippedTo ??= signal.TargetTransform);

        // The player keeps his eyes on the car, and his finger comes down on the key a little later.
        for (var frame = 0; frame <= reactionFrames; frame++)
        {
            LookAt(game, car);
            if (frame == reactionFrames)
                game.Input.Tap(Key.E);
            game.Host.Step();
        }
        game.Host.Run(0.2f);

        Assert.Equal(car.Handle.Transform, zippedTo);
        Assert.Empty(game.Errors);
    }

    /// <summary>Turns the view a step toward the car's roof, as a hand on the mouse would.</summary>
    static void LookAt(GameSession game, ICar car)
    {
        game.Input.LookToward((car.State.Position - game.Hero.Body.Position).Flat);
        Pitch(game, car);
    }

    /// <summary>Tilts the view a step toward the height of the car's roof.</summary>
    static void Pitch(GameSession game, ICar car)
    {
        var camera = Camera.Main!.Transform;
        var way = car.Handle.Position - camera.Position;
        var pitch = MathF.Atan2(way.Y, way.Flat.Length) - MathF.Atan2(camera.Forward.Y, camera.Forward.Flat.Length);
        game.Input.MoveMouse(new Vector2(0, pitch * Maths.RadToDeg / 2 / 0.15f));
    }

    /// <summary>Turns every light red and waits for the car to stand at one, the hero kept by it out of its way.</summary>
    static void StandAtRedLight(GameSession game, ICar car, IMissionLoop mission)
    {
        game.Get<ITrafficLightService>().SetAllSignals(TrafficLightState.Stop);
        var standing = 0f;
        game.Expect(
            () =>
            {
                // On the pavement by its kerb lane, out of its way, while it drives to the next light.
                var (at, right) = (car.State.Position, CityRoads.RightOf(car.State.Body.Forward.Flat.Normalized));
                if ((game.Hero.Body.Position - at).Flat.Length > 40)
                    game.Hero.Body.Transform.SetPose(at + right * 4 + Vector3.Up * 0.05f, Quaternion.Identity);
                var escort = game.Get<IMissionCarsRepository>().MissionCars;
                standing = escort.All(other => other.State.PureVelocity < 0.05f) ? standing + Time.Delta : 0;
                return standing > 2 && mission.State == MissionState.InProgress;
            },
            "the cars to stand at a red light",
            seconds: 60
        );
    }

    /// <summary>The police pull up behind the car they follow: they used to drive a car's length into it.</summary>
    [Theory]
    [InlineData(2, 60)]
    [InlineData(3, 60)]
    [InlineData(2, 30)]
    public void The_police_stop_short_of_the_car_at_a_red_light(int seed, int framesPerSecond)
    {
        using var game = StartChase(seed, framesPerSecond, Getaway);
        var car = game.Get<IMissionCarsRepository>().HidingFromChaseCar!;
        StandAtRedLight(game, car, game.Get<IGameFactory>().Mission!);
        foreach (var police in game.Get<IMissionCarsRepository>().MissionCars.Where(other => other != car))
        {
            var apart = Vector3.Distance(police.State.Position, police.State.PursuedCar!.State.Position);
            var length = ((CarController)police).Get<BoxCollider>()!.Size.Z;
            Assert.True(apart > length + 1, $"A police car stands {apart:0.0} m from the middle of the car it follows");
        }
        Assert.Empty(game.Errors);
    }

    public enum Near
    {
        /// <summary>In its way, where it waits for him to go.</summary>
        JustAhead,
        AtTheDoor,
        AcrossTheRoad,
    }

    /// <summary>
    /// A car at a red light a few metres from the hero: its marker shows until he looks at it, and then the hint,
    /// and the zip lands on its roof. Within a few metres both used to be hidden, and a car that the hero stood
    /// before waited there for him for ever.
    /// </summary>
    [Theory]
    [InlineData(Near.JustAhead)]
    [InlineData(Near.AtTheDoor)]
    [InlineData(Near.AcrossTheRoad)]
    public void A_car_standing_at_a_light_near_the_hero_is_marked_and_zipped_onto(Near near)
    {
        using var game = StartChase(level: Getaway);
        var mission = game.Get<IGameFactory>().Mission!;
        var car = game.Get<IMissionCarsRepository>().HidingFromChaseCar!;
        StandAtRedLight(game, car, mission);

        var forward = car.State.Body.Forward.Flat.Normalized;
        var side = CityRoads.RightOf(forward);
        var place = near switch
        {
            Near.JustAhead => car.State.Position + forward * 5,
            Near.AtTheDoor => car.State.Position - side * 3,
            _ => car.State.Position - side * 9,
        };
        // He looks the way the car faces: it is beside him or behind him, at most at the side of his view, where the
        // hint offers it in place of its marker.
        game.Hero.Body.Transform.SetPose(place with { Y = 0.05f }, Quaternion.LookRotation(forward));
        game.Host.RunUntil(
            () =>
            {
                game.Input.LookToward(forward);
                return false;
            },
            seconds: 1
        );
        Assert.True(
            IsShown(game, Chase.ZipHint)
                || SceneObject
                    .FindAll<IndicatorView>()
                    .Any(marker =>
                        marker.Target == car.Handle.Transform && !marker.IsHide && marker.CanvasGroup.Alpha > 0
                    ),
            "The car is neither marked nor offered"
        );

        Transform? zippedTo = null;
        game.Get<IPlayerProvider>().Subscribe<WebZipStartedSignal>(signal => zippedTo ??= signal.TargetTransform);
        var shown = game.Host.RunUntil(
            () =>
            {
                LookAt(game, car);
                return IsShown(game, Chase.ZipHint);
            },
            seconds: 2
        );
        Assert.True(shown, $"No hint, looking at the car from {car.State.Position - game.Hero.Body.Position}");
        game.Input.Tap(Key.E);
        game.Expect(() => IsStopping(game), "the hero to stop the car from its roof");
        Assert.Equal(car.Handle.Transform, zippedTo);
        Assert.Equal(MissionState.InProgress, mission.State);
        Assert.Empty(game.Errors);
    }

    public enum Sight
    {
        OnScreen,
        OffScreen,
        BehindABuilding,

        /// <summary>On the screen, but the hero is stunned and his keys start nothing.</summary>
        Stunned,

        /// <summary>
        /// Inside the picture's frame and in the hero's sight, but a corner near the camera hides it from the view.
        /// </summary>
        HiddenFromTheView,
    }

    /// <summary>
    /// The hint shows exactly when E takes the hero onto the car. A car well on the screen but off the middle of the
    /// view used to get no hint and no zip; one just off the screen kept the hint; an anchor out of sight behind a
    /// corner took the zip from a car in plain view; a stunned hero was offered a zip that his key could not start;
    /// running past a shop's corner, the hint offered a car that the corner hid from the view, its ring on the wall.
    /// </summary>
    [Theory]
    [InlineData(6, Sight.OnScreen)]
    [InlineData(11, Sight.OnScreen)]
    [InlineData(17, Sight.OnScreen)]
    [InlineData(6, Sight.OffScreen)]
    [InlineData(11, Sight.BehindABuilding)]
    [InlineData(11, Sight.Stunned)]
    [InlineData(11, Sight.HiddenFromTheView)]
    public void The_zip_hint_shows_exactly_when_the_key_takes_the_hero_onto_the_car(float metres, Sight sight)
    {
        using var game = StartChase(level: Getaway);
        var car = game.Get<IMissionCarsRepository>().HidingFromChaseCar!;
        StandAtRedLight(game, car, game.Get<IGameFactory>().Mission!);
        // A near car is watched from out on the road: that far onto the pavement the hero has his back to the shop
        // fronts, and the camera climbs them and looks down past the car, out of the picture.
        var across = CityRoads.RightOf(car.State.Body.Forward.Flat.Normalized) * (metres < 10 ? -1 : 1);
        game.Hero.Body.Transform.SetPose(
            (car.State.Position + across * metres) with
            {
                Y = 0.05f,
            },
            Quaternion.LookRotation(-across)
        );
        if (sight == Sight.BehindABuilding)
        {
            var wall = new SceneObject("Building") { Layer = Layers.Index(CityLayers.Wall) };
            wall.Transform.SetPose(
                car.State.Position + across * (metres / 2) + Vector3.Up * 8,
                Quaternion.LookRotation(across)
            );
            wall.Add(new BoxCollider { Size = new Vector3(16, 16, 2) });
        }
        Transform? zippedTo = null;
        game.Get<IPlayerProvider>().Subscribe<WebZipStartedSignal>(signal => zippedTo ??= signal.TargetTransform);

        // Well to one side of the view's middle, or so far that it is out of the picture.
        var away = Quaternion.AngleAxis(sight == Sight.OffScreen ? 75 : -30, Vector3.Up) * -across;
        game.Host.RunUntil(
            () =>
            {
                game.Input.LookToward(away);
                if (sight == Sight.Stunned)
                    game.Hero.State.Attributes.TryApply(UnitAttributesUtility.Stunned);
                if (sight != Sight.OffScreen)
                    Pitch(game, car);
                return false;
            },
            seconds: 1
        );
        if (sight == Sight.HiddenFromTheView)
            HideFromTheView(game, car, away);
        var onScreen = Camera.Main!.WorldToViewport(car.Handle.Position);
        var shown = IsShown(game, Chase.ZipHint);
        game.Input.Tap(Key.E);
        game.Host.Run(0.2f);

        var zipped = zippedTo == car.Handle.Transform;
        Assert.True(
            shown == zipped,
            $"Hint shown {shown}, zipped onto the car {zipped}, the car at {onScreen} on the screen"
        );
        Assert.Equal(sight == Sight.OnScreen, zipped);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Stands a narrow pillar across the line from the camera to the car, close to the camera and clear of the hero's
    /// own line to it, and lets the hint catch up with it.
    /// </summary>
    static void HideFromTheView(GameSession game, ICar car, Vector3 away)
    {
        var camera = Camera.Main!.Transform.Position;
        var way = car.Handle.Position - camera;
        var pillar = new SceneObject("Corner") { Layer = Layers.Index(CityLayers.Wall) };
        pillar.Transform.SetPose(camera + way * 0.2f, Quaternion.LookRotation(way.Flat));
        pillar.Add(new BoxCollider { Size = new Vector3(0.8f, 30, 0.3f) });
        game.Host.RunUntil(
            () =>
            {
                game.Input.LookToward(away);
                Pitch(game, car);
                return false;
            },
            seconds: 0.5f
        );
        var (view, head) = (
            Camera.Main!.Transform.Position,
            game.Hero.Body.Position + Vector3.Up * game.Hero.Body.Height
        );
        Assert.True(
            !Sees(view, car.Handle.Position) && Sees(head, car.Handle.Position),
            "The pillar should hide the car from the view and not from the hero"
        );
    }

    static bool Sees(Vector3 from, Vector3 point) =>
        !Physics.Raycast(from, point - from, 0.95f * Vector3.Distance(from, point), CityLayers.Scenery);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stop_that_is_not_tapped_or_whose_hero_is_replaced_lets_the_car_go_and_the_hero_must_zip_onto_it_again(
        bool replaced
    )
    {
        using var game = StartChase();
        if (replaced)
            game.Recruit(Roster.Nyxara);
        var mission = game.Get<IGameFactory>().Mission!;
        var car = game.Get<IMissionCarsRepository>().HidingFromChaseCar!;
        List<LevelPlayAction> analytics = [];
        game.Get<SignalBus>().Subscribe<AnalyticEventSignal>(signal => analytics.Add(signal.Action));
        List<string> radio = [];
        game.Get<SignalBus>().Subscribe<WalkieTalkieMessageSignal>(signal => radio.Add(signal.Message));
        var pilot = new Autopilot(game);
        Assert.True(pilot.PlayUntil(() => IsStopping(game), seconds: 120), "The hero never got to stop the car");

        // Nobody taps, and the button runs out of time; or another hero takes over from one who was braking the car,
        // and the stop is lost at once.
        if (replaced)
        {
            Assert.True(pilot.PlayUntil(() => car.State.StopForce > 0, seconds: 5), "The hero never braked the car");
            game.Input.ReleaseAll();
            Assert.Equal(SelectSquadHeroResponse.Success, game.Get<IHeroesSquadService>().TrySelect(Roster.Nyxara));
            Assert.Contains(LevelPlayAction.Fail, analytics);
            Assert.False(IsStopping(game));
            Assert.Equal(0, car.State.StopForce);
        }
        game.Input.ReleaseAll();
        game.Expect(() => !game.Hero.State.IsCinematicPlaying, "the hero to let go", seconds: 12);
        Assert.Contains(LevelPlayAction.Fail, analytics);
        Assert.Equal(0, car.State.StopForce);
        Assert.False(car.State.IsCrashed);
        // A haul that falls short says so; a new hero is told of himself instead.
        Assert.Equal(!replaced, radio.Contains(Phrases.Get("Chase.BrokeFree").Value));
        game.Host.Run(1);
        Assert.Empty(HiddenWindows());
        Assert.Equal(MissionState.InProgress, mission.State);

        // The chase starts again from the zip, and the second stop ends it.
        Assert.True(pilot.PlayUntil(() => mission.HasCompleted, seconds: 120), "The chase did not end");
        Assert.Equal(MissionState.CompleteWithSuccess, mission.State);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_car_shot_to_pieces_ends_the_chase_and_a_new_hero_finds_it_whole_again()
    {
        using var game = StartChase();
        game.Recruit(Roster.Nyxara);
        var mission = game.Get<IGameFactory>().Mission!;
        var car = game.Get<IMissionCarsRepository>().HidingFromChaseCar!;
        game.Expect(() => mission.State == MissionState.InProgress, "the chase to begin");
        game.Host.Run(1);

        // The hits are taken off its health by hand, as a rocket's would be.
        car.State.Health.Value = 1;
        Assert.Equal(SelectSquadHeroResponse.Success, game.Get<IHeroesSquadService>().TrySelect(Roster.Nyxara));
        game.Expect(() => car.State.Health.Value == car.State.MaxHealth, "the car to be mended for the new hero");

        // Two hits within one frame take it below nothing.
        car.State.Health.Value = -1;
        game.Expect(() => mission.HasCompleted, "the chase to end", seconds: 5);
        Assert.Equal(MissionState.CompleteWithSuccess, mission.State);
        Assert.Empty(HiddenWindows());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_destroy_phase_cleared_without_its_exit_stops_mending_the_car()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        game.Recruit(Roster.Nyxara);
        var cars = game.Get<IMissionCarsRepository>();
        var car = game.Get<ICarTrafficService>().SpawnCarRandom(Cars.Fugitive);
        cars.Add(car, hidingFromChase: true);
        var runner = new CoroutineContainer();
        void Run(Routine routine)
        {
            runner.Start(routine);
            game.Expect(() => !runner.IsPlaying, "the routine to end");
        }
        (CharacterId, CharacterId) heroes = (Roster.Nyxara, Roster.Weblord);

        foreach (var cleared in (bool[])[false, true])
        {
            var phase = game.Get<IPhaseFactory>().Build(new DestroyCarPhaseConfig(Chase.RocketHint))!;
            Run(phase.Prepare());
            phase.Enter();
            if (cleared)
                Run(phase.Clear());

            car.State.Health.Value = 1;
            Assert.Equal(SelectSquadHeroResponse.Success, game.Get<IHeroesSquadService>().TrySelect(heroes.Item1));
            game.Expect(
                () => game.Get<IHeroesSquadService>().SelectedMember.CharacterId == heroes.Item1,
                "the other hero"
            );
            game.Host.Run(0.2f);
            Assert.Equal(cleared ? 1 : car.State.MaxHealth, car.State.Health.Value);
            if (!cleared)
                phase.Exit();
            heroes = (heroes.Item2, heroes.Item1);
        }
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_getaway_begins_with_the_car_ahead_in_the_view(int seed)
    {
        // It sets off beyond the towers; a player who begins facing away from it has lost the time it takes to find.
        using var game = StartChase(seed, level: Getaway);
        var car = game.Get<IMissionCarsRepository>().HidingFromChaseCar!;
        game.Host.Run(1);
        var seen = Camera.Main!.WorldToViewport(car.State.Position);
        Assert.True(seen.Z > 0 && seen.X is > 0 and < 1, $"The car is at {seen} in the view");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_car_that_gets_away_loses_the_chase_and_the_radio_says_so()
    {
        using var game = StartChase();
        var mission = game.Get<IGameFactory>().Mission!;
        List<string> radio = [];
        game.Get<SignalBus>().Subscribe<WalkieTalkieMessageSignal>(signal => radio.Add(signal.Message));
        game.Expect(() => mission.State == MissionState.InProgress, "the chase to begin");

        // The hero goes the other way, to the far corner of the city, and waits there.
        game.Hero.Body.Transform.SetPose(CityGrid.Junction(9, 0) + Vector3.Up * 0.05f, Quaternion.Identity);
        game.Expect(() => mission.HasCompleted, "the car to get away", seconds: 25);

        Assert.Equal(MissionState.CompleteWithFail, mission.State);
        Assert.Equal([Phrases.Get("Chase.Losing").Value, Phrases.Get("Chase.Lost").Value], radio.TakeLast(2));
        game.Expect(() => game.State is GameCompleteState, "the end of the level");
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(Interruption.Restart, true)]
    [InlineData(Interruption.Switch, true)]
    [InlineData(Interruption.Death, true)]
    [InlineData(Interruption.Restart, false)]
    [InlineData(Interruption.Death, false)]
    [InlineData(Interruption.Pause, false)]
    public void An_interruption_in_the_middle_of_the_chase_leaves_nothing_behind(
        Interruption interruption,
        bool duringTheStop
    )
    {
        using var game = StartChase();
        game.Recruit(Roster.Nyxara);
        var pilot = new Autopilot(game);
        var subscriptions = game.Get<SignalBus>().SubscriptionCount;
        if (duringTheStop)
        {
            Assert.True(pilot.PlayUntil(() => IsStopping(game), seconds: 120), "The hero never got to stop the car");
            Assert.True(game.Hero.State.IsCinematicPlaying);
            Assert.NotEmpty(HiddenWindows());
        }
        else
            pilot.PlayUntil(() => false, seconds: 3);
        var hero = game.Hero;
        game.Input.ReleaseAll();

        if (interruption == Interruption.Pause)
        {
            game.Input.Tap(Key.P);
            game.Host.Step(20);
            Assert.Equal(0, Time.Scale);
            game.Host.Run(5);
            game.Input.Tap(Key.P);
            game.Host.Step(20);
        }
        else
            Interruptions.Interrupt(game, interruption);
        if (interruption == Interruption.Restart)
            game.Expect(() => game.Get<IMissionCarsRepository>().HidingFromChaseCar is not null, "the new car to flee");
        game.Host.Run(1.5f);

        Assert.Equal(1, Time.Scale);
        Assert.Equal(3, MissionCars(game));
        var handles = game.Get<IMissionCarsRepository>().MissionCars.Select(car => car.Handle.Transform).ToList();
        foreach (var unit in new[] { hero, game.Hero }.Where(unit => unit.Exists()).Distinct())
        {
            Assert.False(unit.State.IsCinematicPlaying, $"{unit.Body.Transform.Owner.Name} is still in the cinematic");
            Assert.False(unit.State.DisableSkillInput);
            Assert.DoesNotContain(unit.State.WalkingSurface, handles);
        }
        Assert.Empty(HiddenWindows());
        Assert.False(IsStopping(game));
        if (interruption == Interruption.Restart)
            Assert.Equal(subscriptions, game.Get<SignalBus>().SubscriptionCount);

        // Whatever happened, the chase goes on to its end.
        var mission = game.Get<IGameFactory>().Mission!;
        Assert.True(pilot.PlayUntil(() => mission.HasCompleted, seconds: 120), "The chase did not end");
        Assert.Equal(MissionState.CompleteWithSuccess, mission.State);
        Assert.Equal(1, Time.Scale);
        Assert.Empty(HiddenWindows());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_chase_without_red_lights_spawns_runs_and_gives_the_roads_back()
    {
        var config = Chase.Around((3, 3), (5, 5));
        config.getawayDistance = 0;
        var info = new ChaseCarMissionInfo(new(new("City"), new("Square"), [], MetaGameType.Skills), config);
        Assert.Equal(
            [
                typeof(SelectAbleSquadMemberPhaseConfig),
                typeof(SpawnMissionCarPhaseConfig),
                typeof(CompleteAnyPhaseConfig),
                typeof(ResetRoadsPhaseConfig),
                typeof(HideChaseCarIndicatorPhaseConfig),
            ],
            info.GetPhases().Select(phase => phase.GetType())
        );

        config.setRedTrafficLights = true;
        var phases = info.GetPhases().ToList();
        Assert.IsType<SetStateTrafficLightsPhaseConfig>(phases[1]);
        Assert.IsType<ResetTrafficLightsPhaseConfig>(phases[^1]);

        config.stopCarCinematicConfig = null;
        Assert.Throws<ConfigurationException>(() => info.GetPhases().ToList());
    }
}
