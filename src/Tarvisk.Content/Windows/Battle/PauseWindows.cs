/*
 * Builds the pause menu, the respawn dialog and the camera settings. Each template lays out a
 * dialog, fills a column with buttons or cards and hands them to the view it adds to the root;
 * what a button does is left to that view. A column stacks its children in the order they are
 * created, so the order of the calls, even inside an object initializer, is the order on the
 * screen. The camera window does more itself: AddOrbit ties each pair of sliders to its orbit
 * control.
 */
using R3;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>The windows that stop a battle to ask something.</summary>
public static class PauseWindows
{
    /// <summary>
    /// Shared by the pause and respawn columns, so that their stacked buttons line up.
    /// </summary>
    const float ButtonWidth = 540;

    public static readonly Template<PauseView> Pause = new(() =>
    {
        var root = Kit.Window("Pause");
        var buttons = root.AddDialog("Pause.Title", 660, 540).AddColumn(26).At(Align.Bottom, 0, 60);
        var resume = buttons.AddButton("Pause.Resume", ButtonStyleType.CTA, Key.Escape, ButtonWidth, Icons.Play);
        // AddButton takes one key, so the second is a shortcut on the same object: Escape and P
        // both resume.
        resume.Owner.Add(new KeyShortcut { Key = Key.P });
        // LobbyButton is the view's name for the last button; by its phrase and icon the player
        // sees a restart.
        return root.Add(
            new PauseView
            {
                BackButton = resume,
                SettingsButton = buttons.AddButton(
                    "Common.Settings",
                    key: Key.O,
                    width: ButtonWidth,
                    icon: Icons.Settings
                ),
                LobbyButton = buttons.AddButton(
                    "Respawn.Restart",
                    ButtonStyleType.Cancel,
                    Key.Backspace,
                    width: ButtonWidth,
                    icon: Icons.Restart
                ),
            }
        );
    });

    public static readonly Template<RespawnView> Respawn = new(() =>
    {
        var root = Kit.Window("Respawn");
        var dialog = root.AddDialog("Respawn.Title", 720, 640);
        dialog.AddIcon(Icons.Heart, 120, Theme.Red).At(Align.Center, 0, 130).Playing(Motions.Pulse);
        dialog.AddParagraph(600, 84, 30).Saying("Respawn.Text").At(0, 14);
        var buttons = dialog.AddColumn(26).At(Align.Bottom, 0, 56);
        // Made before the others, so it heads the column.
        var revive = buttons.AddButton("Respawn.Revive", ButtonStyleType.CTA, Key.Enter, ButtonWidth, Icons.Heart);
        (RespawnButtonOption Option, Button Button)[] others =
        [
            (RespawnButtonOption.Restart, AddOther("Respawn.Restart", Icons.Restart)),
            (RespawnButtonOption.SelectAliveCharacter, AddOther("Respawn.Switch", Icons.SwitchHero)),
            (RespawnButtonOption.Continue, AddOther("Respawn.Continue", Icons.Play)),
        ];
        // The view gets the other buttons twice: as a plain list, and as options that pair each
        // RespawnButtonOption with its button's object. The processing state is built on the
        // revive button, not on one of its own.
        return root.Add(
            new RespawnView
            {
                RespawnButton = revive,
                WatchAdProcessingButton = revive.Processing(),
                RetryButtons = [.. others.Select(other => other.Button)],
                Options = [.. others.Select(other => new RespawnOptionContainer(other.Option, [other.Button.Owner]))],
            }
        );

        // The buttons made here share Escape, so the key has one meaning only while one of them is
        // on show. The column it adds to must exist before the first call.
        Button AddOther(string phrase, Sprite icon) =>
            buttons.AddButton(phrase, key: Key.Escape, width: ButtonWidth, icon: icon);
    });

    public static readonly Template<CameraSettingsPopupView> CameraSettings = new(() =>
    {
        var root = Kit.Window("Camera settings");
        var dialog = root.AddDialog("Camera.Title", 1240, 820);
        dialog.AddParagraph(1120, 100, Theme.SmallSize, Theme.Mist).Saying("Camera.Hint").At(Align.Top, 0, -150);
        // Three cards of 150 with gaps of 18 take 486 of the dialog's 820. A fourth would need 168
        // more and run up into the hint.
        var rows = dialog.AddColumn(18).At(Align.Bottom, 0, 50);
        return root.Add(
            new CameraSettingsPopupView
            {
                backButton = dialog.AddCloseButton(),
                Top = AddOrbit(rows, "Camera.Top", Key.Digit1, Key.Digit2),
                Mid = AddOrbit(rows, "Camera.Middle", Key.Digit3, Key.Digit4),
                Bot = AddOrbit(rows, "Camera.Bottom", Key.Digit5, Key.Digit6),
            }
        );
    });

    /// <param name="heightKey">Chooses the height's slider, as <paramref name="radiusKey"/> does the radius's.</param>
    static CameraOrbitSettingsControl AddOrbit(SceneObject rows, string phrase, Key heightKey, Key radiusKey)
    {
        var card = rows.AddPanel(1140, 150, Theme.Card).Owner;
        card.AddPhrase(phrase, width: 250).Aligned(Align.Left).At(Align.Left, 30);
        // A height may go below zero, a radius stops at 0.5, and both end at 12. The dials are 400
        // wide and 420 apart, which leaves 20 between them; the second ends at 340 + 200 = 540, 30
        // short of the card's edge at 570.
        var (height, heightLabel) = AddDial("Camera.Height", -80, min: -3, heightKey);
        var (radius, radiusLabel) = AddDial("Camera.Radius", 340, min: 0.5f, radiusKey);
        var orbit = card.Add(
            new CameraOrbitSettingsControl
            {
                sliderHeight = height,
                heightLabel = heightLabel,
                sliderRadius = radius,
                radiusLabel = radiusLabel,
            }
        );
        // Attached after AddDial has set the range, so that setting it does not write to the
        // orbit. Values flow one way here, from slider to orbit.
        height.ValueChanged += value => orbit.Height = value;
        radius.ValueChanged += value => orbit.Radius = value;
        return orbit;

        (Slider, TextLabel) AddDial(string name, float x, float min, Key key)
        {
            // The dial on an area of its own, where a click chooses it as its key does.
            var area = card.AddImage(null, Color.Clear).Named(name).Sized(400, 130).At(x, 0);
            area.AddPhrase(name, Theme.SmallSize, Theme.Mist, 240).Aligned(Align.Left).At(-60, 34);
            var slider = area.AddSlider(360).At(0, -22);
            (slider.Min, slider.Max) = (min, 12);
            slider.AddKeys(area, key).At(Align.TopLeft, -30, -6);
            area.AddPhrase("Camera.Metres", Theme.SmallSize, Theme.Mist, 40).Aligned(Align.Left).At(212, 33);
            return (slider, area.AddLabel(28, width: 100).Aligned(Align.Right).At(130, 34));
        }
    }
}
