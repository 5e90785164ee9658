/*
 * Carries the same hero into the next mission without a scene load. A coroutine takes the hero and
 * the input out of play, clears the old mission, waits for the new one to be prepared, then starts
 * it and enters GameLoopState after EnterDelay.
 */
using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Services;

namespace Tarvisk.Flow;

/// <summary>Goes on to the next mission in the same scene, with the same hero and no fade.</summary>
public sealed class ContinueMissionState(
    IRateUsService rateUs,
    IBotsBrainProvider brains,
    ICurrentMissionService missions,
    SignalBus signals,
    IGameFactory gameFactory,
    IInputManager input,
    ILevelAnalyticService levelAnalytics,
    IPlayerRepositioningService repositioning,
    ICameraManager cameras,
    GameStateMachine stateMachine
) : AbstractGameState(stateMachine)
{
    public override void Enter()
    {
        rateUs.TryShowRateUs();
        new CoroutineContainer().Start(NextMission());
    }

    Routine NextMission()
    {
        var player = gameFactory.Player;
        player.IsActive = false;
        player.CombatManager.InterruptAll();
        input.ReleaseButtons();
        input.SetActive(false);
        missions.Reset();
        brains.Reset();
        yield return gameFactory.ClearMission();
        yield return gameFactory.PrepareMission();

        // The camera is turned only when the hero was really moved; its horizontal axis then takes
        // the body's new heading.
        if (repositioning.TryToMoveToSpawnPoint())
            cameras.GetCamera(CameraType.Game)?.AxisRotations = new Vector2(player.Body.Transform.EulerAngles.Y, 0.5f);
        // BrainConfig is read only now, after PrepareMission has run to its end for the new
        // mission.
        brains.Current.SetConfiguration(gameFactory.BrainConfig);
        // The hero is carried over with the wounds of the last mission, so a whole MaxHp is given.
        player.Health.Receive(player.Health.MaxHp);

        Analytics.Funnel(InternalStats.Play);
        signals.Fire<ClearMissionIndicatorsSignal>();
        gameFactory.StartMission();
        player.State.DisableMovementInput = player.State.DisableSkillInput = false;
        brains.Hunt(player);
        RaiseMusic();
        levelAnalytics.SendLevelEvent(LevelPlayAction.Start, "", null);
        StateMachine.Enter<GameLoopState>(EnterDelay);
    }
}
