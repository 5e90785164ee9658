/*
 * Describes eight kinds of passer-by and how each is drawn. Each entry of All joins body
 * proportions, a palette and one of the private drawing methods, which is handed over as a
 * delegate and not called here. Such a method receives a Figure and a palette, then sets clothes,
 * skin, shoes, face and hair in one chain of calls. The drawing methods keep no state and share
 * only the colour properties at the top, so a new kind needs an entry and a method of its own.
 */
namespace Tarvisk.Content;

/// <summary>The crowd's looks: plain cuts and muted colours, so that heroes and gangs still stand out among them.</summary>
public static class Passersby
{
    /// <summary>
    /// These colours are computed at each read instead of being stored, so the initialiser of All
    /// can use them wherever they stand in the class.
    /// </summary>
    static Color Pale => Color.Hex(0xEBC4A6);
    static Color Olive => Color.Hex(0xC99A72);
    static Color Brown => Color.Hex(0x96663F);
    /// <summary>
    /// Serves several roles, so a change shows in many places: the skin of Commuter, the hair of
    /// Clerk, the shoes of Pensioner and Elder, and the second face colour of Clerk, Shopper and
    /// Builder.
    /// </summary>
    static Color Dark => Color.Hex(0x6A4530);
    static Color Shirt => Color.Hex(0xE2DFD6);
    static Color Sole => Color.Hex(0x2A2826);

    /// <summary>
    /// Built once. The third palette colour of each entry is the skin tone that its drawing method
    /// also names directly, such as Olive for Student, so change the tone in both places to keep
    /// them equal.
    /// </summary>
    public static IReadOnlyList<Passerby> All { get; } =
    [
        new(
            "Clerk",
            new(Shoulders: 1.02f),
            false,
            1.4f,
            new(Color.Hex(0x4E535A), Color.Hex(0x4E535A).Shaded(0.8f), Pale, Dark),
            Clerk
        ),
        new(
            "Student",
            new(0.96f, 0.86f, 0.88f, 0.74f, 1, 0.8f, 0.94f, 0.96f, 0.03f),
            true,
            1.3f,
            new(Color.Hex(0x6F7E62), Color.Hex(0x55617A), Olive, Color.Hex(0x4A3326)),
            Student
        ),
        new(
            "Pensioner",
            new(0.95f, 1, 1.08f, 1.18f, 1.05f),
            false,
            0.95f,
            new(Color.Hex(0xA08C6E), Color.Hex(0x5A564E), Pale, Color.Hex(0xBDBAB4)),
            Pensioner
        ),
        new(
            "Shopper",
            new(0.98f, 0.88f, 0.94f, 0.84f, 1.06f, 0.82f, 0.95f, 0.96f, 0.036f),
            true,
            1.15f,
            new(Color.Hex(0x8E5A48), Color.Hex(0x3A3538), Brown, Color.Hex(0x6C4A2E)),
            Shopper
        ),
        new(
            "Builder",
            new(1.03f, 1.12f, 1.1f, 1.08f, 1.02f, 1.05f),
            false,
            1.3f,
            new(Color.Hex(0x394A63), Color.Hex(0x5E6148), Olive, Color.Hex(0x7A6A4A)),
            Builder
        ),
        new(
            "Commuter",
            new(1.0f, 0.86f, 0.88f, 0.72f, 0.98f, 0.8f, 0.98f, 0.95f, 0.028f),
            true,
            1.55f,
            new(Color.Hex(0x2F3A52), Color.Hex(0x6E6E70), Dark, Color.Hex(0x231C1A)),
            Commuter
        ),
        new(
            "Teen",
            new(0.97f, 0.92f, 0.9f, 0.9f, 0.95f, 0.92f),
            false,
            1.6f,
            new(Color.Hex(0x6A4148), Color.Hex(0x4C4C50), Pale, Color.Hex(0x3A2A1E)),
            Teen
        ),
        new(
            "Elder",
            new(0.94f, 0.86f, 0.96f, 0.92f, 1.1f, 0.82f, 0.92f, 0.96f, 0.03f),
            true,
            0.9f,
            new(Color.Hex(0x8A8298), Color.Hex(0x5E5346), Olive, Color.Hex(0xDCD8D2)),
            Elder
        ),
    ];

    /// <summary>
    /// Reads only look.Top from the palette. The trousers and the trunk below 0.94 are derived from
    /// it with Shaded(0.8f), which equals the second colour of the entry, so a new trouser colour
    /// has to be set here too.
    /// </summary>
    static void Clerk(Figure figure, Passerby.Palette look)
    {
        // The tie runs from 1.46 to 1.16 and the shirt strip ends at 1.3, so the last 0.14 of the
        // tie lies over the jacket.
        Color tie = Color.Hex(0x6B3A3A);
        figure
            .Trunk((2, Shirt), (1.44, look.Top, 0.014), (0.94, look.Top.Shaded(0.8f)))
            .Strip(Shirt, (0, 1.48, 0.05), (0, 1.3, 0.012))
            .Strip(tie, (0, 1.46, 0.016), (0, 1.16, 0.018))
            .Arms((2, look.Top, 0.012), (0.92, Pale))
            .Hands(Pale)
            .Legs((2, look.Top.Shaded(0.8f), 0.012))
            .Shoes(Sole, Sole)
            .Face(Pale, Dark)
            .Crown(Dark, -0.006f, 40);
    }

    static void Student(Figure figure, Passerby.Palette look)
    {
        // The ponytail is a limb that ends at -0.12 and an ellipsoid centred 0.03 lower at the
        // same depth, so the two join up. Move them together.
        figure
            .Trunk((2, look.Top, 0.012), (0.96, look.Bottom))
            .Strip(Shirt, (0, 1.47, 0.04), (0, 1.32, 0.01))
            .Arms((2, look.Top, 0.014), (0.94, Olive))
            .Hands(Olive, 0.9f)
            .Legs((2, look.Bottom, 0.008))
            .Shoes(Shirt, Sole, 0.9f)
            .Face(Olive, look.Hair)
            .Crown(look.Hair, 0.006f, 28)
            .OnHead(mesh =>
                mesh.Paint(look.Hair)
                    .Limb(new(0, 0.06f, -0.1f), new(0, -0.12f, -0.14f), 0.045f, 0.028f)
                    .Ellipsoid(new(0, -0.15f, -0.14f), new(0.03f, 0.04f, 0.03f))
            );
    }

    /// <summary>
    /// look.Hair colours the face details, crown and beard alike. The cardigan is look.Top in
    /// slightly different shades, 0.9 below 0.86 and 0.85 at the collar, while look.Bottom shows on
    /// the legs alone.
    /// </summary>
    static void Pensioner(Figure figure, Passerby.Palette look)
    {
        figure
            .Trunk((2, look.Top, 0.02), (0.86, look.Top.Shaded(0.9f), 0.03))
            .Collar(look.Top.Shaded(0.85f), 0.07f, 0.022f)
            .Arms((2, look.Top, 0.018), (0.9, Pale))
            .Hands(Pale)
            .Legs((2, look.Bottom, 0.014))
            .Shoes(Dark, Sole)
            .Face(Pale, look.Hair)
            .Crown(look.Hair, -0.01f, 60)
            .Beard(look.Hair);
    }

    /// <summary>
    /// The long coat is made of two parts: the trunk below 0.8 and the legs down to 0.6 use the
    /// same shade of look.Top and the same 0.05, so that they read as one garment. look.Bottom
    /// shows only under 0.6.
    /// </summary>
    static void Shopper(Figure figure, Passerby.Palette look)
    {
        figure
            .Trunk((2, look.Top, 0.016), (0.8, look.Top.Shaded(0.85f), 0.05))
            .Arms((2, look.Top, 0.014), (0.93, Brown))
            .Hands(Brown, 0.9f)
            .Legs((2, look.Top.Shaded(0.85f), 0.05), (0.6, look.Bottom))
            .Shoes(Sole, Sole, 0.88f)
            .Face(Brown, Dark)
            .Crown(look.Hair, 0.01f, 26)
            .OnHead(mesh => mesh.Paint(look.Hair).Ellipsoid(new(0, 0.1f, -0.1f), new(0.055f, 0.05f, 0.05f)));
    }

    /// <summary>
    /// There is no Crown, because the dome and the flat ellipsoid in front of it cover the head.
    /// Both are painted in look.Hair, so that palette entry is the colour of the headgear here, and
    /// the face takes Dark instead.
    /// </summary>
    static void Builder(Figure figure, Passerby.Palette look)
    {
        figure
            .Trunk((2, look.Top, 0.016), (0.95, look.Bottom))
            .Strip(Color.Hex(0x8A8F96), (0, 1.48, 0.012), (0, 1.0, 0.012))
            .Arms((2, look.Top, 0.016), (0.92, Olive))
            .Hands(Olive, 1.08f)
            .Legs((2, look.Bottom, 0.02))
            .Shoes(Color.Hex(0x5C4632), Sole, 1.1f)
            .Face(Olive, Dark)
            .OnHead(mesh =>
                mesh.Paint(look.Hair)
                    .Dome(new(0, 0.045f, 0), new(0.11f, 0.11f, 0.134f), 0, 12)
                    .Ellipsoid(new(0, 0.05f, 0.12f), new(0.08f, 0.01f, 0.08f))
            );
    }

    /// <summary>
    /// The hair beside the face is described once, at positive x, and OnBothCheeks is given that
    /// single limb to use for the two sides.
    /// </summary>
    static void Commuter(Figure figure, Passerby.Palette look)
    {
        figure
            .Trunk((2, Shirt), (1.46, look.Top, 0.012), (0.96, look.Bottom))
            .Strip(Shirt, (0, 1.48, 0.045), (0, 1.33, 0.01))
            .Arms((2, look.Top, 0.012), (0.92, Dark))
            .Hands(Dark, 0.9f)
            .Legs((2, look.Bottom, 0.012))
            .Shoes(Sole, Sole, 0.88f)
            .Face(Dark, look.Hair)
            .Crown(look.Hair, 0.014f, 18)
            .OnBothCheeks(mesh =>
                mesh.Paint(look.Hair).Limb(new(0.07f, 0.06f, 0.02f), new(0.085f, -0.09f, -0.01f), 0.035f, 0.03f)
            );
    }

    /// <summary>
    /// The strip has the same 0.09 at both ends, which makes a straight patch from 1.2 down to 1.08
    /// instead of the tapering neckline that Student has.
    /// </summary>
    static void Teen(Figure figure, Passerby.Palette look)
    {
        figure
            .Trunk((2, look.Top, 0.02), (0.93, look.Bottom))
            .Strip(look.Top.Shaded(0.8f), (0, 1.2, 0.09), (0, 1.08, 0.09))
            .Collar(look.Top.Shaded(0.9f), 0.075f, 0.028f)
            .Arms((2, look.Top, 0.02), (0.9, Pale))
            .Hands(Pale, 0.95f)
            .Legs((2, look.Bottom, 0.02))
            .Shoes(Shirt, Color.Hex(0x7A7A7A), 1.05f)
            .Face(Pale, look.Hair)
            .Crown(look.Hair, 0.012f, 20);
    }

    /// <summary>
    /// The trunk below 0.95 and the legs down to 0.5 share look.Bottom and nearly the same flare,
    /// 0.05 and 0.06, so they form one skirt. Under it the legs are the skin tone, slightly
    /// darkened.
    /// </summary>
    static void Elder(Figure figure, Passerby.Palette look)
    {
        figure
            .Trunk((2, look.Top, 0.018), (0.95, look.Bottom, 0.05))
            .Collar(Shirt, 0.062f, 0.016f)
            .Arms((2, look.Top, 0.016), (0.9, Olive))
            .Hands(Olive, 0.9f)
            .Legs((2, look.Bottom, 0.06), (0.5, Olive.Shaded(0.9f)))
            .Shoes(Dark, Sole, 0.88f)
            .Face(Olive, look.Hair)
            .Crown(look.Hair, 0.016f, 30)
            .OnHead(mesh => mesh.Paint(look.Hair).Ellipsoid(new(0, 0.02f, -0.12f), new(0.06f, 0.055f, 0.045f)));
    }
}
