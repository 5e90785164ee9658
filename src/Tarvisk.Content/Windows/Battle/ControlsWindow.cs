/*
 * Builds the input window: the camera's drag area, the stick, four alternative layouts of skill
 * buttons, and the hero sense button. Each layout is a hidden column with a grid of free slots
 * and, unless it is unprepared, two rows of ready buttons tied to skill families. MakeSkillButton
 * makes both those buttons and the ones that fill free slots, and the squad cards borrow it
 * through AddSkillButton. Clips reach their targets by the names Picture and Wave, so those names
 * must match the layout code.
 */
using R3;
using Tarvisk.Player;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>The skill buttons at the bottom right, and for a touch screen the stick and the camera's drag area.</summary>
public static class ControlsWindow
{
    const float Gap = 18;

    /// <summary>
    /// AddLayout tells the rows apart by comparing references to these arrays, so it must be given
    /// these very objects, not copies with equal contents.
    /// </summary>
    static readonly string[] LowerRow =
    [
        Families.Evasion,
        Families.WebSwing,
        Families.Jump,
        Families.WebAttack,
        Families.Attack,
    ];
    static readonly string[] UpperRow =
    [
        Families.Interaction,
        Families.WebZip,
        Families.WebShot,
        Families.WebShot,
        Families.Special,
        Families.Ultimate,
    ];

    static readonly CanvasClip Ready = new CanvasClip("Ready", 0.25f).Scale(
        "Picture",
        (0, 1),
        (0.1f, 1.18f),
        (0.25f, 1)
    );
    static readonly CanvasClip Charged = new CanvasClip("Charged", 1) { Loops = true }.Scale(
        "Picture",
        (0, 1),
        (0.5f, 1.15f),
        (1, 1)
    );

    /// <summary>
    /// The wave grows to 1.5 times its size as it fades away, and the haptic is set at 0.1 seconds,
    /// when the wave is brightest, once in each loop.
    /// </summary>
    static readonly CanvasClip Sensing = new CanvasClip("Sensing", 1) { Loops = true }
        .Scale("Wave", (0, 1), (1, 1.5f))
        .Fade("Wave", (0, 0), (0.1f, 1), (1, 0))
        .Event<HeroSenseInputView>(0.1f, view => view.PlayHaptic());

    public static readonly Template<InputPopupView> Template = new(() =>
    {
        var root = Kit.Window("Controls");
        // The image is clear and has no sprite: it is there to catch drags, not to be seen.
        var look = root.AddImage(null, Color.Clear)
            .Named("Look")
            .Stretched(700, 200, 0, 0)
            .Catching()
            .Owner.With(new TouchOnly());
        return root.Add(
            new InputPopupView
            {
                rotationJoystick = look.Add(new RotationJoystick()),
                joystick = AddStick(root),
                skillsViewVariants =
                [
                    AddLayout(root, SkillsViewVariantName.Old, 92, isPrepared: false),
                    AddLayout(root, SkillsViewVariantName.New, 92),
                    AddLayout(root, SkillsViewVariantName.Lumora, 96),
                    AddLayout(root, SkillsViewVariantName.LargeButtons, 116),
                ],
                HeroSense = AddHeroSense(root),
            }
        );
    });

    /// <summary>What a free slot of a layout is filled with.</summary>
    public static readonly Template<SkillInputView> SkillButton = new(() =>
        MakeSkillButton(Kit.Widget("Skill", 88, 88), 88, true, true)
    );

    /// <param name="isCharged">Whether it has a ring that fills with attack power, and throbs when that is full.</param>
    public static SkillInputView AddSkillButton(SceneObject parent, float size, bool isPressable, bool isCharged) =>
        MakeSkillButton(parent.AddElement("Skill").Sized(size), size, isPressable, isCharged);

    static SkillInputView MakeSkillButton(SceneObject root, float size, bool isPressable, bool isCharged)
    {
        root.Add(new Image { Sprite = Theme.RoundGlass, CatchesPointer = isPressable });
        root.Add(new KeepsBarsOff());
        var ready = root.AddIcon(Theme.Ring, size, Theme.White(0.55f));
        // Without a charge ring this stays null; the two assignments below then do nothing, and
        // the view gets null for fillProgress and for its looping clip.
        var charge = isCharged ? root.AddIcon(Theme.ThickRing, size) : null;
        charge?.Fill = ImageFill.Clockwise;
        charge?.FillAmount = 0;
        var icon = root.AddIcon(null, size * 0.56f).Named("Picture");

        var shade = root.AddIcon(Theme.Disc, size, Theme.Ink.WithAlpha(0.6f)).Named("Cooldown").Hidden();
        shade.Fill = ImageFill.Anticlockwise;
        var view = new SkillInputView
        {
            iconPanel = new()
            {
                panel = ready.Owner,
                backrgound = icon,
                activeBackrgoundColor = Color.White,
                disabledBackrgoundColor = Theme.White(0.35f),
            },
            cooldown = new()
            {
                cooldownPanel = shade.Owner,
                cooldownImage = shade,
                cooldownText = new() { label = shade.AddLabel(size * 0.42f).Outlined() },
            },
            fillProgress = charge,
            fillColorStart = Theme.Teal,
            fillColorEnd = Theme.Amber,
            isActiveAnimation = root.Add(new ClipPlayer()),
            activateAnimationClip = Ready,
            activeAnimationClip = isCharged ? Charged : null,
        };
        // For a button that is only shown, inputButton and keyCap are left unset here, so code
        // that uses the view must not count on them.
        if (isPressable)
        {
            view.inputButton = root.With(new Button { Swell = 0.04f }).Add(new SkillInputButton());
            view.keyCap = root.AddKeyCap().Under();
        }
        return root.Add(view);
    }

    static SkillsViewVariant AddLayout(
        SceneObject window,
        SkillsViewVariantName name,
        float size,
        bool isPrepared = true
    )
    {
        var root = window
            .AddColumn(Gap + 20, Align.Right)
            .Named($"{name}")
            .At(Align.BottomRight, -Theme.Margin, Theme.Margin + 14)
            .Hidden();
        // Five columns turn the ten slots of an unprepared layout into two rows; a prepared one
        // has three slots.
        var free = root.AddGrid(5, Gap + 14, Align.Right);
        // The spread runs the query at once, so each slot is made a single time. Reverse then puts
        // the last one made first in the list: of ten, slotsForSkills[0] is the tenth.
        var layout = root.Add(
            new InputPopupSkillsViewVariant
            {
                slotsForSkills =
                [
                    .. Enumerable
                        .Range(0, isPrepared ? 3 : 10)
                        .Select(_ => free.AddElement("Slot").Sized(88).Area())
                        .Reverse(),
                ],
            }
        );
        // An unprepared layout loops over nothing, so preparedButtons gains no entries and
        // heroSenseRow is not set.
        foreach (var families in isPrepared ? [UpperRow, LowerRow] : Array.Empty<string[]>())
        {
            var row = root.AddRow(Gap, Align.BottomRight);
            foreach (var family in families)
            {
                // Attack is tested first, ahead of the row. At size 92 it is 115 wide, the upper
                // row about 81 and the rest 92.
                var width =
                    family == Families.Attack ? size * 1.25f
                    : families == UpperRow ? size * 0.88f
                    : size;
                var button = AddSkillButton(row, width, isPressable: true, isCharged: family == Families.Ultimate);
                layout.preparedButtons.Add(new SkillButtonPrepared([family], button.Named(family).Hidden()));
            }
            if (families == LowerRow)
                layout.heroSenseRow = row.Transform;
        }
        return new SkillsViewVariant(name, layout);
    }

    static HeroSenseInputView AddHeroSense(SceneObject window)
    {
        var button = window
            .AddIconButton(Icons.Sense, Key.R)
            .Named("Hero sense")
            .At(Align.BottomRight, -644, Theme.Margin + 14)
            .Hidden();
        button.Owner.Add(new KeepsBarsOff());
        // Relies on AddIconButton naming its picture Icon; under another name the lookup would
        // fail here, while the window is being built.
        var eye = button.Transform.Find("Icon")!.Require<Image>();
        // Starts at zero alpha, the same as the clip's first key, so the ring stays unseen until
        // Sensing plays.
        button.AddIcon(Theme.Ring, 84, Theme.Teal).Named("Wave").Owner.Add(new CanvasGroup { Alpha = 0 });
        return button.Owner.Add(
            new HeroSenseInputView
            {
                Button = button,
                mainIcon = eye,
                activeBackrgoundColor = Color.White,
                disabledBackrgoundColor = Theme.Teal,
                Animation = button.Owner.Add(new ClipPlayer { Clip = Sensing }),
            }
        );
    }

    static FloatingJoystick AddStick(SceneObject window)
    {
        var area = window
            .AddImage(null, Color.Clear)
            .Named("Stick")
            .Sized(700, 640)
            .At(Align.BottomLeft)
            .Catching()
            .Owner;
        // With its pivot in the centre, the dish is placed by its middle, measured from the area's
        // bottom left corner. The handle is its child and moves along with it.
        var dish = area.AddIcon(Theme.RoundGlass, 260).At(Align.BottomLeft, pivot: Align.Center);
        return area.With(new CanvasGroup(), new TouchOnly())
            .Add(
                new FloatingJoystick
                {
                    background = dish.Area(),
                    handle = dish.AddIcon(Theme.Disc, 110, Theme.White(0.8f)).Area(),
                }
            );
    }
}
