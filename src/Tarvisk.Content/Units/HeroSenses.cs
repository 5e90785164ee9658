using Tarvisk.Features;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>What the hero notices around him: loot boxes within reach of a hand, and things worth finding further off.</summary>
public static class HeroSenses
{
    /// <summary>
    /// The spheres sit on a layer of their own that meets only what they look for, so that no other trigger in the
    /// city hears of them and no query takes them for the hero.
    /// </summary>
    public const string SensorLayer = "HeroSense";

    public static readonly HeroSenseObjectsSetConfig Looks = new()
    {
        Items =
        {
            // Pale, so that it stands out from the gold of a chest and from the amber of its marker.
            [HeroSenseObjectType.Item] = new(Color.Hex(0xFFF4B0), LocationTime: 8, BorderWidth: 2),
            [HeroSenseObjectType.Enemy] = new(Theme.Red),
        },
    };

    static readonly HeroSenseDetectorConfig Sense = new()
    {
        Radius = 45,
        Duration = 0.6f,
        LocatorDelay = 2,
        WaveSpeed = 50,
        WaveRange = 60,
        HeroSenseWaveWidth = 6,
        EmissionRange = 20,
        OverlayEmission = 1.2f,
        WaveColor = Theme.Teal,
    };

    static readonly LootBoxDetectorConfig Reach = new(Radius: 1.8f);

    /// <summary>An enemy's marker is there only to be sensed, so it meets nothing else either.</summary>
    public static void SetUpCollisions()
    {
        var (sensor, marker, box) = (
            Layers.Index(SensorLayer),
            UnitUtils.EnemyDetectableObjectLayer,
            Layers.Index(CityLayers.Obstacle)
        );
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            Physics.IgnoreLayerCollision(sensor, layer, layer != box && layer != marker);
            Physics.IgnoreLayerCollision(marker, layer, layer != sensor);
        }
    }

    /// <summary>Each on a child of its own, which the game switches off with the feature.</summary>
    public static void AddTo(SceneObject hero)
    {
        Sensor(hero, "Hero sense", Sense.Radius)
            .With(new SensorDetector { Setting = Sense }, new HeroSenseDetector { Settings = Sense });
        Sensor(hero, "Loot box reach", Reach.Radius).Add(new LootBoxDetector { Settings = Reach });
    }

    /// <summary>Shows an enemy through walls once hero sense has found him.</summary>
    public static void AddMarker(SceneObject enemy) =>
        enemy
            .AddChild("Sensed", Vector3.Up * 0.9f)
            .With(
                new SphereCollider { Radius = 0.5f, IsTrigger = true },
                new HeroSenseEnemy { HighlightItemSetConfig = Looks }
            );

    /// <summary>The reveal wave, drawn over the main camera's picture while a pulse runs.</summary>
    public static CameraEffect Reveal => new() { Material = new Material(Shaders.Reveal), Enabled = false };

    // Kinematic, so that it meets what stands still as it is carried about.
    static SceneObject Sensor(SceneObject hero, string name, float radius)
    {
        var sensor = hero.AddChild(name, Vector3.Up * 0.9f);
        sensor.Layer = Layers.Index(SensorLayer);
        return sensor.With(
            new SphereCollider { Radius = radius, IsTrigger = true },
            new RigidBody { IsKinematic = true }
        );
    }
}
