/*
 * Looks up the chosen style and size in the shared config and paints them onto the button's
 * images, caption and height. This happens once on creation; setting ButtonStyle, ButtonSize or
 * HasShadow later changes nothing on screen until one of the Apply methods is called.
 */
using Tarvisk.Core;

namespace Tarvisk.Ui.Views;

/// <summary>Dresses a button in one of the shared styles and sizes.</summary>
public sealed class ButtonTemplate : Component
{
    public enum ColorStyle
    {
        Gradient,
        FlatColor,
    }

    public ButtonStyleType ButtonStyle { get; set; }
    public ButtonSizeType ButtonSize { get; set; }
    public ColorStyle Coloring { get; init; }
    public bool HasShadow { get; set; }
    public List<Image> MainColorImages { get; init; } = [];

    /// <summary>What takes the style's second colour: the caption and the icon, as a rule.</summary>
    public List<Graphic> SecondColorImages { get; init; } = [];
    public TextLabel? Text { get; set; }

    public void ApplyStyleAndSize()
    {
        ApplyStyle();
        ApplySize();
    }

    public void ApplyStyle(ButtonStyleType style)
    {
        ButtonStyle = style;
        ApplyStyle();
    }

    /// <summary>
    /// Without a config nothing changes. With a config but no entry for this style, the colours
    /// stay as they are and the shadow is still updated.
    /// </summary>
    public void ApplyStyle()
    {
        if (LoadConfig() is not { } config)
            return;

        if (config.GetButtonStyleConfig(ButtonStyle) is { } style)
        {
            foreach (var image in MainColorImages)
            {
                // A flat button keeps its sprite and is tinted. A gradient one gets the style's
                // sprite, with white as its colour so that no earlier tint darkens it.
                if (Coloring == ColorStyle.FlatColor)
                    image.Color = style.MainColor;
                else
                    (image.Sprite, image.Sliced, image.Color) = (style.Sprite, true, Color.White);
            }
            foreach (var graphic in SecondColorImages)
                graphic.Color = style.SecondColor;
        }

        // Switches a shadow that is already there on or off; a button without one is left for the
        // step below.
        Get<DropShadow>()?.Enabled = HasShadow;
        if (!HasShadow)
            return;

        // Reuses the button's shadow if it has one, so applying a style again does not pile up
        // shadows.
        var shadow = Get<DropShadow>() ?? Owner.Add(new DropShadow());
        (shadow.Color, shadow.Distance) = (Color.Black, config.ButtonShadowOffset);
    }

    public void ApplySize()
    {
        if (LoadConfig()?.GetButtonSizeConfig(ButtonSize) is not { } size)
            return;

        this.Area().Height = size.ButtonHeight;
        Text?.FontSize = size.FontSize;
    }

    protected override void OnCreated() => ApplyStyleAndSize();

    static UserInterfaceStyleConfig? LoadConfig()
    {
        var config = UserInterfaceStyleConfig.Load();
        if (config is null)
            DevLogs.LogError("Can't find UserInterfaceStyleConfig");
        return config;
    }
}
