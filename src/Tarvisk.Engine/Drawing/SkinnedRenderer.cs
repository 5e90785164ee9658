namespace Tarvisk.Engine;

/// <summary>
/// Draws a mesh bent by live bones. The mesh is modelled in this object's space around the bones as they stand
/// when it is bound.
/// </summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    Matrix4x4[] meshToBone = [];

    public Transform[] Bones { get; private set; } = [];

    /// <summary>
    /// A plainer figure on the same bones, drawn in place of the mesh's own coarsest level where it stands only a few
    /// dozen pixels tall; with none, that level serves.
    /// </summary>
    public Mesh? Coarsest { get; init; }

    public override Bounds Bounds
    {
        get
        {
            // Whatever the pose, no limb reaches further from the first bone than the body is large.
            var rest = base.Bounds;
            return new Bounds(
                Bones.Length > 0 ? Bones[0].Position : rest.Center,
                Vector3.One * (rest.Size.Length * 1.4f)
            );
        }
    }

    /// <summary>Takes the bones' present pose as the one that the mesh was modelled in. Call it after adding the component.</summary>
    public SkinnedRenderer Bind(params Transform[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        var meshToWorld = Transform.LocalToWorld;
        Bones = bones;
        meshToBone = Array.ConvertAll(bones, bone => meshToWorld * Matrices.Inverse(bone.LocalToWorld));
        return this;
    }

    /// <summary>Takes a modelled point into the world as the given bone carries it.</summary>
    public Matrix4x4 Pose(int bone) =>
        bone < Bones.Length ? meshToBone[bone] * Bones[bone].LocalToWorld : Transform.LocalToWorld;
}
