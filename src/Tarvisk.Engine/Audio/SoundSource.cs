namespace Tarvisk.Engine;

/// <summary>Plays one clip at a time, flat or from where it stands. It runs on real time, whatever the time scale.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool Mute;

    /// <summary>The mixer group it plays through, if any.</summary>
    public string? Group;

    /// <summary>0 is flat, 1 is wholly positioned.</summary>
    public float SpatialBlend;

    /// <summary>At full volume within this distance of the listener.</summary>
    public float MinDistance = 1;

    /// <summary>Silent from this distance on.</summary>
    public float MaxDistance = 100;

    /// <summary>Degrees: 0 comes from one point, 180 from all around.</summary>
    public float Spread;

    /// <summary>How much approaching raises the pitch; 1 is true to life.</summary>
    public float DopplerLevel;

    double endsAt = double.NegativeInfinity;
    Voice? voice;

    // Told by the clock and not by the speaker, so that rules which ask behave alike with and without one.
    public bool IsPlaying => Time.Real < endsAt;

    public void Play(float delay = 0)
    {
        Stop();
        if (Clip == null || !IsRunning)
            return;
        delay = MathF.Max(0, delay);
        endsAt = Loop
            ? double.PositiveInfinity
            : Time.Real + delay + Clip.Seconds / MathF.Max(Pitch, Voice.LowestPitch);
        voice = AudioMixer.Current.Start(this, Clip, delay);
    }

    public void Stop()
    {
        endsAt = double.NegativeInfinity;
        voice?.Release();
        voice = null;
    }

    protected override void OnDisabled() => Stop();
}
