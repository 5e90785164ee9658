using Tarvisk.Core;

namespace Tarvisk.Player;

/// <summary>Shakes the virtual camera on its object.</summary>
public sealed class CamShake : CoroutineRunner
{
    /// <summary>The strength over the shake, from 0 to 1.</summary>
    public Curve amplitudeCurve = Curve.EaseInOut(1, 0);

    /// <summary>Seconds, for a shake that names no duration.</summary>
    public float time = 0.5f;
    public float baseScale = 2;

    /// <summary>Otherwise a stronger shake is also a faster one.</summary>
    public bool useBaseFrequency;
    public float baseFrequency = 2;

    CoroutineContainer Shaking => field ??= new(this);
    VirtualCamera VirtualCamera => field ??= Require<VirtualCamera>();

    public void Shake(float intensity) => Shake(intensity, time);

    public void Shake(float intensity, float duration)
    {
        if (intensity > 0 && Owner.ActiveInHierarchy)
            Shaking.Start(Play(baseScale * intensity, duration));
    }

    /// <summary>A shake of full strength, to try the settings out.</summary>
    public void TestShake() => Shake(1);

    public void SetNoise(float frequency, float amplitude) =>
        (VirtualCamera.Noise.FrequencyGain, VirtualCamera.Noise.AmplitudeGain) = (frequency, amplitude);

    // The routine dies with the camera, and would leave it trembling when it comes back.
    protected override void OnDisabled()
    {
        Shaking.Stop();
        SetNoise(0, 0);
    }

    Routine Play(float amplitude, float duration)
    {
        for (var t = 0f; t < duration; t += Time.Delta)
        {
            SetNoise(useBaseFrequency ? baseFrequency : amplitude, amplitude * amplitudeCurve.Evaluate(t / duration));
            yield return null;
        }
        SetNoise(0, 0);
    }
}
