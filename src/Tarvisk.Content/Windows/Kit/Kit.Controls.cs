using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

public static partial class Kit
{
    const float KeyCapHeight = 36;

    static readonly IReadOnlyDictionary<Key, Sprite> MouseButtons = new Dictionary<Key, Sprite>
    {
        [Key.MouseLeft] = Icons.MouseLeft,
        [Key.MouseRight] = Icons.MouseRight,
    };

    /// <summary>
    /// A styled button. Its icon and caption sit in a row, <see cref="Content"/>, where more can be added; its
    /// <see cref="ButtonTemplate"/> holds the caption and can change the style.
    /// </summary>
    public static Button AddButton(
        this SceneThing parent,
        string? phraseKey,
        ButtonStyleType style = ButtonStyleType.Neutral,
        Key? key = null,
        float width = 440,
        Sprite? icon = null,
        ButtonSizeType size = ButtonSizeType.Large
    )
    {
        var (look, metrics) = (Theme.Style.GetButtonStyleConfig(style)!, Theme.Style.GetButtonSizeConfig(size)!);
        var face = parent.AddPanel(width, metrics.ButtonHeight, look.Sprite).Named(phraseKey ?? "Button").Catching();
        var template = face.Owner.Add(
            new ButtonTemplate
            {
                ButtonStyle = style,
                ButtonSize = size,
                MainColorImages = [face],
            }
        );
        var content = face.AddRow(14).Named("Content");
        var room = width - 40;
        if (icon is not null)
        {
            template.SecondColorImages.Add(content.AddIcon(icon, metrics.FontSize * 1.2f, look.SecondColor));
            room -= metrics.FontSize * 1.2f + 14;
        }

        template.Text = content.AddLabel(metrics.FontSize, look.SecondColor).Named("Caption");
        template.Text.Get<ContentFit>()!.MaxWidth = room;
        template.SecondColorImages.Add(template.Text);
        if (phraseKey is not null)
            template.Text.Saying(phraseKey);

        var button = face.Owner.Add(new Button());
        if (key is { } shortcut)
            button.AddShortcut(shortcut).At(Align.TopRight, 10, 12);
        return button;
    }

    public static SceneObject Content(this Button button) => button.Transform.Find("Content")!.Owner;

    public static TextLabel Caption(this Button button) => button.Owner.Require<ButtonTemplate>().Text!;

    /// <summary>A round button of dark glass, with its key under it.</summary>
    public static Button AddIconButton(this SceneThing parent, Sprite icon, Key? key = null, float size = 84)
    {
        var button = parent
            .AddIcon(Theme.RoundGlass, size)
            .Named("Button")
            .Catching()
            .Owner.Add(new Button { Swell = 0.05f });
        button.AddIcon(icon, size * 0.54f);
        if (key is { } shortcut)
            button.AddShortcut(shortcut).Under();
        return button;
    }

    /// <summary>The cross in a panel's corner, which Esc presses too.</summary>
    public static Button AddCloseButton(this SceneThing panel) =>
        panel.AddIconButton(Icons.Close, Key.Escape, 72).Named("Close").At(Align.TopRight, -24, -24);

    /// <summary>Lets a key press the element, and gives back the picture of that key to be placed.</summary>
    public static KeyCapView AddShortcut(this SceneThing element, Key key)
    {
        element.Node().Add(new KeyShortcut { Key = key });
        return element.AddKeyCap(key);
    }

    /// <summary>
    /// Lets a key press the element once its list gives it one (<see cref="Numbered"/>), and gives back the picture
    /// of that key to be placed.
    /// </summary>
    public static KeyCapView AddNumberKey(this SceneThing element)
    {
        element.Node().Add(new KeyShortcut());
        return element.AddKeyCap();
    }

    /// <summary>Gives the items of this list the keys 1, 2, 3… in the order shown, or the keys given.</summary>
    public static T Numbered<T>(this T list, params Key[] keys)
        where T : SceneThing
    {
        list.Node().Add(new NumberedShortcuts { Keys = keys.Length > 0 ? keys : null });
        return list;
    }

    /// <summary>Only the picture of a key: of this one, or of whichever is bound to the action that it is given.</summary>
    public static KeyCapView AddKeyCap(this SceneThing parent, Key? key = null)
    {
        var cap = parent.AddRow(0).Named("Key").Padded(10, 3, Theme.KeyCap);
        var view = cap.Add(
            new KeyCapView
            {
                label = cap.AddLabel((KeyCapHeight - 6) / Typeface.LineHeight, Theme.Ink),
                picture = cap.AddIcon(null, KeyCapHeight - 6),
                pictures = MouseButtons,
            }
        );
        view.Key = key;
        return view;
    }

    /// <summary>Hangs a key's picture over the lower edge of its button.</summary>
    public static KeyCapView Under(this KeyCapView cap) => cap.At(Align.Bottom, 0, -6, Align.Center);

    /// <summary>Makes a button able to show that it is busy.</summary>
    public static ProcessingButtonView Processing(this Button button)
    {
        var spinner = button.AddIcon(Icons.Spinner, 48, button.Caption().Color).Playing(Motions.Spin).Hidden();
        return button.Owner.Add(
            new ProcessingButtonView
            {
                Button = button,
                ButtonContentRoot = button.Content(),
                ProcessingRoot = spinner.Owner,
            }
        );
    }

    /// <summary>
    /// Gives a slider a key that chooses it, shown on <paramref name="area"/>, which a click chooses it by too; the
    /// arrows beside it then move it. What comes back is that key's picture, to be placed.
    /// </summary>
    public static KeyCapView AddKeys(this Slider slider, Image area, Key key)
    {
        var arrows = slider.AddElement("Arrows").Stretched();
        arrows.AddKeyCap(Key.Left).At(Align.Left, -8, 0, Align.Right);
        arrows.AddKeyCap(Key.Right).At(Align.Right, 8, 0, Align.Left);
        area.Catching();
        var choose = area.Owner.Add(new Button { Swell = 0 });
        area.Owner.Add(
            new SliderKeys
            {
                Slider = slider,
                Choose = choose,
                Arrows = arrows.Hidden(),
            }
        );
        return area.AddShortcut(key);
    }

    /// <summary>A slider from 0 to 1 that the player drags.</summary>
    public static Slider AddSlider(this SceneThing parent, float width)
    {
        var reach = parent.AddImage(null, Color.Clear).Named("Slider").Sized(width, 56).Catching();
        var groove = reach.AddImage(Theme.Pill, Color.Black.WithAlpha(0.5f)).Stretched(0, 20, 0, 20);
        var fill = groove.AddImage(Theme.Pill, Theme.Teal);
        return reach.Owner.Add(new Slider { Fill = fill.Area(), Handle = reach.AddIcon(Theme.Disc, 40).Area() });
    }
}
