/*
 * Measures how long action buttons stay down and sends an event on each release, marked as a hold
 * or a tap. A dictionary keeps the latest press of each action: a press starts a new record, a
 * hold marks it, and a release works out the duration from it.
 */
using Tarvisk.Metagame;
using Tarvisk.Player;

namespace Tarvisk.Services;

/// <summary>Times each press of an action's button, and reports it on release.</summary>
public sealed class UiInputAnalyticService(IInputManager input, IGameFeaturesConfiguration features)
    : IInitializable,
        IDisposable
{
    public const string EventName = "ButtonPressed";

    readonly Dictionary<string, ButtonPress> presses = [];

    public void Initialize() => input.onButtonChangeState += HandleInputEvent;

    public void Dispose() => input.onButtonChangeState -= HandleInputEvent;

    void HandleInputEvent(string action, ButtonState state)
    {
        var names = features.UiInputAnalyticButtonNames;
        // An empty list of names lets all actions through; otherwise only the listed ones are
        // timed.
        if (!features.CollectUiInputAnalytic || (names.Count > 0 && !names.Contains(action)))
            return;
        var now = TechFunnelLogger.RealtimeSinceStartupMs;
        // An action with no record counts as pressed now, so a release without a press reports a
        // duration of 0.
        var press = presses.GetValueOrDefault(action, new ButtonPress(now));
        if (state == ButtonState.PRESS)
            presses[action] = new ButtonPress(now);
        else if (state == ButtonState.HOLD)
            presses[action] = press with { IsHold = true };
        else if (state == ButtonState.RELEASE)
        {
            press = press with { ReleaseMs = now };
            Analytics.SendAdjustEvent(
                EventName,
                new()
                {
                    ["Name"] = action,
                    ["Duration"] = (float)press.PressDuration,
                    ["ActionType"] = press.IsHold ? "Hold" : "Tap",
                }
            );
        }
    }

    /// <summary>Whole milliseconds since start-up.</summary>
    readonly record struct ButtonPress(int PressMs, int ReleaseMs = 0, bool IsHold = false)
    {
        /// <summary>
        /// Meaningful only once ReleaseMs is set: pressed at 1000 and released at 1250 gives 250.
        /// </summary>
        public int PressDuration => ReleaseMs - PressMs;
    }
}
