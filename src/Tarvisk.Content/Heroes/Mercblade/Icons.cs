/*
 * Draws the skill pictures from four shared shapes, the blade, the spark, the pistol and the
 * wheel, which are scaled, turned, moved and joined with a few extra strokes. A change to one
 * shape therefore shows in each picture that uses it. Static fields are set in the order they are
 * written, so the shapes have to stay above the sprites, or a sprite would be built from a shape
 * not yet set.
 */
using static Tarvisk.Engine.Shape;

namespace Tarvisk.Content;

/// <summary>The sellsword's skill pictures, white on a sheet of 24 with y down, like the others.</summary>
public static class MercbladeIcons
{
    /// <summary>A blade from the hilt at the lower left to the point at the upper right.</summary>
    static readonly Shape Blade =
        Polygon(6, 16, 19.5f, 2.5f, 21.5f, 2.5f, 21.5f, 4.5f, 8, 18)
        + Line(2.2f, 3.5f, 14.5f, 9.5f, 20.5f)
        + Line(2.4f, 2.5f, 21.5f, 6, 18);
    /// <summary>
    /// The points span 6 to 18 across and 1.5 to 22.5 down, so the bolt is centred on 12, 12, the
    /// middle of the sheet.
    /// </summary>
    static readonly Shape Spark = Polygon(13, 1.5f, 6, 12.5f, 11, 12.5f, 9.5f, 22.5f, 18, 10, 12.5f, 10);
    static readonly Shape Pistol =
        Box(3, 6, 16, 4.5f, 1) + Polygon(5, 9.5f, 10, 9.5f, 9, 18, 4, 18) + Box(17.5f, 6.5f, 3, 2, 0.6f);
    static readonly Shape Wheel = Circle(12, 12, 7).Outlined(2) + Circle(12, 12, 1.8f);

    public static readonly Sprite Shot = Sprite.Icon(
        Pistol.Scaled(0.8f).Moved(-2, 0) + Spark.Scaled(0.42f).Moved(10, -2)
    );
    /// <summary>
    /// The three sparks step to the right and down, from 4, -5 through 10, -1 to 14, 5, as a spray
    /// from the muzzle.
    /// </summary>
    public static readonly Sprite Rain = Sprite.Icon(
        Pistol.Scaled(0.55f).Moved(-5, 3)
            + Spark.Scaled(0.3f).Moved(4, -5)
            + Spark.Scaled(0.3f).Moved(10, -1)
            + Spark.Scaled(0.3f).Moved(14, 5)
    );
    public static readonly Sprite Grenade = Sprite.Icon(
        Circle(11, 14, 6.5f)
            + Box(8.5f, 5, 5, 3, 0.8f)
            + Line(1.6f, 13.5f, 6, 18, 3.5f)
            + Spark.Scaled(0.3f).Moved(7, 9)
    );
    public static readonly Sprite Cleave = Sprite.Icon(Blade.Turned(-45) + Line(2, 2, 21.5f, 22, 21.5f));
    public static readonly Sprite Splash = Sprite.Icon(
        Blade.Turned(-45).Scaled(0.7f).Moved(0, -4) + Line(2, 2, 21, 22, 21) + Star(12, 19, 6, 5, 2)
    );
    public static readonly Sprite DashCut = Sprite.Icon(
        Blade.Scaled(0.75f).Moved(4, 0) + Stroke(1.7f, "M2 9 H7 M1.5 13 H6 M3 17 H7")
    );
    public static readonly Sprite Chain = Sprite.Icon(
        Blade.Scaled(0.55f).Moved(-5, 4) + Blade.Scaled(0.55f).Moved(5, -4) + Arc(12, 12, 9, 200, 250, 1.6f)
    );
    public static readonly Sprite Shadow = Sprite.Icon(
        Blade.Scaled(0.7f) + Circle(6, 6, 3).Outlined(1.4f) + Circle(18, 18, 3).Outlined(1.4f)
    );
    public static readonly Sprite Finisher = Sprite.Icon(Blade + Star(18, 18, 5, 4, 1.6f));
    /// <summary>
    /// One wheel drawn twice at half size: moves of -6 and 6 set the two 12 apart, and the equal 5
    /// keeps them level.
    /// </summary>
    public static readonly Sprite Bike = Sprite.Icon(
        Wheel.Scaled(0.5f).Moved(-6, 5)
            + Wheel.Scaled(0.5f).Moved(6, 5)
            + Polygon(5, 15, 10, 9, 17, 9, 19, 15)
            + Line(1.8f, 16, 9, 18, 4.5f)
    );
    public static readonly Sprite LongShock = Sprite.Icon(
        Spark.Scaled(0.75f).Moved(-3, 1) + Circle(18, 7, 4.5f).Outlined(1.4f) + Line(1.4f, 18, 7, 18, 4.5f)
    );
    public static readonly Sprite Recharge = Sprite.Icon(
        Arc(12, 12, 8.5f, 40, 320, 2)
            + Polygon(17.5f, 2.5f, 21.5f, 7.5f, 15.5f, 8.5f)
            + Spark.Scaled(0.45f).Moved(6.5f, 6.5f)
    );
}
