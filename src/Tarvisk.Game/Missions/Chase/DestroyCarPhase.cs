/*
 * Runs the part of a chase in which the hero must destroy the car. Preparing looks up the
 * indicators popup and the car, and entering starts two watchers on them: a per-frame loop for the
 * marker and highlights, and a health listener that completes the phase. Preparing must therefore
 * come before entering. Exit and clearing share one teardown for both watchers, and clearing also
 * restores the chase windows and turns the highlights off.
 */
using R3;
using Tarvisk.City;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Missions;

public sealed class DestroyCarPhaseConfig(string rocketSkillTutorialTag) : IPhaseConfig
{
    public string RocketSkillTutorialTag { get; } = rocketSkillTutorialTag;
}

/// <summary>
/// Wins the chase when the car's health runs out. While the hero aims a zip at the car, its marker gives way to the
/// zip marker's mission look and the rocket skill is highlighted. A new hero finds the car whole again.
/// </summary>
public sealed class DestroyCarPhase(
    DestroyCarPhaseConfig config,
    IWebPositionProvider webPositionProvider,
    IWindowProvider windowProvider,
    IMissionCarsRepository missionCarsRepository,
    IPlayerProvider unitProvider,
    ITutorialTargetObjectRegistry tutorialObjectsRepository
) : AbstractPhase<DestroyCarPhaseConfig>(config)
{
    readonly CoroutineContainer _phaseLoop = new();
    IndicatorsPopupViewModel? _viewModel;
    IndicatorViewModel? _missionIndicator;
    /// <summary>
    /// Set once the car's marker has been found; until then the loop looks for it again each frame.
    /// </summary>
    bool isMissionIndicatorShowed;
    /// <summary>
    /// Taken once in OnPrepare, so the marker, the health listener and the repair all concern the
    /// same car.
    /// </summary>
    ICar? _hidingFromChaseCar;
    IDisposable? _healthListener;

    public string RocketSkillTutorialTag => Config.RocketSkillTutorialTag;
    public override bool TrackDetails => true;
    public override float ImpactToProgress => 1;

    public override Routine Clear()
    {
        State = MissionState.Initialization;
        // A restart clears the phase without its exit; the handler must not outlive it.
        unitProvider.OnSpawnPlayer -= SpawnUnit;
        // Stops the loop before the highlights go off, so that no later tick can switch them on
        // again.
        ClearPhaseState();
        SetActiveSkillHighlights(false);
        ChaseWindows.SetActiveUI(windowProvider, true);
        yield return null;
    }

    protected override IReadOnlyDictionary<string, object> GetPhaseDetails() => new Dictionary<string, object>();

    protected override Routine OnPrepare()
    {
        _viewModel = windowProvider.GetPopup<IndicatorsPopupViewModel>(true);
        _hidingFromChaseCar = missionCarsRepository.HidingFromChaseCar;
        yield return null;
    }

    protected override void OnEnter()
    {
        // Makes the loop look the marker up afresh on each entry instead of using one found
        // earlier.
        isMissionIndicatorShowed = false;
        State = MissionState.InProgress;
        _phaseLoop.Start(LoopTick());
        SubscribeCarHealthChange();
        unitProvider.OnSpawnPlayer += SpawnUnit;
    }

    protected override void OnExit()
    {
        unitProvider.OnSpawnPlayer -= SpawnUnit;
        ClearPhaseState();
    }

    Routine LoopTick()
    {
        while (true)
        {
            UpdateMissionIndicatorVisibility();
            yield return null;
        }
    }

    void UpdateMissionIndicatorVisibility()
    {
        if (_hidingFromChaseCar is not { } car)
            return;
        // The marker may appear later than the phase starts. The frame that finds it changes
        // nothing yet; the next one does.
        if (!isMissionIndicatorShowed)
        {
            _missionIndicator = ChaseWindows.FindIndicator(_viewModel, car.Id);
            isMissionIndicatorShowed = _missionIndicator is not null;
            return;
        }
        // No zip point to judge gives null, which counts here as not aiming at the car.
        var onCar = ChaseWindows.IsZipTarget(webPositionProvider, car) ?? false;
        SetActiveSkillHighlights(onCar && ChaseWindows.HeroHas<RocketShootSkill>(unitProvider));
        // Not null here, because the flag above is set only when a marker was found in the popup.
        _missionIndicator!.IsHide.Value = onCar;
        _viewModel!.IsWebIndicatorHasMissionStyle.Value = onCar;
    }

    void SetActiveSkillHighlights(bool on) =>
        ChaseWindows.SetActiveHighlights(tutorialObjectsRepository, RocketSkillTutorialTag, on);

    void SubscribeCarHealthChange()
    {
        // The health is polled once a frame, so several hits within a frame arrive as one change.
        // Without a car there is nothing to listen to.
        if (_hidingFromChaseCar is { } car)
            _healthListener = Observable
                .EveryValueChanged(car, static watched => watched.Health.CurrentValue)
                .Subscribe(HealthChanged);
    }

    void HealthChanged(int health)
    {
        // Below zero counts too, so a hit larger than the remaining health still wins.
        if (health <= 0)
            CarDestroyed();
    }

    void CarDestroyed()
    {
        HideMissionIndicator();
        _viewModel?.IsWebIndicatorHasMissionStyle.Value = false;
        State = MissionState.CompleteWithSuccess;
        unitProvider.Player?.State.Attributes.TryRemove(UnitAttributesUtility.CinematicPlaying);
        CompletePhase();
    }

    /// <summary>
    /// Whoever spawns, the car is repaired; the unit itself plays no part.
    /// </summary>
    void SpawnUnit(IUnit unit) => _hidingFromChaseCar?.Repair();

    /// <summary>
    /// May run more than once, or before preparing: the listener is dropped after disposal and the
    /// missing popup, car or marker is skipped.
    /// </summary>
    void ClearPhaseState()
    {
        _phaseLoop.Stop();
        _healthListener?.Dispose();
        _healthListener = null;
        HideMissionIndicator();
        _viewModel?.IsWebIndicatorHasMissionStyle.Value = false;
    }

    void HideMissionIndicator()
    {
        if (_hidingFromChaseCar is not null && _missionIndicator is not null)
            _missionIndicator.IsHide.Value = true;
    }
}
