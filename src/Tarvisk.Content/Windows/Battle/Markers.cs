using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;
using IndicatorType = Tarvisk.Ui.Mediators.IndicatorsConfig.IndicatorType;

namespace Tarvisk.Content;

/// <summary>What points at targets in the world.</summary>
public static class Markers
{
    const float Size = 68;

    /// <summary>
    /// How near a fight's middle its marker goes, and a boss fight's. The enemies are all round the hero there, and a
    /// fist or a boss's emblem over an empty spot of the ground would read as an enemy standing on it; a boss follows
    /// the hero farther out.
    /// </summary>
    const float AmongTheFight = 30,
        AmongTheBossFight = 60;

    static readonly CanvasClip Appear = new CanvasClip("Appear", 0.45f).Scale("", (0, 0), (0.25f, 1.35f), (0.45f, 1));

    public static readonly IndicatorsConfig Config = new()
    {
        IndicatorSettingsList =
        [
            Goal(IndicatorType.Fight, Icons.Fight, Theme.Amber) with
            {
                MinIndicatorShowDistance = AmongTheFight,
            },
            Goal(IndicatorType.BossFight, Icons.Boss, Theme.Red) with
            {
                MinIndicatorShowDistance = AmongTheBossFight,
            },
            Goal(IndicatorType.Delivery, Icons.Delivery, Theme.Teal),
            // Just over the roof: a player aims the zip at the marker, and one held as high as over a place would
            // put the car under the line of sight, out of the zip's reach. A car is not reached by coming near it,
            // so its marker stays however near it stands.
            Goal(IndicatorType.ChaseCar, Icons.Car, Theme.Amber) with
            {
                Offset = new Vector2(0, 1.8f),
                MinIndicatorShowDistance = 0,
            },
            Goal(IndicatorType.ReachPoint, Icons.Flag, Theme.Teal),
            // An enemy about to strike from behind the camera is within a few steps, and must still be shown.
            Alert(IndicatorType.EnemyAlert, Icons.Alert, Theme.Red) with
            {
                MinIndicatorShowDistance = 1,
            },
            Alert(IndicatorType.ObjectOfInterest, Icons.Chest, Theme.Amber),
        ],
    };

    public static readonly Template<IndicatorsPopupView> Layer = new(() =>
    {
        var root = Kit.Window("Markers");
        var zip = root.AddElement("Zip point").Sized(56).At(Align.BottomLeft, pivot: Align.Center);
        zip.AddKeyCap().At(Align.Center, 56, 0).Action = Families.WebZip;
        var view = new WebIndicatorView
        {
            rectTransform = zip.Area(),
            generalStyle = zip.AddIcon(Icons.Reticle, 56).Playing(Motions.Pulse).Owner,
            missionStyle = zip.AddIcon(Icons.Reticle, 56, Theme.Amber).Playing(Motions.Pulse).Owner,
        };
        return root.Add(new IndicatorsPopupView { WebIndicatorView = zip.Add(view) });
    });

    public static readonly Template<IndicatorView> Marker = new(() =>
    {
        var root = Kit.Widget("Marker", Size, Size);
        var highlight = root.AddIcon(Theme.ThickRing, Size);
        var arrow = root.AddElement("Arrow");
        var icon = root.AddIcon(null, Size);
        return root.Add(
            new IndicatorView
            {
                CanvasGroup = root.Add(new CanvasGroup()),
                Highlight = highlight,
                HighlightPlayer = highlight.Owner.Add(new ClipPlayer()),
                DirectionArrow = arrow.Transform,
                ArrowImage = arrow.AddIcon(Icons.Pointer, 40).At(0, Size / 2 + 18),
                IconImage = icon,
                IconAnimation = icon.Owner.Add(new ClipPlayer { Clip = Motions.Pulse }),
                AppearAnimation = root.Add(new ClipPlayer { Clip = Appear }),
                DistanceLabel = root.AddLabel(28).Outlined(),
                IconSize = new Vector2(Size, Size),
                HighlightReach = Size * (Motions.RippleScale - 1) / 2,
                ArrowOffset = new Vector2(80, 80),

                // Just inside the screen's edge, where a player looks for what is off it. A marker that would land on
                // the squad, the combo meter or the skill buttons is moved in only as far as clears what they draw.
                EllipseOffset = new Vector2(Theme.Margin / 2, Theme.Margin / 2),
                phrases = Phrases.Database,
            }
        );
    });

    static IndicatorsConfig.IndicatorSettings Goal(IndicatorType type, Sprite emblem, Color color) =>
        new()
        {
            Type = type,
            Icon = (
                Sprite
                    .Icon()
                    .Fill(Shape.Circle(12, 12, 11.8f), Theme.Ink.WithAlpha(0.85f))
                    .Fill(Shape.Circle(12, 12, 11).Outlined(1.5f), color)
            ).Stamp(emblem, 0.58f),
            IconColor = Color.White,
            ArrowColor = color,
            HighlightColor = color,
            HighlighAnimation = Motions.Ripple,
            PlayHighlightAnimation = true,
            PlayAppearAnimation = true,
            Offset = new Vector2(0, 4),
            MinIndicatorShowDistance = 7,
            MinDistanceShowDistance = 10,
            DistancePosition = new Vector2(0, -Size / 2 - 22),
            ShowArrow = true,
            ShowIconOffScreen = true,
            // Off the screen, how far the goal lies is what tells a player whether he has passed it.
            ShowDistanceOffScreen = true,
        };

    static IndicatorsConfig.IndicatorSettings Alert(IndicatorType type, Sprite emblem, Color color) =>
        Goal(type, emblem, color) with
        {
            Offset = new Vector2(0, 1.8f),
            Lifetime = 8,
            MinIndicatorShowDistance = 4,
            PlayIconAnimation = true,
            ShowDistanceOffScreen = false,
        };
}
