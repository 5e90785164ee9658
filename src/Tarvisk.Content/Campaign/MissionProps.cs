using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>The things that missions put into the city.</summary>
public static class MissionProps
{
    /// <summary>
    /// How near the hero must come to a beacon, which its ring on the ground shows. A swinging hero covers a few metres
    /// between two looks and passes well above the street, so a tight ring is flown over more often than reached.
    /// </summary>
    public const float ReachRadius = 10;

    const float BeaconHeight = 90;

    static readonly Color Amber = Color.Hex(0xFFB028);
    static readonly Lazy<Mesh> BeaconMesh = new(BuildBeacon);
    static readonly Lazy<Mesh> ParcelMesh = new(BuildParcel);
    static readonly SceneObjectAssetId Parcel = new("Parcel");

    /// <summary>A shaft of light that shows over the roofs.</summary>
    public static readonly SceneObjectTransformConfig Beacon = new(new("Beacon"));
    public static readonly SceneObjectTransformConfig WaitingParcel = new(new("WaitingParcel"));
    public static readonly EquipmentId CarriedParcel = new("Parcel");

    public static EquipmentItemConfig ParcelOnBack =>
        new()
        {
            Id = $"{CarriedParcel}",
            ObjectAssetId = Parcel,
            Bone = HumanBone.Chest,
            Position = new(0, 0.02f, -0.24f),
        };

    public static IEnumerable<SceneObjectAsset> Assets =>
        [
            new(Beacon.SceneObjectAssetId, new(() => new SceneObject("Beacon").With(Light(BeaconMesh.Value)))),
            new(Parcel, new(() => new SceneObject("Parcel").With(new MeshRenderer { Mesh = ParcelMesh.Value }))),
            new(WaitingParcel.SceneObjectAssetId, new(BuildWaitingParcel)),
        ];

    static MeshRenderer Light(Mesh mesh) =>
        new()
        {
            Mesh = mesh,
            SharedMaterial = new(Shaders.Unlit),
            CastsShadow = false,
        };

    static SceneObject BuildWaitingParcel()
    {
        var root = new SceneObject("Waiting parcel");
        var parcel = root.AddChild("Parcel", Vector3.Up * 1.2f);
        parcel.Transform.LocalScale = Vector3.One * 2.2f;
        parcel.With(new MeshRenderer { Mesh = ParcelMesh.Value }, new RandomRotationUtility { speed = 60 });
        return root;
    }

    static Mesh BuildParcel() =>
        new MeshBuilder()
            .Paint(Color.Hex(0xC89A5C))
            .BevelledBox(Vector3.Zero, new(0.32f, 0.36f, 0.2f), 0.02f)
            .Paint(Amber, glow: 0.4f)
            .Box(Vector3.Zero, new(0.06f, 0.37f, 0.21f))
            .Box(Vector3.Zero, new(0.33f, 0.06f, 0.21f))
            .Build();

    static Mesh BuildBeacon()
    {
        var mesh = new MeshBuilder().Paint(Amber).Torus(Vector3.Up * 0.1f, ReachRadius, 0.12f, segments: 48);
        AddFadingTube(mesh, ReachRadius, height: 2.5f, strength: 0.4f);
        AddFadingTube(mesh, 0.7f, BeaconHeight, strength: 0.55f);
        return mesh.Build();
    }

    static void AddFadingTube(MeshBuilder mesh, float radius, float height, float strength)
    {
        const int bands = 16;
        for (var band = 0; band < bands; band++)
        {
            var (from, to) = ((float)band / bands, (band + 1f) / bands);
            mesh.Paint(Amber with { A = strength * (1 - from) * (1 - from) })
                .Loft(
                    [new(Vector3.Up * (from * height), radius), new(Vector3.Up * (to * height), radius)],
                    sides: 32,
                    capped: false
                );
        }
    }
}
