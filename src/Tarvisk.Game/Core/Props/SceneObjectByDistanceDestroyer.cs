namespace Tarvisk.Core;

/// <summary>Destroys its object once its target is gone or too far away.</summary>
public sealed class SceneObjectByDistanceDestroyer : Component
{
    Transform? target;
    float squaredDistance;

    public void Initialize(float distance, Transform targetTransform) =>
        (squaredDistance, target) = (distance * distance, targetTransform);

    protected override void OnFrame()
    {
        if (
            target != null
            && (target.IsDestroyed || (target.Position - Transform.Position).LengthSquared > squaredDistance)
        )
            Owner.Destroy();
    }
}
