using R3;

namespace Tarvisk.Skills;

/// <summary>The air in which a swing may hang from nothing when no wall is in reach: the bounds of its children's colliders.</summary>
public sealed class WebSwingVolumeProvider : Component
{
    /// <summary>The tag by which its object is found.</summary>
    public const string Tag = "WebSwingVolume";

    List<Collider> _colliders = [];

    public bool Contains(Vector3 position) => Around(position) is not null;

    /// <summary>0 outside the volume.</summary>
    public float GetMaxHeight(Vector3 position) => Around(position)?.Bounds.Max.Y ?? 0;

    protected override void OnCreated() =>
        _colliders = [.. Transform.Children.Select(child => child.Owner.Require<Collider>())];

    Collider? Around(Vector3 position)
    {
        foreach (var collider in _colliders)
            if (collider.Bounds.Contains(position))
                return collider;
        return null;
    }
}
