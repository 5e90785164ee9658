/*
 * Draws the skill icons in code: simple shapes are joined with +, cut with - and overlapped with
 * &, and Of turns the result into a sprite. All of it runs in static field initializers, which C#
 * executes from top to bottom, so a shared shape such as FistShape or Burst must stand above the
 * first sprite that uses it, or that sprite would read it before it is set. The operators work
 * from left to right, so a cut spares whatever is joined after it. A call such as Turned or
 * Mirrored touches only the term it follows, unless brackets widen it.
 */
using R3;
using static Tarvisk.Engine.Shape;

namespace Tarvisk.Content;

/// <summary>A white picture for each skill, on a sheet of 24 with y down.</summary>
public static class SkillIcons
{
    /// <summary>
    /// The fingers are 3.7 wide and start 4.3 apart, at x 3.6, 7.9, 12.2 and 16.5, so gaps of 0.6
    /// show between them and the last ends at 20.2, level with the palm's right edge. The thumb
    /// needs its two lines in this order: the 5.2 wide one cuts a groove, then the 3.6 wide one
    /// fills it, leaving a rim of 0.8 on either side.
    /// </summary>
    internal static readonly Shape FistShape =
        Union(Enumerable.Range(0, 4).Select(i => Box(3.6f + 4.3f * i, i is 1 or 2 ? 2.5f : 3.7f, 3.7f, 8, 1.8f)))
        + Path("M3.6 11.6 H20.2 V14 Q20.2 17.5 17 19 V22.5 H7.5 V19 Q3.6 17.5 3.6 14 Z")
        - Line(5.2f, 3, 12.3f, 11.5f, 12.3f)
        + Line(3.6f, 4.6f, 12.3f, 11.5f, 12.3f);

    static readonly Shape Hook =
        Stroke(2.2f, "M12 3 V13 M5.5 9.5 Q6.5 3.5 12 3 Q17.5 3.5 18.5 9.5") + Circle(12, 14.5f, 2).Outlined(1.4f);
    static readonly Shape Burst = Star(12, 12, 8, 11.5f, 5.5f);
    static readonly Shape Drop = Path("M12 1.5 C15 7 19.5 10.5 19.5 15 C19.5 25 4.5 25 4.5 15 C4.5 10.5 9 7 12 1.5 Z");
    static readonly Shape Guard = Path("M12 1.5 L21 5 V11 Q21 19 12 22.8 Q3 19 3 11 V5 Z");
    static readonly Shape Arrow = Stroke(2.6f, "M12 21 V4 M6.5 9 L12 3.5 L17.5 9");
    static readonly Shape Net =
        Star(12, 12, 4, 10.5f).Outlined(1.7f) + Stroke(1.4f, "M8.5 5 L19 15.5 M5 8.5 L15.5 19").Mirrored();

    public static readonly Sprite Attack = Of(FistShape);
    public static readonly Sprite Kick = Of(
        Figure(5, 6, "M7 9.5 L11 13.5 L22 8 M11 13.5 L10 17.5 L11 22 M7.5 10 L2.5 13 M7.5 10 L12 7")
    );
    public static readonly Sprite Jump = Of(
        Stroke(3, "M5.5 9 L12 3 L18.5 9 M5.5 16 L12 10 L18.5 16") + Line(2.2f, 7, 21.3f, 17, 21.3f)
    );

    /// <summary>Down onto the ground: the jump's chevrons turned over.</summary>
    public static readonly Sprite Sink = Of(
        Stroke(3, "M5.5 3 L12 9 L18.5 3 M5.5 10 L12 16 L18.5 10") + Line(2.2f, 7, 21.3f, 17, 21.3f)
    );
    public static readonly Sprite Evade = Of(
        Figure(18.5f, 5, "M16 8.5 L12.5 14 L17 16.5 L16 21.5 M12.5 14 L9.5 19 L5 21 M15.5 9.5 L21 12")
            + Stroke(1.7f, "M5 6 H11.5 M2 10 H9.5 M3.5 14 H7.5")
    );
    /// <summary>
    /// The web line ends at 11.5, 10, exactly where the figure's arm begins, so both points must
    /// move together or the hand loses its hold.
    /// </summary>
    public static readonly Sprite Swing = Of(
        Circle(19.5f, 3.5f, 2.3f)
            + Line(1.5f, 19.5f, 3.5f, 11.5f, 10)
            + Figure(6.5f, 9, "M11.5 10 L8.5 13 L11 17.5 L15.5 17 L19 20.5")
            + Arc(17, 5, 17, 200, 238, 1.5f)
    );
    public static readonly Sprite Zip = Of(Hook.Turned(45).Moved(1.5f, -1.5f) + Line(1.7f, 2.5f, 21.5f, 9.5f, 14.5f));
    public static readonly Sprite WallRun = Of(
        Line(2.4f, 21, 2, 21, 22)
            + Figure(6, 5, "M8 8.5 L11 14 L14.5 10 L18 11.5 M11 14 L13.5 18.5 L18 20.5 M8.5 9 L13 5.5 M8.5 9.5 L4 13")
    );
    public static readonly Sprite WebShot = Of(
        Net.Scaled(0.74f, 23, 1) + Stroke(1.9f, "M2 22 L8.5 15.5 M2 16 L4.5 13.5 M8 22 L10.5 19.5")
    );
    public static readonly Sprite WebTrap = Of(Net + Circle(12, 1.9f, 1.8f).Repeated(4));
    public static readonly Sprite WebStrike = Of(
        Burst.Scaled(0.62f, 23.5f, 0.5f) + Line(1.7f, 6, 18, 13, 11) + Circle(4.8f, 19.2f, 3)
    );
    public static readonly Sprite WebYank = Of(
        Circle(18.5f, 12, 4).Outlined(2.2f) + Stroke(2.4f, "M14 12 H3 M8 6.5 L2.5 12 L8 17.5")
    );
    public static readonly Sprite AirYank = Of(
        Circle(12, 5, 3.4f).Outlined(2) + Stroke(2.4f, "M12 9 V18 M7.5 14 L12 18.5 L16.5 14") + Line(2, 4, 22, 20, 22)
    );
    public static readonly Sprite WebThrow = Of(
        Box(14, 2.5f, 7.5f, 7.5f, 1.3f).Turned(20, 18, 6)
            + Stroke(1.7f, "M15 9 L11 13")
            + Circle(10.5f, 13.5f, 2.2f)
            + Arc(10.5f, 13.5f, 8, 110, 345, 2)
    );
    public static readonly Sprite WebLauncher = Of(Hook.Scaled(0.85f, 12, 1) + Stroke(2.2f, "M7 22 L12 17.5 L17 22"));
    public static readonly Sprite SwingKick = Of(
        Line(1.5f, 11, 1.5f, 7.5f, 10)
            + Figure(3.8f, 11.5f, "M7.5 10 L6.5 14.5 L10.5 18.5 L16 17")
            + Burst.Scaled(0.4f, 24, 19)
    );
    /// <summary>
    /// Scaling about the top edge lifts the fist's lowest point from 22.5 to 15.75, which makes
    /// room for the three strokes that start at 18 or lower.
    /// </summary>
    public static readonly Sprite Launcher = Of(
        FistShape.Scaled(0.7f, 12, 0) + Stroke(1.9f, "M12 18.5 V22.5 M7.5 18 V20.5 M16.5 18 V20.5")
    );
    public static readonly Sprite AirCombo = Of(
        Burst.Scaled(0.55f, 12, 1)
            + Path("M2 9 Q3 19 11 19 Q6 22 3.5 18 Q1 14 2 9 Z").Grown(0.6f).Mirrored()
            + Line(2, 12, 16, 12, 22)
    );
    public static readonly Sprite Dash = Of(
        FistShape.Turned(90).Scaled(0.72f, 24, 12) + Stroke(1.8f, "M2.5 7.5 H6 M1.3 12 H5.5 M2.5 16.5 H6")
    );
    public static readonly Sprite PowerStrike = Of(
        FistShape.Turned(180).Scaled(0.7f, 12, 0) + Stroke(2, "M2.5 21.5 H21.5 M4.5 17.5 L2 14 M19.5 17.5 L22 14")
    );
    /// <summary>
    /// The zigzag has four corners. Discs sit on the first three, and the burst, whose centre
    /// scales to about 19.3, 5.6, covers the fourth at 20, 5.5.
    /// </summary>
    public static readonly Sprite ChainStrike = Of(
        Line(1.8f, 4, 19, 8, 5, 14.5f, 18, 20, 5.5f)
            + Circle(4, 19, 2.6f)
            + Circle(8, 5, 2.6f)
            + Circle(14.5f, 18, 2.6f)
            + Burst.Scaled(0.42f, 24.5f, 1)
    );
    /// <summary>
    /// The hub is cut after the blade is repeated, so that the hole goes through all four blades.
    /// </summary>
    public static readonly Sprite Whirl = Of(
        Path("M12 12 Q8 3 19 2.5 Q12.5 5.5 15 11 Z").Grown(0.5f).Repeated(4) - Circle(12, 12, 1.7f)
    );
    public static readonly Sprite Ultimate = Of(
        Star(12, 12, 4, 12, 3.8f) + Star(12, 12, 4, 8.5f, 3).Turned(45) - Circle(12, 12, 2)
    );
    public static readonly Sprite Finisher = Of(Path("M2 2 Q16 7 22 22 Q11 13 2 2 Z").Grown(0.6f).Mirrored());
    public static readonly Sprite Counter = Of(Stroke(2.8f, "M5 20 H14 C22.5 20 22.5 8 14 8 H4 M8.5 3 L3.5 8 L8.5 13"));
    /// <summary>
    /// The exclamation mark is a hole in the burst. Its bar ends at 13.5 with the round cap and its
    /// dot starts at 14.4, so 0.9 of white keeps them apart.
    /// </summary>
    public static readonly Sprite Critical = Of(Burst - Line(2.4f, 12, 8, 12, 12.3f) - Circle(12, 15.8f, 1.4f));
    public static readonly Sprite Focus = Of(
        Circle(12, 12, 7.5f).Outlined(2) + Line(2, 12, 1.5f, 12, 6.5f).Repeated(4) + Circle(12, 12, 2.3f)
    );
    public static readonly Sprite Strength = Of(
        Line(2.6f, 4, 12, 20, 12) + (Box(5, 5, 3.6f, 14, 1.4f) + Box(1, 8, 3.2f, 8, 1.3f)).Mirrored()
    );
    /// <summary>
    /// The bar is centred on 12, 12, so its quarter turns fall on each other in pairs and leave a
    /// plain cross.
    /// </summary>
    public static readonly Sprite Heal = Of(Box(8.5f, 2.5f, 7, 19, 1.8f).Repeated(4));
    public static readonly Sprite Drain = Of(Drop - Line(2.2f, 12, 11.5f, 12, 18.5f) - Line(2.2f, 8.5f, 15, 15.5f, 15));
    public static readonly Sprite Poison = Of(
        Drop - Circle(10, 16.5f, 2.2f) - Circle(14.8f, 13.5f, 1.5f) - Circle(11.5f, 10.5f, 1.1f)
    );
    /// <summary>
    /// The overlap with the box keeps only the right half of the smaller shield, so the cut leaves
    /// the left half solid and the right half a bare rim.
    /// </summary>
    public static readonly Sprite Block = Of(Guard - (Guard.Scaled(0.7f) & Box(12, 0, 12, 24)));
    public static readonly Sprite Rise = Of(Arrow + Line(2, 4.5f, 15, 4.5f, 20).Mirrored());
    public static readonly Sprite Lightning = Of(
        Polygon(14.5f, 1.5f, 4.5f, 13.5f, 11, 13.5f, 9.5f, 22.5f, 19.5f, 10, 13, 10).Grown(0.5f)
    );
    public static readonly Sprite Flame = Of(
        Path("M11 1 C19 6 20 11 20 15 C20 25.5 4 25.5 4 15 Q4 11 7 7.5 L9 11 Q12.5 7 11 1 Z")
            - Drop.Scaled(0.42f, 12, 22)
    );
    /// <summary>
    /// The star must be joined after the cut: it lies wholly inside the second disc, which would
    /// otherwise erase it along with the side of the moon.
    /// </summary>
    public static readonly Sprite Shadow = Of(
        Circle(11.5f, 12, 10) - Circle(16.5f, 9, 8.3f) + Star(17.5f, 8.5f, 4, 4.5f, 1.4f)
    );
    /// <summary>
    /// Each arc spans 90 of the 120 degrees that a third of the circle has, which leaves gaps of
    /// 30.
    /// </summary>
    public static readonly Sprite Teleport = Of(
        Arc(12, 12, 9.5f, 10, 100, 2.2f).Repeated(3) + Star(12, 12, 4, 6, 2.2f)
    );
    public static readonly Sprite Grenade = Of(
        Circle(10.5f, 14.5f, 8)
            + Line(4, 13, 11, 16, 7.5f)
            + Star(19.5f, 4.2f, 5, 3.8f, 1.5f)
            - Arc(10.5f, 14.5f, 5, 260, 330, 1.4f)
    );
    /// <summary>
    /// It is drawn upright and the brackets make the turn apply to the whole rocket. The porthole
    /// is cut from the body before the fins and flame are joined.
    /// </summary>
    public static readonly Sprite Rocket = Of(
        (
            Path("M12 0 Q18.5 6 15.5 17 H8.5 Q5.5 6 12 0 Z")
            - Circle(12, 8.5f, 1.9f)
            + Polygon(8, 12, 8.5f, 17, 4.5f, 19.5f, 4.5f, 16).Mirrored()
            + Polygon(10, 18.5f, 14, 18.5f, 12, 24)
        ).Turned(45)
    );

    public static readonly Sprite Laser = Of(
        Circle(5, 12, 3.5f) + Line(2.4f, 8, 12, 19, 12) + Star(20, 12, 6, 3.8f, 1.6f)
    );
    public static readonly Sprite Wave = Of(
        Circle(12, 14, 3.5f) + Circle(12, 14, 7.5f).Outlined(1.6f) + Circle(12, 14, 11).Outlined(1.2f)
    );
    public static readonly Sprite AirPunch = Of(FistShape.Turned(180));
    public static readonly Sprite BeamBlade = Of(
        Polygon(3, 21, 4.5f, 18.5f, 20, 2.5f, 21.5f, 2.5f, 21.5f, 4, 5.5f, 19.5f) + Stroke(1.4f, "M3.5 13 Q8 8 9.5 3.5")
    );
    public static readonly Sprite Recharge = Of(
        Circle(12, 12, 10).Outlined(1.8f) + Polygon(13.5f, 4, 7, 13, 11, 13, 10, 20, 17, 10.5f, 13, 10.5f)
    );

    /// <summary>
    /// Each sprite here is made through this call, so a change to how icons are made belongs here.
    /// </summary>
    static Sprite Of(Shape shape) => Sprite.Icon(shape);

    /// <summary>
    /// The limbs are given in sheet coordinates, not relative to the head, so moving a figure means
    /// changing both. Several limbs fit in one string, each begun by its own M.
    /// </summary>
    static Shape Figure(float headX, float headY, string limbs) => Circle(headX, headY, 2.5f) + Stroke(2.7f, limbs);
}
