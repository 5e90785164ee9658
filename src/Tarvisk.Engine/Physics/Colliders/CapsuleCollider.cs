/*
 * Measures a capsule as a core line with a radius around it, which a subclass can keep from
 * turning.
 */
namespace Tarvisk.Engine;

/// <summary>A capsule along the object's own up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected virtual Quaternion Orientation => Transform.Rotation;

    private protected override Convex Measure(Vector3 center, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // The core leaves out the round ends: height 2 and radius 0.5 give a half length of 0.5. A
        // height under the diameter gives 0, a sphere.
        return new Convex(center, Orientation, Vector3.Up * MathF.Max(0, Height * scale.Y * 0.5f - radius), radius);
    }
}
