namespace Tarvisk.Ui.Views;

/// <summary>Keeps a square in proportion to the height of the screen.</summary>
public sealed class ProportionalResizer : Component
{
    public required CanvasRect rectTransform;

    /// <summary>The height, in pixels, at which the square has its preferred size.</summary>
    public float preferredScreenHeight;
    public float preferredSize;

    protected override void OnEnabled() =>
        rectTransform.SizeDelta = Vector2.One * (preferredSize * Screen.Height / preferredScreenHeight);
}
