/*
 * Builds the surroundings past the city's limit as plain meshes: towers, land with hills, clouds,
 * and the four walls of the limit. CityModel asks for them while it is made; it joins the towers,
 * land and clouds into larger meshes and keeps the walls apart. Each method that leaves something
 * to chance makes its own Dice from a constant and draws in sequence, so a draw added, dropped or
 * moved changes what comes after it. South is -z, the side of the water, and gets its own cases.
 */
using static Tarvisk.Content.CityGrid;

namespace Tarvisk.Content;

/// <summary>What lies beyond the barrier, so that the world shows no edge.</summary>
static class Backdrop
{
    /// <summary>More city, a mesh for each side; in the south it stands on the far shore.</summary>
    public static IEnumerable<Mesh> Skyline()
    {
        // One run of draws serves all four sides, so each mesh depends on those yielded before it.
        var dice = new Dice(11);
        Color[] walls = [.. District.Stone.Walls, .. District.Glass.Walls, .. District.Brick.Walls[..2]];
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var kit = new MeshBuilder();
            var turn = Quaternion.Euler(0, quarter * 90, 0);
            var isFarShore = quarter == 2;
            for (var row = 0; row < (isFarShore ? 1 : 5); row++)
            {
                // Rows start 38 beyond the limit and stand 62 apart, so the fifth is at Limit +
                // 286. A row is about as long as its distance on either hand, and stops 30 short
                // of its far corner because a neighbouring side's row begins there.
                var away = isFarShore ? 1180 : Limit + 38 + row * 62;
                for (var along = -away; along < away - 30; along += 62)
                {
                    var foot = turn * new Vector3(along + dice.Between(-6, 6), -3, away + dice.Between(-6, 6));
                    // Rows further out reach higher and so show over the nearer ones: up to 58 in
                    // the first, 114 in the fifth. About one tower in ten is stretched by 1.9.
                    var height = dice.Between(34, 58 + row * 14) * (dice.Chance(0.1f) ? 1.9f : 1);
                    // The side rows run on past the southern shore, and their towers there are
                    // left out. Only the foot and the height have been drawn by then.
                    if (isFarShore || foot.Z > -Limit + 30)
                        AddTower(
                            kit,
                            new Bounds(
                                foot + Vector3.Up * (height / 2),
                                new Vector3(dice.Between(34, 52), height, dice.Between(34, 52))
                            ),
                            dice.Pick(walls),
                            dice
                        );
                }
            }
            yield return kit.Build();
        }
    }

    /// <summary>One of the four walls of the city's limit, which show only near the hero.</summary>
    public static Mesh Barrier(int side)
    {
        // Panel sets the wall Limit away from the middle, and the frame turns it by a quarter for
        // each side, so the four close a square of 2 * Limit.
        var kit = new MeshBuilder().Paint(Color.Hex(0xFFB238));
        using (kit.At(Vector3.Zero, side * 90))
            return kit.Panel(-Limit, 0, Limit, 400, Limit).Build();
    }

    /// <summary>
    /// Ground to the north and on both sides, but none to the south, with a ring of hills all
    /// round.
    /// </summary>
    public static Mesh Land()
    {
        const float far = 2800;
        var kit = new MeshBuilder().Faceted().Paint(Color.Hex(0x7C8480));
        kit.Floor(new Vector3(0, 0, (far + Limit) / 2), 2 * far, far - Limit);
        kit.BothSides(_ => kit.Floor(new Vector3((far + Limit + 4) / 2, 0, 0), far - Limit - 4, 2 * Limit));

        var dice = new Dice(5);
        kit.Paint(Color.Hex(0x5C84A8), glow: 0.3f);
        // 33 hills, their feet sunk by 4. Those beyond z = -900 keep 0.45 of their height. A hill
        // of radius 400 and height 200 narrows to 144 at 144 up, then runs to a point.
        for (var angle = 0f; angle < 360; angle += 11)
        {
            var foot = Quaternion.Euler(0, angle, 0) * new Vector3(0, -4, dice.Between(1750, 2050));
            var (radius, height) = (dice.Between(300, 460), dice.Between(120, 300) * (foot.Z < -900 ? 0.45f : 1));
            using (kit.At(foot, dice.Between(0, 60)))
                kit.Loft(
                    [
                        new(Vector3.Zero, radius),
                        new(Vector3.Up * (height * 0.72f), radius * 0.36f),
                        new(Vector3.Up * height, 0),
                    ],
                    6,
                    capped: false
                );
        }
        return kit.Build();
    }

    /// <summary>In a few arcs of the sky, so that those behind the camera aren't drawn.</summary>
    public static IEnumerable<Mesh> Clouds()
    {
        const int perArc = 3;
        var kit = new MeshBuilder().Paint(Color.Hex(0xF4F0F4), glow: 0.58f);
        var dice = new Dice(21);
        var inArc = 0;
        for (var angle = 0f; angle < 360; angle += 21)
        {
            // The test sees the count before this cloud: the fourth finds 3, hands over the full
            // mesh and counts as the first of the next. The last arc is yielded after the loop.
            if (inArc++ == perArc)
            {
                yield return kit.Build();
                kit = new MeshBuilder().Paint(Color.Hex(0xF4F0F4), glow: 0.58f);
                inArc = 1;
            }
            var center =
                Quaternion.Euler(0, angle + dice.Between(-8, 8), 0)
                * new Vector3(0, dice.Between(300, 620), dice.Between(750, 1700));
            using var frame = kit.At(center, angle + dice.Between(-25, 25), dice.Between(0.8f, 1.5f));
            for (var puff = -2; puff <= 2; puff++)
            {
                // Puffs shrink by 9 for each step from the middle one, so the outermost have a
                // radius of 22 to 38.
                var radius = dice.Between(40, 56) - Math.Abs(puff) * 9;
                kit.Dome(
                    new Vector3(puff * 42, 0, dice.Between(-20, 20)),
                    new Vector3(radius * 1.15f, radius * 1.05f, radius),
                    -10,
                    10
                );
            }
        }
        yield return kit.Build();
    }

    /// <summary>
    /// The box stays square to the axes on every side of the city. Bays and storeys are cut to
    /// whole numbers, so a face 34 wide gets 8 bays; a box under 4 wide or 4.2 high would get none.
    /// </summary>
    static void AddTower(MeshBuilder kit, Bounds box, Color wall, Dice dice)
    {
        kit.Paint(wall)
            .Pattern(
                (int)dice.Pick([Windows.CurtainWall, Windows.Ribbon, Windows.Piers, Windows.Loft]),
                dice.Below(256)
            );
        foreach (var face in WallFace.Of(box))
            using (kit.At(face.Foot, face.Yaw))
                kit.Panel(
                    -face.Width / 2,
                    0,
                    face.Width / 2,
                    box.Size.Y,
                    0,
                    (int)(face.Width / 4),
                    (int)(box.Size.Y / 4.2f)
                );
        kit.Paint(Color.Hex(0x8C9096)).Floor(box.Center.WithY(box.Max.Y), box.Size.X, box.Size.Z);
    }
}
