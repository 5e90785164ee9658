namespace Tarvisk.Engine;

/// <summary>A control that is clicked. Put a <see cref="KeyShortcut"/> beside it to give it a key.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!Answers)
            return;

        CanvasInput.Announce(this);
        Clicked?.Invoke();
    }
}
