namespace Tarvisk.Engine;

public enum DirectorState
{
    Stopped,
    Playing,
    Paused,
}

/// <summary>
/// Plays a <see cref="TimelineAsset"/> on the objects its tracks are bound to. It runs on game time, so a paused game
/// holds it, and it stops by itself at the asset's end, which it reports through <see cref="Stopped"/>.
/// </summary>
public sealed class TimelineDirector : Component
{
    readonly Dictionary<TrackAsset, object?> bindings = [];
    readonly Dictionary<string, object> references = [];
    ITrackMixer[]? mixers;
    ClipInput[] inputs = [];
    double previousTime;

    public TimelineAsset? Asset { get; set; }
    public DirectorState State { get; private set; }
    public double Time { get; private set; }
    public double Duration => Asset?.Duration ?? 0;

    /// <summary>Play on real time, so that a paused game doesn't hold the timeline.</summary>
    public bool UseUnscaledTime { get; set; }

    public event Action<TimelineDirector>? Played;
    public event Action<TimelineDirector>? Paused;
    public event Action<TimelineDirector>? Stopped;

    /// <summary>What the track drives; set at authoring to a placeholder, and rebound to a live object before play.</summary>
    public object? GetGenericBinding(TrackAsset track) => bindings.GetValueOrDefault(track);

    public void SetGenericBinding(TrackAsset track, object? value) => bindings[track] = value;

    /// <summary>An object that the timeline's clips name, such as the anchors between which a line hangs.</summary>
    public void SetReferenceValue(string name, object value) => references[name] = value;

    public void ClearReferenceValue(string name) => references.Remove(name);

    public T? Resolve<T>(string? name)
        where T : class => name is not null && references.TryGetValue(name, out var value) ? value as T : null;

    /// <summary>Starts from the beginning, or goes on after <see cref="Pause"/>. The first frame is shown at once.</summary>
    public void Play()
    {
        if (State == DirectorState.Paused)
        {
            State = DirectorState.Playing;
            Played?.Invoke(this);
            return;
        }
        if (State == DirectorState.Playing)
            return;
        var asset = Asset
            ?? throw new InvalidOperationException($"The director on '{Owner.Name}' has no timeline to play.");
        mixers = new ITrackMixer[asset.Outputs.Count];
        var widest = 0;
        for (var i = 0; i < mixers.Length; i++)
        {
            mixers[i] = asset.Outputs[i].CreateMixer();
            widest = Math.Max(widest, asset.Outputs[i].Clips.Count);
        }
        if (inputs.Length < widest)
            inputs = new ClipInput[widest];
        State = DirectorState.Playing;
        Time = 0;
        previousTime = -1;
        Played?.Invoke(this);
        Evaluate();
    }

    public void Pause()
    {
        if (State != DirectorState.Playing)
            return;
        State = DirectorState.Paused;
        Paused?.Invoke(this);
    }

    /// <summary>Ends the play where it stands: each track hands its object back, then <see cref="Stopped"/> is raised.</summary>
    public void Stop()
    {
        if (State == DirectorState.Stopped)
            return;
        State = DirectorState.Stopped;
        var stopping = mixers!;
        mixers = null;
        for (var i = 0; i < stopping.Length; i++)
            stopping[i].OnStop(GetGenericBinding(Asset!.Outputs[i]));
        Stopped?.Invoke(this);
    }

    /// <summary>Jumps to a time without playing what lies between; signals passed over are not sent.</summary>
    public void SetTime(double time)
    {
        Time = Math.Clamp(time, 0, Duration);
        previousTime = Time;
        if (State != DirectorState.Stopped)
            Evaluate();
    }

    protected override void OnFrame()
    {
        if (State != DirectorState.Playing)
            return;
        Time += UseUnscaledTime ? Engine.Time.UnscaledDelta : Engine.Time.Delta;
        var ended = Time >= Duration;
        if (ended)
            Time = Duration;
        Evaluate();
        // A track's object may have stopped the play from inside the evaluation.
        if (ended && State == DirectorState.Playing)
            Stop();
    }

    protected override void OnDisabled() => Stop();

    void Evaluate()
    {
        var asset = Asset!;
        var info = new FrameInfo(Time, previousTime, this);
        previousTime = Time;
        for (var t = 0; t < asset.Outputs.Count && mixers is { } current; t++)
        {
            var track = asset.Outputs[t];
            var clips = track.Clips;
            for (var c = 0; c < clips.Count; c++)
                inputs[c] = new ClipInput(clips[c], clips[c].Weight(Time), clips[c].LocalTime(Time));
            current[t].ProcessFrame(inputs.AsSpan(0, clips.Count), GetGenericBinding(track), info);
        }
    }
}
