namespace Tarvisk.Engine;

/// <summary>Plays one <see cref="CanvasClip"/> at a time on its object and the children. Disabling it stops it.</summary>
public sealed class ClipPlayer : Component
{
    readonly List<SceneObject> targets = [];
    CanvasClip? current;
    float playhead;
    int nextCue;

    // Counts every restart, so that stepping notices one made from inside an event.
    int restarts;

    /// <summary>What plays when no clip is named.</summary>
    public CanvasClip? Clip { get; set; }

    /// <summary>Further clips that can be played by name.</summary>
    public List<CanvasClip> Clips { get; init; } = [];
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Whether it keeps its pace when the game is slowed or paused.</summary>
    public bool InRealTime { get; set; }
    public float Speed { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    /// <summary>The clip that is playing or was played last.</summary>
    public CanvasClip? Current => current ?? Clip;

    /// <summary>From 0 to 1 through the current clip. Setting it fires no events.</summary>
    public float NormalizedTime
    {
        get => Current is { Length: > 0 } clip ? playhead / clip.Length : 0;
        set => Seek(value * (Current?.Length ?? 0));
    }

    public CanvasClip GetClip(string name) =>
        Clip?.Name == name
            ? Clip
            : Clips.Find(clip => clip.Name == name)
                ?? throw new KeyNotFoundException($"{Owner.Name} has no clip named {name}.");

    public void Play()
    {
        if (Clip is not null)
            Play(Clip);
    }

    public void Play(string name) => Play(GetClip(name));

    /// <summary>Starts a clip at its first pose, unless it is the one already playing.</summary>
    public void Play(CanvasClip clip)
    {
        if (IsPlaying && clip == current)
            return;

        Sample(clip, 0);
        IsPlaying = true;
    }

    /// <summary>Stops, leaving the elements as they are.</summary>
    public void Stop()
    {
        IsPlaying = false;
        Seek(0);
    }

    public void Rewind() => Seek(0);

    /// <summary>Poses the elements for the present time of the current clip.</summary>
    public void Sample()
    {
        if (Current is { } clip)
            Pose(clip);
    }

    /// <summary>Makes a clip the current one and takes its pose at a time, firing no events.</summary>
    public void Sample(CanvasClip clip, float time)
    {
        Select(clip);
        Seek(time);
        Pose(clip);
    }

    /// <summary>Stops in the first pose of the current clip.</summary>
    public void Reset()
    {
        Stop();
        Sample();
    }

    /// <summary>Moves the playing clip on, firing the events that it passes.</summary>
    public void Advance(float seconds)
    {
        if (!IsPlaying || current is not { } clip)
            return;

        var run = restarts;
        var reached = playhead + seconds;
        while (true)
        {
            playhead = MathF.Min(reached, clip.Length);
            Pose(clip);
            while (nextCue < clip.Cues.Count && clip.Cues[nextCue].Time <= playhead)
            {
                clip.Cues[nextCue++].Call(Owner);
                if (run != restarts)
                    return;
            }

            if (reached < clip.Length)
                return;
            if (!clip.Loops || clip.Length <= 0)
                break;
            (reached, nextCue) = (reached - clip.Length, 0);
        }
        IsPlaying = false;
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnFrame() => Advance(Speed * (InRealTime ? Time.UnscaledDelta : Time.Delta));

    protected override void OnDisabled() => Stop();

    void Seek(float time)
    {
        (playhead, nextCue) = (time, 0);
        restarts++;
        while (current is not null && nextCue < current.Cues.Count && current.Cues[nextCue].Time < time)
            nextCue++;
    }

    void Select(CanvasClip clip)
    {
        if (clip == current)
            return;

        targets.Clear();
        foreach (var (path, _) in clip.Tracks)
            targets.Add(
                (path == "" ? Transform : Transform.Find(path))?.Owner
                    ?? throw new InvalidOperationException(
                        $"The clip {clip.Name} moves {path}, which {Owner.Name} lacks."
                    )
            );
        current = clip;
    }

    void Pose(CanvasClip clip)
    {
        Select(clip);
        for (var i = 0; i < targets.Count; i++)
            clip.Tracks[i].Apply(targets[i], playhead);
    }
}
