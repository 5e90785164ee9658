namespace Tarvisk.Engine;

/// <summary>
/// Coarser copies of a mesh over the same corners, for where it stands small on the screen. Edges collapse, the
/// cheapest first, one end onto the other: the cost is how far the end that stays lies from the planes of the
/// triangles that met at both ends, on average over their area. A corner only gives way to a corner of the mesh that
/// already stands at the other end with the same colour and finish and a like normal, so each level is a list of
/// indices into the same vertices and every corner keeps its own bone weights. Where two colours, a crease or an open
/// border meet, the corners on that line may only slide along it; where more than two such lines meet, they stay.
/// </summary>
public static class DetailLevels
{
    /// <summary>What one level keeps.</summary>
    /// <param name="Share">Of the triangles, at most: the collapses go on until they are down to it.</param>
    /// <param name="MaxError">In the mesh's units: no collapse that moves the surface farther goes, even if that leaves more.</param>
    public readonly record struct Level(float Share, float MaxError);

    /// <summary>Corners nearer than this are one point of the surface.</summary>
    const float Weld = 1e-4f;

    /// <summary>Normals of one point that are this close belong to one smooth surface; farther apart, a crease.</summary>
    const float SmoothCos = 0.95f;

    /// <summary>
    /// A collapse may hand a corner's triangles to one that follows the bones differently by at most this share of
    /// its weight, at a cost: a limb bent at the joint would otherwise fold where the blend of its rings was.
    /// </summary>
    const float MaxBoneShift = 0.5f;

    /// <summary>What a whole weight handed to other bones adds to a collapse's cost, as a share of the edge's squared length.</summary>
    const float BoneShiftCost = 0.1f;

    /// <summary>A line of colours, creases or a border resists leaving itself this many times as a face does.</summary>
    const float LineWeight = 4;

    /// <summary>The indices of each level's triangles, into the same vertices, in the order the levels are given.</summary>
    public static int[][] Of(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<Level> levels) =>
        new Collapse(vertices, indices).Levels(levels);

    /// <summary>A plane's squared distance, summed with weights, as the symmetric 4×4 matrix of it.</summary>
    struct Quadric
    {
        double xx,
            xy,
            xz,
            xw,
            yy,
            yz,
            yw,
            zz,
            zw,
            ww;

        public void Add(Vector3 normal, double offset, double weight)
        {
            double a = normal.X,
                b = normal.Y,
                c = normal.Z,
                d = offset;
            xx += weight * a * a;
            xy += weight * a * b;
            xz += weight * a * c;
            xw += weight * a * d;
            yy += weight * b * b;
            yz += weight * b * c;
            yw += weight * b * d;
            zz += weight * c * c;
            zw += weight * c * d;
            ww += weight * d * d;
        }

        public void Add(in Quadric o)
        {
            (xx, xy, xz, xw, yy) = (xx + o.xx, xy + o.xy, xz + o.xz, xw + o.xw, yy + o.yy);
            (yz, yw, zz, zw, ww) = (yz + o.yz, yw + o.yw, zz + o.zz, zw + o.zw, ww + o.ww);
        }

        public readonly double At(Vector3 p, in Quadric o)
        {
            double x = p.X,
                y = p.Y,
                z = p.Z;
            return (xx + o.xx) * x * x
                + (yy + o.yy) * y * y
                + (zz + o.zz) * z * z
                + 2 * ((xy + o.xy) * x * y + (xz + o.xz) * x * z + (yz + o.yz) * y * z)
                + 2 * ((xw + o.xw) * x + (yw + o.yw) * y + (zw + o.zw) * z)
                + ww
                + o.ww;
        }
    }

    sealed class Collapse
    {
        readonly Vertex[] vertices;
        readonly int[] pointOf;
        readonly Vector3[] positions;
        readonly List<int>[] cornersAt;
        readonly int[] triangles;
        readonly bool[] gone;
        readonly List<int>[] around;
        readonly Quadric[] quadrics;
        readonly double[] areas;
        readonly List<int> near = [];
        readonly List<int> lines = [];
        readonly List<int> nearOther = [];
        readonly Dictionary<int, int> handed = [];
        int live;

        public Collapse(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
        {
            this.vertices = vertices.ToArray();
            pointOf = new int[vertices.Length];
            var points = new Dictionary<(int, int, int), int>(vertices.Length);
            var spots = new List<Vector3>();
            var corners = new List<List<int>>();
            for (var i = 0; i < vertices.Length; i++)
            {
                var p = vertices[i].Position;
                var key = ((int)MathF.Round(p.X / Weld), (int)MathF.Round(p.Y / Weld), (int)MathF.Round(p.Z / Weld));
                if (!points.TryGetValue(key, out pointOf[i]))
                {
                    points[key] = pointOf[i] = spots.Count;
                    spots.Add(p);
                    corners.Add([]);
                }
                corners[pointOf[i]].Add(i);
            }
            positions = [.. spots];
            cornersAt = [.. corners];
            around = new List<int>[positions.Length];
            for (var p = 0; p < around.Length; p++)
                around[p] = [];
            quadrics = new Quadric[positions.Length];
            areas = new double[positions.Length];

            triangles = indices.ToArray();
            gone = new bool[triangles.Length / 3];
            for (var t = 0; t < gone.Length; t++)
            {
                var (a, b, c) = (Point(t, 0), Point(t, 1), Point(t, 2));
                var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
                var area = normal.Length / 2;
                if (a == b || b == c || a == c || area < 1e-12f)
                {
                    gone[t] = true;
                    continue;
                }
                live++;
                normal /= area * 2;
                foreach (var p in (ReadOnlySpan<int>)[a, b, c])
                {
                    around[p].Add(t);
                    quadrics[p].Add(normal, -Vector3.Dot(normal, positions[a]), area);
                    areas[p] += area;
                }
            }
            for (var t = 0; t < gone.Length; t++)
                if (!gone[t])
                    for (var k = 0; k < 3; k++)
                        AddLinePlane(t, k);
        }

        public int[][] Levels(ReadOnlySpan<Level> levels)
        {
            var result = new int[levels.Length][];
            var total = live;
            for (var i = 0; i < levels.Length; i++)
            {
                var target = (int)(total * levels[i].Share);
                var limit = (double)levels[i].MaxError * levels[i].MaxError;
                while (live > target && Pass(target, limit)) { }
                result[i] = Indices();
            }
            return result;
        }

        int Point(int triangle, int k) => pointOf[triangles[triangle * 3 + k]];

        int Corner(int triangle, int point)
        {
            for (var k = 0; k < 3; k++)
                if (Point(triangle, k) == point)
                    return k;
            return -1;
        }

        /// <summary>A plane upright on a triangle along its edge, for an edge on a line of colours, creases or a border.</summary>
        void AddLinePlane(int t, int k)
        {
            var (p, q) = (Point(t, k), Point(t, (k + 1) % 3));
            if (!IsLine(p, q))
                return;
            var r = Point(t, (k + 2) % 3);
            var edge = positions[q] - positions[p];
            var face = Vector3.Cross(edge, positions[r] - positions[p]);
            var upright = Vector3.Cross(edge, face);
            if (upright.LengthSquared < 1e-20f)
                return;
            upright = upright.Normalized;
            var offset = -Vector3.Dot(upright, positions[p]);
            var weight = LineWeight * edge.LengthSquared;
            quadrics[p].Add(upright, offset, weight);
            quadrics[q].Add(upright, offset, weight);
        }

        /// <summary>One collapse for each point at most, cheapest first; false once none is left under the limit.</summary>
        bool Pass(int target, double limit)
        {
            var candidates = new List<(double Cost, int From, int To)>();
            for (var p = 0; p < positions.Length; p++)
            {
                if (around[p].Count == 0)
                    continue;
                Neighbours(p, near);
                Lines(p, near, lines);
                if (lines.Count is not (0 or 2))
                    continue;
                foreach (var q in near)
                {
                    if (lines.Count == 2 && !lines.Contains(q))
                        continue;
                    var cost = quadrics[p].At(positions[q], quadrics[q]) / (areas[p] + areas[q]);
                    if (cost <= limit)
                        candidates.Add((cost, p, q));
                }
            }
            if (candidates.Count == 0)
                return false;
            candidates.Sort();
            var touched = new bool[positions.Length];
            var done = 0;
            foreach (var (cost, p, q) in candidates)
            {
                if (touched[p] || touched[q] || !Hand(p, q, out var shift))
                    continue;
                if (cost + BoneShiftCost * shift * (positions[p] - positions[q]).LengthSquared > limit)
                    continue;
                Apply(p, q);
                done++;
                // The lines and neighbours about where it lands have changed, and their costs with them.
                touched[p] = true;
                Neighbours(q, nearOther);
                foreach (var n in nearOther)
                    touched[n] = true;
                touched[q] = true;
                if (live <= target)
                    break;
            }
            return done > 0;
        }

        void Neighbours(int p, List<int> into)
        {
            into.Clear();
            foreach (var t in around[p])
                for (var k = 0; k < 3; k++)
                {
                    var n = Point(t, k);
                    if (n != p && !into.Contains(n))
                        into.Add(n);
                }
        }

        /// <summary>The neighbours that <paramref name="p"/> shares a line of colours, creases or a border with.</summary>
        void Lines(int p, List<int> neighbours, List<int> into)
        {
            into.Clear();
            foreach (var q in neighbours)
                if (IsLine(p, q))
                    into.Add(q);
        }

        bool IsLine(int p, int q)
        {
            var (first, count, second) = (-1, 0, -1);
            foreach (var t in around[p])
            {
                if (Corner(t, q) < 0)
                    continue;
                if (count == 0)
                    first = t;
                else
                    second = t;
                count++;
            }
            if (count != 2)
                return true;
            return !Alike(triangles[first * 3 + Corner(first, p)], triangles[second * 3 + Corner(second, p)])
                || !Alike(triangles[first * 3 + Corner(first, q)], triangles[second * 3 + Corner(second, q)]);
        }

        bool Alike(int a, int b)
        {
            if (a == b)
                return true;
            var (u, v) = (vertices[a], vertices[b]);
            return u.Color == v.Color
                && u.Finish == v.Finish
                && u.Bones == v.Bones
                && Vector3.Dot(u.Normal, v.Normal) >= SmoothCos;
        }

        /// <summary>
        /// Whether every corner at <paramref name="p"/> has one at <paramref name="q"/> to go to, and the triangles
        /// moved with it neither turn over nor fold onto others; <see cref="handed"/> holds where each goes.
        /// </summary>
        bool Hand(int p, int q, out float shift)
        {
            shift = 0;
            handed.Clear();
            var shared = 0;
            foreach (var t in around[p])
            {
                if (Corner(t, q) >= 0)
                {
                    shared++;
                    continue;
                }
                var corner = t * 3 + Corner(t, p);
                var from = triangles[corner];
                if (!handed.ContainsKey(from))
                {
                    var (to, moved) = Match(from, q);
                    if (to < 0)
                        return false;
                    handed[from] = to;
                    shift = MathF.Max(shift, moved);
                }
                if (Turns(t, p, q))
                    return false;
            }

            // Beyond the triangles on the edge itself, no point may neighbour both, or the surface would pinch there.
            Neighbours(p, near);
            Neighbours(q, nearOther);
            var common = 0;
            foreach (var n in near)
                if (nearOther.Contains(n))
                    common++;
            return common <= shared;
        }

        (int Vertex, float Shift) Match(int from, int q)
        {
            var (best, bestShift, bestScore) = (-1, 0f, float.NegativeInfinity);
            var v = vertices[from];
            foreach (var to in cornersAt[q])
            {
                var w = vertices[to];
                if (w.Color != v.Color || w.Finish != v.Finish)
                    continue;
                var facing = Vector3.Dot(v.Normal, w.Normal);
                var shift = Shift(v.Bones, w.Bones);
                if (facing < SmoothCos * 0.5f || shift > MaxBoneShift)
                    continue;
                var score = facing - shift;
                if (score > bestScore)
                    (best, bestShift, bestScore) = (to, shift, score);
            }
            return (best, bestShift);
        }

        /// <summary>How much of a corner's weight goes to other bones: 0 for the same weights, 1 for none in common.</summary>
        static float Shift(BoneWeight a, BoneWeight b)
        {
            if (a == b)
                return 0;
            static float On(BoneWeight weight, int bone)
            {
                var second = weight.SecondShare / 255f;
                return (weight.First == bone ? 1 - second : 0) + (weight.Second == bone ? second : 0);
            }
            var sum = 0f;
            ReadOnlySpan<int> bones = [a.First, a.Second, b.First, b.Second];
            for (var i = 0; i < bones.Length; i++)
                if (bones[..i].IndexOf(bones[i]) < 0)
                    sum += MathF.Abs(On(a, bones[i]) - On(b, bones[i]));
            return sum / 2;
        }

        bool Turns(int t, int p, int q)
        {
            Span<Vector3> before = [positions[Point(t, 0)], positions[Point(t, 1)], positions[Point(t, 2)]];
            Span<Vector3> after = [.. before];
            after[Corner(t, p)] = positions[q];
            var was = Vector3.Cross(before[1] - before[0], before[2] - before[0]);
            var now = Vector3.Cross(after[1] - after[0], after[2] - after[0]);
            var (wasLength, nowLength) = (was.Length, now.Length);
            return nowLength < 1e-12f || Vector3.Dot(was, now) < 0.2f * wasLength * nowLength;
        }

        void Apply(int p, int q)
        {
            foreach (var t in around[p])
            {
                if (Corner(t, q) >= 0)
                {
                    gone[t] = true;
                    live--;
                    for (var k = 0; k < 3; k++)
                        if (Point(t, k) != p)
                            around[Point(t, k)].Remove(t);
                    continue;
                }
                var corner = t * 3 + Corner(t, p);
                triangles[corner] = handed[triangles[corner]];
                around[q].Add(t);
            }
            around[p].Clear();
            quadrics[q].Add(quadrics[p]);
            areas[q] += areas[p];
        }

        int[] Indices()
        {
            var seen = new HashSet<(int, int, int)>(live);
            var kept = new List<int>(live * 3);
            for (var t = 0; t < gone.Length; t++)
            {
                if (gone[t])
                    continue;
                var (a, b, c) = (triangles[t * 3], triangles[t * 3 + 1], triangles[t * 3 + 2]);
                // The same triangle started at its lowest corner, so that a copy is found whichever corner it starts at.
                var turned =
                    a < b && a < c ? (a, b, c)
                    : b < c ? (b, c, a)
                    : (c, a, b);
                if (!seen.Add(turned))
                    continue;
                kept.Add(a);
                kept.Add(b);
                kept.Add(c);
            }
            return [.. kept];
        }
    }
}
