namespace Tarvisk.Content;

/// <summary>A weapon's looks. Its origin is inside the fist, +z is where the knuckles (and a barrel) point, and +y is the thumb's side.</summary>
/// <param name="stance">How it is carried.</param>
/// <param name="shape">Models what the right hand holds.</param>
public sealed class WeaponModel(Stance stance, Action<MeshBuilder> shape)
{
    /// <summary>A weapon's place under a hand bone.</summary>
    public static readonly Vector3 GripPosition = new(0, -0.075f, 0);
    public static readonly Quaternion GripRotation = Quaternion.Euler(90, 0, 0);

    static readonly Material Surface = new(Shaders.Character);

    readonly Lazy<Mesh> mesh = new(() =>
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.Build();
    });

    public Stance Stance => stance;
    public Mesh Mesh => mesh.Value;

    /// <summary>Where shots leave a gun.</summary>
    public Vector3 Muzzle { get; init; }

    /// <summary>What the left hand holds along with it.</summary>
    public WeaponModel? OffHand { get; init; }

    /// <summary>A new object that shows the weapon, with the local pose that puts it in a hand.</summary>
    public SceneObject Build(string name)
    {
        var weapon = new SceneObject(name).With(new MeshRenderer { Mesh = Mesh, SharedMaterial = Surface });
        weapon.Transform.SetLocalPose(GripPosition, GripRotation);
        return weapon;
    }
}
