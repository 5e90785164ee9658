using Tarvisk.Localization;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

public static partial class Kit
{
    /// <summary>An image that fills its parent; with no sprite, a block of colour.</summary>
    public static Image AddImage(this SceneThing parent, Sprite? sprite, Color? color = null) =>
        parent.AddElement("Image").Add(new Image { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>A square picture that keeps its proportions.</summary>
    public static Image AddIcon(this SceneThing parent, Sprite? sprite, float size, Color? color = null) =>
        parent
            .AddElement("Icon")
            .Sized(size)
            .Add(
                new Image
                {
                    Sprite = sprite,
                    Color = color ?? Color.White,
                    KeepsAspect = true,
                }
            );

    public static Image AddPanel(this SceneThing parent, float width, float height, Sprite? sprite = null) =>
        parent.AddImage(sprite ?? Theme.Panel).Named("Panel").Sized(width, height);

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes the pointer stop at it.</summary>
    public static T Catching<T>(this T graphic)
        where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }

    /// <summary>One line, for a view to fill. It is as wide as its text, unless given a width to shrink into.</summary>
    public static TextLabel AddLabel(
        this SceneThing parent,
        float size = Theme.BodySize,
        Color? color = null,
        float? width = null
    )
    {
        var element = parent.AddElement("Label").Sized(width ?? 0, size * Typeface.LineHeight);
        if (width is null)
            element.Add(new ContentFit { FitsWidth = true });
        return element.Add(new TextLabel { FontSize = size, Color = color ?? Color.White });
    }

    /// <summary>Wrapping text in the lighter weight, set smaller if it would overflow.</summary>
    public static TextLabel AddParagraph(
        this SceneThing parent,
        float width,
        float height,
        float size = Theme.BodySize,
        Color? color = null
    ) =>
        parent
            .AddElement("Paragraph")
            .Sized(width, height)
            .Add(
                new TextLabel
                {
                    FontSize = size,
                    Color = color ?? Theme.Mist,
                    Font = Typeface.Medium,
                    Wraps = true,
                }
            );

    /// <summary>A label that says a phrase in the player's language.</summary>
    public static TextLabel AddPhrase(
        this SceneThing parent,
        string key,
        float size = Theme.BodySize,
        Color? color = null,
        float? width = null
    ) => parent.AddLabel(size, color, width).Saying(key);

    public static TextLabel Saying(this TextLabel label, string key)
    {
        label.Text = Phrases.Get(key).defaultStr;
        label.Localized().key = key;
        return label;
    }

    /// <summary>The label's phrase controller, for a view that chooses the phrase itself.</summary>
    public static LocalizedLabelController Localized(this TextLabel label) =>
        label.Get<LocalizedLabelController>()
        ?? label.Owner.Add(new LocalizedLabelController { database = Phrases.Database });

    public static TextLabel Aligned(this TextLabel label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>For text that stands straight over the game.</summary>
    public static TextLabel Outlined(this TextLabel label)
    {
        (label.OutlineColor, label.OutlineWidth) = (Theme.Ink, 0.08f);
        return label;
    }

    /// <summary>A groove with a filling, which is what comes back: set its fill amount. Place the groove with <paramref name="place"/>.</summary>
    public static Image AddBar(
        this SceneThing parent,
        float width,
        float height,
        Color? color = null,
        Action<Image>? place = null
    )
    {
        var groove = parent.AddImage(Theme.Pill, Color.Black.WithAlpha(0.5f)).Named("Bar").Sized(width, height);
        place?.Invoke(groove);
        return groove.AddImage(Theme.Pill, color ?? Theme.Teal).Named("Fill").Stretched(height / 8);
    }

    /// <summary>A filling that grows across its parent with the value, rounded at both ends.</summary>
    public static Slider AddGauge(this SceneThing parent, Color color) => parent.AddGauge(color, out _);

    public static Slider AddGauge(this SceneThing parent, Color color, out Image fill)
    {
        var track = parent.AddElement("Gauge");
        fill = track.AddImage(Theme.Pill, color).Named("Fill");
        return track.Add(new Slider { Fill = fill.Area() });
    }

    /// <summary>Dims the game, takes every click and key from what is behind, and frees the cursor.</summary>
    public static Image AddBackdrop(this SceneObject window, float alpha = 0.62f) =>
        window.With(new FreesCursor()).AddImage(null, Theme.Ink.WithAlpha(alpha)).Named("Backdrop").Catching();

    /// <summary>A backdrop, and in the middle of it a titled panel that pops in. The title takes its top 130 units.</summary>
    public static SceneObject AddDialog(this SceneObject window, string? titleKey, float width, float height)
    {
        window.AddBackdrop();
        var panel = window.AddPanel(width, height).Named("Dialog").Playing(Motions.PopIn).Owner;
        if (titleKey is not null)
            panel.AddPhrase(titleKey, Theme.TitleSize, width: width - 240).Named("Title").At(Align.Top, 0, -36);
        return panel;
    }
}
