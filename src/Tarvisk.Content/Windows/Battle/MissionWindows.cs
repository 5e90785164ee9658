/*
 * Lays out in code the windows that speak for a running mission: the radio line, the journal
 * entry, the timer, the next-wave banner and the end banner. Each template's lambda builds a tree
 * of elements under a Kit window, then adds a view to the root and hands it the labels, icons and
 * panels it is to drive. The clips above the templates reach their targets by element name, so a
 * clip and the tree it plays on must change together. Journal and Sprites take their pictures from
 * Icons.ForMission, and Complete colours its outcomes through Skin.
 */
using R3;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>What a mission says and shows as it goes, and the banner that ends it.</summary>
public static class MissionWindows
{
    /// <summary>
    /// Played on the timer's label. It is largest and reddest at 0.12 s, back to size at 0.6 and
    /// white at 1, so a repeat begins where the last one ended.
    /// </summary>
    static readonly CanvasClip Hurry = new CanvasClip("Below10", 1)
        .Scale("", (0, 1), (0.12f, 1.2f), (0.6f, 1))
        .Tint("", (0, Color.White), (0.12f, Theme.Red), (1, Color.White));

    /// <summary>
    /// The tint has a single key, so this clip reddens the label and does not bring the white back,
    /// unlike Hurry.
    /// </summary>
    static readonly CanvasClip TimeUp = new CanvasClip("Below0", 0.4f)
        .Scale("", (0, 1), (0.15f, 1.3f), (0.4f, 1))
        .Tint("", (0, Theme.Red));

    /// <summary>
    /// Played on the banner in Complete. An empty path is the banner itself, while Band, Emblem and
    /// Title are names given to its children there; renaming one leaves its track without a target.
    /// The band opens first, the emblem follows at 0.1 s and the title at 0.15. The banner's own
    /// fade holds until 1.9 and ends clear at 2.2.
    /// </summary>
    static readonly CanvasClip Announce = new CanvasClip("Announce", 2.2f) { Easing = Ease.Out }
        .Fade("", (0, 0), (0.2f, 1), (1.9f, 1), (2.2f, 0))
        .ScaleX("Band", (0, 0.2f), (0.3f, 1))
        .Scale("Emblem", (0.1f, 0), (0.4f, 1.2f), (0.55f, 1))
        .Scale("Title", (0.15f, 1.5f), (0.45f, 1))
        .Fade("Title", (0.15f, 0), (0.35f, 1));

    public static readonly Template<DialoguePopupView> Radio = new(() =>
    {
        var root = Kit.Window("Radio");
        // Starts hidden, so that no empty strip shows before there is a message. The view gets the
        // strip's CanvasGroup as its messagePanel.
        var strip = root.AddRow(22)
            .Padded(26, 14, Theme.Glass)
            .At(Align.BottomLeft, Theme.Margin, Theme.Margin)
            .With(new KeepsMarkersOff())
            .Hidden();
        strip.AddIcon(Icons.Radio, 56, Theme.Amber);
        return root.Add(
            new DialoguePopupView
            {
                message = strip.AddParagraph(680, 112, 30, Color.White).Aligned(Align.Left),
                messagePanel = strip.Add(new CanvasGroup()),
                authorColor = Theme.Amber,
                revealDuration = 0.25f,
                hideDuration = 0.4f,
            }
        );
    });

    public static readonly Template<MissionsJournalPopupView> Journal = new(() =>
    {
        var root = Kit.Window("Journal");
        var strip = root.AddRow(20)
            .Padded(26, 16, Theme.Glass)
            .At(Align.TopLeft, Theme.Margin, -300)
            .With(new UnderTheSquad(), new KeepsMarkersOff())
            .Hidden();
        // One icon for each JournalMissionType value, found by the value's name. ForMission throws
        // on a name it does not know, so a new value needs an arm there, or this window cannot be
        // built.
        List<MissionTypeIconContainer> icons =
        [
            .. Enum.GetValues<JournalMissionType>()
                .Select(type => new MissionTypeIconContainer(
                    type,
                    strip.AddIcon(Icons.ForMission($"{type}"), 56, Theme.Amber).Owner
                )),
        ];
        var lines = strip.AddColumn(0, Align.Left);
        lines.AddPhrase("Journal.NewMission", 23, Theme.Amber);
        return root.Add(
            new MissionsJournalPopupView
            {
                Icons = icons,
                message = lines.AddLabel(34),
                messagePanel = strip.Add(new CanvasGroup()),
                revealDuration = 0.3f,
                hideDuration = 0.5f,
            }
        );
    });

    public static readonly Template<TimerPopupView> Timer = new(() =>
    {
        var root = Kit.Window("Timer");
        var panel = root.AddRow(10)
            .Padded(24, 10, Theme.Glass)
            .At(Align.Top, 0, -Theme.Margin)
            .With(new KeepsMarkersOff());
        panel.AddIcon(Icons.Clock, 48, Theme.Amber);
        var label = panel.AddLabel(54, width: 132);
        // Both names are read from the clips themselves, so what the view is given matches its
        // player even after a clip is renamed.
        return root.Add(
            new TimerPopupView
            {
                timerLabel = label,
                timerAnimation = label.Owner.Add(new ClipPlayer { Clips = [Hurry, TimeUp] }),
                below10AnimationName = Hurry.Name,
                below0AnimationName = TimeUp.Name,
                decimalsAfter = 5,
            }
        );
    });

    public static readonly Template<NextWavePopupView> NextWave = new(() =>
    {
        var root = Kit.Window("Next wave");
        root.AddPanel(1100, 110, Theme.Band)
            .At(0, 260)
            .Playing(Motions.PopIn)
            .Tinted(Theme.Ink.WithAlpha(0.8f))
            .AddPhrase("Battle.NextWave", Theme.TitleSize);
        // The view is handed nothing: the phrase and the pop-in are fixed above.
        return root.Add(new NextWavePopupView());
    });

    public static readonly Template<MissionCompleteView> Complete = new(() =>
    {
        var root = Kit.Window("Mission complete");
        var banner = root.AddElement("Banner").Sized(1900, 190).At(0, 150);
        var band = banner.AddImage(Theme.Band).Named("Band");
        var emblem = banner.AddElement("Emblem").Sized(170).At(0, 160);
        emblem.AddIcon(Theme.Rays, 380, Theme.White(0.7f)).Playing(Motions.SlowSpin);
        Image[] wings = [emblem.AddIcon(null, 150).At(-140, 6), emblem.AddIcon(null, 150).At(140, 6)];
        // The wing is drawn with its feathers reaching right, so the left one is flipped by a
        // negative x scale.
        wings[0].Transform.LocalScale = new Vector3(-1, 1, 1);
        // Later siblings are drawn over earlier ones: the rays, the wings, this medal, then the
        // mission's icon, which is added in the initializer below. Moving one of these calls moves
        // its layer.
        var medal = emblem.AddIcon(null, 170);
        return root.Add(
            new MissionCompleteView
            {
                Animation = banner.Add(new ClipPlayer { Clip = Announce, InRealTime = true }),
                MissionIcon = emblem.AddIcon(null, 84),
                MainImages = [medal],
                SideImages = wings,
                MissionCompleteSkins =
                [
                    Skin(MissionCompleteType.Completed, Theme.Amber),
                    Skin(MissionCompleteType.Failed, Theme.Red),
                ],
                MainText = banner.AddLabel(92, width: 1200).Named("Title").Outlined().At(0, -8).Localized(),
                MainTextCompleteLocalizationKey = "Mission.Complete",
                MainTextFailLocalizationKey = "Mission.Failed",
                BackgroundView = band.Owner.Add(
                    new MissionCompleteBackgroundView
                    {
                        BackgroundImage = band,
                        CompletedColorA = Color.Hex(0x14968F, 0.92f),
                        CompletedColorB = Color.Hex(0x0F3350, 0.92f),
                        FailedColorA = Color.Hex(0xB02A36, 0.92f),
                        FailedColorB = Color.Hex(0x3A1020, 0.92f),
                    }
                ),
            }
        );
    });

    /// <summary>The banner's picture for each kind of mission.</summary>
    public static AssetPack Sprites =>
        new()
        {
            SpriteAssetSet =
            [
                .. Enum.GetNames<MissionType>()
                    .Select(type => new SpriteAsset(
                        new(string.Format(MissionCompleteMediator.MissionTypeIcon, type)),
                        Icons.ForMission(type)
                    )),
            ],
        };

    static MissionCompleteSkin Skin(MissionCompleteType type, Color metal)
    {
        // The medal is this shape in metal with the same shape, 1.2 smaller, laid on it in dark,
        // which leaves a rim 1.2 wide. Its corners reach about 10.6 + 1.2 = 11.8 from the middle,
        // just inside the sheet's 12.
        var medal = Shape.Star(12, 12, 6, 10.6f).Grown(1.2f);
        // Three blades from x = 1, the side next to the medal, out to 23, 19 and 14.5, so the wing
        // narrows downwards.
        var feathers =
            Shape.Polygon(1, 6, 23, 4, 20, 8.5f, 1, 9.5f)
            + Shape.Polygon(1, 11, 19, 10, 16, 14, 1, 14.5f)
            + Shape.Polygon(1, 16, 14.5f, 15.5f, 11.5f, 19, 1, 19.5f);
        return new MissionCompleteSkin(
            type,
            Sprite.Icon().Fill(medal, metal, metal.Shaded(0.75f)).Fill(medal.Grown(-1.2f), Theme.Slate, Theme.Ink),
            Sprite.Icon().Fill(feathers, metal, metal.Shaded(0.75f))
        );
    }
}
