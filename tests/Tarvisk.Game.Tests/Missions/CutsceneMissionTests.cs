/*
 * Plays a fight mission that opens with a cutscene and checks that the camera, the hero's controls
 * and the hidden windows are given back, whether the cutscene runs to its end or is cut short.
 * Each test starts a session at the same level, waits until Playing finds a running cutscene, and
 * reads the state once it is over. Time.Scale is static, so a test that sets it to 0 has to put it
 * back to 1 before waiting for the cutscene to end, or the held cutscene would never get there.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Units;
using static Tarvisk.Tests.Missions.Interruptions;

namespace Tarvisk.Tests.Missions;

public sealed class CutsceneMissionTests
{
    /// <summary>The first of the levels played round after the chapters: a fight that opens with a cutscene.</summary>
    const int Ambush = 25;

    /// <summary>
    /// Null both when the scene has no cutscene and when it has one whose director is not playing.
    /// Null alone therefore does not show that the object is gone, and the tests search for that
    /// separately with includeInactive.
    /// </summary>
    static Cutscene? Playing() =>
        SceneObject.Find<Cutscene>() is { Director.State: DirectorState.Playing } cutscene ? cutscene : null;

    static CameraType Camera(GameSession game) => ((AbstractCameraManager)game.Get<ICameraManager>()).CurrentCamera;

    [Fact]
    public void The_cutscene_takes_the_hero_the_leader_and_the_camera_then_gives_them_back_for_the_fight()
    {
        using var game = GameSession.Play(GameSession.SaveAt(Ambush));
        // Fails at once if the level number stops leading to a cutscene fight, instead of running
        // out of time in the wait below.
        Assert.IsType<TimelineCinematicFightMissionInfo>(game.Get<ICurrentMissionService>().Current);
        game.Expect(() => Playing() is not null, "the cutscene to play");

        Assert.Equal(CameraType.CutsceneCamera, Camera(game));
        Assert.True(game.Hero.State.Attributes.Has(UnitAttributesUtility.CinematicPlaying));
        Assert.True(game.Hero.Movement.DisableRootMotion);
        // Coming down on the line, from well above the square.
        var square = game.Get<IMissionEnvironmentService>().MissionEnvironment.Transform.Position;
        Assert.True(game.Hero.Body.Position.Y > square.Y + 2, $"The hero is at {game.Hero.Body.Position}");

        game.Expect(() => Playing() is null, "the cutscene to end", seconds: 15);

        Assert.Equal(CameraType.Game, Camera(game));
        Assert.False(game.Hero.State.Attributes.Has(UnitAttributesUtility.CinematicPlaying));
        Assert.False(game.Hero.Movement.DisableRootMotion);
        Assert.Null(SceneObject.Find<Cutscene>(includeInactive: true));
        var mission = game.Get<IGameFactory>().Mission!;
        // Completion can also be a defeat, so the wait only shows that the fight ended within 180
        // seconds and the state checked next shows that it was won.
        Assert.True(new Autopilot(game).PlayUntil(() => mission.HasCompleted, seconds: 180));
        Assert.Equal(MissionState.CompleteWithSuccess, mission.State);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_restart_or_the_pause_in_the_middle_of_the_cutscene_leaves_nothing_behind()
    {
        using var game = GameSession.Play(GameSession.SaveAt(Ambush));
        game.Expect(() => Playing() is not null, "the cutscene to play");
        game.Host.Run(1);

        // Paused, the cutscene holds where it is.
        var director = Playing()!.Director;
        // Exact equality is fair here: with a time scale of 0 the director gains nothing, however
        // long the host runs.
        var at = director.Time;
        Time.Scale = 0;
        game.Host.Run(1);
        Assert.Equal(at, director.Time);
        Time.Scale = 1;

        game.Get<Tarvisk.Flow.Game>().RestartMission();
        // Playing could still find the first cutscene just after the call. Waiting for the game
        // loop to be left and the old director to be destroyed makes sure that the next one found
        // belongs to the new try.
        game.Expect(() => game.State is not GameLoopState, "the restart to begin");
        var first = director;
        game.Expect(() => first.IsDestroyed, "the cut cutscene to go");
        Assert.NotEqual(DirectorState.Playing, first.State);
        game.Expect(() => Playing() is not null, "the cutscene to play again", seconds: 20);
        // Inactive objects count too, so a first cutscene that was only switched off would make
        // two.
        Assert.Single(SceneObject.FindAll<Cutscene>(includeInactive: true));
        game.Expect(() => Playing() is null, "the cutscene to end", seconds: 15);

        Assert.Equal(CameraType.Game, Camera(game));
        Assert.Equal(1f, Time.Scale);
        Assert.False(game.Hero.State.Attributes.Has(UnitAttributesUtility.CinematicPlaying));
        Assert.False(game.Hero.Movement.DisableRootMotion);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(Interruption.Restart)]
    [InlineData(Interruption.Death)]
    [InlineData(Interruption.Switch)]
    [InlineData(Interruption.Pause)]
    public void An_interruption_in_the_middle_of_the_cutscene_leaves_nothing_behind(Interruption interruption)
    {
        using var game = GameSession.Play(GameSession.SaveAt(Ambush));
        game.Recruit(Roster.Nyxara);
        game.Expect(() => Playing() is not null, "the cutscene to play");
        // The listeners are counted 1.5 seconds into the cutscene. The restart case below runs the
        // same time before it counts again, so the two figures must change together.
        game.Host.Run(1.5f);
        var subscriptions = game.Get<SignalBus>().SubscriptionCount;
        // Shows that HiddenWindows does see the windows a cutscene hides, without which the empty
        // results expected later would prove nothing.
        Assert.NotEmpty(HiddenWindows());
        // Kept because the interruption may leave another unit as game.Hero, and the one that was
        // in the cutscene has to be released as well.
        var hero = game.Hero;
        var director = Playing()!.Director;

        if (interruption == Interruption.Pause)
        {
            // The pause is the battle screen's, which the cutscene has taken away: its key does nothing now, and
            // nothing later. Time stopped from elsewhere holds the cutscene where it is.
            game.Input.Tap(Key.P);
            game.Host.Step(20);
            Assert.Equal(1, Time.Scale);
            var at = director.Time;
            Time.Scale = 0;
            game.Host.Run(2);
            Assert.Equal(at, director.Time);
            Time.Scale = 1;
        }
        else
            Interruptions.Interrupt(game, interruption);
        if (interruption == Interruption.Restart)
            Assert.True(director.IsDestroyed);
        if (interruption == Interruption.Restart)
        {
            // As many listeners as at the same moment of the first try.
            game.Expect(() => Playing() is not null, "the cutscene to play again", seconds: 20);
            game.Host.Run(1.5f);
            Assert.Equal(subscriptions, game.Get<SignalBus>().SubscriptionCount);
        }
        game.Expect(
            () => Playing() is null && SceneObject.Find<Cutscene>(includeInactive: true) is null,
            "every cutscene to end",
            seconds: 20
        );
        game.Host.Run(0.5f);

        Assert.Equal(1, Time.Scale);
        // Rules out only the cutscene's camera, where the other tests require the game's, so it
        // holds for whichever other camera an interruption leads to.
        Assert.NotEqual(CameraType.CutsceneCamera, Camera(game));
        // The earlier hero may no longer exist, so he is filtered out then. If the hero has not
        // changed, both entries are the same unit and Distinct checks it once.
        foreach (var unit in new[] { hero, game.Hero }.Where(unit => unit.Exists()).Distinct())
        {
            Assert.False(
                unit.State.Attributes.Has(UnitAttributesUtility.CinematicPlaying),
                $"{unit.Body.Transform.Owner.Name} is still in the cutscene"
            );
            Assert.False(unit.Movement.DisableRootMotion);
            Assert.False(unit.State.DisableSkillInput);
        }
        Assert.Empty(HiddenWindows());

        // Whatever happened, the fight goes on to its end.
        var mission = game.Get<IGameFactory>().Mission!;
        Assert.True(new Autopilot(game).PlayUntil(() => mission.HasCompleted, seconds: 180), "The fight did not end");
        Assert.Equal(MissionState.CompleteWithSuccess, mission.State);
        Assert.Empty(HiddenWindows());
        Assert.Empty(game.Errors);
    }
}
