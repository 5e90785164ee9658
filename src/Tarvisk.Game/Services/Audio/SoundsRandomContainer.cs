namespace Tarvisk.Services;

/// <summary>Ambient sound: random clips, never the same twice running, on the source of its own object.</summary>
public sealed class SoundsRandomContainer : Component
{
    public required SoundClip[] RandomClips;
    public bool isLooping;

    /// <summary>Seconds between plays; the next two are how much shorter and longer it may be.</summary>
    public float RandomTime = 1;
    public float minRandomTime;
    public float maxRandomTime;
    public float minVolume = 1;
    public float maxVolume = 1;
    public float minPitch = 1;
    public float maxPitch = 1;

    /// <summary>Seconds of silence before each clip; the next two are how much shorter and longer it may be.</summary>
    public float PreDelay;
    public float minPreDelay;
    public float maxPreDelay;

    /// <summary>The source on the same object, which plays every clip.</summary>
    public SoundSource AudioSource { get; private set; } = null!;

    int lastIndex;

    protected override void OnFirstFrame()
    {
        AudioSource = Owner.Require<SoundSource>();
        StartRoutine(PlayClips());
    }

    Routine PlayClips()
    {
        var source = AudioSource;
        do
        {
            if (RandomClips.Length > 1)
                lastIndex = (lastIndex + Rng.Range(1, RandomClips.Length)) % RandomClips.Length;
            source.Clip = RandomClips[lastIndex];
            source.Volume = Rng.Range(minVolume, maxVolume);
            source.Pitch = Rng.Range(minPitch, maxPitch);
            source.Play(Rng.Range(PreDelay - minPreDelay, PreDelay + maxPreDelay));
            yield return Wait.RealSeconds(Rng.Range(RandomTime - minRandomTime, RandomTime + maxRandomTime));
        } while (isLooping);
    }
}
