namespace Tarvisk.Content;

public enum BlockUse
{
    Buildings,
    Park,
    Square,
    Court,
    Depot,

    /// <summary>One building with one wide, empty roof.</summary>
    Terrace,
    Spire,
}

/// <summary>What stands where.</summary>
public static class CityMap
{
    // North is up. b brick, s stone, l low stone, g glass, h harbour.
    static readonly string[] Districts =
    [
        "bbbssgggg",
        "bbbsggggg",
        "bbbsggggg",
        "bbbssgggg",
        "bbbsssggs",
        "bbbllssss",
        "bbbssssss",
        "hhhhshhhh",
        "hhhhhhhhh",
    ];

    // P park, Q square, C ball court, D depot, T terrace, S spire.
    static readonly string[] Uses =
    [
        ".........",
        ".T....S..",
        "..PP.....",
        "..PP...T.",
        "....Q....",
        ".C.......",
        ".....T...",
        ".......D.",
        "..Q......",
    ];

    /// <summary>Places beyond the map take after the nearest block.</summary>
    public static District DistrictAt(int column, int row) =>
        Read(Districts, column, row) switch
        {
            'b' => District.Brick,
            'g' => District.Glass,
            'h' => District.Harbour,
            'l' => District.LowStone,
            _ => District.Stone,
        };

    public static BlockUse UseAt(int column, int row) =>
        Read(Uses, column, row) switch
        {
            'P' => BlockUse.Park,
            'Q' => BlockUse.Square,
            'C' => BlockUse.Court,
            'D' => BlockUse.Depot,
            'T' => BlockUse.Terrace,
            'S' => BlockUse.Spire,
            _ => BlockUse.Buildings,
        };

    static char Read(string[] map, int column, int row) =>
        map[CityGrid.Blocks - 1 - Math.Clamp(row, 0, CityGrid.Blocks - 1)][Math.Clamp(column, 0, CityGrid.Blocks - 1)];
}
