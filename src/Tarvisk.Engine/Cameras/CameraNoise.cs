namespace Tarvisk.Engine;

/// <summary>A hand-held wobble of the view's direction.</summary>
public sealed class CameraNoise
{
    const float WobblesPerSecond = 9f;

    float phase;

    public float FrequencyGain { get; set; }

    /// <summary>Roughly the degrees by which the view strays.</summary>
    public float AmplitudeGain { get; set; }

    internal Quaternion Advance(float seconds)
    {
        if (AmplitudeGain == 0f)
            return Quaternion.Identity;
        phase += seconds * FrequencyGain * WobblesPerSecond;
        return Quaternion.Euler(new Vector3(Channel(0), Channel(7), Channel(14) * 0.5f) * AmplitudeGain);
    }

    float Channel(int row) => Maths.Noise(phase, row) * 2f - 1f;
}
