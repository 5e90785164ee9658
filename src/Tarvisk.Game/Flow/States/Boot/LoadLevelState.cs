/*
 * Loads the scene of the first mission to be played during start-up. Enter clears cars and webs,
 * switches to the static camera and starts the main theme at lobby volume before it asks for the
 * scene. LevelSceneLoaded then moves the loading bar to 0.9, initialises the ads and enters
 * LoginGameState.
 */
using Tarvisk.City;
using Tarvisk.Core;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Skills;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Flow;

public sealed class LoadLevelState(
    SceneLoader sceneLoader,
    ICurrentMissionService missions,
    IAdsService ads,
    ICameraManager cameras,
    IWebSpawner webs,
    ICarTrafficService traffic,
    IGameFactory gameFactory,
    IWindowProvider windows,
    GameStateMachine stateMachine
) : AbstractGameState(stateMachine)
{
    public override void Enter()
    {
        TechFunnelLogger.WriteEvent("LoadLevelState.Enter");
        traffic.Clear();
        webs.ClearAll();
        cameras.SetCamera(CameraType.Static, isInit: false);
        SoundsManager.Instance?.StopAll();
        MusicManager.Instance?.Play(Themes.MainTheme);
        LowerMusic();

        // Before the load: a scene that is active already is reported inside the request.
        gameFactory.Initialize(cameras);
        TechFunnelLogger.WriteEvent("LoadLevelScene.Begin");
        // The callback may run before Load returns, and this state has then been left already, so
        // nothing that belongs to the state may follow this call.
        sceneLoader.Load(missions.Current.SceneId.ToString(), LevelSceneLoaded);
    }

    public override void Exit() => TechFunnelLogger.WriteEvent("LoadLevelState.Exit");

    void LevelSceneLoaded()
    {
        TechFunnelLogger.WriteEvent("LoadLevelScene.End");
        ShowLoadingProgress(windows, 0.9f);
        TechFunnelLogger.WriteEvent("InitializeAdService.Begin");
        ads.Initialize();
        TechFunnelLogger.WriteEvent("InitializeAdService.End");
        StateMachine.Enter<LoginGameState>();
    }
}
