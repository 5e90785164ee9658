/*
 * Overwrites the local Z angle at each step of a timed lerp with the curve's value times the
 * scale, so an earlier roll is replaced, not added to; a missing curve gives 0.
 */
using Tarvisk.Core;

namespace Tarvisk.Player;

/// <summary>Rolls its object along a curve.</summary>
public sealed class CameraEulerShaker : CoroutineRunner
{
    CoroutineContainer Rolling => field ??= new(this);

    public void Shake(EulerShakeSettings settings) =>
        Rolling.Start(
            CoroutineExtention.StartLerp(settings.duration, t =>
                Transform.LocalEulerAngles = Transform.LocalEulerAngles.WithZ(
                    (settings.rotateCurve?.Evaluate(t) ?? 0) * settings.scale
                )
            )
        );
}
