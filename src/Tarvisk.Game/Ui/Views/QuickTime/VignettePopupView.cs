using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>Pulses the edges of the screen. A pulse that is not interrupted takes on the look of the latest request.</summary>
public sealed class VignettePopupView : PopupViewBase<VignettePopupViewModel>
{
    public required BlinkScreenEffect effect;

    public void Blink(VignetteBlinkConfig config)
    {
        (effect.showColor, effect.hideColor) = (config.showColor, config.hideColor);
        (effect.curve, effect.duration, effect.loop) = (config.curve, config.duration, config.loop);
        (effect.stopActiveAction, effect.imageAlwaysActive) = (config.interruptPreviousBlink, config.imageAlwaysActive);
        effect.Blink();
    }
}
