namespace Tarvisk.Skills;

/// <summary>A cutscene's web line: each clip is a phase of it, and the clip's weight is how far that phase has got.</summary>
public sealed class MathWebTrack(string name) : TrackAsset<MathWebClip>(name)
{
    public override ITrackMixer CreateMixer() => CreateTrackMixer(Clips.Count);

    public MathWebTrackMixer CreateTrackMixer(int inputCount) => new(inputCount);
}

/// <summary>Which phase, in which look, between which two scene objects.</summary>
public sealed record MathWebClip(
    WebState state,
    MathWebBehaviourPreset? behaviour,
    ExposedReference<Transform> spawnAnchor,
    ExposedReference<Transform> connectionAnchor
) : IClipAsset
{
    public MathWebDirectorBehaviour CreatePlayable(TimelineDirector director, TimelineClip clip)
    {
        var playable = new MathWebDirectorBehaviour
        {
            state = state,
            behaviour = behaviour,
            spawnAnchor = spawnAnchor.Resolve(director),
            connectionAnchor = connectionAnchor.Resolve(director),
        };
        playable.OnGraphStart(clip);
        return playable;
    }
}

/// <summary>One clip as it plays, with its anchors found in the scene.</summary>
public sealed class MathWebDirectorBehaviour
{
    public WebState state;
    public MathWebBehaviourPreset? behaviour;
    public Transform? spawnAnchor;
    public Transform? connectionAnchor;
    public float clipDuration;

    public void OnGraphStart(TimelineClip clip) => clipDuration = clip.Duration;
}
