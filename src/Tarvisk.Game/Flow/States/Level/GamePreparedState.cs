/*
 * Passes from a loaded level into play in a single Enter. It reports the first load once, sends
 * the funnel events, points the static camera at the mission, starts the mission, sets the bots on
 * the hero and then enters GameLoopState with a delay. The mission is started before the bots hunt
 * and before the start event is sent.
 */
using Tarvisk.Ai;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Services;

namespace Tarvisk.Flow;

/// <summary>Starts the prepared mission at once; there is nothing to wait for.</summary>
public sealed class GamePreparedState(
    IRateUsService rateUs,
    IBotsBrainProvider brains,
    ICurrentMissionService missions,
    ICameraManager cameras,
    SignalBus signals,
    ISpawnPointsProvider spawnPoints,
    IMissionEnvironmentService environments,
    IRotationInput rotationInput,
    IHeroesSquadService squad,
    IGameFactory gameFactory,
    ILevelAnalyticService levelAnalytics,
    GameStateMachine stateMachine
) : AbstractGameState(stateMachine)
{
    const float CameraDistance = 3;

    public override void Enter()
    {
        // ReportFirstLoad clears this flag itself, so later levels skip the launch reports.
        if (Memory.IsFirstLoad)
            ReportFirstLoad();
        Analytics.Funnel(InternalStats.LobbyLoaded);
        rateUs.TryShowRateUs();

        Analytics.LevelPlayTriggered();
        Analytics.Funnel(InternalStats.Play);
        signals.Fire<ClearMissionIndicatorsSignal>();
        TurnCameraToMission();
        // Drops any swipe still held, so that it does not turn the view once play begins.
        rotationInput.Swipe.Value = Vector2.Zero;
        gameFactory.StartMission();
        brains.Hunt(gameFactory.Player);
        RaiseMusic();
        levelAnalytics.SendLevelEvent(LevelPlayAction.Start, "", null);
        StateMachine.Enter<GameLoopState>(EnterDelay);
    }

    void ReportFirstLoad()
    {
        Analytics.GameLoaded();
        CrashReporter.MarkLaunchCompleted();
        Analytics.HeroActivatedEvent(squad.SelectedMember.CharacterId, false, false);
        TechFunnelLogger.WriteEvent("GamePreparedState.FirstEnter");
        Memory.IsFirstLoad = false;
    }

    void TurnCameraToMission()
    {
        cameras.SetCamera(CameraType.Static, isInit: false);
        if (environments.MissionEnvironment?.EntryPoint is { DisableTurnPlayerToMission: true })
            return;
        // Without a start point or a static camera the view stays where it is, though the static
        // camera has already been selected.
        if (
            spawnPoints.Get(missions.Current.MissionStartPoint) is not { } start
            || cameras.GetCamera(CameraType.Static) is not { } camera
        )
            return;
        var hero = gameFactory.Player.Body.Position;
        var direction = (start.Position - hero).Normalized;
        // Sets the camera behind the hero, looking towards the start: with the hero at (0, 0, 0)
        // and the start at (0, 0, 10), it stands at (0, 0, -3) and faces along +Z.
        camera.Transform.Position = hero - direction * CameraDistance;
        camera.Transform.Forward = direction;
    }
}
