namespace Tarvisk.Engine;

/// <summary>The speaker. It takes left and right samples in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
public interface ISoundOutput
{
    /// <summary>How many pairs of samples it has room for now.</summary>
    int FramesWanted { get; }

    void Write(ReadOnlySpan<float> stereo);
}
