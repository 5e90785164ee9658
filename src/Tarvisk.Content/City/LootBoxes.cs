using R3;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Services;
using Tarvisk.Units;
using static Tarvisk.Content.CityGrid;

namespace Tarvisk.Content;

/// <param name="Id">What the saved game remembers it by, once it is open.</param>
public sealed record LootBoxPlace(int Id, Vector3 Position, int Cash);

/// <summary>The chests hidden about the city: in yards, on container stacks and on roofs, where hero sense finds them.</summary>
public static class LootBoxes
{
    /// <summary>Of the closed chest, from its foot.</summary>
    public static readonly Vector3 Size = new(1.1f, 0.9f, 0.74f);

    const float BodyHeight = 0.6f;

    static readonly Color Wood = Color.Hex(0xB0602A);
    static readonly Color Iron = Color.Hex(0x3A3F4A);
    static readonly Color Gold = Color.Hex(0xF2B233);
    static readonly Material Finish = new(Shaders.Character);

    static readonly Lazy<Mesh> BodyMesh = new(Body);

    /// <summary>Hinged along its back edge, so that it lies towards -z.</summary>
    static readonly Lazy<Mesh> LidMesh = new(() =>
        new MeshBuilder()
            .Faceted()
            .Paint(Wood)
            .TaperedBox(
                new Vector3(0, 0.15f, -Size.Z / 2),
                new Vector3(Size.X + 0.02f, 0.3f, Size.Z + 0.02f),
                new Vector2(1, 0.45f)
            )
            .Paint(Iron, gloss: 0.6f)
            .TaperedBox(
                new Vector3(-0.34f, 0.155f, -Size.Z / 2),
                new Vector3(0.09f, 0.31f, Size.Z + 0.04f),
                new(1, 0.45f)
            )
            .TaperedBox(
                new Vector3(0.34f, 0.155f, -Size.Z / 2),
                new Vector3(0.09f, 0.31f, Size.Z + 0.04f),
                new(1, 0.45f)
            )
            .Paint(Gold, glow: 0.35f, gloss: 0.8f)
            .Box(new Vector3(0, 0.03f, -Size.Z - 0.01f), new Vector3(Size.X + 0.03f, 0.06f, 0.04f))
            .Build()
    );

    static readonly CanvasClip Open = new CanvasClip(LootBoxObject.OpenClip, 0.6f)
        .Animate("Lid", [(0, 0), (0.22f, 122), (0.36f, 104), (0.6f, 110)], (lid, angle) =>
            lid.Transform.LocalRotation = Quaternion.Euler(angle, 0, 0)
        )
        .Event<LootBoxObject>(0.02f, box => GlobalAudioPlayer.PlaySFXAtPosition(Sfx.OpenBox, box.Transform.Position));

    static readonly LootBoxConfig Dissolving = new(TimeToStart: 1.4f, TimeToDissapear: 1.2f);

    public static readonly IReadOnlyList<LootBoxPlace> All =
    [
        // Among the trees of the park by the gate, a short walk from the crossing.
        new(1, OnTop(BlockCenter(3, 6) + new Vector3(24, 0, -24)), 300),
        // At the back of the ball court, and on a stack of containers in the depot.
        new(2, OnTop(BlockCenter(1, 3) + new Vector3(-7, 0, 11)), 400),
        new(3, OnTop(BlockCenter(7, 1) + new Vector3(-13, 0, 10.5f)), 500),
        new(4, RoofOf(BlockCenter(2, 4) + new Vector3(0, 0, 16)), 400),
        // In a corner of each terrace, away from the fights in its middle.
        new(5, MissionPlaces.BrickRoof.Position + new Vector3(-18, 0, 14), 600),
        new(6, MissionPlaces.StoneRoof.Position + new Vector3(16, 0, -14), 600),
        new(7, MissionPlaces.Helipad.Position + new Vector3(-16, 0, 16), 800),
    ];

    /// <summary>No box takes an ad: the desktop game shows none.</summary>
    public static LootBoxStorageConfigs Storage =>
        new([
            new(new SceneId(CityScene.Name), [.. All.Select(place => new LootBoxObjectConfig(place.Id, place.Cash))]),
        ]);

    public static void AddTo(SceneObject parent, HeroSenseObjectsSetConfig looks)
    {
        foreach (var place in All)
            Box(parent, place, looks);
        parent.Add(new LootBoxStorage { LootBoxStorageConfig = Storage, SceneId = new(CityScene.Name) });
    }

    // The box stands on its middle, so that the coins leave it from there rather than from the ground.
    public static LootBoxObject Box(SceneObject parent, LootBoxPlace place, HeroSenseObjectsSetConfig looks)
    {
        var box = parent.AddChild($"Loot box {place.Id}", place.Position + Vector3.Up * (Size.Y / 2));
        box.Layer = Layers.Index(CityLayers.Obstacle);
        box.Transform.LocalRotation = Quaternion.Euler(0, 20 * place.Id, 0);
        var foot = Vector3.Down * (Size.Y / 2);
        box.AddChild("Body", foot).Add(new MeshRenderer { Mesh = BodyMesh.Value, SharedMaterial = Finish });
        box.AddChild("Lid", foot + new Vector3(0, BodyHeight, Size.Z / 2))
            .Add(new MeshRenderer { Mesh = LidMesh.Value, SharedMaterial = Finish });
        return box.With(
                new BoxCollider { Size = Size },
                new Highlight(),
                new ClipPlayer { Clips = [Open] },
                new LootDropper(),
                new HeroSenseItem { HighlightItemSetConfig = looks }
            )
            .Add(new LootBoxObject { ID = place.Id, LootBoxConfig = Dissolving });
    }

    static Mesh Body()
    {
        var kit = new MeshBuilder()
            .Faceted()
            .Paint(Wood)
            .BevelledBox(Vector3.Up * (BodyHeight / 2), new Vector3(Size.X, BodyHeight, Size.Z), 0.04f)
            .Paint(Iron, gloss: 0.6f);
        foreach (var x in (float[])[-0.34f, 0.34f])
            kit.Box(new Vector3(x, BodyHeight / 2, 0), new Vector3(0.09f, BodyHeight + 0.02f, Size.Z + 0.02f));
        kit.Paint(Gold, glow: 0.35f, gloss: 0.8f)
            .Box(new Vector3(0, BodyHeight - 0.12f, -Size.Z / 2 - 0.03f), new Vector3(0.18f, 0.22f, 0.06f))
            .Box(new Vector3(0, BodyHeight - 0.03f, -Size.Z / 2 - 0.01f), new Vector3(Size.X + 0.03f, 0.06f, 0.04f));
        foreach (var x in (float[])[-1, 1])
        foreach (var z in (float[])[-1, 1])
            kit.Box(
                new Vector3(x * Size.X / 2, BodyHeight / 2, z * Size.Z / 2),
                new Vector3(0.08f, BodyHeight + 0.01f, 0.08f)
            );
        // The heap of coins that shows once the lid is up.
        return kit.Paint(Gold, glow: 0.6f, gloss: 0.8f)
            .Dome(Vector3.Up * (BodyHeight - 0.06f), new Vector3(0.46f, 0.16f, 0.3f), 0, 8)
            .Build();
    }

    /// <summary>The highest top that can be stood on at a point.</summary>
    static Vector3 OnTop(Vector3 point) =>
        point.WithY(
            CityScene
                .Plan.Solids.Where(solid => solid.Kind != SolidKind.Limit && Covers(solid.Box, point))
                .Max(solid => solid.Box.Max.Y)
        );

    /// <summary>The middle of the roof of the building at a point, which its roof houses and vents keep clear of.</summary>
    static Vector3 RoofOf(Vector3 point)
    {
        var top = CityScene
            .Plan.Blocks.SelectMany(block => block.Buildings)
            .Where(building => building.Box.Size.X > 10 && Covers(building.Box, point))
            .MaxBy(building => building.Box.Max.Y)!;
        return top.Box.Center.WithY(top.Box.Max.Y);
    }

    static bool Covers(Bounds box, Vector3 point) =>
        point.X > box.Min.X && point.X < box.Max.X && point.Z > box.Min.Z && point.Z < box.Max.Z;
}
