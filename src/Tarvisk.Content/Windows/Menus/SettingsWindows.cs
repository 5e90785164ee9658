/*
 * Builds the settings window with its language list, the button for one language, and the policy
 * dialog with its consent box. A setting starts as a named row from one helper, which returns an
 * empty place on the right; toggles, sliders and buttons are then put into that place. Rows appear
 * in the order they are created, so the sequence of calls is the layout. The language list is a
 * second panel in the same window, hidden at first, and the view is given the roots of both panels
 * to switch between. Shortcut keys are handed out here and have to differ within the window.
 */
using R3;
using Tarvisk.Metagame;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

public static class SettingsWindows
{
    /// <summary>
    /// The width of the place for a control in each row. A toggle's knob is half of it, 280, and
    /// rests 140 to either side of the middle.
    /// </summary>
    const float ControlWidth = 560;

    // Letters that mean nothing in a battle, which this window may be opened over.
    static readonly Key[] QualityKeys = [Key.H, Key.J, Key.K];

    /// <summary>
    /// A phrase key, not the text itself. It is given to the two sound toggles only.
    /// </summary>
    const string NoSoundDevice = "Settings.NoSoundDevice";

    public static Template<SettingsPopupView> Settings =>
        new(() =>
        {
            var window = Kit.Window("Settings");
            window.AddBackdrop();
            var main = AddPanel(window, "Common.Settings", 1160, 980);
            // Everything added to this column stacks downwards in the order of the calls below.
            var rows = main.AddColumn(14).At(Align.Top, 0, -136);
            // Tuple elements are evaluated from left to right, so sounds comes above music.
            var (sounds, music) = (
                AddToggle(rows, Icons.Sound, "Settings.Sounds", Key.N, NoSoundDevice),
                AddToggle(rows, Icons.Music, "Settings.Music", Key.M, NoSoundDevice)
            );
            // No shortcut and no phrase for being unavailable, so its view gets null for that
            // label.
            var vibration = AddToggle(rows, Icons.Vibration, "Settings.Vibration", null);
            // The toggle sits in the place inside the row, so its parent is the row. The component
            // goes there to cover the name and icon as well as the switch.
            vibration.Transform.Parent!.Owner.Add(new TouchOnly());
            var language = AddSetting(rows, Icons.Language, "Settings.Language")
                .AddButton(null, key: Key.L, width: ControlWidth, size: ButtonSizeType.Small)
                .Named("Language");
            // Filled in the initializer below. Three buttons of 180 and two gaps of 10 make
            // exactly the control width of 560, so a fourth would need narrower ones.
            var quality = AddSetting(rows, Icons.Display, "Settings.Graphics").AddRow(10);
            var (speed, sensitivity) = (
                AddSlider(rows, SkillIcons.Dash, "Settings.Speed", "Settings.SpeedHint", Key.Digit1),
                AddSlider(rows, Icons.MouseLeft, "Settings.Sensitivity", "Settings.SensitivityHint", Key.Digit2)
            );
            // Created after the sliders to come last in the column. Two buttons of 522 and the gap
            // of 16 make 1060, the width of a row.
            var buttons = rows.AddGrid(2, 16).Padded(0, 16);

            // A sibling of the main panel, not a child, so either can be hidden without the other.
            var languages = AddPanel(window, "Settings.Language", 720, 440).Hidden();
            // Left empty; the language selector gets it as the parent for its buttons.
            var list = languages.AddColumn(16).At(0, -50).Numbered();
            // Quality levels are paired with their keys by position, and Zip stops at the shorter
            // side, so a level without a key would get no button. The level's name also becomes
            // part of its phrase key, so a new or renamed level needs a phrase to match. The four
            // actions fill the grid in the order they are written here.
            return window.Add(
                new SettingsPopupView
                {
                    viewRoot = main,
                    backBtn = main.AddCloseButton(),
                    soundsToggleView = sounds,
                    musicToggleView = music,
                    vibroToggleView = vibration,
                    showLanguagesView = language,
                    qualityButtons =
                    [
                        .. Enum.GetNames<QualityLevel>()
                            .Zip(QualityKeys)
                            .Select(level =>
                                quality.AddButton(
                                    $"Settings.{level.First}",
                                    key: level.Second,
                                    width: 180,
                                    size: ButtonSizeType.Small
                                )
                            ),
                    ],
                    unitSpeed = speed,
                    cameraSpeed = sensitivity,
                    showCameraSettings = AddAction("Settings.Camera", ButtonStyleType.Neutral, Icons.Camera, Key.I),
                    restartMissionButton = AddAction(
                        "Settings.Restart",
                        ButtonStyleType.Cancel,
                        Icons.Restart,
                        Key.Backspace
                    ),
                    showPrivacyPolicyBtn = AddAction("Policy.Privacy", ButtonStyleType.Neutral, Icons.Info, Key.Y),
                    restorePurchasesBtn = AddAction("Settings.Restore", ButtonStyleType.Neutral, Icons.Shop, Key.U),
                    // Fine print in the lighter weight, low in the corner: it is there for a bug report, not to be read.
                    versionLabel = main.AddParagraph(700, 30, 20, Theme.Mist.WithAlpha(0.45f))
                        .Aligned(Align.Right)
                        .At(Align.BottomRight, -44, 26),
                    languagesViewRoot = languages,
                    hideLanguagesView = languages.AddCloseButton(),
                    languageSelector = list.Add(new SelectLanguagePanelView { listParent = list.Transform }),
                }
            );

            Button AddAction(string phrase, ButtonStyleType style, Sprite icon, Key key) =>
                buttons.AddButton(phrase, style, key, 522, icon, ButtonSizeType.Small);
        });

    public static Template<SetLanguageButtonView> LanguageButton =>
        new(() =>
        {
            // The button has no phrase: its caption is handed over as the label for the language's
            // name. The template is passed along as well and must be present on the button.
            var root = Kit.Widget("Language", 520, 92);
            var button = root.AddButton(null, width: 520);
            button.AddNumberKey().At(Align.TopRight, 10, 12);
            return root.Add(
                new SetLanguageButtonView
                {
                    selectBtn = button,
                    languageNameLabel = button.Caption(),
                    buttonTemplate = button.Owner.Require<ButtonTemplate>(),
                }
            );
        });

    public static Template<FamilyPolicyView> Policy =>
        new(() =>
        {
            var window = Kit.Window("Policy");
            var dialog = window.AddDialog("Policy.Title", 1040, 640);
            // A panel made into a check box: it catches the pointer, gets a plain button, and
            // holds the checkmark as a separate object that can be shown or hidden. Its right edge
            // is at -400 + 36 = -364, and the text beside it begins at 50 - 385 = -335.
            var box = dialog.AddPanel(72, 72, Theme.Card).Named("Agree").At(-400, -50).Catching();
            box.AddImage(Theme.Frame, Theme.Mist);
            box.AddShortcut(Key.Space).Under();
            var play = dialog.AddButton("Policy.Play", ButtonStyleType.CTA, Key.Enter).At(Align.Bottom, 0, 44);
            // Each phrase is looked up twice, once for the label's first text and once for the
            // view, which rewrites the label from it. The two keys of a pair have to stay the
            // same.
            return window.Add(
                new FamilyPolicyView
                {
                    MainText = WithLinks(dialog.AddParagraph(880, 150).At(0, 100), "Policy.Text"),
                    AdditionalText = WithLinks(
                        dialog.AddParagraph(770, 100, 30, Color.White).Aligned(Align.Left).At(50, -50),
                        "Policy.Agree"
                    ),
                    MainFrase = Phrases.Get("Policy.Text"),
                    AdditionalFrase = Phrases.Get("Policy.Agree"),
                    CheckBox = box.Owner.Add(new Button()),
                    Checkmark = box.AddIcon(Icons.Check, 50, Theme.Teal).Owner,
                    PlayButton = play,
                    PlayButtonTemplate = play.Owner.Require<ButtonTemplate>(),
                }
            );
        });

    // Without a phrase controller, which would put the tokens back over the addresses: the view rewrites it on show.
    static TextLabel WithLinks(TextLabel label, string key)
    {
        label.Text = Phrases.Get(key).Value;
        // The label must catch the pointer, or clicks would not reach the component that opens its
        // links.
        label.Catching().Owner.Add(new OpenHyperlink());
        return label;
    }

    static SceneObject AddPanel(SceneObject window, string titleKey, float width, float height)
    {
        // Returns the object rather than the image, so that callers can add rows and a cross to
        // it.
        var panel = window.AddPanel(width, height).Playing(Motions.PopIn).Owner;
        // Taking 240 off the width keeps 120 clear on each side, so a long title stays away from
        // the cross in the corner.
        panel.AddPhrase(titleKey, Theme.TitleSize, width: width - 240).At(Align.Top, 0, -36);
        return panel;
    }

    /// <summary>A named row, with a line under its name that says what it means; what comes back is the place for its control.</summary>
    static SceneObject AddSetting(SceneObject rows, Sprite icon, string key, string? hint = null)
    {
        // A hint needs a second line, so the row grows from 88 to 124. The places returned below
        // must stay direct children of this row, because the vibration toggle and the sliders
        // reach the row through their parent.
        var row = rows.AddPanel(1060, hint is null ? 88 : 124, Theme.Well);
        row.AddIcon(icon, 44, Theme.Mist).At(Align.Left, 24);
        // Without a hint the name shares its line with the control: it ends at 88 + 380 = 468, and
        // the control begins at 1060 - 12 - 560 = 488.
        var name = row.AddPhrase(key, width: hint is null ? 380 : 940).Aligned(Align.Left);
        if (hint is null)
        {
            name.At(Align.Left, 88);
            return row.AddElement(key).Sized(ControlWidth, 68).At(Align.Right, -12);
        }
        name.At(Align.TopLeft, 88, -14);
        row.AddPhrase(hint, Theme.SmallSize, Theme.Mist, 940).Aligned(Align.Left).At(Align.BottomLeft, 88, 14);
        // Held to the top of the row: 6 of margin and 60 of height leave 58 below for the hint.
        return row.AddElement(key).Sized(ControlWidth, 60).At(Align.TopRight, -12, -6);
    }

    static SettingsToggleView AddToggle(
        SceneObject rows,
        Sprite icon,
        string key,
        Key? shortcut,
        string? unavailable = null
    )
    {
        var place = AddSetting(rows, icon, key);
        // Fills the place and catches the pointer, so a press anywhere on the switch counts, not
        // just one on the knob.
        var groove = place.AddImage(Theme.Card).Catching();
        if (shortcut is { } pressed)
            // Beside the switch, where its sliding knob can't cover it.
            groove.AddShortcut(pressed).At(Align.Left, -14, 0, Align.Right);
        // Half the width of the groove, so at an offset of 140 it covers one half exactly and at
        // -140 the other. It has no sprite yet; the two states carry position, colour and sprite.
        var knob = groove.AddImage(null).Sized(ControlWidth / 2, 68);
        // The labels are added after the knob so that it slides beneath them. The one for being
        // unavailable starts hidden, and exists only if a phrase was given.
        return place.Add(
            new SettingsToggleView
            {
                triggers = groove.Owner.Add(new PointerTrigger()),
                toggleIcon = knob,
                onState = new(
                    new(ControlWidth / 4, 0),
                    Theme.Ink,
                    Theme.Style.GetButtonStyleConfig(ButtonStyleType.SubCTA)!.Sprite!
                ),
                offState = new(
                    new(-ControlWidth / 4, 0),
                    Theme.Mist,
                    Theme.Plate(18, Theme.Mist, Theme.Mist.Shaded(0.85f))
                ),
                onStateLabel = groove.AddPhrase("Settings.On", 28).At(ControlWidth / 4, 0),
                offStateLabel = groove.AddPhrase("Settings.Off", 28).At(-ControlWidth / 4, 0),
                unavailableLabel = unavailable is null
                    ? null
                    : groove.AddPhrase(unavailable, 28, Theme.Mist, ControlWidth - 24).Hidden(),
            }
        );
    }

    // The sliders take the numbers: the settings hold the battle's number keys while they are open.
    static SliderView AddSlider(SceneObject rows, Sprite icon, string key, string hint, Key shortcut)
    {
        // Passing a hint selects the taller row, with the control on its upper line.
        var place = AddSetting(rows, icon, key, hint);
        // Room at both ends for the arrows' keys, short of the value.
        var slider = place.AddSlider(340).At(Align.Left, 44);
        // The row's corner, as a button's: a click on the row chooses the slider as well.
        slider.AddKeys(place.Transform.Parent!.Owner.Require<Image>(), shortcut).At(Align.TopRight, 10, 12);
        // In a place 560 wide the slider runs from 44 to 384 and the value's panel from 452 to
        // 556. The 68 between them is the room for the right arrow's key.
        return place.Add(
            new SliderView
            {
                // Both settings are read as one more than their value: a scale on the speed they change.
                ShowsScale = true,
                slider = slider,
                valueLabel = place.AddPanel(104, 52, Theme.Card).At(Align.Right, -4).AddLabel(28, width: 96),
            }
        );
    }
}
