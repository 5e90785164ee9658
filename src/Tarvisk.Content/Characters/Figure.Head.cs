namespace Tarvisk.Content;

// Everything here is measured from the middle of the skull, level with the eyes: the crown is at 0.12, the chin at -0.135
// and the face at z 0.1.
public sealed partial class Figure
{
    static readonly Color Ink = Color.Hex(0x1B1620);

    static readonly Profile Skull = new(
        _ => (int)HumanBone.Head,
        (0.12f, 0.02f, 0.025f, -0.005f),
        (0.098f, 0.064f, 0.076f, -0.005f),
        (0.05f, 0.088f, 0.102f, -0.002f),
        (-0.01f, 0.089f, 0.103f, 0),
        (-0.07f, 0.079f, 0.09f, 0.01f),
        (-0.115f, 0.058f, 0.064f, 0.028f),
        (-0.135f, 0.032f, 0.03f, 0.052f)
    );

    /// <summary>The neck and the skull, whose bands may be a mask.</summary>
    public Figure Head(Color neck, params Band[] bands)
    {
        var girth = 0.05f * MathF.Max(0.85f, physique.Chest);
        Mesh.Paint(neck)
            .Loft([
                new(new(0, 1.48f, -0.006f), girth * 1.15f) { Bones = (int)HumanBone.UpperChest },
                new(new(0, 1.55f, 0), girth) { Bones = (int)HumanBone.Neck },
                new(new(0, 1.65f, 0), girth) { Bones = (int)HumanBone.Head },
            ]);
        return OnHead(mesh => Skull.Dress(mesh, bands.Length > 0 ? bands : [(Top, neck)], 12));
    }

    public Figure OnHead(Action<MeshBuilder> draw)
    {
        var size = 1.12f * physique.Head;
        using (Mesh.Bone((int)HumanBone.Head).At(new(0, 1.535f + 0.135f * size, 0.01f), scale: Vector3.One * size))
            draw(Mesh);
        return this;
    }

    /// <summary>Draws on the right of the head and mirrors it to the left.</summary>
    public Figure OnBothCheeks(Action<MeshBuilder> draw) => OnHead(mesh => mesh.BothSides(_ => draw(mesh)));

    /// <summary>Eyes, brows, nose, mouth and ears on a bare head.</summary>
    public Figure Face(Color skin, Color brows) =>
        Head(skin).Eyes(brows).NoseAndMouth(skin, skin.Shaded(0.45f)).Ears(skin);

    /// <param name="brows">Their colour.</param>
    /// <param name="scowl">How far their inner ends drop.</param>
    /// <param name="lift">How far the eyes stand out, to show through a mask.</param>
    public Figure Eyes(Color brows, float scowl = 0.014f, float lift = 0) =>
        OnBothCheeks(mesh =>
            mesh.Paint(Color.White, glow: 0.15f)
                .Ellipsoid(new(0.037f, -0.002f, 0.087f + lift), new(0.021f, 0.013f, 0.011f), 6)
                .Paint(Ink)
                .Ellipsoid(new(0.035f, -0.001f, 0.094f + lift), new(0.01f, 0.012f, 0.007f), 6)
                .Paint(brows)
                .Beam(new(0.012f, 0.028f - scowl, 0.1f + lift), new(0.064f, 0.028f, 0.078f + lift), 0.014f, 0.013f)
        );

    public Figure NoseAndMouth(Color skin, Color lips) =>
        OnHead(mesh =>
            mesh.Paint(skin.Shaded(0.93f))
                .Loft(
                    [
                        new(new(0, 0.005f, 0.094f), 0.007f),
                        new(new(0, -0.04f, 0.104f), 0.017f, 0.02f),
                        new(new(0, -0.05f, 0.099f), 0.012f),
                    ],
                    6
                )
                .Paint(lips)
                .Ellipsoid(new(0, -0.078f, 0.093f), new(0.027f, 0.006f, 0.008f), 6)
        );

    public Figure Ears(Color skin) =>
        OnBothCheeks(mesh =>
            mesh.Paint(skin.Shaded(0.93f)).Ellipsoid(new(0.089f, -0.015f, -0.005f), new(0.012f, 0.027f, 0.018f), 6)
        );

    /// <summary>A cap over the skull, from the forehead back to the nape: hair, a hat's crown, a helmet.</summary>
    public Figure Crown(Color color, float puff = 0, float tilt = 32, float gloss = 0) =>
        OnHead(mesh =>
        {
            using (mesh.Paint(color, gloss: gloss).At(new(0, 0.008f, -0.006f), Quaternion.Euler(-tilt, 0, 0)))
                mesh.Dome(Vector3.Zero, new Vector3(0.103f, 0.137f, 0.126f) + Vector3.One * puff, -4, 12);
        });

    /// <summary>A band right round the head.</summary>
    public Figure HeadBand(Color color, float top, float bottom, float loose) =>
        OnHead(mesh => mesh.Paint(color).Loft([Skull.RingAt(top, loose), Skull.RingAt(bottom, loose)], 12));

    /// <summary>A curved lens across the eyes.</summary>
    public Figure Visor(Color color, float height, float glow = 0, float y = 0) =>
        OnHead(mesh =>
            mesh.Paint(color, glow, gloss: 0.8f)
                .Loft(
                    [
                        new(new(0, y + height / 2, 0.03f), 0.092f, 0.088f),
                        new(new(0, y, 0.032f), 0.094f, 0.092f),
                        new(new(0, y - height / 2, 0.04f), 0.076f, 0.082f),
                    ],
                    12
                )
        );

    public Figure Beard(Color color, float length = 0) =>
        OnHead(mesh =>
            mesh.Paint(color)
                .Loft(
                    [
                        new(new(0, -0.045f, 0.012f), 0.09f, 0.078f),
                        new(new(0, -0.095f, 0.032f), 0.08f, 0.078f),
                        new(new(0, -0.15f - length, 0.07f), 0.04f, 0.036f),
                    ],
                    10
                )
                .Beam(new(-0.036f, -0.06f, 0.104f), new(0.036f, -0.06f, 0.104f), 0.02f, 0.016f)
        );

    /// <summary>A roll of cloth or fur round the neck.</summary>
    public Figure Collar(Color color, float radius, float thickness) => On(HumanBone.UpperChest, mesh =>
        {
            using (mesh.Paint(color).At(new(0, 0.19f, 0), Quaternion.Euler(14, 0, 0)))
                mesh.Torus(Vector3.Zero, radius, thickness, 10);
        });
}
