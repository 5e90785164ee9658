namespace Tarvisk.Engine;

/// <summary>Where walkers can go in the running game. An area mask has the bit of each <see cref="AreaIndex"/> it allows.</summary>
public static class Navigation
{
    public const int AllAreas = -1;

    /// <summary>Half the width of the walker that meshes are built for: they keep this far from walls and drops.</summary>
    public const float AgentRadius = 0.45f;

    /// <summary>The headroom that it needs.</summary>
    public const float AgentHeight = 2;

    /// <summary>The highest kerb that it walks onto.</summary>
    public const float AgentClimb = 0.35f;

    static NavWorld Scene => World.Local<NavWorld>();

    /// <summary>-1 for a name that the level's mesh doesn't have.</summary>
    public static int AreaIndex(string name) => Scene.Mesh.AreaIndex(name);

    public static int AreaMask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            if (AreaIndex(name) is var index and >= 0)
                mask |= 1 << index;
        return mask;
    }

    /// <summary>Finds the nearest point of the mesh within a distance.</summary>
    public static bool SamplePosition(Vector3 point, out Vector3 nearest, float maxDistance, int areaMask = AllAreas) =>
        Scene.Mesh.Nearest(point, maxDistance, areaMask, out nearest) >= 0;

    /// <summary>Fills the path, and tells whether it leads anywhere: to the goal or as near as it gets.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        Scene.Pathfinder.Find(from, to, areaMask, path);
        return path.Status != NavPathStatus.Invalid;
    }
}

internal sealed class NavWorld
{
    Pathfinder? pathfinder;

    public NavMesh Mesh
    {
        get;
        set => (field, pathfinder) = (value, null);
    } = NavMesh.Empty;

    public Pathfinder Pathfinder => pathfinder ??= new Pathfinder(Mesh);
    public List<NavObstacle> Obstacles { get; } = [];
}
