namespace Tarvisk.Engine;

/// <summary>An authored sequence: its tracks (the outputs that a director binds) and how long it lasts.</summary>
public sealed class TimelineAsset(string name, params TrackAsset[] outputs)
{
    public string Name { get; } = name;
    public IReadOnlyList<TrackAsset> Outputs { get; } = outputs;

    /// <summary>By default the end of the last clip of any track.</summary>
    public float Duration
    {
        get
        {
            if (field > 0f)
                return field;
            var end = 0f;
            foreach (var track in Outputs)
                end = MathF.Max(end, track.End);
            return end;
        }
        init;
    }

    public override string ToString() => Name;
}
