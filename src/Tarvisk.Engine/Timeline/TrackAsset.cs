namespace Tarvisk.Engine;

/// <summary>
/// A row of clips driving one bound object. The director asks each track for a mixer when it starts playing, and hands
/// that mixer every evaluated frame's clips with their weights, together with whatever the track is bound to.
/// </summary>
public abstract class TrackAsset(string name)
{
    readonly List<TimelineClip> clips = [];

    public string Name { get; } = name;
    public IReadOnlyList<TimelineClip> Clips => clips;

    /// <summary>Where the last clip ends.</summary>
    public virtual float End
    {
        get
        {
            var end = 0f;
            foreach (var clip in clips)
                end = MathF.Max(end, clip.End);
            return end;
        }
    }

    /// <summary>Clips are kept in the order of their start, so that a later clip wins a blend.</summary>
    public TrackAsset Add(TimelineClip clip)
    {
        var at = clips.Count;
        while (at > 0 && clips[at - 1].Start > clip.Start)
            at--;
        clips.Insert(at, clip);
        return this;
    }

    public abstract ITrackMixer CreateMixer();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Combines one frame's clips of a track into what its bound object shows.</summary>
public interface ITrackMixer
{
    /// <param name="inputs">Every clip of the track, in its order, with the weight it has at this frame.</param>
    /// <param name="bound">What the director binds the track to, or null.</param>
    void ProcessFrame(ReadOnlySpan<ClipInput> inputs, object? bound, FrameInfo info);

    /// <summary>The director stopped: give the bound object back as the track found it, where that matters.</summary>
    void OnStop(object? bound) { }
}

public readonly record struct ClipInput(TimelineClip Clip, float Weight, float LocalTime);

/// <param name="PreviousTime">Where the director stood at the frame before; below 0 on the first frame of a play.</param>
public readonly record struct FrameInfo(double Time, double PreviousTime, TimelineDirector Director);

/// <summary>A track whose clips all carry one kind of asset.</summary>
public abstract class TrackAsset<TClip>(string name) : TrackAsset(name)
    where TClip : class, IClipAsset
{
    public TrackAsset<TClip> Add(float start, float duration, TClip clip, float easeIn = 0f, float easeOut = 0f)
    {
        Add(new TimelineClip(start, duration, clip) { EaseIn = easeIn, EaseOut = easeOut });
        return this;
    }
}
