using Tarvisk.Services;

namespace Tarvisk.Playtest;

/// <summary>
/// Takes the mixer's output where the speaker would, and writes it to a 16-bit stereo WAV file. It also notes which
/// sounds of the game's set and which music were heard, and how many samples reached full scale.
/// </summary>
sealed class SoundRecorder : ISoundOutput, IDisposable
{
    const int Channels = 2;
    const int HeaderBytes = 44;

    readonly FileStream file;
    readonly BinaryWriter writer;
    readonly List<(string Name, SoundSource Source)> sources = [];
    long framesWritten;
    float nextLook;

    public SoundRecorder(string path)
    {
        file = File.Create(path);
        writer = new BinaryWriter(file);
        writer.Write(new byte[HeaderBytes]);
    }

    public SortedSet<string> SoundsPlayed { get; } = [];
    public long ClippedSamples { get; private set; }
    public float Peak { get; private set; }

    public int FramesWanted => (int)((long)(Time.Real * SoundClip.SampleRate) - framesWritten);

    public void Write(ReadOnlySpan<float> stereo)
    {
        foreach (var sample in stereo)
        {
            var size = MathF.Abs(sample);
            Peak = MathF.Max(Peak, size);
            if (size >= 1)
                ClippedSamples++;
            writer.Write((short)Math.Clamp(MathF.Round(sample * short.MaxValue), short.MinValue, short.MaxValue));
        }
        framesWritten += stereo.Length / Channels;
    }

    /// <summary>Call once a frame.</summary>
    public void Listen()
    {
        // The sound objects outlive scenes, but a busy sound grows more sources.
        if (Time.Real >= nextLook)
        {
            nextLook = Time.Real + 1;
            sources.Clear();
            foreach (var controller in SceneObject.FindAll<SoundController>(includeInactive: true))
            foreach (var source in controller.audioSources)
                sources.Add((controller.Owner.Name, source));
            foreach (var music in SceneObject.FindAll<MusicManager>(includeInactive: true))
            foreach (var source in music.Sources)
                sources.Add(("Music", source));
        }
        foreach (var (name, source) in sources)
            if (source.Exists() && source.IsPlaying)
                SoundsPlayed.Add(name);
    }

    public void Dispose()
    {
        var dataBytes = framesWritten * Channels * sizeof(short);
        writer.Seek(0, SeekOrigin.Begin);
        writer.Write("RIFF"u8);
        writer.Write((int)(HeaderBytes - 8 + dataBytes));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * Channels * sizeof(short));
        writer.Write((short)(Channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write((int)dataBytes);
        writer.Dispose();
    }
}
