/*
 * Contracts for the two audio managers: both share a stored switch and mute calls, but sounds play
 * by key, with or without a position, and music plays by theme.
 */
namespace Tarvisk.Services;

public interface IAudioManager
{
    /// <summary>The player's stored switch.</summary>
    bool Enabled { get; set; }

    void Mute();

    void UnMute();
}

public interface ISoundsManager : IAudioManager
{
    /// <summary>An unknown key is silent.</summary>
    void Play(string? key);

    void Play(string? key, Vector3 position);

    void StopAll();
}

public interface IMusicManager : IAudioManager
{
    void Play(string theme);

    void Stop();

    void SetVolume(float targetVolume, float switchDuration);

    void SetAudio(string theme, float switchDuration);
}
