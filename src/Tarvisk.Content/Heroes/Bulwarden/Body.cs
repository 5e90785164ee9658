/*
 * Builds Bulwarden's body from his proportions, the stance kept with his moves and a method that
 * dresses the figure in armour. DressBulwarden is passed as a delegate and runs when the body's
 * owner calls it. Helm, hammer and shoulder plates are drawn into the meshes of their bones, while
 * the shield is carried as a separate object.
 */
namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>A broad knight in bronze and forest green: crested helm, six-sided shield on the left arm, hammer in the right.</summary>
    public static readonly Body Bulwarden = new(
        nameof(Bulwarden),
        new(
            Height: 1.03f,
            Shoulders: 1.14f,
            Chest: 1.1f,
            Waist: 1.02f,
            Hips: 1.02f,
            Arms: 1.08f,
            Legs: 1.02f,
            Head: 0.98f
        ),
        DressBulwarden,
        BulwardenMoves.Stance
    );

    static void DressBulwarden(Figure figure)
    {
        // The bronze, gold and green repeat across armour, helm and hammer, so a change here
        // recolours them together.
        Color bronze = Color.Hex(0xB07A34),
            green = Color.Hex(0x2F6A3A),
            gold = Color.Hex(0xE8C070),
            deep = Color.Hex(0x1E4326),
            leather = Color.Hex(0x5A3A22);
        // Bands run from the top down: on the trunk, gold starts at 1.06 and gives way to deep
        // green at 1.01, which leaves a belt 0.05 high. Each Paint holds until the next, so shapes
        // must stay behind their colour. The hammer's shaft ends at 0.26, inside a head that is
        // centred on 0.3 and 0.13 deep and so begins at 0.235; a shorter shaft would leave a gap.
        // The gold band around the head measures 0.14 against 0.13, so it stands 0.005 proud on
        // each side and its faces do not flicker against the bronze.
        figure
            .Trunk((2, bronze, 0.022), (1.2, green, 0.016), (1.06, gold, 0.02), (1.01, deep, 0.012))
            .Strip(gold, (0, 1.5, 0.05), (0, 1.3, 0.02), (0, 1.22, 0.01))
            .Arms((2, bronze, 0.03), (1.3, green, 0.01), (1.16, bronze, 0.022), (0.95, leather, 0.008))
            .Hands(leather, 1.12f)
            .Legs((2, green, 0.014), (0.62, bronze, 0.024), (0.42, green, 0.012))
            .Shoes(leather, Soot, 1.1f)
            .Head(bronze, (2, bronze, 0.01), (0.03, Tanned), (-0.05, bronze, 0.012))
            .Eyes(Soot, 0.016f)
            .NoseAndMouth(Tanned, Color.Hex(0x8A4A3A))
            .Beard(Color.Hex(0x6A4428), 0.02f)
            .OnHead(mesh =>
                mesh.Paint(bronze, gloss: 0.7f)
                    .Dome(new(0, 0.03f, 0), new(0.128f, 0.13f, 0.14f), 0, 14)
                    .Paint(gold, gloss: 0.8f)
                    .Box(new(0, 0.02f, 0.128f), new(0.03f, 0.12f, 0.02f))
                    .Paint(green)
                    .Prism(
                        new(0, 0.13f, -0.01f),
                        0.03f,
                        new Vector2(0.16f, 0.02f),
                        new Vector2(0.1f, 0.1f),
                        new Vector2(0, 0.12f),
                        new Vector2(-0.14f, 0.07f),
                        new Vector2(-0.24f, -0.06f),
                        new Vector2(-0.16f, 0.0f)
                    )
            )
            .Collar(gold, 0.1f, 0.04f)
            // The shield rides on the outside of the left forearm, where the throws take it from; it is an object of
            // its own, so that it can leave the arm while a thrown one flies.
            .Carry(
                Shields.HeldName,
                HumanBone.LeftLowerArm,
                new(-0.09f, -0.12f, 0.02f),
                Quaternion.Euler(0, 90, 0),
                Shields.Mesh
            )
            .On(HumanBone.RightHand, mesh =>
                mesh.Paint(leather)
                    .Cylinder(new(0, -0.06f, -0.08f), new(0, -0.06f, 0.26f), 0.024f, 8)
                    .Paint(bronze, gloss: 0.8f)
                    .BevelledBox(new(0, -0.06f, 0.3f), new(0.26f, 0.13f, 0.13f), 0.025f)
                    .Paint(gold, glow: 0.3f)
                    .Box(new(0, -0.06f, 0.3f), new(0.06f, 0.14f, 0.14f))
            )
            .Pair(HumanBone.RightUpperArm, mesh =>
                mesh.Paint(bronze, gloss: 0.7f).Dome(new(0.02f, 0.02f, 0), new(0.11f, 0.09f, 0.11f), 0, 10)
            );
    }
}
