namespace Tarvisk.City;

/// <summary>A car's turn signal: <see cref="Both"/> lights both sides.</summary>
public enum SignalType
{
    Left,
    Right,
    Both,
    None,
}

/// <summary>The lamps that show one signal.</summary>
public sealed class CarSignals
{
    public SignalType type;
    public List<TurnSignalController> signals = [];

    public void SetState(bool state)
    {
        foreach (var signal in signals)
            signal.SetState(state);
    }
}

public sealed class TurnSignalController : Component
{
    public List<SceneObject> signals = [];
    public bool state;

    /// <summary>Does nothing when the state is the same, even if a lamp was switched by something else meanwhile.</summary>
    public void SetState(bool newState)
    {
        if (newState == state)
            return;
        state = newState;
        foreach (var lamp in signals)
            lamp.SetActive(newState);
    }
}
