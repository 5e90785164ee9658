/*
 * Declares the gang's chief as a body and models him. The field holds only his proportions, his
 * stance and a reference to DressBoss, which runs once, when the body's model is first needed.
 * DressBoss is one chain of calls on a single figure, working through trunk, limbs and head. He
 * has no weapon, so the body falls back to the Baton stance for when he is armed.
 */
namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>The gang's chief: a head and a half above his men, in a fur-collared coat and gold gauntlets.</summary>
    public static readonly Body BossGang = new(
        nameof(BossGang),
        new(
            Height: 1.36f,
            Shoulders: 1.45f,
            Chest: 1.5f,
            Waist: 1.35f,
            Hips: 1.15f,
            Arms: 1.7f,
            Legs: 1.22f,
            Head: 0.86f
        ),
        DressBoss,
        Stance.Thug
    );

    static void DressBoss(Figure figure)
    {
        Color coat = Color.Hex(0x8E1C3C),
            fur = Color.Hex(0xE9DFCC);
        // Bands are listed from the top down, each lasting until the next begins: coat from 2,
        // which is above his shoulders, down to 1.08, then a belt to 1 that stands out by 0.02,
        // then plain trousers. The gold strip from 1.078 to 1.002 is the buckle and lies just
        // inside the belt, so move the two together.
        figure
            .Trunk((2, coat, 0.012), (1.08, Soot, 0.02), (1, Soot))
            .Strip(Tanned, (0, 1.5, 0.13), (0, 1.39, 0.15), (0, 1.2, 0.01))
            .Strip(Gold, (0, 1.078, 0.08), (0, 1.002, 0.08))
            .On(HumanBone.UpperChest, mesh =>
            {
                // The tilt of 52 degrees lasts only for this using block, so the chain and its
                // medallion lean against the chest while the fur below is placed upright.
                using (mesh.Paint(Gold, gloss: 0.9f).At(new(0, 0.11f, 0.14f), Quaternion.Euler(52, 0, 0)))
                    mesh.Torus(Vector3.Zero, 0.115f, 0.014f)
                        .Cylinder(new(0, -0.01f, 0.14f), new(0, 0.018f, 0.14f), 0.042f, 8);
                // Faceting stays on in the builder until it is switched off, hence the closing
                // call. The second limb starts where the first ends, at 0.19 across and 0.17 up,
                // so that the collar has no gap at the shoulder.
                mesh.Paint(fur)
                    .Faceted()
                    .BothSides(_ =>
                        mesh.Limb(new(0.04f, 0.22f, -0.11f), new(0.19f, 0.17f, -0.02f), 0.085f, 0.09f, 6)
                            .Limb(new(0.19f, 0.17f, 0.02f), new(0.17f, 0.02f, 0.18f), 0.085f, 0.045f, 6)
                    )
                    .Faceted(false);
            })
            .Trailing(
                HumanBone.Hips,
                new(0, 1.04f, -0.13f),
                0.18f,
                0.5f,
                (0.19, 0.04, coat),
                (0.24, 0.03, coat),
                (0.26, 0.022, coat),
                (0.27, 0.014, coat)
            )
            .Arms((2, coat, 0.008), (1.36, Tanned), (1.06, Gold, 0.012), (1.02, Soot, 0.008), (0.94, Gold, 0.016))
            .Hands(Gold, 1.2f)
            .Legs((2, Soot, 0.01), (0.36, Gold, 0.018), (0.33, Leather, 0.014))
            .Shoes(Leather, Gold, 1.1f)
            .Head(Tanned)
            .NoseAndMouth(Tanned, Soot)
            .Ears(Tanned)
            .Beard(Soot, 0.04f)
            .Visor(Soot, 0.045f)
            .Crown(Soot, 0.002f, 36)
            .OnHead(mesh =>
                mesh.Paint(Gold)
                    .Cylinder(new(0, 0.11f, -0.04f), new(0, 0.15f, -0.055f), 0.026f, 6)
                    .Paint(Soot)
                    .Sphere(new(0, 0.18f, -0.065f), 0.045f, 7)
            );
    }
}
