/*
 * Completes when the player comes near a spawn point. Preparing creates the markers inactive,
 * entering shows them and starts a coroutine that polls the distance, and reaching the point runs
 * the completion actions and then reports success. Exiting stops the polling and hides markers,
 * while clearing also destroys them.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;

namespace Tarvisk.Missions;

public sealed class ReachPointPhase(
    ReachPointPhaseConfig config,
    ISpawnPointsProvider spawnPoints,
    SignalBus signalBus,
    IAssetDatabase assets,
    ISceneObjectFactory factory,
    IPlayerProvider players
) : AbstractPhase<ReachPointPhaseConfig>(config), IHasPhaseCompleteActions
{
    /// <summary>
    /// Seconds between two distance checks.
    /// </summary>
    public const float CheckIsReachDelay = 0.1f;
    /// <summary>
    /// Lower bound of the radius: a configured 0.5 acts as 2, while 5 stays 5.
    /// </summary>
    public const float MinDistanceToPoint = 2;

    readonly CoroutineContainer checkForReachPointProcess = new();
    readonly List<SceneObject> indicators = [];

    public List<IPhaseAction> PhaseCompleteActions { get; set; } = [];

    public override bool TrackDetails => true;
    public override float ImpactToProgress => 0;

    public override IReadOnlyList<float> GetStagePoints() => [progress.Value];

    /// <summary>
    /// Exit is called here because the owner may clear a phase that is still running, and the
    /// polling must stop before the markers go.
    /// </summary>
    public override Routine Clear()
    {
        Exit();
        DestroyIndicators();
        State = MissionState.Initialization;
        yield return null;
    }

    protected override Routine OnPrepare()
    {
        // Preparation may run several times, so markers left from an earlier run are kept instead
        // of doubled.
        if (indicators.Count == 0)
            CreateViewPoints();
        yield return null;
        State = MissionState.Prepared;
    }

    protected override void OnEnter()
    {
        ActivateViewPoints();
        ShowIndicator();
        StartCheckReachPointProcess();
    }

    protected override void OnExit()
    {
        HideIndicator();
        checkForReachPointProcess.Stop();
        HideIndicators();
    }

    void ActivateViewPoints() => indicators.SetActive(true);

    void ShowIndicator()
    {
        // The signal carries the Delivery type, not ReachPoint. The hide signal on exit is fired
        // whatever this flag says.
        if (!Config.hideMissionIndicator)
            signalBus.Fire(new ShowMissionIndicatorSignal(MissionType.Delivery, Config.targetPoint));
    }

    void StartCheckReachPointProcess() =>
        checkForReachPointProcess.Start(CheckForUnitReachPoint(spawnPoints.Require(Config.targetPoint)));

    void HideIndicator() => signalBus.Fire(new HideMissionIndicatorSignal(Config.targetPoint));

    // A marker that is to stay shown after the close stays until the phase is cleared.
    void HideIndicators() => indicators.Where((_, i) => !Config.spawnPointIndicators[i].hideOnClose).SetActive(false);

    void DestroyIndicators()
    {
        indicators.ForEach(indicator => indicator.OrNull()?.Destroy());
        indicators.Clear();
    }

    /// <summary>
    /// Markers are added in the order of the configuration, because HideIndicators pairs the two
    /// lists by index.
    /// </summary>
    void CreateViewPoints()
    {
        var position = spawnPoints.Require(Config.targetPoint).Position;
        foreach (var marker in Config.spawnPointIndicators)
            indicators.Add(factory.InstantiateAt(assets, marker.SceneObjectAssetId, position));
        indicators.SetActive(false);
    }

    /// <summary>
    /// Unless the flag is set, the first loop waits for a player who starts inside to leave; the
    /// second waits for him to arrive. With a radius of 5, a start at distance 3 needs a move
    /// beyond 5 and back.
    /// </summary>
    Routine CheckForUnitReachPoint(ISpawnPoint point)
    {
        object delay = Wait.Seconds(CheckIsReachDelay);
        while (!Config.completeIfPlayerNearPointOnStart && IsReachPoint(point))
            yield return delay;
        while (!IsReachPoint(point))
            yield return delay;
        // The actions must run before the completion, since the owner exits the phase inside that
        // call and so stops this coroutine.
        PhaseCompleteActions.ForEach(action => action.Invoke());
        CompletePhase(success: true);
    }

    /// <summary>
    /// Without an existing player body the answer is false, which the first loop takes as having
    /// left.
    /// </summary>
    bool IsReachPoint(ISpawnPoint point) =>
        players.Player is { Body.IsExist: true } player
        && Vector3.Distance(player.Body.Position, point.Position)
            <= MathF.Max(Config.detectDistance, MinDistanceToPoint);
}
