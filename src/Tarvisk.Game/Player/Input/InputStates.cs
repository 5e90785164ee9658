namespace Tarvisk.Player;

/// <summary>Every button by name. A name that is asked for exists from then on.</summary>
public sealed class InputStates(float holdDelay)
{
    public event SetInputState? OnSetState;
    public event Action? OnAddState;

    public Dictionary<string, InputActionState> Inputs { get; } = [];
    public float HoldDelay => holdDelay;

    public InputActionState GetActionState(string action) =>
        Inputs.TryGetValue(action, out var state) ? state : AddActionState(action);

    public InputActionState AddActionState(string action)
    {
        var state = new InputActionState(action);
        state.OnSetState += SetState;
        Inputs.Add(action, state);
        OnAddState?.Invoke();
        return state;
    }

    public void Press(string action) => GetActionState(action).Press(holdDelay);

    public void Release(string action) => GetActionState(action).Release();

    public void SetState(string action, ButtonState state) => OnSetState?.Invoke(action, state);

    public void SetActive(bool active)
    {
        if (active)
            return;
        // A listener may ask for a new action, so walk a copy.
        foreach (var state in Inputs.Values.ToArray())
            state.Reset();
    }
}
