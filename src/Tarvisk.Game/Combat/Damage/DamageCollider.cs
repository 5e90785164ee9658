namespace Tarvisk.Combat;

/// <summary>An attack's hit box, in the attacker's frame.</summary>
public sealed class DamageCollider(DamageCollider? reference = null)
{
    /// <summary>The edge of a cube that grows with the attacker; used while <see cref="collider"/> is zero.</summary>
    public float size = reference?.size ?? 0;

    /// <summary>The full size of a box that does not grow with the attacker.</summary>
    public Vector3 collider = reference?.collider ?? default;
    public float forwardOffset = reference?.forwardOffset ?? 0;
    public float heightOffset = reference?.heightOffset ?? 0;

    public Vector3 GetPosition(Vector3 anchorPosition, float scale, Vector3 dir) =>
        anchorPosition + (dir * forwardOffset + Vector3.Up * heightOffset) * scale;

    public Vector3 GetSize(float scale) => collider == Vector3.Zero ? Vector3.One * (size * scale) : collider;
}
