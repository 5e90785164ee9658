using Tarvisk.Units;

namespace Tarvisk.Ai;

/// <summary>Finds an enemy's way over the level. The walking is left to its movement component.</summary>
public interface IEnemyMovement
{
    /// <summary>The corners of the last complete path.</summary>
    List<Vector3> Path { get; }

    /// <summary>The way to the next corner, along the ground; zero when there is no way.</summary>
    Vector3 GetDirection(Vector3 destinationPoint);
    bool CanReachPosition(Vector3 destinationPoint);

    /// <summary>The nearest walkable point on the same level, or the point itself.</summary>
    Vector3 ValidatePoint(Vector3 point);

    /// <returns>Whether the next corner is reached.</returns>
    bool MoveToPosition(Vector3 position, bool isRun);
    Vector3 GetNextAgentPosition(Vector3 targetPosition);
    void StopMovement();
}

public sealed class NavMeshMovement(EnemyController enemy) : IEnemyMovement
{
    /// <summary>The path's corner to steer for is this one less one: the first after the start.</summary>
    const int StepInNavmeshPath = 2;

    readonly NavPath _path = new();
    (Vector3 From, Vector3 To, int Areas)? searched;

    public List<Vector3> Path { get; } = [];

    Vector3 Position => enemy.Transform.Position;

    public int GetAgentAreaMask() =>
        enemy.Tactic == EnemyTactic.Spawning
            ? Navigation.AreaMask("Walkable", "Road", "SpawnZone")
            : Navigation.AreaMask("Walkable", "Road");

    public Vector3 ValidatePoint(Vector3 point) =>
        Navigation.SamplePosition(point, out var nearest, 2 * Navigation.AgentHeight, GetAgentAreaMask())
        && MathF.Abs(nearest.Y - point.Y) <= 2 * Navigation.AgentClimb
            ? nearest
            : point;

    public bool CanReachPosition(Vector3 destinationPoint)
    {
        var search = (Position, destinationPoint, Areas: GetAgentAreaMask());
        if (search != searched)
        {
            searched = search;
            Navigation.FindPath(Position, destinationPoint, search.Areas, _path);
        }
        return _path.Status == NavPathStatus.Complete;
    }

    public Vector3 GetNextAgentPosition(Vector3 targetPosition)
    {
        if (!CanReachPosition(targetPosition))
            return Position;
        Path.Clear();
        Path.AddRange(_path.Corners);
        return (Path.Count >= StepInNavmeshPath ? Path[StepInNavmeshPath - 1] : targetPosition).WithY(Position.Y);
    }

    public Vector3 GetDirection(Vector3 destinationPoint) =>
        (GetNextAgentPosition(destinationPoint) - Position).Normalized;

    public bool MoveToPosition(Vector3 position, bool isRun)
    {
        var toCorner = GetNextAgentPosition(ValidatePoint(position)) - Position;
        enemy.Unit.Movement.Move(toCorner.AsGroundDirection(), isRun);
        return enemy.Unit.IsArrival(toCorner);
    }

    public void StopMovement() => enemy.Unit.Movement.StopMove();
}

static class Walking
{
    /// <summary>The square of the distance is held against the plain radius, which makes arriving a little easier.</summary>
    public static bool IsArrival(this IUnit walker, Vector3 remaining) => remaining.LengthSquared <= walker.Body.Radius;

    public static Vector2 AsGroundDirection(this Vector3 offset) => new Vector2(offset.X, offset.Z).Normalized;
}
