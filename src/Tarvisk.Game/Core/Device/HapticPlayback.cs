/*
 * Plays feedback by two routes: a VibrateType goes to AndroidVibrator, while patterns and presets
 * go to the device's IHaptics. Each Play overload checks Enabled itself, so callers needn't. The
 * tuning values live in one object held through World.Local and are exposed by reference, so they
 * can be assigned directly. They shape only presets; plain patterns and vibration types ignore
 * them.
 */
namespace Tarvisk.Core;

public interface IHaptics
{
    bool IsSupported { get; }

    void PlayPattern(HapticPattern pattern);

    void PlayEmphasis(float amplitude, float frequency);

    void PlayConstant(float amplitude, float frequency, float seconds);

    void PlayClip(HapticClip clip, HapticPattern fallback);

    void Modulate(float level, float frequencyShift);

    /// <summary>Lets go of the motor while something else, such as a full-screen ad, owns the screen.</summary>
    void Release();

    /// <summary>Takes the motor back; false when the device can't play haptics.</summary>
    bool Initialize();
}

/// <summary>Plays haptic feedback, subject to the player's vibration switch.</summary>
public static class HapticPlayback
{
    const string Key = "Vibro";

    public static ref bool PlayEmphasis => ref World.Local<Tuning>().PlayEmphasis;
    public static ref bool PlayConstant => ref World.Local<Tuning>().PlayConstant;
    public static ref float FrequencyShift => ref World.Local<Tuning>().FrequencyShift;
    public static ref float ConstantDuration => ref World.Local<Tuning>().ConstantDuration;

    /// <summary>Scales every amplitude played, from 0 (silent) to 2.</summary>
    public static ref float OutputLevel => ref World.Local<Tuning>().OutputLevel;

    /// <summary>
    /// Stored as an integer in the preferences; with nothing stored the default of 1 means on.
    /// </summary>
    public static bool Enabled
    {
        get => Preferences.Plain.GetInt(Key, 1) != 0;
        set => Preferences.Plain.SetInt(Key, value ? 1 : 0);
    }

    public static void Play(VibrateType type)
    {
        if (Enabled)
            AndroidVibrator.Play(type);
    }

    public static void Play(HapticPattern pattern)
    {
        if (Enabled)
            Device.Current.Haptics?.PlayPattern(pattern);
    }

    /// <summary>
    /// A null or disabled preset plays nothing, and neither does one whose AndroidPreset is
    /// disabled; IosPreset isn't read.
    /// </summary>
    public static void Play(HapticEffectPreset? preset, float amplitude = 1)
    {
        if (preset is not { IsEnabled: true, AndroidPreset: { IsEnabled: true } effect })
            return;
        if (Device.Current.Haptics is not { } haptics || !Enabled)
            return;
        // With OutputLevel 2, an amplitude of 0.5 becomes 1.
        amplitude *= OutputLevel;

        // The first match wins, so PlayEmphasis overrides PlayConstant, and either one overrides
        // the preset's own clip and pattern.
        if (PlayEmphasis)
            haptics.PlayEmphasis(amplitude, 1);
        else if (PlayConstant)
            haptics.PlayConstant(amplitude, 1, ConstantDuration);
        else if (effect.HapticClip != null)
            haptics.PlayClip(effect.HapticClip, effect.HapticPreset);
        else
            haptics.PlayPattern(effect.HapticPreset);

        // Clips and patterns are started without an amplitude, so this call is what brings them
        // the scaled strength.
        if (haptics.IsSupported)
            haptics.Modulate(amplitude, FrequencyShift);
    }

    /// <summary>
    /// Fields rather than properties, because the accessors above return references to them. Both
    /// switches start off, so presets play their own clip or pattern until one is set.
    /// </summary>
    sealed class Tuning
    {
        public bool PlayEmphasis;
        public bool PlayConstant;
        public float FrequencyShift;
        public float ConstantDuration;
        public float OutputLevel = 1;
    }
}

public sealed class VibrateButton : Component
{
    /// <summary>
    /// Goes through HapticPlayback, not AndroidVibrator, so that the player's switch applies.
    /// </summary>
    public void Play() => HapticPlayback.Play(VibrateType.Pop);
}
