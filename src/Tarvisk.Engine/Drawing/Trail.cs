namespace Tarvisk.Engine;

/// <summary>The path that its transform has lately taken, from where it is now backwards.</summary>
public sealed class Trail : Ribbon
{
    readonly List<(Vector3 Position, float Time)> marks = [];

    public Trail()
    {
        WidthAlong = Curve.Through((0, 1), (1, 0));
        Soft = true;
    }

    /// <summary>How long a piece of it lasts.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>How far the transform moves between two points.</summary>
    public float Spacing { get; set; } = 0.1f;

    public override int ShownPointCount => marks.Count + 1;

    public override Vector3 WorldPoint(int index) => index == 0 ? Transform.Position : marks[^index].Position;

    public void Clear() => marks.Clear();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (!Scenery.Current.IsWatched)
            return;
        while (marks.Count > 0 && Time.Elapsed - marks[0].Time > Seconds)
            marks.RemoveAt(0);
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, Transform.Position) >= Spacing)
            marks.Add((Transform.Position, Time.Elapsed));
    }
}
