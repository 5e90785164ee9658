/*
 * Builds the skills screen and the smaller templates for its hero portraits, skill slots and combo
 * steps. Screen lays out one page and hands its parts to AddStand, AddHeroList and AddTree, and
 * AddTree calls AddDetails for the right-hand panel. Each helper builds its objects and returns
 * the view that holds them, and the screen view collects these. The size constants tie the pieces
 * together: slot size also sets link and border offsets, and the stand's scale and lift make room
 * for the portraits below it.
 */
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>The hero on his stand, his skill tree, and the details of the chosen skill, side by side.</summary>
public static class SkillsWindow
{
    /// <summary>
    /// Shared by the page and its three panels, and the scrolled content takes its height from it
    /// too.
    /// </summary>
    const float PanelHeight = 880;
    const float SlotSize = 112;
    const float ArrowSize = 56;

    // Four heroes to a row fit the stand's panel, so that a squad of six and the locked slot stay on the screen.
    const float HeroSize = 92;
    const int HeroesInARow = 4;
    const float HeroSpacing = 20;
    const float HeroesBottom = 28;

    // The hero stands smaller than the panel's picture would allow, and higher, so that his feet and shadow come
    // above two rows of portraits with their badges.
    const float StandScale = 0.85f;
    const float StandLift = 80;

    /// <summary>
    /// The pairs are time and value: scale 1 at the start, 1.25 at 0.12 seconds, back to 1 at 0.35.
    /// The last time equals the clip's length, so a change to one needs the other.
    /// </summary>
    static readonly CanvasClip SlotLevelUp = new CanvasClip("SlotLevelUp", 0.35f).Scale(
        "",
        (0, 1),
        (0.12f, 1.25f),
        (0.35f, 1)
    );
    /// <summary>
    /// Starts and ends at 0, the same alpha that AddDetails gives the overlay's canvas group, so
    /// the overlay is invisible before and after the flash.
    /// </summary>
    static readonly CanvasClip Flash = new CanvasClip("PanelLevelUp", 0.35f).Fade(
        "",
        (0, 0),
        (0.1f, 0.45f),
        (0.35f, 0)
    );

    public static Template<SkillsScreenView> Screen =>
        new(() =>
        {
            var window = Kit.Window("Skills");
            window.AddCurtain();
            var back = window
                .AddButton("Common.Back", key: Key.Escape, width: 260, icon: Icons.Left, size: ButtonSizeType.Small)
                .At(Align.TopLeft, Theme.Margin, -Theme.Margin);
            // The width is the sum of the columns: 440 for the hero, 860 for the tree and 500 for
            // the details, with two gaps of 20. AddTree places its panel at 460, which is 440 +
            // 20, so a change to one column means moving the others.
            var page = window.AddElement("Page").Sized(1840, PanelHeight).At(0, -60).Playing(Motions.FadeIn);
            var hero = page.AddPanel(440, PanelHeight).At(Align.Left);
            return window.Add(
                new SkillsScreenView
                {
                    backButton = back,
                    characterView = AddStand(hero),
                    characterSetView = AddHeroList(hero),
                    SkillTreeView = AddTree(page),
                }
            );
        });

    public static Template<CharacterSelectButtonView> HeroButton =>
        new(() =>
        {
            var root = Kit.Widget("Hero", HeroSize, HeroSize);
            // The card covers the rim except for a border 5 wide. The view holds the rim as its
            // back, so the selected or default colour put there shows as a ring around the
            // portrait.
            var rim = root.AddImage(Theme.Rounded).Catching();
            rim.AddImage(Theme.Card).Stretched(5);
            var icon = root.AddImage(null).Stretched(9, 7, 9, 5);
            // Inside the corner, where the next row's badges leave it alone, and over the face.
            root.AddNumberKey().At(Align.BottomLeft, 10, 10, Align.Center);
            return root.Add(
                new CharacterSelectButtonView
                {
                    selectButton = root.Add(new Button()),
                    back = rim,
                    icon = icon,
                    selectedColor = Theme.Amber,
                    defaultColor = Theme.Slate,
                    upgradeIndicator = AddPlus(root).Owner,
                }
            );
        });

    public static Template<SkillView> Slot =>
        new(() =>
        {
            var root = Kit.Widget("Slot", SlotSize, SlotSize);
            // The body groups the frame, icon, fill and plus badge under one object. The level-up
            // player is added to it, while the button and the view stay on the root, apart from
            // the scaled object.
            var body = root.AddElement("Body");
            // The negative inset pushes the frame 9 beyond the slot on each side, so it measures
            // 130 around a slot of 112. Its fill is clear and only the 4 wide line shows.
            var frame = body.AddImage(Theme.Plate(30, Color.Clear, Color.Clear, Color.White, 4)).Stretched(-9);
            var icon = body.AddSkillIcon(SlotSize);
            icon.Background!.Catching();
            var fill = body.AddImage(Theme.Rounded, Theme.Teal.WithAlpha(0.8f));
            (fill.Fill, fill.FillAmount) = (ImageFill.Upwards, 0);
            return root.Add(
                new SkillView
                {
                    ActiveSkillFrame = frame.Owner,
                    Button = root.Add(new Button()),
                    SkillIconView = icon,
                    SkillLevelUpBackground = fill,
                    SkillLevelUpAnimation = body.Add(new ClipPlayer { Clip = SlotLevelUp }),
                    SkillUpgradeIndicator = AddPlus(body),
                    UnavailableSkillLinkColor = Theme.Slate,
                    AvailableSkillLinkColor = Theme.Teal,
                }
            );
        });

    public static Template<SkillComboView> ComboStep =>
        new(() =>
        {
            // The widget starts with no size and ContentFit sizes it to what the row holds, so
            // steps with more keys or longer words become wider.
            var row = Kit.Widget("Step", 0, 0)
                .With(new LayoutGroup { Spacing = 10 }, new ContentFit { FitsWidth = true, FitsHeight = true })
                .Padded(20, 10, Theme.Well);
            // Icon is a recipe and not an object: no key picture exists until something
            // instantiates it under Parent. CounterFormat turns a count of 3 into ×3.
            return row.Add(
                new SkillComboView
                {
                    Label = row.AddLabel(Theme.SmallSize, Theme.Mist),
                    Counter = row.AddLabel(Theme.BodySize),
                    Parent = row.Transform,
                    Icon = new(() => Kit.Widget("Key", 48, 48).Add(new Image { KeepsAspect = true })),
                    TapFrase = Phrases.Get("Skills.Tap"),
                    HoldFrase = Phrases.Get("Skills.Hold"),
                    CounterFormat = "×{0}",
                }
            );
        });

    /// <summary>
    /// Returns the disc, with the plus as its child, so hiding the disc's owner hides both. The
    /// centre lies 6 inside the corner and the radius is 19, so the badge sticks out by 13. That
    /// still fits the gap of 20 between portraits.
    /// </summary>
    static Image AddPlus(SceneObject parent)
    {
        var badge = parent
            .AddIcon(Theme.Disc, 38, Theme.Amber)
            .At(Align.TopRight, -6, -6, Align.Center)
            .Playing(Motions.Pulse);
        badge.AddIcon(Icons.Plus, 24, Theme.Ink);
        return badge;
    }

    static PreviewCharacterView AddStand(Image panel)
    {
        var root = panel.AddElement("Stand");
        root.AddIcon(Theme.Glow, 440 * StandScale, Theme.Teal.WithAlpha(0.3f)).At(0, StandLift + 5);
        // With the scale of 0.85 the shadow's centre lies at 80 - 263 × 0.85, about 144 below the
        // middle of the panel, or 296 above its foot. Two rows of portraits reach 28 + 2 × 92 + 20
        // = 232, so it stays clear of them.
        root.AddImage(Theme.Disc, Color.Black.WithAlpha(0.35f))
            .Sized(280 * StandScale, 44 * StandScale)
            .At(0, StandLift - 263 * StandScale);
        // The picture gets a size but no place here. Its position goes to the view as a field
        // built from StandLift, the same lift that the glow and the shadow use, so the three must
        // keep sharing it.
        var picture = root.AddImage(null).Sized(432 * StandScale, 640 * StandScale);
        return root.Add(
            new PreviewCharacterView
            {
                skinImage = picture,
                nameLabel = root.AddLabel(Theme.HeadingSize, width: 400).At(Align.Top, 0, -28),
                characterPreviewRect = picture.Area(),
                hyperCasualCharacterPreviewRectPosition = new(0, StandLift),
            }
        );
    }

    static CharacterSelectView AddHeroList(Image panel)
    {
        // Four portraits and three gaps take 4 × 92 + 3 × 20 = 428 of the panel's 440, so a fifth
        // column or a larger portrait would overflow it.
        var row = panel.AddGrid(HeroesInARow, HeroSpacing).Named("Heroes").At(Align.Bottom, 0, HeroesBottom).Numbered();
        var locked = row.AddPanel(HeroSize, HeroSize, Theme.Well);
        locked.AddIcon(Icons.Lock, 44, Theme.Slate);
        return row.Add(new CharacterSelectView { parent = row.Transform, lockedCharacterSlotButton = locked.Owner });
    }

    static SkillTreeView AddTree(SceneObject page)
    {
        var root = page.AddElement("Tree");
        var panel = root.AddPanel(860, PanelHeight).At(Align.Left, 460);
        // The image is fully transparent; it serves to catch input and to carry the mask that
        // clips the scrolled content, not to be seen.
        var area = panel.AddImage(null, Color.Clear).Stretched(10, 110, 10, 30).Catching().Owner.With(new CanvasMask());
        // Starts exactly as large as the area around it: 860 less two insets of 10 is 840, and the
        // panel's height less 110 and 30 is the height less 140. Change the insets and these
        // numbers together.
        var content = area.AddElement("Content").Sized(840, PanelHeight - 140).At(Align.TopLeft);
        var arrows = panel.AddRow(10).Named("Arrows").At(Align.TopLeft, 24, -22, Align.TopLeft);
        // The key handler and the tree view below both work on the same content area, so slots
        // placed there by one are within reach of the other.
        root.Add(
            new SkillTreeKeys
            {
                Slots = content.Area(),
                Left = arrows.AddIconButton(Icons.Left, Key.Left, ArrowSize),
                Up = arrows.AddIconButton(Icons.Up, Key.Up, ArrowSize),
                Down = arrows.AddIconButton(Icons.Down, Key.Down, ArrowSize),
                Right = arrows.AddIconButton(Icons.Right, Key.Right, ArrowSize),
            }
        );
        // The Links element is made while content is still empty, so slots added to content later
        // come after it among the children. LinkOffset is half a slot, 56, and RightBorderOffset
        // is 112 + 28 = 140; both follow SlotSize, but the offsets of 168 are plain numbers and do
        // not.
        return root.Add(
            new SkillTreeView
            {
                Root = content.Area(),
                LinksRoot = content.AddElement("Links").Area(),
                ScrollView = area.Add(new ScrollView { Content = content.Area(), IsHorizontal = true }),
                LeftScrollArrow = panel.AddIcon(Icons.Left, 48).At(Align.Left, 10).Area(),
                RightScrollArrow = panel.AddIcon(Icons.Right, 48).At(Align.Right, -10).Area(),
                SkillsCountLabel = panel.AddLabel(Theme.HeadingSize, width: 760).At(Align.Top, 0, -28),
                SkillsCountFormat = Phrases.Get("Skills.Count"),
                SkillDetails = AddDetails(root.AddPanel(500, PanelHeight).At(Align.Right)),
                SkillLink = new(() => Kit.Widget("Link", 0, 0).With(new Image())),
                LinkWidth = 7,
                LinkOffset = new(SlotSize / 2, 0),
                InitialHorizontalOffset = 28,
                RightBorderOffset = SlotSize + 28,
                HorizontalOffset1 = 168,
                HorizontalOffset2 = 168,
                HorizontalOffset3 = 168,
                VerticalLimit = 460,
            }
        );
    }

    static SkillDetailsView AddDetails(Image panel)
    {
        // The prompt lies on the panel beneath the opaque details card, so it shows whenever Root
        // is hidden. The view is attached to the panel and not to Root, so hiding Root does not
        // switch the view off.
        panel.AddParagraph(400, 200).Saying("Skills.Choose");
        var root = panel
            .AddImage(Theme.Plate(28, Color.Hex(0x1D2940), Color.Hex(0x111A2C), Theme.White(0.14f)))
            .Named("Details")
            .Owner;
        // The button, the locked note and the learned note share the foot of the card, so they
        // overlap unless only one is shown. The price label is made on this same button.
        var unlock = root.AddButton("Skills.Learn", ButtonStyleType.CTA, Key.Enter).At(Align.Bottom, 0, 30);
        return panel.Owner.Add(
            new SkillDetailsView
            {
                Root = root,
                Preview = root.AddSkillPreview(448).At(Align.Top, 0, -26),
                BackButton = root.AddIconButton(Icons.Close, Key.Backspace, 48).At(Align.TopRight, -34, -34),
                Description = root.AddParagraph(448, 230, 30).Aligned(Align.TopLeft).At(Align.Top, 0, -404).Localized(),
                CombosParent = root.AddRow(12).At(Align.Bottom, 0, 156).Transform,
                UnlockButton = unlock,
                PriceLabel = unlock.WithCash(),
                LockedSkillView = root.AddNote(Icons.Lock, "Skills.Locked", Theme.Mist).At(Align.Bottom, 0, 56),
                OwnedSkillView = root.AddNote(Icons.Check, "Skills.Learned", Theme.Teal).At(Align.Bottom, 0, 56),
                LevelUpScreenAnimation = root.AddImage(Theme.Rounded, Theme.Teal)
                    .Owner.With(new CanvasGroup { Alpha = 0 })
                    .Add(new ClipPlayer { Clip = Flash }),
            }
        );
    }
}
