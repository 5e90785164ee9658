using Tarvisk.Units;

namespace Tarvisk.Skills;

[Flags]
public enum SearchDirection
{
    Forward = 1,
    Backward = 2,
    Left = 4,
    Right = 8,
}

/// <summary>A tube between two ellipses, laid out once for each of its directions.</summary>
public sealed class MeshScanVolumeConfig
{
    public SearchDirection direction;

    /// <summary>How far along the axis the near and the far ellipse stand.</summary>
    public Vector2 availableDistance;
    public int ellipseSegments;

    /// <summary>Radii: x sideways, y upward.</summary>
    public Vector2 closeEllipse;
    public Vector2 farEllipse;
}

public sealed class MeshVolumeScanner(MeshScanVolumeConfig config) : IVolumeScanner
{
    readonly SearchVolumeMesh mesh = new(config);
    readonly List<IUnit> _targets = [];

    public List<IUnit> GetTargets(IUnit searcher, List<IUnit> candidates)
    {
        _targets.Clear();
        GetTargetsForDirection(SearchDirection.Forward, searcher, candidates);
        GetTargetsForDirection(SearchDirection.Left, searcher, candidates);
        GetTargetsForDirection(SearchDirection.Right, searcher, candidates);
        GetTargetsForDirection(SearchDirection.Backward, searcher, candidates);
        return _targets;
    }

    /// <summary>The world direction along which the volume of that flag is laid out.</summary>
    public static Vector3 DetDirection(Transform body, SearchDirection direction) =>
        direction switch
        {
            SearchDirection.Backward => -body.Forward,
            SearchDirection.Left => -body.Right,
            SearchDirection.Right => body.Right,
            _ => body.Forward,
        };

    // Adds those not found in an earlier direction; the volume stays in its own frame and the points are turned into it.
    void GetTargetsForDirection(SearchDirection direction, IUnit searcher, List<IUnit> candidates)
    {
        if (!config.direction.HasFlag(direction))
            return;
        var body = searcher.Body.Transform;
        var origin = searcher.Body.Position + Vector3.Up * (searcher.Body.Height / 2);
        var intoVolume = Quaternion.Inverse(Quaternion.LookRotation(DetDirection(body, direction), body.Up));
        foreach (var candidate in candidates)
            if (
                candidate.Exists()
                && !_targets.Contains(candidate)
                && mesh.IsPointInVolume(intoVolume * (candidate.Body.ColliderCenter - origin))
            )
                _targets.Add(candidate);
    }
}
