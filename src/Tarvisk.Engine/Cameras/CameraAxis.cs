namespace Tarvisk.Engine;

/// <summary>One way in which a camera can be turned. Its input keeps turning it until it is written again.</summary>
public sealed class CameraAxis
{
    public float Value { get; set; }
    public float Input { get; set; }
    public float Min { get; set; } = -180f;
    public float Max { get; set; } = 180f;

    /// <summary>Comes round from one limit to the other, instead of stopping.</summary>
    public bool Wraps { get; init; }

    /// <summary>The change in a second for one unit of input.</summary>
    public float Speed { get; init; }

    /// <summary>The change in a frame for one unit of input: for inputs that are distances, such as a mouse's.</summary>
    public float Gain { get; init; }

    internal void Advance(float seconds)
    {
        if (seconds > 0f)
            Value += Input * (Speed * seconds + Gain);
        Value = Wraps ? Min + Maths.Repeat(Value - Min, Max - Min) : Maths.Clamp(Value, Min, Max);
    }
}
