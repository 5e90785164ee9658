/*
 * Plays music themes on a set of sources and remembers whether the player wants music. Play looks
 * the theme up by name, ignoring case, and does nothing if it finds no clip. The switch, Mute and
 * UnMute all go through SetMuted, but only the switch is stored.
 */
using Tarvisk.Core;

namespace Tarvisk.Services;

public sealed record MusicItem(string name, SoundClip? clip);

public sealed class MusicManager : Singletone<MusicManager>, IMusicManager
{
    public SoundSource[] Sources = [];
    public MusicItem[] MusicItems = [];

    readonly BoolStorageData isMusicEnabled = new("Music", defaultValue: true);

    /// <summary>The player's switch, not the component's. The theme runs on silently while it is off.</summary>
    public new bool Enabled
    {
        get => isMusicEnabled.Value;
        set
        {
            isMusicEnabled.Value = value;
            SetMuted(!value);
        }
    }

    /// <summary>
    /// Chosen on first use and then kept: the first source that is not playing, or else the first
    /// of all. Sources must not be empty, or the fallback throws.
    /// </summary>
    SoundSource CurrentSource => field ??= Array.Find(Sources, source => !source.IsPlaying) ?? Sources[0];

    CoroutineContainer Fade => field ??= new();

    public void Play(string theme)
    {
        if (
            Array.Find(MusicItems, item => item.name.Equals(theme, StringComparison.OrdinalIgnoreCase))?.clip
            is not { } clip
        )
            return;
        CurrentSource.Clip = clip;
        CurrentSource.Play();
    }

    public void Stop() => Array.ForEach(Sources, source => source.Stop());

    public void SetVolume(float targetVolume, float switchDuration)
    {
        // Read once, before the fade, so that each step blends from a fixed start: from 1 to 0,
        // the halfway point is 0.5.
        var from = CurrentSource.Volume;
        Fade.Start(
            CoroutineExtention.StartLerp(
                switchDuration,
                t => CurrentSource.Volume = Maths.Lerp(from, targetVolume, t),
                useRealtime: true
            )
        );
    }

    public void SetAudio(string theme, float switchDuration) =>
        throw new NotImplementedException("set theme is not implemented");

    public void Mute() => SetMuted(true);

    public void UnMute() => SetMuted(false);

    protected override void OnCreated()
    {
        Owner.KeepAcrossScenes();
        SetMuted(!Enabled);
    }

    void SetMuted(bool muted) => Array.ForEach(Sources, source => source.Mute = muted);
}
