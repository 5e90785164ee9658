/*
 * Builds a skinned body through chained calls that add geometry to one shared MeshBuilder and
 * return the figure. The constructor turns the physique into a trunk outline, and limbs get theirs
 * when dressed; Profile interpolates rings from these. Heights count from the ground in the rest
 * pose, but shapes given to On and Pair are measured from a joint. Call Trunk before the strip
 * methods, which read the bands it stores to find the cloth's surface. Trailing numbers its bones
 * after the skeleton's, in call order. Carried meshes and webbing stay out of the shared mesh.
 */
using R3;

namespace Tarvisk.Content;

/// <summary>
/// Models one body as a single skinned mesh, standing at rest. The trunk and limbs are dressed in <see cref="Band"/>s from
/// the top down, at these heights: shoulders 1.44, elbows 1.15, waist 1.03, wrists 0.88, knees 0.51, ankles 0.09.
/// </summary>
public sealed partial class Figure
{
    /// <summary>
    /// Above the trunk's highest section at 1.53, so a band starting here is found by BandAt for
    /// any height on the trunk.
    /// </summary>
    const int Top = 2;

    readonly Physique physique;
    readonly Profile trunk;
    readonly List<Trailer> trailers = [];
    readonly List<Held> held = [];
    /// <summary>
    /// Counts the strips laid so far; each one lies slightly further out than the last.
    /// </summary>
    int strips;
    /// <summary>
    /// The bands last given to Trunk, kept so that strips can clear their looseness. Until then
    /// strips lie against the bare outline, as this band has no looseness.
    /// </summary>
    Band[] trunkBands = [(Top, Color.White)];

    public Figure(Physique physique)
    {
        this.physique = physique;
        // Physique makes a new skeleton at each reading, so one is kept for all the rest positions
        // used here.
        Skeleton = physique.Skeleton;
        var (shoulders, chest, waist, hips) = (physique.Shoulders, physique.Chest, physique.Waist, physique.Hips);
        // Only a waist above average pushes the belly forward: 1.5 gives 0.5 * 0.07 = 0.035 m, and
        // 1 or less gives 0.
        var belly = MathF.Max(0, waist - 1) * 0.07f;
        // Sections and bone stations must run from the top down, because lookups count the entries
        // above a height. Half the bust goes into the half depth and half into the centre's shift,
        // so the chest's front moves out by the whole bust while the back stays put. Sections
        // between two measures use their mean: at 1.2 the half width is 0.15 times the average of
        // shoulders and waist.
        trunk = new(
            y =>
                Along(
                    y,
                    (1.37f, HumanBone.UpperChest),
                    (1.25f, HumanBone.Chest),
                    (1.12f, HumanBone.Spine),
                    (0.99f, HumanBone.Hips)
                ),
            (1.53f, 0.055f * chest, 0.055f * chest, -0.008f),
            (1.505f, 0.125f * shoulders, 0.07f * chest, -0.008f),
            (1.472f, 0.222f * shoulders, 0.092f * chest, 0),
            (1.39f, 0.208f * shoulders, 0.124f * chest, 0.01f),
            (1.31f, 0.18f * shoulders, 0.127f * chest + physique.Bust / 2, 0.014f + physique.Bust / 2),
            (1.2f, 0.075f * (shoulders + waist), 0.054f * (chest + waist), 0.006f + belly * 0.7f),
            (1.1f, 0.14f * waist, 0.098f * waist, belly),
            (1.02f, 0.077f * (waist + hips), 0.053f * (waist + hips), belly * 0.6f),
            (0.95f, 0.174f * hips, 0.118f * hips, -0.012f),
            (0.88f, 0.15f * hips, 0.1f * hips, -0.008f),
            (0.84f, 0.05f, 0.06f, 0)
        );
    }

    /// <summary>A hanging chain whose bones follow the skeleton's in the mesh's list of bones.</summary>
    public sealed record Trailer(
        HumanBone Bone,
        Vector3 Anchor,
        int Links,
        float LinkLength,
        float Lightness,
        float Clearance
    );

    /// <summary>A thing worn on a bone as an object of its own, so that a skill can find it by name and hide it.</summary>
    public sealed record Held(string Name, HumanBone Bone, Vector3 Position, Quaternion Rotation, Mesh Mesh);

    public Skeleton Skeleton { get; }
    public MeshBuilder Mesh { get; } = new();
    public IReadOnlyList<Trailer> Trailers => trailers;
    public IReadOnlyList<Held> HeldParts => held;

    public Figure Trunk(params Band[] bands)
    {
        // The bands are stored as well as drawn, and must run downwards. Give at least one: BandAt
        // reads the first as its fallback, so a later strip would fail on an empty list.
        trunk.Dress(Mesh, trunkBands = bands, 12);
        return this;
    }

    public Figure Arms(params Band[] bands) => Limbs(HumanBone.LeftUpperArm, HumanBone.RightUpperArm, Arm, bands);

    public Figure Legs(params Band[] bands) => Limbs(HumanBone.LeftUpperLeg, HumanBone.RightUpperLeg, Leg, bands);

    /// <summary>Fists, knuckles down and thumbs forward.</summary>
    public Figure Hands(Color color, float size = 1) => Pair(HumanBone.RightHand, mesh =>
        {
            // The square root matches the wrist's growth in Arm: an arm girth of 1.44 scales both
            // the fist and the wrist by 1.2.
            using (mesh.At(Vector3.Zero, scale: Vector3.One * (size * MathF.Sqrt(physique.Arms))))
                mesh.Paint(color)
                    .Loft([
                        new(new(0, 0.02f, 0), 0.026f),
                        new(new(0, -0.035f, 0.004f), 0.03f, 0.047f) { Squareness = 0.3f },
                        new(new(-0.008f, -0.09f, 0.004f), 0.041f, 0.052f) { Squareness = 0.5f },
                        new(new(-0.01f, -0.118f, 0.004f), 0.03f, 0.042f) { Squareness = 0.5f },
                    ])
                    .Limb(new(-0.012f, -0.03f, 0.04f), new(-0.036f, -0.078f, 0.052f), 0.02f, 0.016f, 5);
        });

    public Figure Shoes(Color upper, Color sole, float size = 1) => Pair(HumanBone.RightFoot, mesh =>
        {
            // Keeps the underside level at 0.02 whatever the height: a section 0.115 high is
            // centred at 0.0775 and reaches 0.135.
            static LoftRing Section(float z, float height, float width) =>
                new(new(0, 0.02f + height / 2, z), width, height / 2) { Squareness = 0.45f };
            // Moves the origin from the ankle joint down to the ground, so the heights below count
            // from the floor. Leg girth widens the shoe only sideways; its length and height
            // follow size alone.
            using (mesh.At(Vector3.Down * Skeleton.AnkleHeight, scale: new(size * physique.Legs, size, size)))
                mesh.Paint(upper)
                    .Loft([
                        Section(-0.07f, 0.07f, 0.032f),
                        Section(-0.04f, 0.115f, 0.048f),
                        Section(0.04f, 0.11f, 0.05f),
                        Section(0.12f, 0.06f, 0.054f),
                        Section(0.19f, 0.036f, 0.036f),
                    ])
                    .Paint(sole)
                    .BevelledBox(new(0, 0.016f, 0.06f), new(0.108f, 0.032f, 0.275f), 0.014f);
        });

    /// <summary>A strap, zip or panel lying on the dressed trunk, along points of (x, height, half width).</summary>
    public Figure Strip(Color color, params (double X, double Y, double HalfWidth)[] path) => Strip(color, 1, path);

    /// <summary>
    /// Takes the same x as on the chest, so a positive x stays on the same side of the body.
    /// </summary>
    public Figure BackStrip(Color color, params (double X, double Y, double HalfWidth)[] path) =>
        Strip(color, -1, path);

    /// <summary>A strap over each shoulder, down to a height on both the chest and the back.</summary>
    public Figure Braces(Color color, double x, double bottom, double halfWidth)
    {
        // Four separate strips, chest and back on both sides. Near the top, an x beyond the
        // trunk's half width puts the strap on the ring's centre line, where its front and back
        // halves meet over the shoulder.
        foreach (var (side, facing) in ((int, int)[])[(1, 1), (-1, 1), (1, -1), (-1, -1)])
            Strip(
                color,
                facing,
                [(side * x, 1.512, halfWidth), (side * x, 1.472, halfWidth), (side * x, bottom, halfWidth)]
            );
        return this;
    }

    /// <summary>Wears a mesh on a bone as an object named <paramref name="name"/>, placed from its joint.</summary>
    public Figure Carry(string name, HumanBone bone, Vector3 position, Quaternion rotation, Mesh mesh)
    {
        held.Add(new(name, bone, position, rotation, mesh));
        return this;
    }

    /// <summary>Adds shapes to a bone, measured from its joint.</summary>
    public Figure On(HumanBone bone, Action<MeshBuilder> draw)
    {
        // Leaving the using block ends the joint's placement, so later calls draw in the figure's
        // own space again.
        using (Mesh.Bone((int)bone).At(Skeleton.RestPosition(bone)))
            draw(Mesh);
        return this;
    }

    /// <summary>Adds shapes to a bone on the right and, mirrored, to its twin on the left: +x is outward.</summary>
    public Figure Pair(HumanBone right, Action<MeshBuilder> draw)
    {
        Mesh.BothSides(side =>
        {
            // The left twin is three places before the right bone, which holds for the arm and leg
            // chains but not for a central bone such as the hips. Both passes use the right
            // joint's position because BothSides does the mirroring.
            using (Mesh.Bone((int)(side > 0 ? right : right - 3)).At(Skeleton.RestPosition(right)))
                draw(Mesh);
        });
        return this;
    }

    /// <summary>Something that hangs from a bone and trails in the air, as sections of (half width, half depth, colour) a link apart.</summary>
    public Figure Trailing(
        HumanBone bone,
        Vector3 anchor,
        float linkLength,
        float lightness,
        params (double Width, double Depth, Color Color)[] sections
    )
    {
        // Must be worked out before this trailer joins the list, or its own links would be counted
        // and its bone numbers would start too late.
        var first = Skeleton.BoneCount + trailers.Sum(trailer => trailer.Links);
        // Sections are the ends of links, so five sections make four links. At least two are
        // needed for a link to exist.
        var links = sections.Length - 1;
        // The anchor is a point in the figure's space, not an offset from the joint. Clearance
        // follows the girth of the part it hangs from: average hips give 0.125 + 0.02 = 0.145 m.
        trailers.Add(
            new(
                bone,
                anchor,
                links,
                linkLength,
                lightness,
                0.125f * (bone == HumanBone.Hips ? physique.Hips : physique.Chest) + 0.02f
            )
        );
        // Each ring is shared by the links that meet at it. With four links the first ring joins
        // the body bone to link 0, the second links 0 and 1, and the fifth names link 3 twice,
        // since the minimum stops it from running past the last bone.
        var rings = sections.Select(
            (section, i) =>
                new LoftRing(anchor + Vector3.Down * (linkLength * i), (float)section.Width, (float)section.Depth)
                {
                    Color = section.Color,
                    Bones = BoneWeight.Between(i == 0 ? (int)bone : first + i - 1, first + Math.Min(i, links - 1)),
                }
        );
        Mesh.Paint(sections[0].Color).Loft([.. rings]);
        return this;
    }

    /// <summary>
    /// Half depths from the top section to the hem, used when the caller gives none.
    /// </summary>
    static readonly double[] CoatDepths = [0.03, 0.028, 0.022, 0.016, 0.01];

    /// <summary>
    /// A long coat's tails from the hips, widening down through five sections a link apart: three of the cloth, then
    /// the lining and the hem. They flap in short links as the body moves.
    /// </summary>
    public Figure CoatTails(
        float top,
        float linkLength,
        double[] widths,
        Color cloth,
        Color lining,
        Color hem,
        double[]? depths = null
    )
    {
        depths ??= CoatDepths;
        // Widths are matched by position with these colours and the depths, so more than five
        // widths, or fewer depths than widths, fail with an index out of range.
        Color[] colors = [cloth, cloth, cloth, lining, hem];
        return Trailing(
            HumanBone.Hips,
            new(0, top, -0.1f),
            linkLength,
            0.6f,
            [.. widths.Select((width, i) => (width, depths[i], colors[i]))]
        );
    }

    /// <summary>The strands that bind this body when it is webbed, as a mesh of their own.</summary>
    public Mesh Webbing()
    {
        // A builder of its own keeps the strands out of the body's mesh.
        var web = new MeshBuilder().Paint(Color.Hex(0xF4FBFF), glow: 0.35f);
        // Nine hoops climb from 0.95 to 1.414, 0.036 m off the trunk. Their tilts cycle through
        // -7, 0 and 7 degrees about x and alternate between -15 and 15 about z, so that they
        // cross. A unit torus is stretched to the oval ring; the 0.2 flattens its 0.085 thickness
        // to 0.017 in height.
        for (var i = 0; i < 9; i++)
        {
            var ring = trunk.RingAt(0.95f + i * 0.058f, 0.036f);
            using (
                web.Bone(ring.Bones!.Value)
                    .At(
                        ring.Center,
                        Quaternion.Euler(i % 3 * 7 - 7, 0, i % 2 * 30 - 15),
                        new(ring.Width, 0.2f, ring.Depth)
                    )
            )
                web.Torus(Vector3.Zero, 1, 0.085f, 10, 4);
        }
        // Three hoops on each bone, 0.075, 0.15 and 0.225 below its joint, tilted 20, -20 and 20
        // degrees. The radius test relies on the arm bones being numbered before the leg bones.
        foreach (
            var bone in (HumanBone[])
                [
                    HumanBone.LeftUpperArm,
                    HumanBone.RightUpperArm,
                    HumanBone.LeftLowerArm,
                    HumanBone.RightLowerArm,
                    HumanBone.LeftUpperLeg,
                    HumanBone.RightUpperLeg,
                ]
        )
            for (var i = 1; i <= 3; i++)
                using (
                    web.Bone((int)bone)
                        .At(
                            Skeleton.RestPosition(bone) + Vector3.Down * (0.075f * i),
                            Quaternion.Euler(i % 2 * 40 - 20, 0, 0)
                        )
                )
                    web.Torus(
                        Vector3.Zero,
                        bone >= HumanBone.LeftUpperLeg ? 0.11f * physique.Legs : 0.068f * physique.Arms,
                        0.015f,
                        8,
                        4
                    );
        return web.Build();
    }

    /// <summary>
    /// The lower bone is the one numbered after the upper. Their weights blend between 1.2 and 1.1,
    /// so the elbow at 1.15 is shared equally. Shoulder cap and wrist grow with the square root of
    /// the girth, more slowly than the muscles between.
    /// </summary>
    Profile Arm(HumanBone upper)
    {
        var girth = physique.Arms;
        var joint = MathF.Sqrt(girth);
        return new(
            y => Along(y, (1.2f, upper), (1.1f, upper + 1)),
            (1.44f + 0.044f * joint, 0.02f, 0.02f, 0),
            (1.44f + 0.024f * joint, 0.05f * girth, 0.054f * girth, 0),
            (1.415f, 0.065f * girth, 0.07f * girth, 0),
            (1.35f, 0.057f * girth, 0.06f * girth, 0),
            (1.28f, 0.054f * girth, 0.062f * girth, 0.003f),
            (1.2f, 0.045f * girth, 0.047f * girth, 0),
            (1.15f, 0.043f * girth, 0.043f * girth, 0),
            (1.08f, 0.05f * girth, 0.052f * girth, 0),
            (0.96f, 0.036f * girth, 0.04f * girth, 0),
            (0.885f, 0.029f * joint, 0.033f * joint, 0)
        );
    }

    /// <summary>
    /// The top sections run up inside the trunk, which ends at 0.84, so the hip shows no gap. The
    /// knee at 0.51 lies midway between the two stations and is shared equally; negative offsets
    /// set the calf back.
    /// </summary>
    Profile Leg(HumanBone upper)
    {
        var girth = physique.Legs;
        return new(
            y => Along(y, (0.57f, upper), (0.45f, upper + 1)),
            (1, 0.03f, 0.03f, 0),
            (0.96f, 0.062f * girth, 0.074f * girth, 0),
            (0.86f, 0.088f * girth, 0.1f * girth, 0),
            (0.74f, 0.086f * girth, 0.096f * girth, 0.006f),
            (0.57f, 0.063f * girth, 0.068f * girth, 0.004f),
            (0.51f, 0.058f * girth, 0.06f * girth, 0),
            (0.45f, 0.058f * girth, 0.062f * girth, -0.004f),
            (0.37f, 0.063f * girth, 0.07f * girth, -0.012f),
            (0.2f, 0.042f * girth, 0.046f * girth, -0.004f),
            (0.08f, 0.038f * girth, 0.042f * girth, 0)
        );
    }

    Figure Limbs(HumanBone left, HumanBone right, Func<HumanBone, Profile> outline, Band[] bands)
    {
        foreach (var upper in (HumanBone[])[left, right])
        {
            var limb = outline(upper);
            var hinge = Skeleton.RestPosition(upper + 1);
            // Moves only x and z to the hinge, since the outline's heights already count from the
            // ground.
            using (Mesh.At(hinge.WithY(0)))
                limb.Dress(Mesh, bands, 8);

            // A ball in the hinge keeps a sharply bent elbow or knee from going flat.
            var band = Profile.BandAt(bands, hinge.Y);
            // The ball takes the colour and looseness of the band at the hinge, and 0.97 keeps it
            // just within the limb's half width there.
            Mesh.Bone((int)upper).Paint(band.Color).Sphere(hinge, limb.RingAt(hinge.Y, band.Loose).Width * 0.97f, 7);
        }
        return this;
    }

    Figure Strip(Color color, float facing, (double X, double Y, double HalfWidth)[] path)
    {
        const int steps = 5;
        var (loops, bones) = (new List<Vector3[]>(), new List<BoneWeight>());
        // The first strip stands 4 mm off the cloth and each later one 0.7 mm more, so where
        // strips cross, the later one lies on top instead of in the same plane.
        var lift = 0.004f + 0.0007f * strips++;
        // Every stretch is cut into five, so that the strip follows the trunk's curve rather than
        // cutting through it. Three points give loops 0 to 10; the last has t = 0 and lands
        // exactly on the final point, with the minimum keeping the index in range.
        for (var i = 0; i <= (path.Length - 1) * steps; i++)
        {
            var (from, to, t) = (
                path[i / steps],
                path[Math.Min(i / steps + 1, path.Length - 1)],
                (double)(i % steps) / steps
            );
            var (middle, y, width) = (
                double.Lerp(from.X, to.X, t),
                (float)double.Lerp(from.Y, to.Y, t),
                double.Lerp(from.HalfWidth, to.HalfWidth, t)
            );
            var ring = trunk.RingAt(y, Profile.BandAt(trunkBands, y).Loose + lift);
            // Places a point on the oval: with a half width of 0.2, x = 0.12 gives a root of 0.8,
            // so it lies 0.8 of the half depth from the centre. Beyond the oval's side the maximum
            // avoids the root of a negative number. Above 1.45 the shoulder faces upwards, so the
            // point is raised too. Multiplying the share by facing turns the loop round with the
            // surface on the back.
            Vector3 Across(float share, float sunk = 0)
            {
                var x = (float)(middle + width * share * facing);
                return new(
                    x,
                    y > 1.45f ? y + lift - sunk : y,
                    ring.Center.Z
                        + facing * (ring.Depth * MathF.Sqrt(MathF.Max(0, 1 - x * x / (ring.Width * ring.Width))) - sunk)
                );
            }
            // The outer two points sink 0.012 m so that the strip's edges run into the cloth and
            // leave no open gap.
            loops.Add([Across(1, 0.012f), Across(1), Across(0.35f), Across(-0.35f), Across(-1), Across(-1, 0.012f)]);
            bones.Add(ring.Bones!.Value);
        }
        Mesh.Paint(color).Tube([.. loops], [.. bones]);
        return this;
    }

    /// <summary>Shares a height between the two bones whose stations it lies between.</summary>
    static BoneWeight Along(float y, params (float Y, HumanBone Bone)[] stations)
    {
        // Stations must run downwards and number at least two. The clamp picks the nearest pair
        // for heights beyond either end. For 1.15 between 1.2 and 1.1, one station is above, so
        // that pair is used with a share of 0.5.
        var below = Math.Clamp(stations.Count(station => station.Y > y), 1, stations.Length - 1);
        var (a, b) = (stations[below - 1], stations[below]);
        return BoneWeight.Between((int)a.Bone, (int)b.Bone, Maths.InverseLerp(a.Y, b.Y, y));
    }
}
