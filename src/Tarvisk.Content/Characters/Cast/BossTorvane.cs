namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>
    /// The harbour's salvage king: wider than the gang's boss and lower-slung, in a sea-green oilskin with a brass
    /// diving helmet, an anchor chain across his chest and rubber boots to the knee.
    /// </summary>
    public static readonly Body BossTorvane = new(
        nameof(BossTorvane),
        new(
            Height: 1.38f,
            Shoulders: 1.62f,
            Chest: 1.62f,
            Waist: 1.6f,
            Hips: 1.3f,
            Arms: 1.8f,
            Legs: 1.1f,
            Head: 0.84f
        ),
        DressTorvane,
        Stance.Thug
    );

    static void DressTorvane(Figure figure)
    {
        Color oilskin = Color.Hex(0x1F6F6A),
            deep = Color.Hex(0x12403D),
            brass = Color.Hex(0xC8963A),
            rubber = Color.Hex(0x1C2424),
            rope = Color.Hex(0xB9A46C);
        figure
            .Trunk((2, oilskin, 0.02), (1.1, deep, 0.03), (1, rubber, 0.01))
            .Strip(rope, (-0.2, 1.46, 0.03), (0, 1.24, 0.03), (0.2, 1.02, 0.03))
            .Strip(brass, (0, 1.09, 0.1), (0, 1.04, 0.1))
            .On(HumanBone.UpperChest, mesh =>
            {
                // The chain falls from his left shoulder to his right hip, link after link.
                mesh.Paint(Color.Hex(0x7A8084), gloss: 0.7f);
                for (var link = 0; link < 5; link++)
                {
                    var at = new Vector3(0.17f - 0.085f * link, 0.12f - 0.08f * link, 0.16f);
                    using (mesh.At(at, Quaternion.Euler(0, 90 * (link % 2), 40)))
                        mesh.Torus(Vector3.Zero, 0.038f, 0.012f, 8, 5);
                }
                using (mesh.Paint(brass, gloss: 0.8f).At(new(0, 0.2f, -0.02f), Quaternion.Euler(10, 0, 0)))
                    mesh.Torus(Vector3.Zero, 0.15f, 0.04f, 12, 6);
            })
            .Arms((2, oilskin, 0.02), (1.2, deep, 0.02), (0.98, brass, 0.02), (0.94, rubber, 0.015))
            .Hands(rubber, 1.3f)
            .Legs((2, deep, 0.02), (0.62, rubber, 0.03))
            .Shoes(rubber, brass, 1.2f)
            .Head(Brown)
            .NoseAndMouth(Brown, Soot)
            .Beard(Color.Hex(0x8A8A80), 0.03f)
            .OnHead(mesh =>
            {
                // The helmet is open at the front; its rim and porthole frame show his face.
                mesh.Paint(brass, gloss: 0.9f)
                    .Dome(new(0, 0.04f, -0.01f), new(0.15f, 0.16f, 0.15f), -10, 12)
                    .Torus(new(0, 0.01f, 0.12f), 0.085f, 0.02f, 12, 6);
                mesh.Paint(Color.Hex(0x7FE0D0), glow: 0.6f, gloss: 0.9f)
                    .Sphere(new(0.13f, 0.05f, 0.02f), 0.03f, 6)
                    .Sphere(new(-0.13f, 0.05f, 0.02f), 0.03f, 6);
                mesh.Paint(brass).Cylinder(new(0, 0.19f, -0.02f), new(0, 0.23f, -0.03f), 0.03f, 6);
            });
    }
}
