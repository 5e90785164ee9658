using R3;
using Tarvisk.Missions;
using Tarvisk.Skills;

namespace Tarvisk.Content;

/// <summary>
/// The scenes a developer can send every mission to. "City_empty" is the city as it is built, with nothing the
/// campaign adds to it; "Bank_test" is a small square before a bank, on which every mission place lies.
/// </summary>
public static class TestScenes
{
    public const string EmptyCity = "City_empty";
    public const string Bank = "Bank_test";

    const float Square = 90;
    const float BankHeight = 24;

    static readonly Bounds Ground = new(new Vector3(0, -0.5f, 0), new Vector3(2 * Square, 1, 2 * Square));
    static readonly Bounds BankBlock = new(new Vector3(0, BankHeight / 2, 50), new Vector3(44, BankHeight, 26));
    static readonly Bounds Wall = new(new Vector3(0, 10, Square), new Vector3(2 * Square, 20, 2));

    static readonly Lazy<NavMesh> BankPaths = new(() => NavMesh.Build([Ground, BankBlock, Wall]));
    static readonly Lazy<Mesh> BankLooks = new(BuildLooks);

    public static void Register()
    {
        Scenes.Register(EmptyCity, CityScene.Template);
        Scenes.Register(Bank, new Template(BuildBank));
    }

    static SceneObject BuildBank()
    {
        var scene = new SceneObject(Bank);
        scene.Add(new NavSurface { Mesh = BankPaths.Value });
        AddBox(scene, Ground, CityLayers.Ground).Tag = "Floor";
        AddBox(scene, BankBlock, CityLayers.Wall);
        AddBox(
            scene,
            new(BankBlock.Center.WithY(BankHeight - 0.1f), BankBlock.Size.WithY(0.2f)),
            CityLayers.Ground
        ).Tag = "Floor";
        AddBox(scene, Wall, CityLayers.Wall);
        var layer = Layers.Index(CityLayers.Anchor);
        for (var x = -40; x <= 40; x += 20)
        for (var z = -40; z <= 40; z += 40)
        {
            var anchor = scene.AddChild("Anchor", new Vector3(x, 34, z));
            anchor.Layer = layer;
            anchor.With(
                new SphereCollider { Radius = 0.5f, IsTrigger = true },
                new WebHandle { IsAvailableForZipping = true }
            );
        }
        var volume = scene.AddChild("Swing volume");
        volume.Tag = WebSwingVolumeProvider.Tag;
        volume.Add<WebSwingVolumeProvider>();
        var space = volume.AddChild("Square", Vector3.Up * 30);
        space.Layer = Layers.IgnoreRaycast;
        space.Add(new BoxCollider { Size = new Vector3(2 * Square, 60, 2 * Square), IsTrigger = true });
        AddPlaces(scene.AddChild("Mission places"));
        AddWebTest(scene);
        if (Scenery.Current.IsWatched)
            scene.AddChild("Looks").Add(new MeshRenderer { Mesh = BankLooks.Value });
        return scene;
    }

    // F5 puts a web line up from a post on the bank's roof to a point high over its far edge, F6 takes it down.
    static void AddWebTest(SceneObject scene)
    {
        var post = scene.AddChild("Web post", new Vector3(-6, BankHeight + 1.5f, BankBlock.Max.Z - 6));
        var mark = scene.AddChild("Web mark", new Vector3(4, BankHeight + 10, BankBlock.Max.Z));
        scene
            .AddChild("Web test")
            .Add(
                new MathWebController
                {
                    webFrom = post.Transform,
                    webTo = mark.Transform,
                    KeyConfig =
                    [
                        new(MathWebController.EventAction.SpawnWeb, Key.F5),
                        new(MathWebController.EventAction.DespawnWeb, Key.F6),
                    ],
                }
            );
    }

    // Every mission finds its place here: those on roofs on the bank's, the others round the square.
    static void AddPlaces(SceneObject parent)
    {
        var points = MissionPlaces.All.Select(
            (place, i) =>
            {
                var at =
                    place.Position.Y > 1
                        ? BankBlock.Center.WithY(BankHeight) + new Vector3(-12 + 8 * (i % 4), 0, 0)
                        : Quaternion.Euler(0, 360f * i / MissionPlaces.All.Count, 0) * new Vector3(0, 0, 25);
                return parent.AddChild(place.Id, at).Add(new SpawnPoint { Key = new SpawnPointId(place.Id) });
            }
        );
        parent.Add(new PlayerSpawnPoint { SpawnPoints = [.. points] });
    }

    static Mesh BuildLooks()
    {
        var looks = new MeshBuilder();
        looks.Paint(Color.Hex(0xC9B79C)).Box(Ground.Center, Ground.Size);
        looks.Paint(Color.Hex(0xE8E1D3)).Box(BankBlock.Center, BankBlock.Size);
        // A portico of six columns and a pediment, so that the bank reads as one.
        looks.Paint(Color.Hex(0xF4EFE6));
        for (var i = 0; i < 6; i++)
            looks.Box(new Vector3(-15 + 6 * i, 5, BankBlock.Min.Z - 3), new Vector3(1.6f, 10, 1.6f));
        looks.Box(new Vector3(0, 10.6f, BankBlock.Min.Z - 3), new Vector3(36, 1.2f, 4));
        looks.Paint(Color.Hex(0x8B6F4E)).Box(Wall.Center, Wall.Size);
        return looks.Build();
    }

    static SceneObject AddBox(SceneObject parent, Bounds box, string layer)
    {
        var solid = parent.AddChild(layer, box.Center);
        solid.Layer = Layers.Index(layer);
        solid.Add(new BoxCollider { Size = box.Size });
        return solid;
    }
}
