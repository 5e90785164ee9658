/*
 * Measures a sphere as a point with a radius, which follows the largest scale axis so that it
 * stays round.
 */
namespace Tarvisk.Engine;

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Convex Measure(Vector3 center, Vector3 scale) =>
        new(center, Quaternion.Identity, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
