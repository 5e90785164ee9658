namespace Tarvisk.Content;

/// <summary>
/// The street grid, centred on the origin with north along +z. Blocks count from the south-west; street 0 runs
/// outside block 0, and the outermost streets form a ring, so none has a dead end.
/// </summary>
public static class CityGrid
{
    public const int Blocks = 9;
    public const float BlockSize = 66;

    /// <summary>From wall to wall.</summary>
    public const float StreetWidth = 22;

    /// <summary>From kerb to kerb: two lanes each way.</summary>
    public const float RoadWidth = 14;
    public const float PavementWidth = (StreetWidth - RoadWidth) / 2;
    public const float Pitch = BlockSize + StreetWidth;

    /// <summary>From the origin to the walls beyond the ring street.</summary>
    public const float Rim = Blocks * Pitch / 2 + StreetWidth / 2;

    /// <summary>From the origin to the barrier, which in the south stands on the edge of the quay.</summary>
    public const float Limit = Rim + 30;

    /// <summary>The x of a north-south street's centre line, or the z of an east-west one's.</summary>
    public static float Street(int index) => (index - Blocks / 2f) * Pitch;

    public static Vector3 Junction(int column, int row) => new(Street(column), 0, Street(row));

    public static Vector3 BlockCenter(int column, int row) =>
        Junction(column, row) + new Vector3(Pitch / 2, 0, Pitch / 2);
}
