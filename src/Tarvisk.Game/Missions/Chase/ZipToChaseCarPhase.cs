/*
 * Drives the chase step that ends when a zip to the chased car lands or fails. OnPrepare looks up
 * the indicator popup and the car, then OnEnter subscribes to the player's signals and starts a
 * loop that checks every frame whether the car is the zip target. The outcome comes by signals
 * instead: ZipSkillStarted picks out the zip aimed at the car, and SetZipSkillStatus turns that
 * skill's status into the phase's result. The two sides meet in _webZipSkill, which tells the loop
 * that a zip is under way. OnExit and Clear both tear down through ClearPhaseState.
 */
using Tarvisk.City;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Missions;

public sealed class ZipToChaseCarPhaseConfig(string zipSkillTutorialTag) : IPhaseConfig
{
    public string ZipSkillTutorialTag { get; } = zipSkillTutorialTag;
}

/// <summary>
/// Waits for a zip that lands on the chased car. While the hero's zip point is the car, its marker gives way to the
/// zip marker's mission look and the zip skill is highlighted. A zip that starts toward the car takes the battle
/// windows off the screen and begins the chase's cinematic; one that lands leaves both for the stop that follows,
/// one that fails puts them back.
/// </summary>
public sealed class ZipToChaseCarPhase : AbstractPhase<ZipToChaseCarPhaseConfig>
{
    readonly IWebPositionProvider _webPositionProvider;
    readonly IWindowProvider _windowProvider;
    readonly IMissionCarsRepository _missionCarsRepository;
    readonly IPlayerProvider _playerProvider;
    readonly ITutorialTargetObjectRegistry _tutorialObjectsRepository;
    readonly CoroutineContainer _phaseLoop = new();
    /// <summary>
    /// This delegate and the next are kept in fields so that subscribing and unsubscribing pass the
    /// same instance.
    /// </summary>
    readonly Action<WebZipStartedSignal> zipSkillStarted;
    readonly Action<SkillStatus> setZipSkillStatus;
    /// <summary>
    /// True once the car's marker has been found. Until then each frame looks again, and the code
    /// that dereferences _missionIndicator with "!" relies on this flag.
    /// </summary>
    bool isMissionIndicatorShowed;
    IndicatorsPopupViewModel? _viewModel;
    IndicatorViewModel? _missionIndicator;
    ICar? _hidingFromChaseCar;
    /// <summary>
    /// The zip heading for the car, held from its start until it fails or the phase state is
    /// cleared. Success leaves it set, so ClearPhaseState has to drop the subscription.
    /// </summary>
    IActiveSkill? _webZipSkill;
    int _zipActivationsCount;

    public ZipToChaseCarPhase(
        ZipToChaseCarPhaseConfig config,
        IWebPositionProvider webPositionProvider,
        IWindowProvider windowProvider,
        IMissionCarsRepository missionCarsRepository,
        IPlayerProvider playerProvider,
        ITutorialTargetObjectRegistry tutorialObjectsRepository
    )
        : base(config)
    {
        _webPositionProvider = webPositionProvider;
        _windowProvider = windowProvider;
        _missionCarsRepository = missionCarsRepository;
        _playerProvider = playerProvider;
        _tutorialObjectsRepository = tutorialObjectsRepository;
        zipSkillStarted = ZipSkillStarted;
        setZipSkillStatus = SetZipSkillStatus;
    }

    public string ZipSkillTutorialTag => Config.ZipSkillTutorialTag;
    public override bool TrackDetails => true;
    public override float ImpactToProgress => 1;

    /// <summary>
    /// An iterator, so nothing here happens until the routine is first advanced. The windows are
    /// turned on whatever the outcome was, because a landed zip leaves them off.
    /// </summary>
    public override Routine Clear()
    {
        State = MissionState.Initialization;
        ClearPhaseState();
        SetActiveSkillHighlights(false);
        ChaseWindows.SetActiveUI(_windowProvider, true);
        yield return null;
    }

    protected override IReadOnlyDictionary<string, object> GetPhaseDetails() =>
        new Dictionary<string, object> { ["ZipPointActivationCount"] = _zipActivationsCount };

    protected override Routine OnPrepare()
    {
        _viewModel = _windowProvider.GetPopup<IndicatorsPopupViewModel>(true);
        _hidingFromChaseCar = _missionCarsRepository.HidingFromChaseCar;
        yield return null;
    }

    protected override void OnEnter()
    {
        // Counter and marker flag start over on each entry, so the details report this attempt
        // only and the marker is looked up afresh.
        _zipActivationsCount = 0;
        State = MissionState.InProgress;
        isMissionIndicatorShowed = false;
        // The car counts wherever it is on the screen, so that the hint offers it as soon as the player can see it.
        _webPositionProvider.TakeOnScreen(_hidingFromChaseCar?.Handle.OrNull());
        _playerProvider.Subscribe(zipSkillStarted);
        _playerProvider.OnSpawnPlayer += HeroReplaced;
        _playerProvider.Subscribe<UnitDeathSignal>(HeroDied);
        _phaseLoop.Start(LoopTick());
    }

    protected override void OnExit() => ClearPhaseState();

    Routine LoopTick()
    {
        while (true)
        {
            UpdateMissionIndicatorVisibility();
            yield return null;
        }
    }

    /// <summary>
    /// Does nothing without a car. The frame that finds the marker only stores it; target checks
    /// begin on the next one.
    /// </summary>
    void UpdateMissionIndicatorVisibility()
    {
        if (_hidingFromChaseCar is not { } car)
            return;
        // While a zip is under way the marker stays hidden and the target is not examined, so
        // aiming cannot bring back the highlight or add to the count. If the marker has not been
        // found yet, the search below still goes on.
        if (_webZipSkill is not null && _missionIndicator is not null)
        {
            _missionIndicator.IsHide.Value = true;
            return;
        }
        if (!isMissionIndicatorShowed)
        {
            _missionIndicator = ChaseWindows.FindIndicator(_viewModel, car.Id);
            isMissionIndicatorShowed = _missionIndicator is not null;
            return;
        }
        // No answer about the target (null) counts as not being on the car.
        var onCar = ChaseWindows.IsZipTarget(_webPositionProvider, car) ?? false;
        SetActiveSkillHighlights(onCar && ChaseWindows.WouldStart<WebZipSkill>(_playerProvider));
        // It counts each time the car becomes the target after a frame in which its marker was shown.
        if (onCar && !_missionIndicator!.IsHide.Value)
            _zipActivationsCount++;
        // Must follow the count, which reads the value left by the previous frame. With onCar
        // running false, true, true, false, true, the count rises on the second and fifth frames
        // and ends at 2.
        _missionIndicator!.IsHide.Value = onCar;
        _viewModel!.IsWebIndicatorHasMissionStyle.Value = onCar;
    }

    void SetActiveSkillHighlights(bool on) =>
        ChaseWindows.SetActiveHighlights(_tutorialObjectsRepository, ZipSkillTutorialTag, on);

    void ZipSkillStarted(WebZipStartedSignal signal)
    {
        // Zips to anything else are ignored, as are those whose target is null or destroyed. If
        // the car or its handle is gone, the comparison is with null and fails too.
        if (
            signal.TargetTransform is not { IsDestroyed: false } target
            || _hidingFromChaseCar?.Handle.OrNull()?.Transform != target
        )
            return;
        ChaseWindows.SetActiveUI(_windowProvider, false);
        // Turned off here because the loop stops updating the highlight once it sees a zip under
        // way.
        SetActiveSkillHighlights(false);
        WebZipSkillStarted(signal);
        SetCinematic(true);
    }

    void WebZipSkillStarted(WebZipStartedSignal signal)
    {
        // Lets go of an earlier skill before taking the new one, so one skill at most reports to
        // this phase and a skill that starts twice is not subscribed twice.
        _webZipSkill?.UnSubscribeOnSetStatus(setZipSkillStatus);
        _webZipSkill = signal.Skill;
        _webZipSkill.SubscribeOnSetStatus(setZipSkillStatus);
    }

    /// <summary>
    /// Acts on the two final statuses and ignores the others. ZipLost also calls it directly with
    /// Failed, so a lost hero takes the same path as a failed skill.
    /// </summary>
    void SetZipSkillStatus(SkillStatus status)
    {
        switch (status)
        {
            case SkillStatus.Failed:
                ChaseWindows.SetActiveUI(_windowProvider, true);
                // Released before completing, so later statuses of this skill no longer reach the
                // phase.
                ClearWebZipSkill();
                State = MissionState.CompleteWithFail;
                SetCinematic(false);
                CompletePhase();
                break;
            case SkillStatus.Success:
                _viewModel?.IsWebIndicatorHasMissionStyle.Value = false;
                State = MissionState.CompleteWithSuccess;
                // Unlike failure, success sends no signal to end the cinematic and adds the
                // CinematicPlaying attribute to the hero, if there is one.
                _playerProvider.Player?.State.Attributes.TryApply(UnitAttributesUtility.CinematicPlaying);
                CompletePhase();
                break;
        }
    }

    void HeroReplaced(IUnit hero) => ZipLost();

    void HeroDied(UnitDeathSignal signal) => ZipLost();

    /// <summary>The zip of a hero who died or was replaced on the way will never land.</summary>
    void ZipLost()
    {
        // With no zip under way, a death or replacement changes nothing and the phase goes on
        // waiting.
        if (_webZipSkill is not null)
            SetZipSkillStatus(SkillStatus.Failed);
    }

    void SetCinematic(bool on) =>
        _playerProvider.Player?.Events.Fire(new CinematicSetStateSignal(CinematicType.ChaseCarMission, on));

    void ClearWebZipSkill()
    {
        _webZipSkill?.UnSubscribeOnSetStatus(setZipSkillStatus);
        _webZipSkill = null;
    }

    /// <summary>
    /// Can run twice for one entry, or without any entry, since both OnExit and Clear call it.
    /// Hence the null checks; removing a handler that is not attached to an event does nothing.
    /// </summary>
    void ClearPhaseState()
    {
        _phaseLoop.Stop();
        _webPositionProvider.TakeOnScreen(null);
        _playerProvider.Unsubscribe(zipSkillStarted);
        _playerProvider.OnSpawnPlayer -= HeroReplaced;
        _playerProvider.Unsubscribe<UnitDeathSignal>(HeroDied);
        ClearWebZipSkill();
        if (_hidingFromChaseCar is not null && _missionIndicator is not null)
            _missionIndicator.IsHide.Value = true;
        _viewModel?.IsWebIndicatorHasMissionStyle.Value = false;
    }
}
