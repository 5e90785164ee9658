namespace Tarvisk.Engine;

public enum NavPathStatus
{
    /// <summary>Not searched yet, or one end is nowhere near the mesh.</summary>
    Invalid,

    /// <summary>Ends as near to the goal as the search got.</summary>
    Partial,
    Complete,
}

/// <summary>A way over the mesh, to be filled again and again by <see cref="Navigation.FindPath"/>.</summary>
public sealed class NavPath
{
    internal List<Vector3> Points { get; } = new(16);

    public NavPathStatus Status { get; internal set; }

    /// <summary>The start, every turn, and the end. A path to where the walker stands has only the start.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    public void Clear()
    {
        Points.Clear();
        Status = NavPathStatus.Invalid;
    }
}
