namespace Tarvisk.Engine;

/// <summary>One game's searches over a mesh: A* from edge to edge, then the string pulled tight through those edges.</summary>
internal sealed class Pathfinder(NavMesh mesh)
{
    /// <summary>How far off the mesh the ends of a path may be.</summary>
    const float SnapDistance = 2 * Navigation.AgentHeight;

    /// <summary>A walker this near to a corner has passed it.</summary>
    const float SamePlace = 0.05f;

    /// <summary>A goal that can't be reached would flood every street; this many cells give a fair partial path.</summary>
    const int HopelessSearchCells = 64;

    /// <summary>Among equally short ways, follow the one that has got farthest.</summary>
    const float Greed = 1.001f;

    readonly Node[] nodes = new Node[mesh.CellCount];
    readonly PriorityQueue<int, float> open = new();
    readonly List<(int From, NavLink Link)> corridor = [];
    readonly List<(int Cell, Vector3 Point)> turns = [];
    int search;
    int areaMask;

    public void Find(Vector3 from, Vector3 to, int mask, NavPath path)
    {
        path.Clear();
        areaMask = mask;
        var first = mesh.Nearest(from, SnapDistance, mask, out var start);
        var goalCell = mesh.Nearest(to, SnapDistance, mask, out var goal);
        if (first < 0 || goalCell < 0)
            return;

        turns.Clear();
        turns.Add((first, start));
        var last = goalCell;
        if (IsInSight(first, start, goal))
            turns.Add((last, goal));
        else
        {
            last = Search(first, start, goalCell, goal);
            PullString(first, last, mesh.Cells[last].Clamp(goal));
        }
        path.Status = last == goalCell ? NavPathStatus.Complete : NavPathStatus.Partial;
        WriteCorners(from, path.Points);
    }

    /// <summary>Returns the goal's cell or, failing that, the one that came nearest.</summary>
    int Search(int first, Vector3 start, int goalCell, Vector3 goal)
    {
        search++;
        open.Clear();
        nodes[first] = new Node
        {
            Search = search,
            Parent = -1,
            Entry = start,
        };
        open.Enqueue(first, 0);
        var budget = mesh.Islands[first] == mesh.Islands[goalCell] ? int.MaxValue : HopelessSearchCells;
        var (nearest, nearestGap) = (first, float.MaxValue);
        while (budget > 0 && open.TryDequeue(out var cell, out _))
        {
            if (cell == goalCell)
                return cell;
            ref var node = ref nodes[cell];
            if (node.IsClosed)
                continue;
            node.IsClosed = true;
            budget--;
            var gap = (mesh.Cells[cell].Clamp(goal) - goal).LengthSquared;
            if (gap < nearestGap)
                (nearest, nearestGap) = (cell, gap);

            var links = mesh.Links[cell];
            for (var i = 0; i < links.Length; i++)
            {
                ref var next = ref nodes[links[i].To];
                var isKnown = next.Search == search;
                if ((isKnown && next.IsClosed) || !mesh.Cells[links[i].To].IsIn(areaMask))
                    continue;
                var entry = BestCrossing(links[i], node.Entry, goal);
                var cost = node.Cost + Vector3.Distance(node.Entry, entry);
                var estimate = cost + Greed * Vector3.Distance(entry, goal);
                if (isKnown && estimate >= next.Estimate)
                    continue;
                next = new Node
                {
                    Search = search,
                    Parent = cell,
                    Link = i,
                    Entry = entry,
                    Cost = cost,
                    Estimate = estimate,
                };
                open.Enqueue(links[i].To, estimate);
            }
        }
        return nearest;
    }

    /// <summary>The point of an edge that makes the way from one point to another shortest.</summary>
    static Vector3 BestCrossing(in NavLink link, Vector3 from, Vector3 to)
    {
        var edge = link.Right - link.Left;
        var (fromGap, toGap) = (
            MathF.Abs(Side(link.Left, link.Right, from)),
            MathF.Abs(Side(link.Left, link.Right, to))
        );
        var aim = fromGap > 0 ? Vector3.Lerp(from, to, fromGap / (fromGap + toGap)) : from;
        return link.Left + edge * Maths.Clamp01(Vector3.Dot(aim - link.Left, edge) / edge.LengthSquared);
    }

    void PullString(int first, int last, Vector3 end)
    {
        corridor.Clear();
        corridor.Add((last, new NavLink(last, end, end)));
        for (var cell = last; cell != first; cell = nodes[cell].Parent)
            corridor.Add((nodes[cell].Parent, mesh.Links[nodes[cell].Parent][nodes[cell].Link]));
        corridor.Reverse();

        var apex = turns[0].Point;
        var (left, right) = (apex, apex);
        var (leftAt, rightAt) = (-1, -1);
        for (var i = 0; i < corridor.Count; i++)
        {
            var link = corridor[i].Link;
            var turnAt = -1;
            if (Side(apex, right, link.Right) <= 0)
            {
                if (Side(apex, left, link.Right) >= 0)
                    (right, rightAt) = (link.Right, i);
                else
                    (apex, turnAt) = (left, leftAt);
            }
            if (turnAt < 0 && Side(apex, left, link.Left) >= 0)
            {
                if (Side(apex, right, link.Left) <= 0)
                    (left, leftAt) = (link.Left, i);
                else
                    (apex, turnAt) = (right, rightAt);
            }
            if (turnAt < 0)
                continue;
            turns.Add((corridor[turnAt].Link.To, apex));
            (left, right) = (apex, apex);
            i = leftAt = rightAt = turnAt;
        }
        turns.Add((last, end));
    }

    /// <summary>The corridor also bends at corners of cells in open ground; those turns are dropped or moved to a real corner.</summary>
    void WriteCorners(Vector3 walker, List<Vector3> corners)
    {
        var anchor = turns[0];
        corners.Add(anchor.Point);
        for (var i = 1; i < turns.Count; i++)
        {
            var isLast = i == turns.Count - 1;
            if (!isLast && IsInSight(anchor.Cell, anchor.Point, turns[i + 1].Point))
                continue;
            if (!isLast)
                turns[i] = Slide(Slide(turns[i], turns[i + 1].Point, anchor.Point), anchor.Point, turns[i + 1].Point);
            anchor = turns[i];
            var isReached =
                IsSamePlace(anchor.Point, corners[^1]) || (corners.Count == 1 && IsSamePlace(anchor.Point, walker));
            if (!isReached)
                corners.Add(anchor.Point);
        }
    }

    /// <summary>Moves a turn along one of its legs for as long as the end of the other stays in sight.</summary>
    (int Cell, Vector3 Point) Slide((int Cell, Vector3 Point) turn, Vector3 along, Vector3 keepInSight)
    {
        var start = turn.Point;
        var (free, blocked) = (0f, Vector3.Distance(start, along));
        // A turn at a real corner can't move at all, and the first small try tells that.
        for (
            var distance = 2 * SamePlace;
            blocked - free > 0.005f && distance < blocked;
            distance = (free + blocked) / 2
        )
        {
            var point = Vector3.MoveTowards(start, along, distance);
            var cell = Trace(turn.Cell, turn.Point, point);
            if (cell >= 0 && IsInSight(cell, point, keepInSight))
                (turn, free) = ((cell, mesh.Cells[cell].Clamp(point)), distance);
            else if (free == 0)
                break;
            else
                blocked = distance;
        }
        return turn;
    }

    bool IsInSight(int cell, Vector3 from, Vector3 to) => Trace(cell, from, to) >= 0;

    /// <summary>The cell in which a straight walk ends, or -1 when it leaves the mesh.</summary>
    int Trace(int cell, Vector3 from, Vector3 to)
    {
        var slack = 0.002f * (to - from).Flat.Length;
        for (var crossed = 0; crossed < 256; crossed++)
        {
            var nearest = mesh.Cells[cell].Clamp(to);
            if ((nearest - to).Flat.LengthSquared < 1e-6f)
                return MathF.Abs(nearest.Y - to.Y) <= Navigation.AgentClimb ? cell : -1;

            var next = -1;
            foreach (var link in mesh.Links[cell])
            {
                var leadsOut = Side(link.Left, link.Right, to) < 0;
                if (
                    leadsOut
                    && Side(from, to, link.Left) <= slack
                    && Side(from, to, link.Right) >= -slack
                    && mesh.Cells[link.To].IsIn(areaMask)
                )
                {
                    next = link.To;
                    break;
                }
            }
            if (next < 0)
                return -1;
            cell = next;
        }
        return -1;
    }

    static bool IsSamePlace(Vector3 a, Vector3 b) => (a - b).Flat.LengthSquared < SamePlace * SamePlace;

    /// <summary>Positive when the point is to the right of the line from a to b, seen from above.</summary>
    static float Side(Vector3 a, Vector3 b, Vector3 point) =>
        (b.Z - a.Z) * (point.X - a.X) - (b.X - a.X) * (point.Z - a.Z);

    struct Node
    {
        public int Search;
        public int Parent;
        public int Link;
        public Vector3 Entry;
        public float Cost;
        public float Estimate;
        public bool IsClosed;
    }
}
