/*
 * Measures a box that turns with its object, its half size kept positive even under a mirrored
 * scale.
 */
namespace Tarvisk.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Convex Measure(Vector3 center, Vector3 scale) =>
        new(center, Transform.Rotation, Convex.Abs(Vector3.Scale(Size, scale)) * 0.5f, 0);
}
