namespace Tarvisk.Ui.Views;

/// <summary>
/// Lets the keyboard work a slider: its key, or a click beside it, chooses it, and the left and right arrows then move
/// it, held or tapped. One slider is chosen at a time, and it shows the arrows' keys.
/// </summary>
public sealed class SliderKeys : Component
{
    const float StepShare = 0.05f;
    const float RepeatAfter = 0.35f;
    const float RepeatEvery = 0.07f;

    sealed class Choice
    {
        public SliderKeys? Chosen;
    }

    float heldFor;
    float sinceStep;

    public required Slider Slider { get; init; }

    /// <summary>Pressed by the slider's own key.</summary>
    public required Button Choose { get; init; }

    /// <summary>The pictures of the arrow keys, shown while the slider is the chosen one.</summary>
    public required SceneObject Arrows { get; init; }

    static Choice Current => World.Local<Choice>();

    protected override void OnCreated() => Choose.Clicked += () => Current.Chosen = this;

    protected override void OnDisabled()
    {
        if (Current.Chosen == this)
            Current.Chosen = null;
        Arrows.SetActive(false);
    }

    protected override void OnFrame()
    {
        var chosen = Current.Chosen == this && CanvasInput.CanTouch(Slider.Owner);
        Arrows.SetActive(chosen);
        var direction =
            !chosen ? 0
            : Input.IsHeld(Key.Right) ? 1
            : Input.IsHeld(Key.Left) ? -1
            : 0;
        if (direction == 0)
        {
            heldFor = 0;
            return;
        }
        // Menus stop the game's time, so the repeat counts real time.
        var first = heldFor == 0;
        heldFor += Time.UnscaledDelta;
        sinceStep += Time.UnscaledDelta;
        if (!first && (heldFor < RepeatAfter || sinceStep < RepeatEvery))
            return;
        sinceStep = 0;
        Slider.Value += direction * StepShare * (Slider.Max - Slider.Min);
    }
}
