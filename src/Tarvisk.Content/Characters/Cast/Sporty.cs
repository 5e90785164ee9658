/*
 * Declares the kickboxer as a body and dresses him on first use. Proportions that are not named
 * keep the defaults of Physique.
 */
namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>A kickboxer in big gloves and shorts.</summary>
    public static readonly Body Sporty = new(
        nameof(Sporty),
        new(Shoulders: 1.06f, Chest: 1.04f, Waist: 0.92f, Arms: 1.1f),
        DressSporty,
        Stance.Boxer
    );

    static void DressSporty(Figure figure)
    {
        var yellow = Color.Hex(0xFFD21E);
        // Each glove is a yellow hand enlarged by 1.2 with an ellipsoid over it, and Pair gives
        // the left hand its mirror image. The shorts span two calls: Soot from 1 on the trunk goes
        // on down the legs to 0.68, where a yellow hem of 0.04 ends them.
        figure
            .Trunk((2, Brown), (1.42, yellow, 0.004), (1.05, Chalk, 0.012), (1, Soot, 0.004))
            .Braces(yellow, 0.11, 1.4, 0.034)
            .Strip(Soot, (0, 1.35, 0.1), (0, 1.2, 0.005))
            .Arms((2, Brown), (0.96, Chalk, 0.012))
            .Hands(yellow, 1.2f)
            .Pair(HumanBone.RightHand, mesh =>
                mesh.Paint(yellow, gloss: 0.5f).Ellipsoid(new(-0.006f, -0.085f, 0.005f), new(0.078f, 0.1f, 0.088f), 8)
            )
            .Legs((2, Soot, 0.014), (0.68, yellow, 0.024), (0.64, Brown), (0.28, Chalk, 0.004))
            .Shoes(yellow, Soot)
            .Face(Brown, Soot)
            .OnHead(mesh => mesh.Paint(Soot).Ellipsoid(new(0, 0.09f, -0.025f), new(0.128f, 0.11f, 0.135f)))
            .HeadBand(Chalk, 0.066f, 0.038f, 0.02f);
    }
}
