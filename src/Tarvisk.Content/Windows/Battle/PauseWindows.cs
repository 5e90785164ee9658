namespace Tarvisk.Content;

/// <summary>The windows that stop a battle to ask something.</summary>
public static class PauseWindows
{
    const float ButtonWidth = 540;

    public static readonly Template<PauseView> Pause = new(() =>
    {
        var root = Kit.Window("Pause");
        var buttons = root.AddDialog("Pause.Title", 660, 540).AddColumn(26).At(Align.Bottom, 0, 60);
        var resume = buttons.AddButton("Pause.Resume", ButtonStyleType.CTA, Key.Escape, ButtonWidth, Icons.Play);
        resume.Owner.Add(new KeyShortcut { Key = Key.P });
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
        var revive = buttons.AddButton("Respawn.Revive", ButtonStyleType.CTA, Key.Enter, ButtonWidth, Icons.Heart);
        (RespawnButtonOption Option, Button Button)[] others =
        [
            (RespawnButtonOption.Restart, AddOther("Respawn.Restart", Icons.Restart)),
            (RespawnButtonOption.SelectAliveCharacter, AddOther("Respawn.Switch", Icons.SwitchHero)),
            (RespawnButtonOption.Continue, AddOther("Respawn.Continue", Icons.Play)),
        ];
        return root.Add(
            new RespawnView
            {
                RespawnButton = revive,
                WatchAdProcessingButton = revive.Processing(),
                RetryButtons = [.. others.Select(other => other.Button)],
                Options = [.. others.Select(other => new RespawnOptionContainer(other.Option, [other.Button.Owner]))],
            }
        );

        Button AddOther(string phrase, Sprite icon) =>
            buttons.AddButton(phrase, key: Key.Escape, width: ButtonWidth, icon: icon);
    });

    public static readonly Template<CameraSettingsPopupView> CameraSettings = new(() =>
    {
        var root = Kit.Window("Camera settings");
        var dialog = root.AddDialog("Camera.Title", 1240, 820);
        dialog.AddParagraph(1120, 100, Theme.SmallSize, Theme.Mist).Saying("Camera.Hint").At(Align.Top, 0, -150);
        var rows = dialog.AddColumn(18).At(Align.Bottom, 0, 50);
        return root.Add(
            new CameraSettingsPopupView
            {
                backButton = dialog.AddCloseButton(),
                Top = AddOrbit(rows, "Camera.Top"),
                Mid = AddOrbit(rows, "Camera.Middle"),
                Bot = AddOrbit(rows, "Camera.Bottom"),
            }
        );
    });

    static CameraOrbitSettingsControl AddOrbit(SceneObject rows, string phrase)
    {
        var card = rows.AddPanel(1140, 150, Theme.Card).Owner;
        card.AddPhrase(phrase, width: 250).Aligned(Align.Left).At(Align.Left, 30);
        var (height, heightLabel) = AddDial("Camera.Height", -80, min: -3);
        var (radius, radiusLabel) = AddDial("Camera.Radius", 340, min: 0.5f);
        var orbit = card.Add(
            new CameraOrbitSettingsControl
            {
                sliderHeight = height,
                heightLabel = heightLabel,
                sliderRadius = radius,
                radiusLabel = radiusLabel,
            }
        );
        height.ValueChanged += value => orbit.Height = value;
        radius.ValueChanged += value => orbit.Radius = value;
        return orbit;

        (Slider, TextLabel) AddDial(string name, float x, float min)
        {
            card.AddPhrase(name, Theme.SmallSize, Theme.Mist, 240).Aligned(Align.Left).At(x - 60, 34);
            var slider = card.AddSlider(360).At(x, -22);
            (slider.Min, slider.Max) = (min, 12);
            card.AddPhrase("Camera.Metres", Theme.SmallSize, Theme.Mist, 40).Aligned(Align.Left).At(x + 212, 33);
            return (slider, card.AddLabel(28, width: 100).Aligned(Align.Right).At(x + 130, 34));
        }
    }
}
