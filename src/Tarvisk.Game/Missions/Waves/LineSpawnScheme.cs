using R3;

namespace Tarvisk.Missions;

/// <param name="LineWidthGaps">Metres between neighbours.</param>
public sealed record SpawnLine(float LineWidthGaps, int MaxEnemyAmount);

/// <summary>One on the point, and the rest in ranks in front of it.</summary>
public sealed class LineSpawnScheme : ISpawnScheme
{
    public List<SpawnLine> Lines = [];

    /// <summary>From the point to the first rank.</summary>
    public float EnemyLineDistance;
    public float DistanceBetweenLines;

    /// <summary>A rank of an even number is shifted to stand symmetrically.</summary>
    public bool CenterLines;

    public SpawnPose GetSpawnPosition(
        Vector3 center,
        Quaternion rotation,
        int unitIndex,
        int totalUnitsCount,
        bool addRandomOffset
    )
    {
        var (place, left) = (unitIndex - 1, totalUnitsCount - 1);
        foreach (var (rank, line) in Lines.Index())
        {
            if (place >= 0 && place < line.MaxEnemyAmount)
            {
                var isEven = CenterLines && Math.Min(left, line.MaxEnemyAmount) % 2 == 0;
                var gaps = (isEven ? place / 2 + 0.5f : (place + 1) / 2) * (place % 2 == 0 ? 1 : -1);
                var forward = rotation * Vector3.Forward;
                var position =
                    center
                    + forward * (EnemyLineDistance + DistanceBetweenLines * rank)
                    + Vector3.Cross(Vector3.Up, forward) * (line.LineWidthGaps * gaps);
                return new(position, Quaternion.Inverse(rotation));
            }
            place -= line.MaxEnemyAmount;
            left -= line.MaxEnemyAmount;
        }
        return new(center, rotation);
    }
}
