namespace Tarvisk.Content;

/// <summary>The enemies with a power: each one's kit gives the power away before it is used.</summary>
public static partial class Bodies
{
    /// <summary>A top with a trim, plain trousers and boots: what the kit of each is worn over.</summary>
    static Figure Worker(Figure figure, Color top, Color trim, Color legs, Color skin) =>
        figure
            .Trunk((2, top, 0.02), (1.02, trim, 0.016), (0.96, legs))
            .Collar(trim, 0.09f, 0.03f)
            .Arms((2, top, 0.016), (1.0, trim, 0.01), (0.9, skin))
            .Hands(skin)
            .Legs((2, legs, 0.012), (0.16, Soot, 0.016))
            .Shoes(Soot, Leather, 1.08f)
            .Face(skin, Soot);
}
