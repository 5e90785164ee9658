namespace Tarvisk.Content;

/// <summary>The crowd's looks: plain cuts and muted colours, so that heroes and gangs still stand out among them.</summary>
public static class Passersby
{
    static Color Pale => Color.Hex(0xEBC4A6);
    static Color Olive => Color.Hex(0xC99A72);
    static Color Brown => Color.Hex(0x96663F);
    static Color Dark => Color.Hex(0x6A4530);
    static Color Shirt => Color.Hex(0xE2DFD6);
    static Color Sole => Color.Hex(0x2A2826);

    public static IReadOnlyList<Passerby> All { get; } =
    [
        new("Clerk", new(Shoulders: 1.02f), false, 1.4f, Clerk),
        new("Student", new(0.96f, 0.86f, 0.88f, 0.74f, 1, 0.8f, 0.94f, 0.96f, 0.03f), true, 1.3f, Student),
        new("Pensioner", new(0.95f, 1, 1.08f, 1.18f, 1.05f), false, 0.95f, Pensioner),
        new("Shopper", new(0.98f, 0.88f, 0.94f, 0.84f, 1.06f, 0.82f, 0.95f, 0.96f, 0.036f), true, 1.15f, Shopper),
        new("Builder", new(1.03f, 1.12f, 1.1f, 1.08f, 1.02f, 1.05f), false, 1.3f, Builder),
        new("Commuter", new(1.0f, 0.86f, 0.88f, 0.72f, 0.98f, 0.8f, 0.98f, 0.95f, 0.028f), true, 1.55f, Commuter),
        new("Teen", new(0.97f, 0.92f, 0.9f, 0.9f, 0.95f, 0.92f), false, 1.6f, Teen),
        new("Elder", new(0.94f, 0.86f, 0.96f, 0.92f, 1.1f, 0.82f, 0.92f, 0.96f, 0.03f), true, 0.9f, Elder),
    ];

    static void Clerk(Figure figure)
    {
        Color suit = Color.Hex(0x4E535A),
            tie = Color.Hex(0x6B3A3A);
        figure
            .Trunk((2, Shirt), (1.44, suit, 0.014), (0.94, suit.Shaded(0.8f)))
            .Strip(Shirt, (0, 1.48, 0.05), (0, 1.3, 0.012))
            .Strip(tie, (0, 1.46, 0.016), (0, 1.16, 0.018))
            .Arms((2, suit, 0.012), (0.92, Pale))
            .Hands(Pale)
            .Legs((2, suit.Shaded(0.8f), 0.012))
            .Shoes(Sole, Sole)
            .Face(Pale, Dark)
            .Crown(Dark, -0.006f, 40);
    }

    static void Student(Figure figure)
    {
        Color cardigan = Color.Hex(0x6F7E62),
            denim = Color.Hex(0x55617A),
            hair = Color.Hex(0x4A3326);
        figure
            .Trunk((2, cardigan, 0.012), (0.96, denim))
            .Strip(Shirt, (0, 1.47, 0.04), (0, 1.32, 0.01))
            .Arms((2, cardigan, 0.014), (0.94, Olive))
            .Hands(Olive, 0.9f)
            .Legs((2, denim, 0.008))
            .Shoes(Shirt, Sole, 0.9f)
            .Face(Olive, hair)
            .Crown(hair, 0.006f, 28)
            .OnHead(mesh =>
                mesh.Paint(hair)
                    .Limb(new(0, 0.06f, -0.1f), new(0, -0.12f, -0.14f), 0.045f, 0.028f)
                    .Ellipsoid(new(0, -0.15f, -0.14f), new(0.03f, 0.04f, 0.03f))
            );
    }

    static void Pensioner(Figure figure)
    {
        Color coat = Color.Hex(0xA08C6E),
            trousers = Color.Hex(0x5A564E),
            grey = Color.Hex(0xBDBAB4);
        figure
            .Trunk((2, coat, 0.02), (0.86, coat.Shaded(0.9f), 0.03))
            .Collar(coat.Shaded(0.85f), 0.07f, 0.022f)
            .Arms((2, coat, 0.018), (0.9, Pale))
            .Hands(Pale)
            .Legs((2, trousers, 0.014))
            .Shoes(Dark, Sole)
            .Face(Pale, grey)
            .Crown(grey, -0.01f, 60)
            .Beard(grey);
    }

    static void Shopper(Figure figure)
    {
        Color coat = Color.Hex(0x8E5A48),
            tights = Color.Hex(0x3A3538),
            hair = Color.Hex(0x6C4A2E);
        figure
            .Trunk((2, coat, 0.016), (0.8, coat.Shaded(0.85f), 0.05))
            .Arms((2, coat, 0.014), (0.93, Brown))
            .Hands(Brown, 0.9f)
            .Legs((2, coat.Shaded(0.85f), 0.05), (0.6, tights))
            .Shoes(Sole, Sole, 0.88f)
            .Face(Brown, Dark)
            .Crown(hair, 0.01f, 26)
            .OnHead(mesh => mesh.Paint(hair).Ellipsoid(new(0, 0.1f, -0.1f), new(0.055f, 0.05f, 0.05f)));
    }

    static void Builder(Figure figure)
    {
        Color jacket = Color.Hex(0x394A63),
            trousers = Color.Hex(0x5E6148),
            cap = Color.Hex(0x7A6A4A);
        figure
            .Trunk((2, jacket, 0.016), (0.95, trousers))
            .Strip(Color.Hex(0x8A8F96), (0, 1.48, 0.012), (0, 1.0, 0.012))
            .Arms((2, jacket, 0.016), (0.92, Olive))
            .Hands(Olive, 1.08f)
            .Legs((2, trousers, 0.02))
            .Shoes(Color.Hex(0x5C4632), Sole, 1.1f)
            .Face(Olive, Dark)
            .OnHead(mesh =>
                mesh.Paint(cap)
                    .Dome(new(0, 0.045f, 0), new(0.11f, 0.11f, 0.134f), 0, 12)
                    .Ellipsoid(new(0, 0.05f, 0.12f), new(0.08f, 0.01f, 0.08f))
            );
    }

    static void Commuter(Figure figure)
    {
        Color blazer = Color.Hex(0x2F3A52),
            trousers = Color.Hex(0x6E6E70),
            hair = Color.Hex(0x231C1A);
        figure
            .Trunk((2, Shirt), (1.46, blazer, 0.012), (0.96, trousers))
            .Strip(Shirt, (0, 1.48, 0.045), (0, 1.33, 0.01))
            .Arms((2, blazer, 0.012), (0.92, Dark))
            .Hands(Dark, 0.9f)
            .Legs((2, trousers, 0.012))
            .Shoes(Sole, Sole, 0.88f)
            .Face(Dark, hair)
            .Crown(hair, 0.014f, 18)
            .OnBothCheeks(mesh =>
                mesh.Paint(hair).Limb(new(0.07f, 0.06f, 0.02f), new(0.085f, -0.09f, -0.01f), 0.035f, 0.03f)
            );
    }

    static void Teen(Figure figure)
    {
        Color hoodie = Color.Hex(0x6A4148),
            trousers = Color.Hex(0x4C4C50),
            hair = Color.Hex(0x3A2A1E);
        figure
            .Trunk((2, hoodie, 0.02), (0.93, trousers))
            .Strip(hoodie.Shaded(0.8f), (0, 1.2, 0.09), (0, 1.08, 0.09))
            .Collar(hoodie.Shaded(0.9f), 0.075f, 0.028f)
            .Arms((2, hoodie, 0.02), (0.9, Pale))
            .Hands(Pale, 0.95f)
            .Legs((2, trousers, 0.02))
            .Shoes(Shirt, Color.Hex(0x7A7A7A), 1.05f)
            .Face(Pale, hair)
            .Crown(hair, 0.012f, 20);
    }

    static void Elder(Figure figure)
    {
        Color cardigan = Color.Hex(0x8A8298),
            skirt = Color.Hex(0x5E5346),
            white = Color.Hex(0xDCD8D2);
        figure
            .Trunk((2, cardigan, 0.018), (0.95, skirt, 0.05))
            .Collar(Shirt, 0.062f, 0.016f)
            .Arms((2, cardigan, 0.016), (0.9, Olive))
            .Hands(Olive, 0.9f)
            .Legs((2, skirt, 0.06), (0.5, Olive.Shaded(0.9f)))
            .Shoes(Dark, Sole, 0.88f)
            .Face(Olive, white)
            .Crown(white, 0.016f, 30)
            .OnHead(mesh => mesh.Paint(white).Ellipsoid(new(0, 0.02f, -0.12f), new(0.06f, 0.055f, 0.045f)));
    }
}
