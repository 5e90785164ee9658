using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;

namespace Tarvisk.Flow;

/// <summary>The mission is over, won or lost: settles the campaign level, after a moment's pause if a reward screen follows.</summary>
public sealed class GameCompleteState(
    ICampaignStatsProvider campaignStats,
    INewEnemiesResearcher enemiesResearcher,
    IComboMeterInfoProvider comboMeter,
    IWindowProvider windows,
    IGameSettingsConfiguration settings,
    ICampaignProgressProvider progress,
    IAdsService ads,
    ISkillService skills,
    ICharacterService characters,
    ICameraManager cameras,
    IBotsBrainProvider brains,
    ICurrentMissionService missions,
    IGameFactory gameFactory,
    IInventoryDecorator shownCash,
    GameStateMachine stateMachine
) : AbstractGameState(stateMachine)
{
    const float HideBattleScreenDelay = 1;
    const float CompleteDelay = 1.8f;

    readonly IMissionLoop mission = gameFactory.Mission!;
    readonly CoroutineContainer windDown = new();

    /// <summary>The level is settled, or the state was left before it could be.</summary>
    bool over;

    public override void Enter()
    {
        if (
            mission.Type is nameof(MissionType.ReachPoint) or nameof(MissionType.Tutorial)
            || !mission.ShowCompleteScreen
        )
            GoStraightOn();
        else
            windDown.Start(WindDown());
    }

    /// <summary>
    /// A restart from the pause menu may leave while the hero celebrates: the level then plays again, and the
    /// wind-down must not settle it and move on to the next one under the restarted mission.
    /// </summary>
    public override void Exit()
    {
        if (over)
            return;
        over = true;
        windDown.Stop();
    }

    void GoStraightOn()
    {
        gameFactory.Player.IsActive = false;
        CompleteCampaignLevel();
        // No screen follows to count the reward up, so the counter shows it at once.
        shownCash.Reset();
        if (mission.Type == nameof(MissionType.ReachPoint))
            EnterNextMission(missions);
        else
            StateMachine.Enter<ContinueMissionState>();
    }

    Routine WindDown()
    {
        var camera = cameras.GetCamera(CameraType.LevelComplete);
        camera?.SetFollowTarget(gameFactory.Player);
        camera?.SetTargets([gameFactory.Player]);
        skills.RemoveAllTemporary();
        brains.Current.SetPlay(false);
        characters.RemoveAllTemporary();
        comboMeter.OnLevelComplete();
        windows.GetPopup<InputPopupViewModel>().Hide.Execute(null);
        windows.GetPopup<LootBoxPopupViewModel>().Hide.Execute(null);
        windows.GetPopup<IndicatorsPopupViewModel>().Hide.Execute(null);

        yield return Wait.Seconds(HideBattleScreenDelay);
        windows.GetScreen<BattleScreenViewModel>().Hide.Execute(null);
        yield return Wait.Seconds(CompleteDelay);

        if (
            settings.ShowInterstitialsBeforeLevelCompletion
            && progress.Get().LevelsCompleted >= settings.ShowInterstitialsOnLevel
            && !ads.IsInterstitialDisabled
        )
            ads.TakeBreak(InterstitialPlacementName.AfterLevel, LevelComplete);
        else
            LevelComplete();
    }

    void LevelComplete()
    {
        if (over)
            return;
        over = true;
        if (missions.LevelNumber == settings.LoyalPassConversionLevel)
            Analytics.LoyalPass();
        Analytics.LevelPassed(missions.LevelNumber);
        LowerMusic(Themes.SwitchVolumeDuration);
        CompleteCampaignLevel();
        Analytics.FpsTrack("CompleteLevel");
        StateMachine.Enter<MetaAfterLevelState>();
    }

    void CompleteCampaignLevel()
    {
        enemiesResearcher.LevelComplete(missions.LevelNumber);
        if (mission.State == MissionState.CompleteWithSuccess)
            missions.CompleteMission();
        else
            missions.FailMission();
        missions.Reset();
        campaignStats.IncrementLevelInSession();
    }
}
