/*
 * Runs the playable part of a level. Enter prepares camera, screen and hero, subscribes to the
 * mission, the player, the cheats and the pause menu, then turns input on and fires the Started
 * signal. From there events drive it: a death leads to ContinueGameState, a completed mission to
 * GameCompleteState, and the pause menu or a cheat to a reload or restart. Exit takes the
 * subscriptions back and fires Ended. The attempt count lives in Memory, so it outlasts a single
 * stay in this state.
 */
using R3;
using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Skills;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Flow;

/// <summary>The player plays: until the mission ends, the hero dies, or the level is left.</summary>
public sealed class GameLoopState(
    IPopupProvider popups,
    IWindowModelsFactory windowModels,
    IUINavigator navigator,
    ICameraManager cameras,
    IGameFeaturesConfiguration features,
    IPerformanceTrackingMonitor performance,
    ISkillTutorialController skillTutorial,
    ITutorialService tutorials,
    IWebHandlesScanner webHandles,
    IBotsBrainProvider brains,
    IEnemiesCombatHighlighter highlighter,
    IInternalStatsProvider stats,
    IGoodPerformanceDetectedEventConfiguration goodPerformance,
    SignalBus signals,
    IInputManager input,
    IHeroesSquadService squad,
    IHeroSquadConfiguration squadConfiguration,
    IRotationInput rotationInput,
    IPlayerInputActivator inputActivator,
    IPlayerProvider players,
    IGameFactory gameFactory,
    ILevelAnalyticService levelAnalytics,
    CityLife city,
    GameStateMachine stateMachine
) : AbstractGameState(stateMachine)
{
    const float FrameTargetSeconds = 0.3f;

    /// <summary>
    /// Taken once at construction, so Exit unsubscribes from the same mission that Enter subscribed
    /// to.
    /// </summary>
    readonly IMissionLoop mission = gameFactory.Mission!;

    /// <summary>
    /// Counts entries into this state since the last completed level, so a return from the death
    /// screen adds one as well.
    /// </summary>
    public static int Attempt => Memory.Attempt;

    /// <summary>
    /// Read anew on each use, because RebuildCharacter has the factory regenerate the hero; a
    /// stored reference could point to the old one.
    /// </summary>
    IUnit Player => gameFactory.Player;
    BattleScreenViewModel BattleScreen => windowModels.Build<BattleScreenViewModel>();
    PauseViewModel Pause => popups.Get<PauseViewModel>();

    /// <summary>
    /// Handlers are attached before the Started signal is fired, so what is raised in answer to it
    /// is heard. One of those answers may already have moved the machine on, which is why the
    /// closing completion check also asks whether this state is still active.
    /// </summary>
    public override void Enter()
    {
        mission.RestartTimer();
        // From 0 the count becomes 1 and this is the first attempt; coming back after a death
        // makes it 2, so tracking is not started again and the camera keeps its rotation.
        var isFirstAttempt = ++Memory.Attempt == 1;
        if (isFirstAttempt)
            performance.StartTracking();
        cameras.SetTarget(Player);
        cameras.SetCamera(CameraType.Game, isInit: true);
        // A level begins looking the way the hero is put to face, also when the game opens on it.
        if (isFirstAttempt)
            cameras.GetCamera(CameraType.Game)?.AxisRotations = new Vector2(Player.Body.Transform.EulerAngles.Y, 0.5f);
        navigator.Show<BattleScreenViewModel>();
        BattleScreen.TryShow.Execute(null);

        mission.OnComplete += LevelComplete;
        players.Subscribe<UnitDeathSignal>(PlayerDead);
        players.Subscribe<SkillStartSignal>(SkillStarted);
        // A hero still down is rebuilt and then spared, with Player read again so that Spare
        // reaches the new hero. A hero already revived by an ad skips this and is rebuilt only if
        // the squad has another one selected.
        if (IsDown(Player))
        {
            RebuildCharacter();
            (Player.DeathHandler as PlayerDeathHandler)?.Spare();
        }
        else if (!IsPlaying(squad.SelectedMember.CharacterId))
            RebuildCharacter();
        signals.Subscribe<SetCampaignLevelCheatSignal>(RestartLevel);
        signals.Subscribe<CompleteCampaignLevelCheatSignal>(LevelComplete);
        Pause.BackToLobby.AddListener(LoadLobby);
        Pause.Hide.Execute(null);
        squad.CharacterSelected += NewCharacterSelected;

        if (IsSkillTutorialPending())
            skillTutorial.Start();
        webHandles.Enable();
        highlighter.Enable();
        input.SetActive(true);
        rotationInput.SetActive(true);
        Player.IsActive = true;
        inputActivator.IsActivePlayerInput = true;
        signals.Subscribe<AnalyticEventSignal>(HandleAnalyticSignal);
        // Coming back from the death screen goes on with the same attempt, whose opening has been shown.
        signals.Fire(
            new GameLoopSetStateSignal(
                BattleLoopState.Started,
                IsResumed: StateMachine.PreviousState is ContinueGameState
            )
        );

        // The mission tells of its end only once, and that may have been while the hero lay dead.
        if (mission.HasCompleted && StateMachine.ActiveState == this)
            LevelComplete();
    }

    /// <summary>
    /// Each handler added in Enter is removed here; one left behind would go on switching states
    /// after this state has ended, and would be attached twice on the next entry.
    /// </summary>
    public override void Exit()
    {
        BattleScreen.Hide.Execute(null);
        webHandles.Disable();
        highlighter.Disable();

        signals.Unsubscribe<AnalyticEventSignal>(HandleAnalyticSignal);
        players.Unsubscribe<UnitDeathSignal>(PlayerDead);
        players.Unsubscribe<SkillStartSignal>(SkillStarted);
        mission.OnComplete -= LevelComplete;
        signals.Unsubscribe<SetCampaignLevelCheatSignal>(RestartLevel);
        signals.Unsubscribe<CompleteCampaignLevelCheatSignal>(LevelComplete);
        squad.CharacterSelected -= NewCharacterSelected;
        Pause.BackToLobby.RemoveListener(LoadLobby);

        Pause.Hide.Execute(null);
        inputActivator.IsActivePlayerInput = false;
        skillTutorial.Stop();
        signals.Fire(new GameLoopSetStateSignal(BattleLoopState.Ended));
    }

    // A hero killed after the last mission's end has had its health refilled, and is dead all the same.
    static bool IsDown(IUnit hero) =>
        hero.Health.CurrentHp < 1
        || hero.State.Attributes.HasAny(UnitAttributesUtility.Dead, UnitAttributesUtility.Dying);

    /// <summary>
    /// Without a current player the comparison fails, which makes the callers build the selected
    /// hero.
    /// </summary>
    bool IsPlaying(CharacterId hero) => players.Player?.Stats.Preset.Id == (UnitId)hero;

    /// <summary>
    /// True while at least one configured sequence is not completed: with A and B configured and A
    /// done, B remains. The configuration is required only when the feature is on.
    /// </summary>
    bool IsSkillTutorialPending() =>
        features.IsSkillTutorialEnabled
        && StateMachine
            .Configs.Require<TutorialConfiguration>()
            .Skills.TutorialSequences.Select(sequence => sequence.Name)
            .Except(tutorials.GetCompletedSequences())
            .Any();

    /// <summary>
    /// Swaps the hero for the squad's selected member on the same spot and facing, carrying over
    /// the configured attributes that the old hero had.
    /// </summary>
    void RebuildCharacter()
    {
        brains.Reset();
        // ToList settles which attributes are kept while the old hero is still in place; a lazy
        // query would be run only after the swap.
        var kept = squadConfiguration
            .AttributesToSave.Select(name => new UnitAttribute(name))
            .Where(Player.State.Attributes.Has)
            .ToList();
        gameFactory.RegeneratePlayer(squad.SelectedMember, Player.Body.Position, Player.Body.Transform.Rotation);
        // Player now gives the regenerated hero, so the kept attributes, the camera and the bots'
        // hunt are all set on the new unit.
        kept.ForEach(Player.State.Attributes.TryApply);
        Player.IsActive = true;
        cameras.SetTarget(Player);
        brains.Hunt(Player);
    }

    void NewCharacterSelected(CharacterId hero)
    {
        if (!IsPlaying(hero))
            RebuildCharacter();
    }

    void SkillStarted(SkillStartSignal signal)
    {
        // A skill without a target, or whose target is not set, leaves the camera alone.
        if (signal.Skill.Target is not { HasTarget: true, TargetPosition: var target })
            return;
        cameras.PlayerCamera.MoveTargetToFrame(
            target,
            (target - Player.Body.Position).Flat.Normalized,
            FrameTargetSeconds
        );
    }

    void HandleAnalyticSignal(AnalyticEventSignal signal)
    {
        // A reported start also begins the mission's timing afresh, before the event is passed on.
        if (signal.Action == LevelPlayAction.Start)
            mission.RestartTimer();
        levelAnalytics.SendLevelEvent(signal.Action, signal.Reason, null);
    }

    void PlayerDead() => StateMachine.Enter<ContinueGameState>();

    // The pause menu's restart: the level is loaded again as it first began, and so is the squad.
    void LoadLobby()
    {
        squad.ReviveSquad();
        StateMachine.Enter<RequestNextLevelState>();
    }

    /// <summary>
    /// Reached from the mission's event, from the cheat, or from Enter when the mission had ended
    /// earlier.
    /// </summary>
    void LevelComplete()
    {
        input.SetActive(false);
        rotationInput.SetActive(false);
        // Tracking began on the first attempt, so the measured span runs across deaths and returns
        // within the level.
        var frameRate = performance.StopTracking();
        levelAnalytics.SendLevelEvent(LevelPlayAction.Complete, "", frameRate);

        var level = gameFactory.CurrentMissionService.LevelNumber;
        // Added before the average is read below, so the play just finished counts towards it.
        stats.AddSlowFrameRatio(level, frameRate.SlowFrameRatio);
        if (
            level == goodPerformance.CampaignLevel
            && stats.GetAvgSlowFrameRatio(level) <= goodPerformance.SlowFrameRatioMax
        )
            Analytics.GoodPerformanceDetected();
        // Makes the next entry into this state a first attempt again.
        Memory.Attempt = 0;
        StateMachine.Enter<GameCompleteState>();
    }

    void RestartLevel(SetCampaignLevelCheatSignal signal) =>
        new CoroutineContainer().Start(ClearAndRestart(signal.IsSceneChanged));

    /// <summary>
    /// The level is cleared and the squad revived before the state changes, so the next state does
    /// not begin while the old mission is still being cleared. The flag chooses between loading the
    /// level anew and restarting it.
    /// </summary>
    Routine ClearAndRestart(bool isSceneChanged)
    {
        city.Halt();
        yield return mission.Clear();
        squad.ReviveSquad();
        if (isSceneChanged)
            StateMachine.Enter<RequestNextLevelState>();
        else
            StateMachine.Enter<RestartLevelState>();
    }
}
