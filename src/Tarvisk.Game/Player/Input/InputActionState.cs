namespace Tarvisk.Player;

public enum ButtonState
{
    PRESS = 0,
    RELEASE = 1,
    HOLD = 2,
    None = 4,
    Tap = 5,
}

public delegate void SetInputState(string action, ButtonState state);

/// <summary>One button. A short press reads PRESS, Tap, RELEASE; a long one PRESS, HOLD (repeated), RELEASE.</summary>
public sealed class InputActionState(string action)
{
    float _pressTime;

    public event SetInputState? OnSetState;

    public string Action => action;

    /// <summary>Writing it notifies nobody.</summary>
    public ButtonState State { get; set; } = ButtonState.None;

    /// <summary>Call every frame that the button is down: one call never leads to HOLD.</summary>
    public void Press(float holdDelay)
    {
        var now = Time.Real;
        if (State is not (ButtonState.PRESS or ButtonState.HOLD))
        {
            SetState(ButtonState.PRESS);
            _pressTime = now;
        }
        else if (now > _pressTime + holdDelay)
        {
            var repeated = State == ButtonState.HOLD;
            SetState(ButtonState.HOLD);
            if (repeated)
                _pressTime = now - 0.5f * holdDelay;
        }
    }

    public void Release()
    {
        if (State is ButtonState.None or ButtonState.RELEASE)
            return;
        if (State == ButtonState.PRESS)
            SetState(ButtonState.Tap);
        SetState(ButtonState.RELEASE);
        _pressTime = 0;
    }

    public void Reset() => SetState(ButtonState.None);

    public void SetState(ButtonState state)
    {
        State = state;
        OnSetState?.Invoke(action, state);
    }
}
