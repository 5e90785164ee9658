namespace Tarvisk.Ui.Views;

/// <summary>A film that a platform's player can find by name.</summary>
public sealed record VideoClip(string Name);

/// <summary>A platform's video player. The desktop has none, so its previews keep their still pictures.</summary>
public interface IVideoPlayer
{
    event Action? FrameReady;

    VideoClip? Clip { get; set; }
    bool IsLooping { get; set; }
    bool SendsFrameReady { get; set; }
    RenderTexture? Target { get; set; }

    void Prepare();
    void StepForward();
    void Play();
}
