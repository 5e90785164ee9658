namespace Tarvisk.Services;

public interface ISoundController
{
    string SoundKey { get; }

    void InitializeSettings(SoundSettings settings);

    void Play(Vector3 position);

    void Stop();
}

/// <summary>Plays one sound of the database on a small pool of sources, so that it can overlap itself.</summary>
public sealed class SoundController : Component, ISoundController
{
    public const int MaxSourcesCount = 8;

    readonly List<SoundSource> audioSources = [];
    SoundSettings settings = null!;

    public string SoundKey => settings.Key;

    public void InitializeSettings(SoundSettings soundSettings) => settings = soundSettings;

    public void Play(Vector3 position)
    {
        if (PickClip() is not { } clip || PickSource() is not { } source)
            return;
        source.Clip = clip;
        source.Pitch = Rng.Range(settings.PitchRange.X, settings.PitchRange.Y);
        source.Volume = settings.Volume;
        source.Group = settings.AudioMixerGroup;
        source.Transform.Position = position;
        source.SpatialBlend = settings.Is3D ? 1 : 0;
        source.MinDistance = settings.MinDistance;
        source.MaxDistance = settings.MaxDistance;
        source.DopplerLevel = settings.DopplerLevel;
        source.Spread = settings.Spread;
        source.Play();
    }

    public void Stop() => audioSources.ForEach(static source => source.Stop());

    SoundClip? PickClip() =>
        settings.LocalizedClip?.Value
        ?? (settings.Clips.Length > 0 ? settings.Clips[Rng.Range(0, settings.Clips.Length)] : null);

    SoundSource? PickSource()
    {
        if (audioSources.Find(static source => !source.IsPlaying) is { } idle)
            return idle;
        if (audioSources.Count >= MaxSourcesCount)
            return audioSources[0];
        if (audioSources.Count > 0 && settings.BlockDuplicates)
            return null;
        audioSources.Add(Owner.AddChild("Source").Add<SoundSource>());
        return audioSources[^1];
    }
}
