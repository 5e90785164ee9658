namespace Tarvisk.Core;

public enum HapticPattern
{
    None,
    Tick,
    Light,
    Medium,
    Heavy,
    Success,
    Failure,
}

/// <summary>An authored vibration: its strength over time.</summary>
public sealed record HapticClip(Curve Amplitude, float Seconds);

public sealed class HapticEffectPreset
{
    public bool IsEnabled;
    public HapticEffectPlatformPreset AndroidPreset = new();
    public HapticEffectPlatformPreset IosPreset = new();
}

public sealed class HapticEffectPlatformPreset
{
    public bool IsEnabled;
    public HapticClip? HapticClip;

    /// <summary>Played when there is no clip, or the device can't play clips.</summary>
    public HapticPattern HapticPreset;
}

/// <summary>How landed hits feel.</summary>
public sealed class HapticEffectSettings
{
    /// <summary>Amplitude by damage dealt.</summary>
    public Curve DamageAmplitudeCurve = Curve.Constant(1);

    /// <summary>For hits that bring no preset of their own.</summary>
    public HapticEffectPreset HapticEffectPreset = new();
}
