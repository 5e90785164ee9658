namespace Tarvisk.Engine;

/// <summary>Sums every playing source, through named groups with volumes in decibels, into the speaker.</summary>
public sealed class AudioMixer
{
    public const float Silence = -80;

    // Below this level samples pass untouched; above it they bend towards 1 and never reach it.
    const float Knee = 0.7f;

    readonly Dictionary<string, float> decibels = [];
    readonly List<Voice> voices = [];
    float[] block = [];

    public AudioMixer() => World.Current.On(Stage.Sound, Mix);

    public static AudioMixer Current => World.Local<AudioMixer>();

    /// <summary>Without one, sources keep time but nothing is mixed.</summary>
    public ISoundOutput? Output { get; set; }

    /// <summary>Whose ears hear positioned sounds; the main camera's unless set.</summary>
    public Transform? Listener { get; set; }

    public float GetDecibels(string group) => decibels.GetValueOrDefault(group);

    public void SetDecibels(string group, float value) => decibels[group] = value;

    internal float GainOf(string? group)
    {
        var level = group == null ? 0 : GetDecibels(group);
        return level <= Silence ? 0 : MathF.Pow(10, level / 20);
    }

    internal Voice? Start(SoundSource source, SoundClip clip, float delay)
    {
        if (Output == null)
            return null;
        // One blow that lands on a crowd plays its sound for every victim at once, and copies that start together add
        // up in phase into one far louder sound: the first stands for them all.
        foreach (var voice in voices)
            if (voice.IsStartingWith(clip, delay))
                return null;
        voices.Add(new(source, clip, delay));
        return voices[^1];
    }

    void Mix()
    {
        if (Output is not { FramesWanted: > 0 and var frames } output)
            return;
        if (block.Length < frames * 2)
            block = new float[frames * 2];
        var stereo = block.AsSpan(0, frames * 2);
        stereo.Clear();

        var listener = Listener.Exists() ? Listener : Camera.Main?.Transform;
        foreach (var voice in voices)
            voice.MixInto(stereo, this, listener);
        voices.RemoveAll(static voice => voice.IsOver);

        foreach (ref var sample in stereo)
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(
                    Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)),
                    sample
                );
        output.Write(stereo);
    }
}
