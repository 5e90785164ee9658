using static Tarvisk.Content.CityGrid;

namespace Tarvisk.Content;

/// <summary>The ground. For collision it is one plane; the eye gets a kerb's worth of difference around it.</summary>
static class Streets
{
    const float RoadLevel = -0.035f;
    const float PavementLevel = 0.02f;

    /// <summary>Between two things that are laid over each other.</summary>
    const float Layer = 0.012f;
    const float KerbWidth = 0.35f;
    const float ToKerb = Rim - PavementWidth;

    static readonly Color Asphalt = Color.Hex(0x707A90);
    static readonly Color Slabs = Color.Hex(0xBEBEC2);
    static readonly Color Kerb = Color.Hex(0xDCD8D0);
    static readonly Color Lawn = Color.Hex(0x72AC5C);
    static readonly Color Gravel = Color.Hex(0xDCC79C);
    static readonly Color Chalk = Color.Hex(0xF4F0E6);
    static readonly Color Terracotta = Color.Hex(0xC4785A);

    public static Mesh Roads()
    {
        const float half = RoadWidth / 2,
            run = (Pitch - RoadWidth) / 2;
        var kit = new MeshBuilder().Paint(Asphalt);
        for (var row = 0; row <= Blocks; row++)
        for (var column = 0; column <= Blocks; column++)
        {
            var junction = Junction(column, row).WithY(RoadLevel);
            using (kit.At(junction))
                Strip(-half, half, new Vector2(-half, -30), new Vector2(half, -16));
            // Each junction owns the nearer half of its streets, so the markings measure from it.
            bool[] leadsOn = [row < Blocks, column < Blocks, row > 0, column > 0];
            for (var quarter = 0; quarter < 4; quarter++)
                if (leadsOn[quarter])
                    using (kit.At(junction, quarter * 90))
                        Strip(half, half + run, new Vector2(half, 0), new Vector2(-half, run));
        }
        return kit.Build();

        void Strip(float from, float to, Vector2 uvFrom, Vector2 uvTo) =>
            kit.Quad(new(-half, 0, from), new(-half, 0, to), new(half, 0, to), new(half, 0, from), uvFrom, uvTo);
    }

    /// <summary>The pavements of some blocks, with what lies inside them.</summary>
    public static Mesh Pavements(IEnumerable<CityBlock> blocks)
    {
        var kit = new MeshBuilder();
        foreach (var block in blocks)
        {
            using var frame = kit.At(block.Center.WithY(PavementLevel));
            AddPavement(kit, BlockSize / 2 + PavementWidth, -PavementWidth, Slabs);
            Action<MeshBuilder, CityBlock>? inside = block.Use switch
            {
                BlockUse.Park => AddPark,
                BlockUse.Square => AddSquare,
                BlockUse.Court => AddCourt,
                BlockUse.Depot => AddDepot,
                BlockUse.Terrace => AddTerrace,
                _ => null,
            };
            inside?.Invoke(kit, block);
        }
        return kit.Build();
    }

    /// <summary>The manholes of the junctions and the pavement round the edge of the streets, with the quay's tiles.</summary>
    public static Mesh PavementsBetween()
    {
        var kit = new MeshBuilder();
        for (var row = 0; row <= Blocks; row++)
        for (var column = 0; column <= Blocks; column++)
            using (kit.At(Junction(column, row).WithY(RoadLevel + Layer), (row * 3 + column) * 90))
                AddManholes(kit);

        using (kit.At(Vector3.Up * PavementLevel))
        {
            AddPavement(kit, ToKerb, PavementWidth, Slabs);
            const float depth = Limit - Rim;
            Tiles(kit, Color.Hex(0xCDB8A0), 2.2f)
                .Floor(new Vector3(0, 0, -Rim - depth / 2 + 3), 2 * Limit + 8, depth - 6);
            Tiles(kit, Color.Hex(0xA87C58), 0.6f).Floor(new Vector3(0, 0, 3 - Limit), 2 * Limit + 8, 6);
        }
        return kit.Build();
    }

    static MeshBuilder Tiles(MeshBuilder kit, Color color, float size) =>
        kit.Paint(color).Pattern((int)(size * 10), 56);

    static MeshBuilder Plain(MeshBuilder kit, Color color) => kit.Paint(color).Pattern(255);

    /// <summary>A square of pavement whose kerb lies at <paramref name="toKerb"/> from the middle; a negative width reaches inwards.</summary>
    static void AddPavement(MeshBuilder kit, float toKerb, float width, Color color)
    {
        var behindKerb = toKerb + MathF.Sign(width) * KerbWidth;
        Frame(Tiles(kit, color, 2), behindKerb, toKerb + width);
        Frame(Tiles(kit, Kerb, 1), toKerb, behindKerb);
        Plain(kit, Kerb.Shaded(0.8f));
        for (var quarter = 0; quarter < 4; quarter++)
            using (kit.At(Vector3.Zero, quarter * 90))
                kit.Panel(-toKerb, RoadLevel - PavementLevel, toKerb, 0, width < 0 ? toKerb : -toKerb);
    }

    static void Frame(MeshBuilder kit, float from, float to, float level = 0) =>
        Ring(kit, Vector3.Up * level, MathF.Min(from, to) * MathF.Sqrt(2), MathF.Max(from, to) * MathF.Sqrt(2), 4);

    static void Ring(MeshBuilder kit, Vector3 center, float inner, float outer, int segments = 32, int every = 1)
    {
        Vector3 At(int step, float radius) =>
            center + Quaternion.Euler(0, 360f * (step + 0.5f) / segments, 0) * Vector3.Forward * radius;
        for (var i = 0; i < segments; i += every)
            kit.Quad(At(i, inner), At(i, outer), At(i + 1, outer), At(i + 1, inner));
    }

    static void AddManholes(MeshBuilder kit)
    {
        foreach (var spot in (Vector3[])[new(2.4f, 0, -1.8f), new(-1.7f, 0, 19)])
            kit.Paint(Asphalt.Shaded(0.72f)).Pattern(2, 110).Cone(spot, spot + Vector3.Up * Layer, 0.6f, 0, 10);
        Plain(kit, Asphalt.Shaded(0.92f)).Floor(new Vector3(-3, 0, 2.5f), 2.4f, 4.2f);
    }

    static void AddPark(MeshBuilder kit, CityBlock block)
    {
        const float radius = CityPlanner.ParkPathRadius,
            spur = BlockSize / 2 - radius;
        kit.Paint(Lawn).Pattern(55).Floor(Vector3.Zero, BlockSize, BlockSize);
        Ring(Plain(kit, Gravel), Vector3.Up * (2 * Layer), radius - 1.7f, radius + 1.7f);
        for (var quarter = 0; quarter < 4; quarter++)
            using (kit.At(Vector3.Zero, quarter * 90))
                kit.Floor(new Vector3(0, 2 * Layer, radius + spur / 2), 4, spur);
    }

    static void AddSquare(MeshBuilder kit, CityBlock block)
    {
        var accent = block.District == District.Harbour ? Color.Hex(0x5E9CB4) : Terracotta;
        var center = new Vector3(0, 2 * Layer, -9);
        Tiles(kit, Color.Hex(0xD2C8B8), 2.2f).Floor(Vector3.Zero, BlockSize - 3, BlockSize - 3);
        Frame(Tiles(kit, accent, 1), BlockSize / 2 - 1.5f, BlockSize / 2);
        Ring(kit, center, 15, 16.5f);
        Ring(kit, center, 3.2f, 4);
        Ring(Tiles(kit, Color.Hex(0xC4B096), 1.1f), center, 4, 15, every: 2);
        Ring(Plain(kit, Color.Hex(0xE0A840)), center, 0, 3.2f);
    }

    static void AddYardFloor(MeshBuilder kit, Color color) =>
        Tiles(kit, color, 4)
            .Floor(
                new Vector3(0, 0, (CityPlanner.YardDepth - BlockSize) / 2),
                CityPlanner.YardWidth,
                CityPlanner.YardDepth
            );

    static void AddCourt(MeshBuilder kit, CityBlock block)
    {
        AddYardFloor(kit, Color.Hex(0x9A9690));
        using var frame = kit.At(new Vector3(0, Layer, -12));
        Plain(kit, Chalk).Floor(Vector3.Zero, 18.4f, 28.4f);
        foreach (var end in (float[])[-1, 1])
        {
            Plain(kit, Color.Hex(0x3E9488)).Floor(new Vector3(0, Layer, end * 7.05f), 18, 13.9f);
            Plain(kit, Terracotta).Floor(new Vector3(0, 2 * Layer, end * 11), 5, 6);
            Ring(Plain(kit, Chalk), new Vector3(0, 3 * Layer, end * 8), 2.3f, 2.5f, 20);
        }
        Ring(Plain(kit, Terracotta), Vector3.Up * (2 * Layer), 0, 2.2f, 20);
    }

    static void AddDepot(MeshBuilder kit, CityBlock block)
    {
        AddYardFloor(kit, Color.Hex(0xA29E98));
        Plain(kit, Color.Hex(0xE8B838));
        for (var x = -12f; x <= 12; x += 6)
            kit.Floor(new Vector3(x, Layer, -6), 0.25f, 10);
        kit.Floor(new Vector3(0, Layer, -1), 24.25f, 0.25f);
    }

    static void AddTerrace(MeshBuilder kit, CityBlock block)
    {
        using var frame = kit.At(Vector3.Up * (block.Buildings[0].Box.Max.Y + Layer));
        if (!block.District.IsModern)
        {
            Tiles(kit, block.District.HasTanks ? Color.Hex(0xA88C78) : Color.Hex(0xBCB8B0), 1.8f)
                .Floor(Vector3.Zero, 30, 30);
            Frame(Tiles(kit, Kerb, 1), 15, 16);
            return;
        }
        Ring(Plain(kit, Color.Hex(0x44506A)), Vector3.Zero, 0, 15);
        Ring(Plain(kit, Color.Hex(0xF0B838)), Vector3.Up * Layer, 11.5f, 12.5f);
        using (kit.At(Vector3.Up * Layer, Quaternion.Euler(90, 0, 0)))
            Plain(kit, Chalk).Write("H", Vector3.Zero, 9);
    }
}
