/*
 * Draws the interface's icons from vector shapes, as static sprites built once when the class is
 * first used. Most are one shape passed through Of; the goods and the pictures that need a dark
 * edge stack several fills, the first at the bottom. Shapes combine from left to right: plus
 * joins, minus cuts from what stands before it, and a part added after a cut is left whole. Field
 * initializers run in the order written, so the shared shapes must stay above the sprites that use
 * them. ForMission is the way from a mission's name to its picture.
 */
using R3;
using static Tarvisk.Engine.Shape;

namespace Tarvisk.Content;

/// <summary>The interface's pictures, on a sheet of 24 with y down. They are white, to be tinted, but for the goods.</summary>
public static class Icons
{
    /// <summary>
    /// A line takes its thickness first, then pairs of x and y. This one points right, and the four
    /// directions are turns of it; with y down, a positive turn is clockwise, so 90 points down.
    /// </summary>
    static readonly Shape Chevron = Line(3.2f, 8.5f, 4.5f, 16, 12, 8.5f, 19.5f);
    static readonly Shape Speaker = Polygon(3, 9.5f, 7, 9.5f, 11.5f, 5, 11.5f, 19, 7, 14.5f, 3, 14.5f).Grown(0.7f);
    static readonly Shape Mouse = Box(2.5f, 1, 19, 22, 8);
    static readonly Shape Coin = Circle(12, 12, 11);
    static readonly Shape Gem = Polygon(12, 1.5f, 20, 8, 17.5f, 18, 12, 22.5f, 6.5f, 18, 4, 8);

    public static readonly Sprite Close = Of(Line(3, 5.5f, 5.5f, 18.5f, 18.5f).Mirrored());
    public static readonly Sprite Check = Of(Line(3.4f, 4, 13, 9.5f, 18.5f, 20, 6.5f));
    /// <summary>
    /// Repeated(n) lays n copies about the middle, 360 / n degrees apart. Four copies of this
    /// upright bar give the cross, the other two falling on the first ones; two copies, half a turn
    /// apart, would still be one bar.
    /// </summary>
    public static readonly Sprite Plus = Of(Line(3.4f, 12, 4, 12, 20).Repeated(4));
    public static readonly Sprite Right = Of(Chevron);
    public static readonly Sprite Left = Of(Chevron.Turned(180));
    public static readonly Sprite Up = Of(Chevron.Turned(-90));
    public static readonly Sprite Down = Of(Chevron.Turned(90));
    public static readonly Sprite Play = Of(Polygon(7.5f, 4.5f, 20, 12, 7.5f, 19.5f).Grown(1.3f));
    /// <summary>
    /// Mirrored keeps the shape and adds its reflection about x = 12: the bar from 5 to 10 gains a
    /// twin from 14 to 19.
    /// </summary>
    public static readonly Sprite Pause = Of(Box(5, 3.5f, 5, 17, 1.5f).Mirrored());
    /// <summary>
    /// The gap of 80 degrees is what lets the turning be seen; a full ring would look still.
    /// </summary>
    public static readonly Sprite Spinner = Of(Arc(12, 12, 9, 0, 280, 3.2f));
    /// <summary>
    /// Arc angles run clockwise from the top. This one goes from 75, near the right, round by the
    /// bottom and left to 365, 5 past the top, where the arrowhead carries it on.
    /// </summary>
    public static readonly Sprite Restart = Of(
        Arc(12, 12.5f, 8, 75, 365, 3) + Polygon(12.5f, 0.8f, 18, 4.8f, 12.5f, 8.8f).Grown(0.4f)
    );
    /// <summary>
    /// The hole is cut last. The teeth reach down to y = 7 and the disc begins at 4.2, so they
    /// overlap and leave no seam.
    /// </summary>
    public static readonly Sprite Settings = Of(
        Circle(12, 12, 7.8f) + Box(9.8f, 1, 4.4f, 6, 1.2f).Repeated(8) - Circle(12, 12, 3.5f)
    );
    public static readonly Sprite Exit = Of(Stroke(2.4f, "M11 3.5 H4 V20.5 H11 M10 12 H21 M17 7.5 L21.5 12 L17 16.5"));
    /// <summary>
    /// The dot and the stem are holes, so the background shows through them whatever the tint.
    /// </summary>
    public static readonly Sprite Info = Of(Coin - Circle(12, 7, 1.7f) - Line(2.8f, 12, 11.5f, 12, 17.5f));
    public static readonly Sprite Star = Of(Shape.Star(12, 12.8f, 5, 10, 4.8f).Grown(1));
    public static readonly Sprite Heart = Of(Path("M12 21.5 C-4 11 4 -2.5 12 6.5 C20 -2.5 28 11 12 21.5 Z"));
    public static readonly Sprite Crown = Of(
        Polygon(4.5f, 16.5f, 2.5f, 6.5f, 8, 11, 12, 4, 16, 11, 21.5f, 6.5f, 19.5f, 16.5f).Grown(0.7f)
            + Line(2.2f, 5, 20.3f, 19, 20.3f)
    );
    public static readonly Sprite Clock = Of(
        Circle(12, 13.5f, 8.4f).Outlined(2.2f) + Stroke(2.2f, "M12 9 V13.5 L15 15.5 M9.5 1.8 H14.5")
    );
    public static readonly Sprite Lock = Of(
        Box(4, 10, 16, 12, 2.5f)
            + Stroke(2.4f, "M7.5 11 V7.5 C7.5 1.5 16.5 1.5 16.5 7.5 V11")
            - Line(2.6f, 12, 14.5f, 12, 17.5f)
    );
    /// <summary>
    /// The brackets make the left node and its branch one group, which is then mirrored to the
    /// right; the top node stands on the axis.
    /// </summary>
    public static readonly Sprite Skills = Of(
        Circle(12, 5, 3.6f) + (Circle(5, 18.5f, 3.6f) + Line(2, 12, 5, 12, 11, 5, 14, 5, 18)).Mirrored()
    );
    public static readonly Sprite Shop = Of(
        Polygon(5, 9, 19, 9, 20, 21, 4, 21).Grown(1)
            + Stroke(2, "M8.3 8 C8.3 0.5 15.7 0.5 15.7 8")
            - Arc(12, 12, 3.7f, 95, 265, 1.8f)
    );
    public static readonly Sprite Hero = Of(Circle(12, 7, 4.8f) + Path("M3 22 C3 11 21 11 21 22 Z"));
    /// <summary>
    /// The second copy is half a turn round, so the arrow at y = 7.5 pointing right gains one at
    /// 16.5 pointing left.
    /// </summary>
    public static readonly Sprite SwitchHero = Of(Stroke(2.6f, "M3.5 7.5 H20 M16 3.5 L20.5 7.5 L16 11.5").Repeated(2));
    /// <summary>
    /// The film's holes start at y = 5.4, 9.1, 12.8 and 16.5, the last ending at 18.6, inside the
    /// frame's 20.5. They are joined first and mirrored together to the right edge.
    /// </summary>
    public static readonly Sprite Video = Of(
        Box(1.5f, 3.5f, 21, 17, 2)
            - Polygon(10, 9, 15, 12, 10, 15).Grown(0.4f)
            - Union(Enumerable.Range(0, 4).Select(i => Box(3.2f, 5.4f + 3.7f * i, 2, 2.1f, 0.4f))).Mirrored()
    );
    public static readonly Sprite Sound = Of(Speaker + Arc(11, 12, 5.5f, 55, 125, 2) + Arc(11, 12, 10, 48, 132, 2));
    public static readonly Sprite Music = Of(
        Circle(6, 18.5f, 3.4f) + Circle(17.5f, 16.5f, 3.4f) + Stroke(2.2f, "M8.3 18 V5 L19.8 2.8 V16 M8.3 7 L19.8 4.8")
    );
    public static readonly Sprite Vibration = Of(
        Box(8, 3, 8, 18, 2).Outlined(2) + Line(1.6f, 4, 7, 2, 9.5f, 4, 12, 2, 14.5f, 4, 17).Mirrored()
    );
    public static readonly Sprite Language = Of(
        (
            Circle(12, 12, 9.8f).Outlined(1.9f)
            + Ellipse(12, 12, 4.4f, 9.8f).Outlined(1.7f)
            + Stroke(1.7f, "M3 8.7 H21 M3 15.3 H21")
        )
    );
    public static readonly Sprite Camera = Of(
        Box(1.5f, 6.5f, 15, 12, 2.8f) + Polygon(17.5f, 11.5f, 22, 8, 22, 17, 17.5f, 13.5f).Grown(0.5f)
    );
    public static readonly Sprite Display = Of(
        Box(2.5f, 4, 19, 12.5f, 2).Outlined(2.2f) + Stroke(2.2f, "M12 17 V20.5 M7.5 21 H16.5")
    );
    /// <summary>
    /// The star comes after the cut, so it stands in the window just opened; placed before it, the
    /// cut would take it away.
    /// </summary>
    public static readonly Sprite Calendar = Of(
        Box(2.5f, 4, 19, 18, 3)
            + Line(2.4f, 7.5f, 2, 7.5f, 5).Mirrored()
            - Box(4.8f, 9.5f, 14.4f, 10.2f, 1)
            + Shape.Star(12, 15, 5, 4.4f, 2)
    );
    public static readonly Sprite Gift = Of(
        (
            Box(2.5f, 7.5f, 8.5f, 4.5f, 1) + Box(4, 13.3f, 7, 8.7f, 1) + Stroke(1.8f, "M12 6.5 C9 -0.5 3 5 8.5 6.5")
        ).Mirrored()
    );
    public static readonly Sprite Radio = Of(
        Box(6, 8, 12, 14.5f, 2.5f)
            + Line(2.2f, 8.5f, 2, 8.5f, 9)
            + Box(13, 5.5f, 3, 4, 1)
            - Stroke(1.4f, "M9.3 12.5 H14.7 M9.3 15.5 H14.7 M9.3 18.5 H14.7")
    );
    /// <summary>
    /// The iris is cut at 4.8 and the pupil put back at 2.5, which leaves a clear ring 2.3 wide.
    /// </summary>
    public static readonly Sprite Sense = Of(
        Path("M1 12 Q12 -2 23 12 Q12 26 1 12 Z") - Circle(12, 12, 4.8f) + Circle(12, 12, 2.5f)
    );
    /// <summary>
    /// The clasp is 1.5 smaller on each side than the hole cut for it, the same as the gap between
    /// the lid at 10.5 and the box at 12.
    /// </summary>
    public static readonly Sprite Chest = Of(
        Path("M2 10.5 Q2 3.5 8 3.5 H16 Q22 3.5 22 10.5 Z")
            + Box(2, 12, 20, 9, 1.5f)
            - Box(8.8f, 7.8f, 6.4f, 8.4f, 2)
            + Box(10.3f, 9.3f, 3.4f, 5.4f, 1)
    );

    public static readonly Sprite Pointer = Arrowhead(0);
    public static readonly Sprite PointerLeft = Arrowhead(-90);

    /// <summary>
    /// The same marks twice, dark and wider beneath: 3.6 under 2.2 leaves an edge of 0.7 on both
    /// sides of each arc, so the white reads on bright ground.
    /// </summary>
    public static readonly Sprite Reticle = Sprite
        .Icon()
        .Fill(Arc(12, 12, 9, 20, 70, 3.6f).Repeated(4) + Circle(12, 12, 3.4f), Theme.Ink.WithAlpha(0.55f))
        .Fill(Arc(12, 12, 9, 20, 70, 2.2f).Repeated(4) + Circle(12, 12, 2.6f));

    /// <summary>
    /// Shares its shape with the skill icons, so a change to FistShape shows in both.
    /// </summary>
    public static readonly Sprite Fight = Of(SkillIcons.FistShape);
    public static readonly Sprite Boss = Of(
        Circle(12, 11.5f, 8)
            + Box(7.5f, 15, 9, 7.5f, 1.5f)
            + Path("M5 9 Q0.5 6.5 2 1 Q4 4.5 8.5 5 Z").Mirrored()
            - (Polygon(6.5f, 10, 10.6f, 12, 10, 14.4f, 7, 14).Grown(0.3f) + Line(1, 10.4f, 19.5f, 10.4f, 23)).Mirrored()
    );
    public static readonly Sprite Delivery = Of(
        Shape.Star(12, 12, 6, 10.4f).Grown(0.6f) - Stroke(1.4f, "M2 6.3 L12 12 L22 6.3 M12 12 V24 M7 3.5 L17 9.2 V13")
    );
    /// <summary>
    /// Mirrored binds to the part it follows, not to the whole sum: here it doubles a wheel and a
    /// headlight, while the body and cabin are drawn whole.
    /// </summary>
    public static readonly Sprite Car = Of(
        Box(2, 10.5f, 20, 8, 2.4f)
            + Polygon(4.5f, 11, 7, 5, 17, 5, 19.5f, 11).Outlined(2)
            + Box(3.5f, 16, 4, 5.5f, 1.2f).Mirrored()
            - Circle(6.3f, 14.5f, 1.6f).Mirrored()
    );
    public static readonly Sprite Flag = Of(
        Line(2.4f, 5, 2.5f, 5, 22) + Path("M5 3.5 C11 0.5 14 7 21 3.5 V13.5 C14 17 11 10.5 5 13.5 Z")
    );
    public static readonly Sprite Lesson = Of(
        Polygon(12, 4, 22.5f, 9, 12, 14, 1.5f, 9).Grown(0.5f)
            + Path("M5.5 13 L12 16.2 L18.5 13 V17.5 Q12 23 5.5 17.5 Z")
            + Line(1.5f, 22, 9.5f, 22, 16)
    );
    public static readonly Sprite Alert = Of(
        Polygon(10.5f, 3, 13.5f, 3, 12.7f, 13.5f, 11.3f, 13.5f).Grown(1.3f) + Circle(12, 20, 2.4f)
    );

    /// <summary>
    /// The box overshoots the mouse and MouseWith trims it to the body. Its lower edge, 13.5, is
    /// where MouseWith draws the line under the buttons, so the two numbers must change together.
    /// </summary>
    public static readonly Sprite MouseLeft = MouseWith(Box(0, 0, 12, 13.5f));
    public static readonly Sprite MouseRight = MouseWith(Box(12, 0, 12, 13.5f));

    /// <summary>
    /// The face, of radius 8.3, lies on a coin of 11 and leaves a rim of 2.7. Its colours run from
    /// dark to light, the rim's from light to dark, which sets the two apart.
    /// </summary>
    public static readonly Sprite Cash = Sprite
        .Icon()
        .Fill(Coin, Color.Hex(0xFFD65C), Color.Hex(0xD9860F))
        .Fill(Circle(12, 12, 8.3f), Color.Hex(0xEB9C17), Color.Hex(0xFFC53D))
        .Fill(Shape.Star(12, 12.4f, 5, 5.6f, 2.6f).Grown(0.5f), Color.Hex(0xFFF3C2));

    /// <summary>A part of a hero.</summary>
    public static readonly Sprite Shard = Sprite
        .Icon()
        .Fill(Gem.Grown(0.5f), Color.Hex(0xB79BFF), Color.Hex(0x6A45D8))
        .Fill(Polygon(12, 1.5f, 12, 22.5f, 6.5f, 18, 4, 8), Theme.White(0.2f))
        .Fill(Polygon(12, 5.5f, 16, 9.5f, 12, 18, 8, 9.5f), Color.Hex(0xEFE7FF), Color.Hex(0xB79BFF));

    /// <summary>
    /// The handle is filled first, so the body, which starts at y = 6, covers its lower part, down
    /// to 8.8.
    /// </summary>
    public static readonly Sprite Case = Sprite
        .Icon()
        .Fill(Box(8, 2.8f, 8, 6, 1.8f).Outlined(1.5f), Color.Hex(0x8896B0))
        .Fill(Box(1, 6, 22, 15.5f, 2.5f), Color.Hex(0x37C9BA), Color.Hex(0x14707A))
        .Fill(Box(1, 12, 22, 1) + Box(4.2f, 6, 1.6f, 15.5f).Mirrored(), Theme.Ink.WithAlpha(0.4f))
        .Fill(Box(9.7f, 10.2f, 4.6f, 5.2f, 1.1f), Color.Hex(0xFFD65C), Color.Hex(0xD9860F));

    /// <summary>
    /// Matches the enum names that MissionWindows passes in, case included. An unknown name throws
    /// rather than giving a blank picture, so a new kind of mission needs an arm here.
    /// </summary>
    public static Sprite ForMission(string missionType) =>
        missionType switch
        {
            "Fight" => Fight,
            "BossFight" => Boss,
            "Delivery" => Delivery,
            "ChaseCar" => Car,
            "Tutorial" => Lesson,
            "ReachPoint" => Flag,
            _ => throw new ArgumentOutOfRangeException(nameof(missionType), missionType, "No such kind of mission."),
        };

    static Sprite Of(Shape shape) => Sprite.Icon(shape);

    /// <summary>
    /// The head is drawn pointing up and turned clockwise by the heading, so -90 points left. The
    /// dark copy is grown by 2.4 and the white by 1, which leaves an edge of 1.4 that a tint hardly
    /// changes.
    /// </summary>
    static Sprite Arrowhead(float heading)
    {
        var head = Polygon(12, 4, 20, 18, 12, 14.5f, 4, 18).Turned(heading);
        return Sprite.Icon().Fill(head.Grown(2.4f), Theme.Ink.WithAlpha(0.8f)).Fill(head.Grown(1));
    }

    // A light body, so that the mouse reads on dark panels as well as on a key cap.
    static Sprite MouseWith(Shape button) =>
        Sprite
            .Icon()
            .Fill(Mouse, Color.Hex(0xF4F6FA))
            .Fill(Mouse & button, Color.Hex(0xF06400))
            .Fill(Mouse.Outlined(1.7f) + Stroke(1.3f, "M12 1.5 V13.5 M3 13.5 H21"), Theme.Ink);
}
