using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarvisk.Desktop;

/// <summary>The sound device. The game fills a ring once a frame, and the device's own thread drains it.</summary>
public sealed unsafe partial class Speaker : ISoundOutput, IDisposable
{
    public const string NoDevice = "Tarvisk found no sound device, and plays without sound.";

    const int Channels = 2;

    // Static, because the device's callback is given nothing to find its owner by.
    static readonly float[] Ring = new float[1 << 15];
    static long written;
    static long played;

    readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, Channels);
    float longestRecentFrame;

    Speaker()
    {
        Raylib.SetAudioStreamCallback(stream, &Drain);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Enough to last until the next frame, even a slow one, and no more: what is queued delays the next sound.</summary>
    public int FramesWanted
    {
        get
        {
            longestRecentFrame = MathF.Max(Time.UnscaledDelta, longestRecentFrame * 0.99f);
            var goal = (int)((0.025f + 1.5f * longestRecentFrame) * SoundClip.SampleRate);
            return goal - (int)(written - Volatile.Read(ref played)) / Channels;
        }
    }

    /// <summary>Null on a machine without a sound device, which is said once on the terminal.</summary>
    /// <param name="log">Takes what the sound system had to say about it.</param>
    public static Speaker? TryOpen(ILogSink log)
    {
        // Looking for a device, the sound system tries one name after another and prints a few lines for each that
        // is missing: they go to the log instead, and the player is told once.
        var quiet = SoundSystemMessages.Hold();
        Raylib.InitAudioDevice();
        SoundSystemMessages.Release(quiet, log);
        if (Raylib.IsAudioDeviceReady())
            return new Speaker();
        Console.Error.WriteLine(NoDevice);
        log.Write(LogLevel.Warning, NoDevice);
        return null;
    }

    public void Write(ReadOnlySpan<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i++)
            Ring[(written + i) % Ring.Length] = stereo[i];
        Volatile.Write(ref written, written + stereo.Length);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Drain(void* buffer, uint frames)
    {
        var wanted = new Span<float>(buffer, (int)frames * Channels);
        var ready = (int)Math.Min(wanted.Length, Volatile.Read(ref written) - played);
        for (var i = 0; i < ready; i++)
            wanted[i] = Ring[(played + i) % Ring.Length];
        wanted[ready..].Clear();
        Volatile.Write(ref played, played + ready);
    }
}
