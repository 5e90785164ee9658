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
    readonly SearchVolumeMesh _mesh = new(config);
    readonly List<IUnit> _targets = [];

    public List<IUnit> GetTargets(IUnit searcher, List<IUnit> candidates)
    {
        _targets.Clear();
        var body = searcher.Body.Transform;
        AddTargets(SearchDirection.Forward, body.Forward, searcher, candidates);
        AddTargets(SearchDirection.Left, -body.Right, searcher, candidates);
        AddTargets(SearchDirection.Right, body.Right, searcher, candidates);
        AddTargets(SearchDirection.Backward, -body.Forward, searcher, candidates);
        return _targets;
    }

    void AddTargets(SearchDirection direction, Vector3 axis, IUnit searcher, List<IUnit> candidates)
    {
        if (!config.direction.HasFlag(direction))
            return;
        var origin = searcher.Body.Position + Vector3.Up * (searcher.Body.Height / 2);
        var intoVolume = Quaternion.Inverse(Quaternion.LookRotation(axis, searcher.Body.Transform.Up));
        foreach (var candidate in candidates)
            if (
                candidate.Exists()
                && !_targets.Contains(candidate)
                && _mesh.IsPointInVolume(intoVolume * (candidate.Body.ColliderCenter - origin))
            )
                _targets.Add(candidate);
    }
}
