namespace Tarvisk.Engine;

/// <summary>Walks its object along the mesh to a destination, without physics.</summary>
public sealed class NavAgent : Component
{
    readonly NavPath path = new();
    int nextCorner;

    public float Speed { get; set; } = 3.5f;

    /// <summary>In degrees a second.</summary>
    public float TurnRate { get; set; } = 120;
    public float Radius { get; set; } = 0.3f;
    public int AreaMask { get; set; } = Navigation.AllAreas;

    /// <summary>Holds it in place; the path is kept.</summary>
    public bool IsStopped { get; set; }

    public bool UpdatePosition { get; set; } = true;
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Where the agent is, which is where its object is only while <see cref="UpdatePosition"/> is on.</summary>
    public Vector3 Position { get; private set; }

    public Vector3 Destination { get; private set; }

    public bool HasPath => nextCorner < path.Corners.Count;

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Position);
            for (var i = nextCorner; i < path.Corners.Count; from = path.Corners[i++])
                distance += Vector3.Distance(from, path.Corners[i]);
            return distance;
        }
    }

    /// <summary>The path is found at once. False when there is none.</summary>
    public bool SetDestination(Vector3 destination)
    {
        Destination = destination;
        nextCorner = 1;
        return Navigation.FindPath(Position, destination, AreaMask, path);
    }

    /// <summary>Forgets the path; the agent stands where it is.</summary>
    public void ResetPath() => path.Clear();

    public void Warp(Vector3 position)
    {
        path.Clear();
        Position = Transform.Position = OnMesh(position);
    }

    protected override void OnEnabled()
    {
        Position = Transform.Position;
        World.Local<NavAgents>().Add(this);
    }

    protected override void OnDisabled()
    {
        path.Clear();
        World.Local<NavAgents>().Remove(this);
    }

    internal void Advance(float seconds, List<NavObstacle> obstacles)
    {
        var wanted = IsStopped ? 0 : Speed * seconds;
        var (position, left) = (Position, wanted);
        while (left > 0 && HasPath)
        {
            var corner = path.Corners[nextCorner];
            var distance = Vector3.Distance(position, corner);
            position = Vector3.MoveTowards(position, corner, left);
            left -= distance;
            if (left >= 0)
                nextCorner++;
        }
        position = KeepOut(position, obstacles);
        // Walking straight into an obstacle, the push back meets the step and the agent would stand there until the
        // obstacle left: it steps to its right instead, along the obstacle's side and so round it.
        var step = (position - Position).Flat;
        if (HasPath && wanted > 0 && step.Length < wanted * 0.5f)
        {
            var ahead = (path.Corners[nextCorner] - Position).Flat.Normalized;
            position = KeepOut(position + Vector3.Cross(Vector3.Up, ahead) * (wanted - step.Length), obstacles);
        }
        if (position == Position)
            return;

        var heading = (position - Position).Flat;
        Position = OnMesh(position);
        if (UpdatePosition)
            Transform.Position = Position;
        if (UpdateRotation && heading != Vector3.Zero)
            Transform.Rotation = Quaternion.RotateTowards(
                Transform.Rotation,
                Quaternion.LookRotation(heading),
                TurnRate * seconds
            );
    }

    Vector3 KeepOut(Vector3 position, List<NavObstacle> obstacles)
    {
        foreach (var obstacle in obstacles)
            position = obstacle.PushOut(position, Radius);
        return position;
    }

    Vector3 OnMesh(Vector3 point) =>
        Navigation.SamplePosition(point, out var nearest, Navigation.AgentHeight, AreaMask) ? nearest : point;
}

internal sealed class NavAgents : List<NavAgent>
{
    public NavAgents() => World.Current.On(Stage.Agents, Advance);

    void Advance()
    {
        var obstacles = World.Local<NavWorld>().Obstacles;
        foreach (var agent in this)
            agent.Advance(Time.Delta, obstacles);
    }
}
