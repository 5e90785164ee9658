namespace Tarvisk.Engine;

/// <summary>A line through points that its user sets: a web, a laser.</summary>
public sealed class LineStrip : Ribbon
{
    Vector3[] points = [];

    /// <summary>Off, the points are in the space of its transform.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Raising it adds points at the origin.</summary>
    public int PointCount
    {
        get;
        set
        {
            value = Math.Max(0, value);
            if (value > points.Length)
                Array.Resize(ref points, Math.Max(value, points.Length * 2));
            if (value > field)
                Array.Clear(points, field, value - field);
            field = value;
        }
    }

    public override int ShownPointCount => PointCount;

    /// <summary>Makes room for that many points at once, so that a line growing to them allocates no more.</summary>
    public void Reserve(int count)
    {
        if (count > points.Length)
            Array.Resize(ref points, count);
    }

    public Vector3 this[int index]
    {
        get => points.AsSpan(0, PointCount)[index];
        set => points.AsSpan(0, PointCount)[index] = value;
    }

    public void SetPoints(params ReadOnlySpan<Vector3> all)
    {
        PointCount = all.Length;
        all.CopyTo(points);
    }

    public override Vector3 WorldPoint(int index) => WorldSpace ? this[index] : Transform.TransformPoint(this[index]);
}
