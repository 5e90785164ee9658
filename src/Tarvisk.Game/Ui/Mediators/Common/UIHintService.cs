using Tarvisk.Localization;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>The root of a hint's template.</summary>
public sealed class UIHintMessage : Component
{
    public required TextLabel Text { get; init; }

    /// <summary>When given, the hint fades as a whole, panel and all, rather than its text alone.</summary>
    public CanvasGroup? Group { get; init; }

    public float Alpha
    {
        set
        {
            if (Group is null)
                Text.Alpha = value;
            else
                Group.Alpha = value;
        }
    }
}

/// <summary>Shows short texts that rise from a point of the interface and fade.</summary>
public sealed class UIHintService : Component
{
    public LocalizedFrasesDatabase? phrases;

    public required Transform HintParent { get; init; }
    public required Template<UIHintMessage> MessagePrefab { get; init; }
    public float HintLifeDuration { get; init; } = 4;

    /// <summary>How many pixels a hint rises.</summary>
    public float MoveHeight { get; init; } = 10;
    public required Curve MovementCurve { get; init; }
    public required Curve OpacityCurve { get; init; }

    /// <summary>A text that is the key of a phrase is translated.</summary>
    public void Show(Vector3 position, string text) => StartRoutine(Float(position, phrases.Translate(text)));

    Routine Float(Vector3 start, string text)
    {
        var hint = MessagePrefab.Instantiate(HintParent);
        hint.Text.Text = text;
        // Hints answer clicks in menus that stop the game, so they keep the clock of the interface.
        for (var time = 0f; time < HintLifeDuration; time += Time.UnscaledDelta)
        {
            var t = time / HintLifeDuration;
            hint.Transform.Position = Vector3.Lerp(start, start + Vector3.Up * MoveHeight, MovementCurve.Evaluate(t));
            hint.Alpha = OpacityCurve.Evaluate(t);
            yield return null;
        }
        hint.Owner.Destroy();
    }
}
