using Tarvisk.City;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Player;

namespace Tarvisk.Missions;

/// <param name="distance">Metres from the hero beyond which the chased car is getting away.</param>
/// <param name="seconds">Game seconds that it may stay that far before it has got away.</param>
/// <param name="warning">Said on the radio each time the car begins to get away.</param>
/// <param name="lost">Said on the radio when it has.</param>
public sealed class ChaseGetawayPhaseConfig(
    float distance,
    float seconds,
    MessageId? warning,
    MessageId? lost,
    IPhaseConfig chase
) : IPhaseConfig
{
    public float distance = distance;
    public float seconds = seconds;
    public MessageId? warning = warning;
    public MessageId? lost = lost;
    public IPhaseConfig chase = chase;
}

/// <summary>
/// Plays a chase, and loses it when the chased car keeps too far from the hero for too long: the chase is stopped,
/// the radio says so, and the phase fails. It succeeds with the chase.
/// </summary>
public sealed class ChaseGetawayPhase(
    ChaseGetawayPhaseConfig config,
    IPhaseFactory phaseFactory,
    IMissionCarsRepository cars,
    IPlayerProvider players,
    IMissionMessageConfigurations messages,
    SignalBus signalBus
) : ActionsPhase<ChaseGetawayPhaseConfig>(config, [config.chase], phaseFactory)
{
    readonly CoroutineContainer watch = new();

    PhaseQueue Queue => field ??= new(Phases, () => CompletePhase(Phases.AllSucceeded));

    /// <summary>Game seconds that the car has been too far, this time; none while it is near.</summary>
    float? awaySeconds;

    protected override void OnEnter()
    {
        awaySeconds = null;
        Queue.Start();
        watch.Start(Watch());
    }

    protected override void OnExit()
    {
        StopRunning();
        UnsubscribeOnStageProgressUpdates();
    }

    protected override void StopRunning()
    {
        watch.Stop();
        Queue.Stop()?.Exit();
    }

    Routine Watch()
    {
        while (true)
        {
            yield return null;
            if (cars.HidingFromChaseCar is not { } car || players.Player is not { } hero || !car.Body.Exists())
                continue;
            var apart = Vector3.Distance(car.Position.Flat, hero.Body.Position.Flat);
            if (apart <= Config.distance)
                awaySeconds = null;
            else if (awaySeconds is not { } away)
            {
                awaySeconds = 0;
                Say(Config.warning);
            }
            else if ((awaySeconds = away + Time.Delta) >= Config.seconds)
            {
                GotAway();
                yield break;
            }
        }
    }

    void GotAway()
    {
        Queue.Stop()?.Exit();
        Say(Config.lost);
        CompletePhase(success: false);
    }

    void Say(MessageId? id) => MissionRadio.Say(messages, signalBus, id);
}
