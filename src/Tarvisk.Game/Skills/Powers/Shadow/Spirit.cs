/*
 * Grows a unit model from nothing to its full size, and later waits, strikes through a callback
 * and shrinks it away. Spawn and the timed Destroy run their routines in one container and on real
 * time. The plain Destroy drops the model, after which Animator is null and the scaling and
 * striking steps do nothing.
 */
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>A standing shadow that grows in, and on its cue strikes and shrinks away, on routines of its own.</summary>
public sealed class Spirit
{
    readonly ICoroutineContainer _routine = new CoroutineContainer();
    readonly Vector3 baseScale;
    UnitAnimator? _animator;

    public Spirit(UnitAnimator animator)
    {
        _animator = animator;
        // Grow and Shrink multiply this stored scale, not the current one, so their frames do not
        // compound.
        baseScale = animator.Transform.LocalScale;
    }

    public UnitAnimator? Animator => _animator.OrNull();

    public void Spawn(EffectPreset? effect, float duration)
    {
        if (Animator is not { } model)
            return;
        model.CreateAndPlayEffect(effect);
        _routine.Start(CoroutineExtention.StartLerp(duration, Grow, useRealtime: true));
    }

    public void Destroy(EffectPreset? effect, float duration, float delay, Action hitAction)
    {
        if (Animator is not { } model)
            return;
        model.CreateAndPlayEffect(effect);
        _routine.Start(StrikeAndGo(duration, delay, hitAction));
    }

    public void Destroy()
    {
        if (_animator.Exists())
            _animator.Owner.Destroy();
        _animator = null;
    }

    Routine StrikeAndGo(float duration, float delay, Action hitAction)
    {
        yield return Wait.RealSeconds(delay);
        // A spirit taken away before its cue does not strike.
        if (Animator is null)
            yield break;
        hitAction();
        yield return CoroutineExtention.StartLerp(duration, Shrink, useRealtime: true);
        Destroy();
    }

    /// <summary>
    /// With a base scale of 2 on an axis, t = 0.25 gives 0.5 here and 1.5 in Shrink.
    /// </summary>
    void Grow(float t)
    {
        if (Animator is { } model)
            model.Transform.LocalScale = baseScale * t;
    }

    void Shrink(float t)
    {
        if (Animator is { } model)
            model.Transform.LocalScale = baseScale * (1 - t);
    }
}
