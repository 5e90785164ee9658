namespace Tarvisk.City;

/// <summary>
/// A light that goes Stop, Wait, Move, Wait on real time, so that neither a pause nor slow motion holds it. Its stop
/// objects stand in the cars' way while it doesn't show go.
/// </summary>
public sealed class TrafficLightController : Component, ITrafficLight
{
    public bool isStopOnStart;
    public List<SceneObject> stopObjects = [];
    public List<TrafficLightSignalState> signalSet = [];
    TrafficLightState _previousState;
    bool _isInitialized;
    ITrafficLightConfigurations? _configurations;
    ITrafficLightService? _trafficLightService;
    public float switchTime;

    public bool IsStopSignalFirst => isStopOnStart;
    public TrafficLightState State { get; private set; } = TrafficLightState.Stop;
    public bool IsNeedSetState => Time.Real - switchTime >= 0;

    public void Construct(ITrafficLightConfigurations configurations, ITrafficLightService trafficLightService)
    {
        (_configurations, _trafficLightService) = (configurations, trafficLightService);
        trafficLightService.AddTrafficLight(this);
    }

    protected override void OnDestroyed() => _trafficLightService?.RemoveTrafficLight(this);

    public void InitializeState(TrafficLightState previousState, TrafficLightState state)
    {
        (State, _previousState) = (state, previousState);
        SetLights();
        SetActiveStopObjects();
        UpdateSwitchTime();
        _isInitialized = true;
    }

    /// <summary>Stops the cycle and holds the state until the light is initialised again.</summary>
    public void ForceSetState(TrafficLightState state)
    {
        State = state;
        _isInitialized = false;
        SetLights();
        SetActiveStopObjects();
    }

    protected override void OnFrame()
    {
        if (!_isInitialized || !IsNeedSetState)
            return;
        SwitchState();
    }

    TrafficLightState GetNextState() =>
        State switch
        {
            TrafficLightState.Wait when _previousState == TrafficLightState.Stop => TrafficLightState.Move,
            TrafficLightState.Wait => TrafficLightState.Stop,
            _ => TrafficLightState.Wait,
        };

    void SwitchState()
    {
        var next = GetNextState();
        (_previousState, State) = (State, next);
        SetLights();
        SetActiveStopObjects();
        UpdateSwitchTime();
    }

    void SetLights()
    {
        foreach (var set in signalSet)
        foreach (var lamp in set.signalObjects)
            lamp.SetActive(State == set.state);
    }

    void SetActiveStopObjects()
    {
        foreach (var stop in stopObjects)
            stop.SetActive(State != TrafficLightState.Move);
    }

    void UpdateSwitchTime() =>
        switchTime =
            Time.Real
            + (State == TrafficLightState.Wait ? _configurations!.PrepareDuration : _configurations!.StopDuration);
}

/// <summary>The lamps that a light lights in one state.</summary>
public sealed class TrafficLightSignalState
{
    public TrafficLightState state;
    public List<SceneObject> signalObjects = [];
}
