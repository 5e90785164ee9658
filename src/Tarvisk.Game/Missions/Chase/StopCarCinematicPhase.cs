using R3;
using Tarvisk.City;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Flow;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Missions;

/// <summary>
/// The end of a chase, once the hero has zipped onto the car: he turns to its heading, jumps off behind it with a
/// line to each door and holds on, and the quick-time event's progress brakes the car. Won, every mission car stops;
/// lost, the car drives off again and the chase goes back to the zip.
/// </summary>
public sealed class StopCarCinematicPhase(
    StopCarCinematicPhaseConfig config,
    IQuickTimeEventFactory qteFactory,
    IMissionCarsRepository carsRepository,
    IWebSpawner webSpawner,
    IPlayerProvider playerProvider,
    IMissionMessageConfigurations messages,
    SignalBus signalBus
) : AbstractPhase<StopCarCinematicPhaseConfig>(config)
{
    /// <summary>Stopped mission cars farther than this from the hero are taken away.</summary>
    const float distanceToDestroy = 90;

    /// <summary>Per second, of the hero's facing as he follows the car.</summary>
    const float TurnSpeed = 2;

    readonly List<IWebRenderer> _webRenderers = [];
    readonly CoroutineContainer _cinematicSequence = new();
    readonly CoroutineContainer _controlPlayerPositionRoutine = new();
    IQuickTimeEvent? _qte;
    IDisposable? _qteProgressListener;
    int _qteButtonTaps;
    float _previousQTEValue;

    public override bool TrackDetails => true;
    public override float ImpactToProgress => 0;

    public override Routine Clear()
    {
        yield return null;
        Reset();
        State = MissionState.Initialization;
    }

    protected override IReadOnlyDictionary<string, object> GetPhaseDetails() =>
        new Dictionary<string, object> { ["QTEButtonTaps"] = _qteButtonTaps };

    protected override Routine OnPrepare()
    {
        // An earlier event was never started, and is left to itself.
        _qte = qteFactory.Create(Config.stopCarQTE);
        _qte.OnComplete += QteComplete;
        _qte.OnFailed += QteFailed;
        yield return null;
        State = MissionState.Prepared;
    }

    protected override void OnEnter()
    {
        State = MissionState.InProgress;
        _qteButtonTaps = 0;
        var (car, hero) = (carsRepository.HidingFromChaseCar, playerProvider.Player);
        if (car is null || hero is null)
        {
            DevLogs.LogError("A car chase was to stop with no car or no hero");
            return;
        }
        playerProvider.OnSpawnPlayer += HeroReplaced;
        playerProvider.Subscribe<UnitDeathSignal>(HeroDied);
        _cinematicSequence.Start(CinematicLoop(car, hero));
    }

    protected override void OnExit() => Reset();

    Routine CinematicLoop(ICar car, IUnit hero)
    {
        PreparePlayerState(hero);
        yield return null;
        hero.SetWalkingSurface(car.Handle.Transform);
        yield return TurnPlayerToCarForward(Config.sitOnCarDuration, hero, car);
        yield return JumpAndWebShootToCar(Config.jumpFromCarAnimation, hero, car);
        yield return StartQteSequence(Config.stopCarIdleAnimation, hero);
    }

    static void PreparePlayerState(IUnit hero)
    {
        SetCinematicState(hero, true);
        hero.State.Attributes.TryRemove(UnitAttributesUtility.Crouch);
        hero.State.Attributes.TryRemove(UnitAttributesUtility.OnPillar);
        hero.Animator.ResetAllTriggers();
    }

    /// <summary>An elapsed time equal to the duration still turns; there is no extra step to the end.</summary>
    static Routine TurnPlayerToCarForward(float duration, IUnit hero, ICar car)
    {
        var anchor = car.Anchor;
        var start = hero.Body.Forward;
        for (var elapsed = 0f; elapsed <= duration; elapsed += Time.Delta)
        {
            // With no time to turn in, the hero faces the car's way at once.
            var t = duration > 0 ? Maths.Clamp01(elapsed / duration) : 1;
            hero.Body.Forward = start + (anchor.Forward - start) * t;
            yield return null;
        }
    }

    Routine JumpAndWebShootToCar(AnimatorTriggerInfo animation, IUnit hero, ICar car)
    {
        var targets = car.Body.OrNull()?.Get<CarWebShootTargetsComponent>();
        void OnAnimatorEvent(string name)
        {
            if (targets is null)
                return;
            if (string.Equals(name, Config.webSpawnLeftEvent, StringComparison.Ordinal))
                ShootWeb(hero.Animator.GetBone(HumanBone.LeftHand), targets.leftDoor);
            if (string.Equals(name, Config.webSpawnRightEvent, StringComparison.Ordinal))
                ShootWeb(hero.Animator.GetBone(HumanBone.RightHand), targets.rightDoor);
        }

        hero.Animator.RegisterAnimatorEvent(OnAnimatorEvent);
        try
        {
            hero.Animator.ResetAllTriggers();
            yield return null;
            yield return hero.StartTrigger(animation);
            _controlPlayerPositionRoutine.Start(ControlPlayerPosition(car, hero));
        }
        finally
        {
            hero.Animator.UnregisterAnimatorEvent(OnAnimatorEvent);
        }
    }

    void ShootWeb(Transform from, Transform to)
    {
        var web = webSpawner.Spawn();
        web.Shoot(from, to);
        _webRenderers.Add(web);
    }

    /// <summary>Holds the hero behind the car, at the car's own speed, turning with it, at the height he had.</summary>
    static Routine ControlPlayerPosition(ICar car, IUnit hero)
    {
        hero.ResetWalkingSurface();
        var anchor = car.Anchor;
        var p0 = hero.Body.Position;
        var d = Vector3.Distance(p0, anchor.Position);
        var target = GetPlayerPosition(car, anchor, d);
        var cachedDirection = anchor.Forward;
        var offset = p0 - car.Position;
        var newOffset = target - car.Position;
        while (true)
        {
            var forward = anchor.Forward;
            hero.Body.Forward = Vector3.MoveTowards(hero.Body.Forward, forward, TurnSpeed * Time.Delta);
            var rot = Quaternion.FromTo(cachedDirection, forward);
            offset = Vector3.MoveTowards(offset, newOffset, car.Speed * Time.Delta);
            var p = rot * offset;
            var position = car.Position;
            hero.Body.Transform.Position = new(position.X + p.X, p0.Y, position.Z + p.Z);
            yield return null;
        }
    }

    static Vector3 GetPlayerPosition(ICar car, Transform anchor, float distance)
    {
        var (at, f) = (anchor.Position, anchor.Forward);
        return new(at.X - f.X * distance, car.Position.Y, at.Z - f.Z * distance);
    }

    Routine StartQteSequence(AnimatorTriggerInfo animation, IUnit hero)
    {
        var qte = _qte!;
        _previousQTEValue = qte.Progress.CurrentValue;
        _qteProgressListener = Observable
            .EveryValueChanged(qte, static watched => watched.Progress.CurrentValue)
            .Subscribe(QteUpdateProgress);
        qte.Start();
        yield return hero.StartTrigger(animation);
    }

    /// <summary>Counts rises of the progress as seen once a frame, not presses.</summary>
    void QteUpdateProgress(float value)
    {
        if (value > _previousQTEValue)
            _qteButtonTaps++;
        _previousQTEValue = value;
        carsRepository.HidingFromChaseCar?.Brake(value);
    }

    void QteComplete()
    {
        StopQte();
        StopMissionCars();
        State = MissionState.CompleteWithSuccess;
        _cinematicSequence.Start(SuccessLoop());
    }

    void StopMissionCars()
    {
        var hero = playerProvider.Player;
        foreach (var car in carsRepository.MissionCars)
        {
            car.Halt();
            if (hero is not null && car.Body.OrNull() is { } body)
                body.Owner.Add(new SceneObjectByDistanceDestroyer()).Initialize(distanceToDestroy, hero.Body.Transform);
        }
    }

    Routine SuccessLoop()
    {
        var (car, hero) = (carsRepository.HidingFromChaseCar, playerProvider.Player!);
        foreach (var stopped in carsRepository.MissionCars)
            stopped.Crash();
        car?.Brake(1);
        _controlPlayerPositionRoutine.Stop();
        yield return hero.StartTrigger(Config.stopCarSuccessAnimation);
        RemoveWeb();
        hero.Animator.ResetAllTriggers();
        hero.Events.Fire(new CinematicSetStateSignal(CinematicType.ChaseCarMission, false));
        CompletePhase();
    }

    void QteFailed()
    {
        StopQte();
        // The hero is thrown off and the chase goes back to the zip: without a word, the player would not know why.
        MissionRadio.Say(messages, signalBus, Config.failedMessage);
        State = MissionState.CompleteWithFail;
        _cinematicSequence.Start(FailedLoop());
    }

    Routine FailedLoop()
    {
        var hero = playerProvider.Player!;
        LetGoOfCar();
        yield return hero.StartTrigger(Config.stopCarFailAnimation);
        hero.Animator.ResetAllTriggers();
        hero.Events.Fire(new CinematicSetStateSignal(CinematicType.ChaseCarMission, false));
        CompleteLost();
    }

    void HeroReplaced(IUnit hero) => StopLost();

    void HeroDied(UnitDeathSignal signal) => StopLost();

    /// <summary>
    /// A hero who dies, or whom another takes over from, lets go of the car: the stop is lost at once and the car
    /// drives on, as after a failed tapping, so that the chase goes back to the zip.
    /// </summary>
    void StopLost()
    {
        StopWatchingHeroes();
        if (State != MissionState.InProgress)
            return;
        StopQte();
        _cinematicSequence.Stop();
        LetGoOfCar();
        State = MissionState.CompleteWithFail;
        CompleteLost();
    }

    /// <summary>The hero's hold on the car ends: the car drives on at full speed and his lines go.</summary>
    void LetGoOfCar()
    {
        carsRepository.HidingFromChaseCar?.ReleaseBrake();
        _controlPlayerPositionRoutine.Stop();
        RemoveWeb();
    }

    /// <summary>Ends the phase lost. Its stop time is set first, so that the fail it reports spans the whole phase.</summary>
    void CompleteLost()
    {
        MarkStopped();
        signalBus.Fire(new AnalyticEventSignal(LevelPlayAction.Fail, ""));
        CompletePhase();
    }

    void StopWatchingHeroes()
    {
        playerProvider.OnSpawnPlayer -= HeroReplaced;
        playerProvider.Unsubscribe<UnitDeathSignal>(HeroDied);
    }

    void Reset()
    {
        StopWatchingHeroes();
        var hero = playerProvider.Player;
        if (hero.Exists())
        {
            hero.Events.Fire(new CinematicSetStateSignal(CinematicType.ChaseCarMission, false));
            hero.Animator.AnimatorEvent("DisableCamera");
        }
        _controlPlayerPositionRoutine.Stop();
        _cinematicSequence.Stop();
        if (hero.Exists())
        {
            SetCinematicState(hero, false);
            hero.ResetWalkingSurface();
        }
        RemoveWeb();
        StopQte();
    }

    static void SetCinematicState(IUnit hero, bool on)
    {
        if (on)
            hero.State.Attributes.TryApply(UnitAttributesUtility.CinematicPlaying);
        else
            hero.State.Attributes.TryRemove(UnitAttributesUtility.CinematicPlaying);
    }

    void RemoveWeb()
    {
        foreach (var web in _webRenderers)
            web.Destroy();
        _webRenderers.Clear();
    }

    void StopQte()
    {
        _qteProgressListener?.Dispose();
        _qteProgressListener = null;
        if (_qte is null)
            return;
        _qte.Stop();
        _qte.OnComplete -= QteComplete;
        _qte.OnFailed -= QteFailed;
    }
}
