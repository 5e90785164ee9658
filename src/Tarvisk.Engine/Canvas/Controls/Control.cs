namespace Tarvisk.Engine;

/// <summary>Something the player works with the pointer. It brightens under the pointer and sinks when pressed.</summary>
public abstract class Control : Component, IPointerTarget
{
    const float ResponseRate = 14;

    bool hovered;
    bool pressed;
    float hover;
    float press;

    public bool Interactable { get; set; } = true;

    /// <summary>How much it swells under the pointer; it shrinks by twice that when pressed.</summary>
    public float Swell { get; set; } = 0.025f;

    /// <summary>How much it brightens under the pointer; it darkens as much when pressed.</summary>
    public float Highlight { get; set; } = 0.12f;

    /// <summary>How much it darkens while it is not interactable.</summary>
    public float DisabledShade { get; set; } = 0.35f;

    /// <summary>Whether it answers: by its own switch and those of the groups above it.</summary>
    public bool Answers => Interactable && IsRunning && GroupsAllow(Owner);

    public void OnPointerEnter(PointerEvent pointer) => hovered = true;

    public void OnPointerExit(PointerEvent pointer) => hovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => pressed = Answers;

    public void OnPointerUp(PointerEvent pointer) => pressed = false;

    public virtual void OnPointerClick(PointerEvent pointer) { }

    internal static bool GroupsAllow(SceneObject element)
    {
        for (var above = element.Transform; above is not null; above = above.Parent)
            if (above.Owner.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                return false;
        return true;
    }

    // The response is only drawn: the transform is left to layout and clips, and the touchable area holds still.
    internal void Dress(ref Ink ink)
    {
        ink.Lift += Interactable ? Highlight * (hover * (1 - press) - press) : -DisabledShade;
        var scale = 1 + Swell * (hover * (1 - press) - 2 * press);
        if (scale == 1)
            return;

        var middle = this.Area().ScreenRect.Center;
        ink.Swell = Matrix4x4.CreateScale(scale, new System.Numerics.Vector3(middle.X, middle.Y, 0)) * ink.Swell;
    }

    protected override void OnFrame()
    {
        var step = ResponseRate * Time.UnscaledDelta;
        hover = Maths.MoveTowards(hover, hovered && Answers ? 1 : 0, step);
        press = Maths.MoveTowards(press, pressed ? 1 : 0, step);
    }

    protected override void OnDisabled() => (hovered, pressed, hover, press) = (false, false, 0, 0);
}
