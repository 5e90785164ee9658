namespace Tarvisk.Engine;

/// <summary>What a cast met. After a miss every member is its default, <see cref="Collider"/> too.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Owner => Collider.Owner;
    public Transform Transform => Collider.Transform;
}
