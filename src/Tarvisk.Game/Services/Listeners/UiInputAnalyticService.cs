namespace Tarvisk.Services;

/// <summary>Times each press of an action's button, and reports it on release.</summary>
public sealed class UiInputAnalyticService(IInputManager input, IGameFeaturesConfiguration features)
    : IInitializable,
        IDisposable
{
    public const string EventName = "ButtonPressed";

    readonly Dictionary<string, (int PressMs, bool IsHold)> presses = [];

    public void Initialize() => input.onButtonChangeState += HandleInputEvent;

    public void Dispose() => input.onButtonChangeState -= HandleInputEvent;

    void HandleInputEvent(string action, ButtonState state)
    {
        var names = features.UiInputAnalyticButtonNames;
        if (!features.CollectUiInputAnalytic || (names.Count > 0 && !names.Contains(action)))
            return;
        var now = TechFunnelLogger.RealtimeSinceStartupMs;
        var press = presses.GetValueOrDefault(action, (PressMs: now, IsHold: false));
        if (state == ButtonState.PRESS)
            presses[action] = (now, false);
        else if (state == ButtonState.HOLD)
            presses[action] = (press.PressMs, true);
        else if (state == ButtonState.RELEASE)
            Analytics.SendAdjustEvent(
                EventName,
                new()
                {
                    ["Name"] = action,
                    ["Duration"] = (float)(now - press.PressMs),
                    ["ActionType"] = press.IsHold ? "Hold" : "Tap",
                }
            );
    }
}
