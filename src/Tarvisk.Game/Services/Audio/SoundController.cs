namespace Tarvisk.Services;

public interface ISoundController
{
    string SoundKey { get; }

    void InitializeSettings(SoundSettings settings);

    void Play(Vector3 position);

    void Stop();
}

/// <summary>The scene form of a sound: what the controller template of the sounds manager carries.</summary>
public abstract class AbstractSoundController : Component, ISoundController
{
    public abstract string SoundKey { get; }

    public abstract void InitializeSettings(SoundSettings settings);

    public abstract void Play(Vector3 position);

    public abstract void Stop();
}

/// <summary>Stands in for a sound that could not be built, so that playing it is silent rather than fatal.</summary>
public sealed class EmptySound(string key) : ISoundController
{
    public string SoundKey => key;

    public void InitializeSettings(SoundSettings settings) { }

    public void Play(Vector3 position) { }

    public void Stop() { }
}

/// <summary>
/// Plays one sound of the database on a small pool of sources, so that it can overlap itself. The pool starts with
/// the sources of its template and grows by copies of the first.
/// </summary>
public sealed class SoundController : AbstractSoundController
{
    public const int MaxSourcesCount = 8;

    /// <summary>May be filled by the template; otherwise the sources found on the object and its children.</summary>
    public List<SoundSource> audioSources = [];
    SoundSettings settings = null!;

    public override string SoundKey => settings.Key;

    public override void InitializeSettings(SoundSettings soundSettings) => settings = soundSettings;

    public override void Play(Vector3 position)
    {
        if (PickClip() is not { } clip || PickSource() is not { } source)
            return;
        source.Clip = clip;
        source.Pitch = Rng.Range(settings.PitchRange.X, settings.PitchRange.Y);
        source.Volume = settings.Volume;
        source.Group = settings.AudioMixerGroup;
        source.Transform.Position = position;
        source.SpatialBlend = settings.Is3D ? 1 : 0;
        if (settings.Is3D)
        {
            source.MinDistance = settings.MinDistance;
            source.MaxDistance = settings.MaxDistance;
            source.DopplerLevel = settings.DopplerLevel;
            source.Spread = settings.Spread;
        }
        source.Play();
    }

    public override void Stop()
    {
        if (audioSources.Exists(static source => source.IsPlaying))
            audioSources.ForEach(static source => source.Stop());
    }

    protected override void OnCreated()
    {
        if (audioSources.Count == 0)
            GetAllInChildren(audioSources, includeInactive: true);
        if (audioSources.Count == 0)
            throw new InvalidOperationException($"The sound controller '{Owner.Name}' has no sound source to play on");
    }

    SoundClip? PickClip() =>
        settings.LocalizedClip?.Value
        ?? (settings.Clips.Length > 0 ? settings.Clips[Rng.Range(0, settings.Clips.Length)] : null);

    SoundSource? PickSource()
    {
        if (audioSources.Find(static source => !source.IsPlaying) is { } idle)
            return idle;
        if (audioSources.Count >= MaxSourcesCount)
            return audioSources[0];
        if (settings.BlockDuplicates)
            return null;
        audioSources.Add(CopyOf(audioSources[0]));
        return audioSources[^1];
    }

    // What a play leaves alone comes from the template's source: looping, muting, the distances of a flat sound.
    SoundSource CopyOf(SoundSource first) =>
        Owner
            .AddChild(first.Owner.Name)
            .Add(
                new SoundSource
                {
                    Loop = first.Loop,
                    Mute = first.Mute,
                    MinDistance = first.MinDistance,
                    MaxDistance = first.MaxDistance,
                    DopplerLevel = first.DopplerLevel,
                    Spread = first.Spread,
                }
            );
}
