/*
 * Rebuilds the current mission without loading a scene. Once the fade calls back, a coroutine
 * clears the city and the mission, prepares the mission again, sets the hero anew and moves him to
 * the closest mission point. Only then are the city, the targets and the mission started, and
 * GameLoopState follows after EnterDelay.
 */
using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Flow;

/// <summary>Plays the mission again in the same scene, rebuilding it behind a fade.</summary>
public sealed class RestartLevelState(
    IBotsBrainProvider brains,
    ICameraManager cameras,
    IUINavigator navigator,
    SignalBus signals,
    CityLife city,
    IHeroesSquadService squad,
    IGameFactory gameFactory,
    ILevelAnalyticService levelAnalytics,
    IPlayerRepositioningService repositioning,
    GameStateMachine stateMachine
) : AbstractGameState(stateMachine)
{
    public override void Enter() => navigator.Show<FadePopupViewModel>(asSingle: true, HideScreens);

    void HideScreens() => new CoroutineContainer().Start(Restart());

    void CutBlend(VirtualCamera live, VirtualCamera? replaced) => cameras.CompleteCurrentBlend();

    Routine Restart()
    {
        // While the level is rebuilt, each camera that becomes active has its blend finished at
        // once, so the view does not glide over from where the last attempt ended.
        cameras.OnCameraActivate += CutBlend;
        city.Clear();
        brains.Reset();
        // The squad is revived before its selected member is made the player below.
        squad.ReviveSquad();
        yield return gameFactory.ClearMission();
        yield return gameFactory.PrepareMission();
        yield return gameFactory.SetPlayerAsync(squad.SelectedMember, regenerateLevel: true);
        brains.Current.SetConfiguration(gameFactory.BrainConfig);
        yield return repositioning.MoveToClosestMissionPoint();

        var player = gameFactory.Player;
        player.State.Attributes.TryApply(UnitAttributesUtility.JustSpawned);
        cameras.SetCamera(CameraType.Game, isInit: false);
        cameras.SetTarget(player);
        signals.Fire<ClearMissionIndicatorsSignal>();
        signals.Fire<ClearDeliveryProgressSignal>();
        city.Spawn();
        brains.Current.DeclareTargets([player]);
        gameFactory.StartMission();
        brains.Current.SetPlay(true);
        levelAnalytics.SendLevelEvent(LevelPlayAction.Start, "", null);
        // The last blend is finished before the handler comes off; left on, it would go on cutting
        // the camera blends of later play.
        cameras.CompleteCurrentBlend();
        cameras.OnCameraActivate -= CutBlend;
        StateMachine.Enter<GameLoopState>(EnterDelay);
    }
}
