namespace Tarvisk.Content;

/// <summary>The enemies with a power: each one's kit gives the power away before it is used.</summary>
public static partial class Bodies
{
    /// <summary>An olive vest of pouches and a steel helmet.</summary>
    public static readonly Body Grenadier = new(
        nameof(Grenadier),
        new(Height: 1, Shoulders: 1.1f, Chest: 1.1f, Waist: 1.1f, Arms: 1.05f),
        figure =>
            Worker(figure, Color.Hex(0x5C6B3A), Color.Hex(0x3A4526), Color.Hex(0x4A4A40), Tanned)
                .Strip(Color.Hex(0x2E3520), (-0.09, 1.3, 0.03), (-0.09, 1.05, 0.03))
                .Strip(Color.Hex(0x2E3520), (0.09, 1.3, 0.03), (0.09, 1.05, 0.03))
                .OnHead(mesh =>
                    mesh.Paint(Color.Hex(0x4F5A36), gloss: 0.4f)
                        .Dome(new(0, 0.045f, 0), new(0.13f, 0.12f, 0.14f), -6, 12)
                ),
        Stance.Thug
    );

    /// <summary>A lab coat gone green and a glowing gas mask.</summary>
    public static readonly Body Poisoner = new(
        nameof(Poisoner),
        new(Height: 0.97f, Shoulders: 0.92f, Chest: 0.9f, Waist: 0.9f, Arms: 0.95f, Legs: 1.02f),
        figure =>
            Worker(figure, Color.Hex(0xC9D8B8), Color.Hex(0x7FA060), Color.Hex(0x34403A), Pale)
                .Visor(Color.Hex(0x8CF060), 0.05f, glow: 0.8f)
                .OnHead(mesh => mesh.Paint(Soot).Cylinder(new(0, -0.06f, 0.1f), new(0, -0.09f, 0.17f), 0.035f, 8)),
        Stance.Thug
    );

    /// <summary>An orange heat suit, with a black visor against the flash.</summary>
    public static readonly Body Flamer = new(
        nameof(Flamer),
        new(Height: 1.02f, Shoulders: 1.08f, Chest: 1.08f, Waist: 1.1f, Legs: 1.02f),
        figure =>
            Worker(figure, Color.Hex(0xE0702A), Color.Hex(0xA8461A), Color.Hex(0xB85A22), Tanned)
                .Crown(Color.Hex(0xC0C4C8), puff: 0.012f, gloss: 0.6f)
                .Visor(Soot, 0.06f, glow: 0.1f),
        Stance.Rifle
    );

    /// <summary>Long-legged, in red, with a sweatband and springs on the shoes.</summary>
    public static readonly Body Leaper = new(
        nameof(Leaper),
        new(Height: 1.04f, Shoulders: 0.95f, Chest: 0.92f, Waist: 0.88f, Arms: 1.02f, Legs: 1.12f),
        figure =>
            Worker(figure, Color.Hex(0xC8323A), Chalk, Color.Hex(0x2A2A34), Brown)
                .HeadBand(Chalk, 0.07f, 0.035f, 0.012f)
                .Shoes(Chalk, Color.Hex(0xF2BE3C), 1.15f),
        Stance.Thug
    );

    /// <summary>A huge slab in a leather apron, head down, horns on the helmet.</summary>
    public static readonly Body Charger = new(
        nameof(Charger),
        new(Height: 1.06f, Shoulders: 1.32f, Chest: 1.3f, Waist: 1.25f, Hips: 1.1f, Arms: 1.2f, Legs: 1.08f),
        figure =>
            Worker(figure, Color.Hex(0x6A3A22), Leather, Color.Hex(0x3A3430), Dark)
                .OnHead(mesh =>
                    mesh.Paint(Color.Hex(0x55504A), gloss: 0.5f)
                        .Dome(new(0, 0.05f, 0), new(0.12f, 0.11f, 0.13f), 0, 12)
                        .Paint(Chalk)
                        .Cone(new(0.1f, 0.1f, 0.02f), new(0.2f, 0.2f, 0.07f), 0.03f)
                        .Cone(new(-0.1f, 0.1f, 0.02f), new(-0.2f, 0.2f, 0.07f), 0.03f)
                ),
        Stance.Thug
    );

    /// <summary>Bald and broad, in a vest, with iron bands on both fists.</summary>
    public static readonly Body Slammer = new(
        nameof(Slammer),
        new(Height: 1.08f, Shoulders: 1.35f, Chest: 1.28f, Waist: 1.3f, Hips: 1.12f, Arms: 1.28f, Legs: 1.05f),
        figure =>
            Worker(figure, Color.Hex(0x2F3B52), Color.Hex(0x1E2636), Color.Hex(0x2E2E34), Tanned)
                .Hands(Color.Hex(0x8A8C90), 1.3f)
                .Crown(Tanned, gloss: 0.5f),
        Stance.Thug
    );

    /// <summary>A high-visibility vest over the charge he carries, and a hard hat.</summary>
    public static readonly Body Sapper = new(
        nameof(Sapper),
        new(Height: 0.96f, Shoulders: 1, Chest: 1.05f, Waist: 1.05f),
        figure =>
            Worker(figure, Color.Hex(0xE8E030), Color.Hex(0xF07A20), Color.Hex(0x40403C), Pale)
                .Strip(Color.Hex(0xB02A20), (0, 1.3, 0.07), (0, 1.1, 0.07))
                .OnHead(mesh =>
                    mesh.Paint(Color.Hex(0xF2BE3C), gloss: 0.5f)
                        .Dome(new(0, 0.06f, 0), new(0.12f, 0.1f, 0.13f), 0, 12)
                        .Cylinder(new(0, 0.06f, 0), new(0, 0.07f, 0), 0.15f, 12)
                ),
        Stance.Thug
    );

    /// <summary>A violet hooded coat, and eyes that glow out of the hood.</summary>
    public static readonly Body Blinker = new(
        nameof(Blinker),
        new(Height: 1.01f, Shoulders: 0.95f, Chest: 0.94f, Waist: 0.92f, Legs: 1.05f),
        figure =>
            Worker(figure, Color.Hex(0x5A2E8C), Color.Hex(0x3A1C60), Color.Hex(0x24202C), Pale)
                .Crown(Color.Hex(0x4A2478), puff: 0.02f, tilt: 10)
                .Visor(Color.Hex(0xD0A8FF), 0.03f, glow: 1),
        Stance.Thug
    );

    static IReadOnlyList<Body> PowerUsers => [Grenadier, Poisoner, Flamer, Leaper, Charger, Slammer, Sapper, Blinker];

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
