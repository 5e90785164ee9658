/*
 * Opens and closes a cone mesh by animating its scale and tint between two keys. OnCreated poses
 * the cone at the opening's first key and switches its object off; SpawnAnimation switches it on
 * and runs the opening, and DespawnAnimation stops the opening before it runs the closing, so that
 * the two don't write to the mesh at once. Both pass the share of time gone through
 * WebConeAnimationData to Apply.
 */
using Tarvisk.Core;

namespace Tarvisk.Skills;

public interface IWebConeEffect
{
    float Height { get; }
    float AnimationDuration { get; }
    Vector3 Position { get; }

    void SetPosition(Vector3 position, Vector3 lookDirection);

    void SpawnAnimation();

    void DespawnAnimation(float duration);

    void SetAlpha(float alpha);
}

/// <summary>The splay of threads where a line meets what it hit. Its mesh opens along its forward axis.</summary>
public sealed class WebConeEffect : Component, IWebConeEffect
{
    public required MeshRenderer coneMesh;
    public float coneHeight;
    public required WebConeAnimationData spawnAnimation;
    public required WebConeAnimationData destroyAnimation;

    readonly ICoroutineContainer _spawnRoutine = new CoroutineContainer();
    readonly ICoroutineContainer _despawnRoutine = new CoroutineContainer();

    public float Height => coneHeight;

    /// <summary>The seconds that it takes to open.</summary>
    public float AnimationDuration { get; init; }
    public Vector3 Position => Transform.Position;

    public void SetPosition(Vector3 position, Vector3 lookDirection) =>
        (Transform.Position, Transform.Forward) = (position, lookDirection);

    public void SpawnAnimation()
    {
        // An active object counts as a cone already out, so a repeated call doesn't restart the
        // opening.
        if (Owner.ActiveSelf)
            return;
        Owner.SetActive(true);
        _spawnRoutine.Start(Animate(spawnAnimation, AnimationDuration));
    }

    public void DespawnAnimation(float duration)
    {
        if (_despawnRoutine.IsPlaying)
            return;
        _spawnRoutine.Stop();
        _despawnRoutine.Start(Animate(destroyAnimation, duration));
    }

    /// <summary>
    /// Replaces the whole tint, the key's colour included; an animation still running overwrites it
    /// at its next step.
    /// </summary>
    public void SetAlpha(float alpha) => coneMesh.Material.Set(Shaders.TintColor, Color.White with { A = alpha });

    protected override void OnCreated()
    {
        Apply(spawnAnimation.key1);
        Owner.SetActive(false);
    }

    Routine Animate(WebConeAnimationData data, float duration) =>
        CoroutineExtention.StartLerp(duration, share => Apply(data.GetCurrentKey(share)));

    void Apply(WebConeAnimationKeyData key)
    {
        // A routine can step once more after the component is gone.
        if (!this.Exists())
            return;
        Transform.LocalScale = key.scale;
        coneMesh.Material.Set(Shaders.TintColor, key.color);
    }
}

public sealed record WebConeAnimationData(WebConeAnimationKeyData key1, WebConeAnimationKeyData key2, Curve curve)
{
    /// <summary>
    /// If the curve gives 0.25 at a share of 0.5, a scale going from 0 to 4 stands at 1.
    /// </summary>
    public WebConeAnimationKeyData GetCurrentKey(float lerp) => key1.LerpTo(key2, curve.Evaluate(lerp));
}

public readonly record struct WebConeAnimationKeyData(Vector3 scale, Color color)
{
    public WebConeAnimationKeyData LerpTo(WebConeAnimationKeyData nextkey, float lerp) =>
        new(Vector3.Lerp(scale, nextkey.scale, lerp), Color.Lerp(color, nextkey.color, lerp));
}
