using R3;
using Tarvisk.Missions;
using Tarvisk.Skills;

namespace Tarvisk.Content;

/// <summary>The level "City_big". What is costly to work out is worked out once and shared by every game that loads it.</summary>
public static class CityScene
{
    public const string Name = "City_big";

    const int Seed = 7;
    const float SwingCeiling = 100;

    /// <summary>How far a walkable top keeps from its walls' faces, so that feet beside a wall don't find it.</summary>
    const float CapInset = 0.15f;

    static readonly Lazy<CityPlan> SharedPlan = new(() => CityPlanner.Plan(Seed));
    static readonly Lazy<NavMesh> Paths = new(() => NavMesh.Build(Plan.Solids.Select(solid => solid.Box), Plan.Areas));
    static readonly Lazy<CityModel> Model = new(() => new CityModel(Plan));

    public static CityPlan Plan => SharedPlan.Value;

    /// <summary>
    /// Starts working the city out on other threads, so that it is ready, or nearly, when the level loads: a level
    /// that asks sooner waits for it. A fault there is thrown again where the level asks.
    /// </summary>
    /// <param name="withScenery">Only a game that somebody watches needs the city's looks.</param>
    public static void Prepare(bool withScenery) =>
        Task.Run(() =>
            Parallel.Invoke(
                () => _ = Paths.Value,
                () =>
                {
                    if (withScenery)
                        _ = Model.Value;
                }
            )
        );

    public static Template Template => new(Build);

    /// <summary>The city as it is played, with the loot boxes that the game keeps count of.</summary>
    public static Template Level =>
        new(() =>
        {
            var city = Build();
            LootBoxes.AddTo(city.AddChild("Loot boxes"), HeroSenses.Looks);
            return city;
        });

    static SceneObject Build()
    {
        var city = new SceneObject(Name);
        city.Add(new NavSurface { Mesh = Paths.Value });
        AddSolids(city.AddChild("Solids"));
        AddAnchors(city.AddChild("Anchors"));
        AddSwingVolume(city.AddChild("Swing volume"));
        AddMissionPlaces(city.AddChild("Mission places"));
        CityRoads.AddTo(city.AddChild("Roads"));
        TrafficLights.AddTo(city.AddChild("Traffic lights"));
        Pavements.AddTo(city.AddChild("Pavements"));
        // Nothing in the rules touches the scenery, so a game that nobody watches goes without.
        if (Scenery.Current.IsWatched)
            Model.Value.AddTo(city.AddChild("Scenery"));
        return city;
    }

    static void AddSolids(SceneObject parent)
    {
        foreach (var (box, kind) in Plan.Solids)
        {
            if (kind == SolidKind.Ground)
            {
                AddBox(parent, box, CityLayers.Ground).Tag = "Floor";
                continue;
            }
            AddBox(parent, box, kind == SolidKind.Wall ? CityLayers.Wall : CityLayers.Obstacle);
            if (kind == SolidKind.Limit)
                continue;

            float Inset(float width) => MathF.Max(width - 2 * CapInset, width / 2);
            var cap = new Bounds(
                box.Center.WithY(box.Max.Y - 0.1f),
                new Vector3(Inset(box.Size.X), 0.2f, Inset(box.Size.Z))
            );
            AddBox(parent, cap, CityLayers.Ground).Tag = "Floor";
        }
    }

    static void AddAnchors(SceneObject parent)
    {
        var layer = Layers.Index(CityLayers.Anchor);
        foreach (var position in Plan.Anchors)
        {
            var anchor = parent.AddChild("Anchor", position);
            anchor.Layer = layer;
            anchor.With(
                new SphereCollider { Radius = 0.5f, IsTrigger = true },
                new WebHandle { IsAvailableForZipping = true }
            );
        }
    }

    static void AddSwingVolume(SceneObject volume)
    {
        volume.Tag = WebSwingVolumeProvider.Tag;
        volume.Add<WebSwingVolumeProvider>();
        var box = volume.AddChild("City", Vector3.Up * (SwingCeiling / 2));
        box.Layer = Layers.IgnoreRaycast;
        box.Add(
            new BoxCollider
            {
                Size = new Vector3(2 * CityGrid.Limit, SwingCeiling, 2 * CityGrid.Limit),
                IsTrigger = true,
            }
        );
    }

    static void AddMissionPlaces(SceneObject parent)
    {
        var points = MissionPlaces.All.Select(place =>
            parent.AddChild(place.Id, place.Position).Add(new SpawnPoint { Key = new SpawnPointId(place.Id) })
        );
        parent.Add(new PlayerSpawnPoint { SpawnPoints = [.. points] });
    }

    static SceneObject AddBox(SceneObject parent, Bounds box, string layer)
    {
        var solid = parent.AddChild(layer, box.Center);
        solid.Layer = Layers.Index(layer);
        solid.Add(new BoxCollider { Size = box.Size });
        return solid;
    }
}
