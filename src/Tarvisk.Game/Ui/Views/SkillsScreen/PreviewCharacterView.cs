/*
 * Previews one character with its name, picture and availability. The setters write straight to
 * the widgets, except availability, which is passed on to one of two optional callbacks.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class PreviewCharacterView : ScreenViewBase<PreviewCharacterViewModel>
{
    public Action? makeAvailableEvent;
    public Action? makeDisabledEvent;
    public required Image skinImage;
    public required TextLabel nameLabel;
    public required CanvasRect characterPreviewRect;
    public Vector2 hyperCasualCharacterPreviewRectPosition;

    public bool IsAvailable
    {
        set => (value ? makeAvailableEvent : makeDisabledEvent)?.Invoke();
    }
    public string? Name
    {
        set => nameLabel.Text = value ?? "";
    }

    public RenderTexture? SkinTexture
    {
        set
        {
            // Null turns the image off and drops its sprite, so the previous character's picture
            // doesn't stay.
            skinImage.Enabled = value is not null;
            skinImage.Sprite = value is null ? null : Sprite.Of(value);
        }
    }

    /// <summary>
    /// Puts the preview back at its configured position each time the screen is enabled.
    /// </summary>
    protected override void OnEnabled() =>
        characterPreviewRect.AnchoredPosition = hyperCasualCharacterPreviewRectPosition;
}
