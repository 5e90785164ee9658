/*
 * Draws the knight's skill pictures by adding, subtracting, scaling and moving a few base shapes,
 * and turns each result into a sprite. The base shapes are static fields that the sprites read
 * while the class initialises, so they must stay declared above the sprites: C# runs static
 * initialisers in textual order. OfSkills pairs each skill of the tree with its picture, while the
 * knight's skill kit takes three of the sprites directly for its buttons.
 */
using static Tarvisk.Engine.Shape;

namespace Tarvisk.Content;

/// <summary>The knight's skill pictures, white on a sheet of 24 with y down, like the others.</summary>
public static class BulwardenIcons
{
    /// <summary>
    /// Six x, y pairs, each about 10 from the centre (12, 12), with a corner at the top: 20.7 is 12
    /// + 10 × cos 30°, and 7 is 12 − 10 × sin 30°.
    /// </summary>
    static readonly Shape Hexagon = Polygon(12, 2, 20.7f, 7, 20.7f, 17, 12, 22, 3.3f, 17, 3.3f, 7);
    /// <summary>
    /// The operators run from left to right: the smaller hexagon is cut out first, and the circle
    /// is added afterwards so that the cut doesn't remove it.
    /// </summary>
    static readonly Shape Shield = Hexagon - Hexagon.Scaled(0.62f) + Circle(12, 12, 2.4f);
    static readonly Shape Bolt = Polygon(14.5f, 1.5f, 4.5f, 13.5f, 11, 13.5f, 9.5f, 22.5f, 19.5f, 10, 13, 10);
    static readonly Shape HammerHead = Box(4, 3, 16, 7, 1.4f) + Box(10.6f, 9, 2.8f, 13, 1);

    public static readonly Sprite ShieldThrow = Sprite.Icon(
        Shield.Scaled(0.7f).Moved(3, 0)
            + Line(1.8f, 1.5f, 8, 6.5f, 8)
            + Line(1.8f, 1, 12, 6, 12)
            + Line(1.8f, 1.5f, 16, 6.5f, 16)
    );
    public static readonly Sprite BouncingShield = Sprite.Icon(
        Shield.Scaled(0.55f).Moved(5, 4) + Arc(9, 12, 7.5f, 150, 330, 1.8f) + Polygon(1, 10, 5, 14.5f, 1.5f, 15.5f)
    );
    public static readonly Sprite ShieldRain = Sprite.Icon(
        Shield.Scaled(0.42f).Moved(-6, -6) + Shield.Scaled(0.42f).Moved(6, -4) + Shield.Scaled(0.42f).Moved(-1, 6)
    );
    public static readonly Sprite Hammer = Sprite.Icon(HammerHead + Bolt.Scaled(0.45f).Moved(8, 5));
    public static readonly Sprite Storm = Sprite.Icon(
        Circle(8, 8, 4.5f) + Circle(14, 6.5f, 5.5f) + Box(4, 8, 16, 5, 2.5f) + Bolt.Scaled(0.5f).Moved(0, 6)
    );
    /// <summary>
    /// Each arc spans 140 degrees, so the ring stays open in two gaps of 40 degrees, from 160 to
    /// 200 and from 340 to 20.
    /// </summary>
    public static readonly Sprite StormSpreader = Sprite.Icon(
        Arc(12, 12, 10, 200, 340, 1.8f) + Arc(12, 12, 10, 20, 160, 1.8f) + Bolt.Scaled(0.6f).Moved(0, 0)
    );
    public static readonly Sprite Splash = Sprite.Icon(
        HammerHead.Scaled(0.6f).Moved(0, -5) + Line(2, 2, 21, 22, 21) + Star(12, 19, 6, 5, 2)
    );
    public static readonly Sprite DashEscape = Sprite.Icon(
        Shield.Scaled(0.6f).Moved(3, 0) + Stroke(2.4f, "M9 6 L3 12 L9 18")
    );
    /// <summary>
    /// The second M starts a new line within the same path, so one stroke gives two chevrons, the
    /// second 8 to the right of the first.
    /// </summary>
    public static readonly Sprite Accelerator = Sprite.Icon(Stroke(2.6f, "M4 6 L11 12 L4 18 M12 6 L19 12 L12 18"));
    public static readonly Sprite Fatality = Sprite.Icon(HammerHead + Star(12, 20, 5, 3.5f, 1.5f));
    public static readonly Sprite GrandFatality = Sprite.Icon(
        HammerHead.Scaled(0.8f).Moved(0, -3) + Bolt.Scaled(0.4f).Moved(-7.5f, 6) + Bolt.Scaled(0.4f).Moved(7.5f, 6)
    );
    public static readonly Sprite Evasion = SkillIcons.Evade;

    /// <summary>Each skill of the tree and its picture.</summary>
    public static IReadOnlyDictionary<BulwardenSkill, Sprite> OfSkills =>
        new Dictionary<BulwardenSkill, Sprite>
        {
            [BulwardenSkill.Evasion] = Evasion,
            [BulwardenSkill.LightningHammer] = Hammer,
            [BulwardenSkill.DashEscape] = DashEscape,
            [BulwardenSkill.ThrowShield] = ShieldThrow,
            [BulwardenSkill.PowerSplash] = Splash,
            [BulwardenSkill.Fatality] = Fatality,
            [BulwardenSkill.StormHammer] = Storm,
            [BulwardenSkill.BouncingShield] = BouncingShield,
            [BulwardenSkill.ShieldRain] = ShieldRain,
            [BulwardenSkill.StormSpreader] = StormSpreader,
            [BulwardenSkill.Accelerator] = Accelerator,
            [BulwardenSkill.GrandFatality] = GrandFatality,
        };
}
