namespace Tarvisk.Core;

/// <summary>Tumbles its object about an axis drawn each time it is enabled.</summary>
public sealed class RandomRotationUtility : Component
{
    /// <summary>The most degrees a second about any one axis.</summary>
    public float speed;

    Vector3 randomRotation;

    protected override void OnEnabled() => randomRotation = new(Rng.Value, Rng.Value, Rng.Value);

    protected override void OnFrame() => Transform.Rotate(randomRotation * (speed * Time.Delta));
}
