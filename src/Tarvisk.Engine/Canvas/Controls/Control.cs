namespace Tarvisk.Engine;

/// <summary>Something the player works with the pointer. It brightens under the pointer and sinks when pressed.</summary>
public abstract class Control : Component, IPointerTarget
{
    const float ResponseRate = 14;

    bool _hovered;
    bool _pressed;
    float _hover;
    float _press;

    public bool Interactable { get; set; } = true;

    /// <summary>How much it swells under the pointer; it shrinks by twice that when pressed.</summary>
    public float Swell { get; set; } = 0.025f;

    /// <summary>How much it brightens under the pointer; it darkens as much when pressed.</summary>
    public float Highlight { get; set; } = 0.12f;

    /// <summary>How much it darkens while it is not interactable.</summary>
    public float DisabledShade { get; set; } = 0.35f;

    /// <summary>Whether it answers: by its own switch and those of the groups above it.</summary>
    public bool Answers => Interactable && IsRunning && GroupsAllow(Owner);

    public void OnPointerEnter(PointerEvent pointer) => _hovered = true;

    public void OnPointerExit(PointerEvent pointer) => _hovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => _pressed = Answers;

    public void OnPointerUp(PointerEvent pointer) => _pressed = false;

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
        ink.Lift += Interactable ? Highlight * (_hover * (1 - _press) - _press) : -DisabledShade;
        var scale = 1 + Swell * (_hover * (1 - _press) - 2 * _press);
        if (scale == 1)
            return;

        var middle = this.Area().ScreenRect.Center;
        ink.Swell = Matrix4x4.CreateScale(scale, new System.Numerics.Vector3(middle.X, middle.Y, 0)) * ink.Swell;
    }

    protected override void OnFrame()
    {
        var step = ResponseRate * Time.UnscaledDelta;
        _hover = Maths.MoveTowards(_hover, _hovered && Answers ? 1 : 0, step);
        _press = Maths.MoveTowards(_press, _pressed ? 1 : 0, step);
    }

    protected override void OnDisabled() => (_hovered, _pressed, _hover, _press) = (false, false, 0, 0);
}
