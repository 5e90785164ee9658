/*
 * Fixes the named spots for missions as points worked out from the street grid, without any dice,
 * so they are the same for each seed. CityPlanner reads All to lay a walkable square around each
 * place, and TestScenes reads it to put a spawn point with the same id in the bank scene.
 */
using static Tarvisk.Content.CityGrid;

namespace Tarvisk.Content;

/// <param name="Id">The id of its spawn point.</param>
public sealed record MissionPlace(string Id, Vector3 Position);

/// <summary>Where missions are set. Whatever the seed, each is flat and empty for <see cref="ClearRadius"/> around.</summary>
public static class MissionPlaces
{
    /// <summary>
    /// The walkable square the planner lays is 44 wide and so reaches 22 from the place, twice this
    /// radius.
    /// </summary>
    public const float ClearRadius = 11;

    /// <summary>The roofs of the terraces, by district.</summary>
    internal const float BrickTerrace = 42,
        StoneTerrace = 50,
        GlassTerrace = 64;

    /// <summary>
    /// Negative Z is south, so the offset moves the place from the middle of the block towards its
    /// southern edge.
    /// </summary>
    public static readonly MissionPlace Square = new("Square", BlockCenter(4, 4) + new Vector3(0, 0, -9));
    public static readonly MissionPlace GrandCrossing = new("GrandCrossing", Junction(5, 3));
    public static readonly MissionPlace BrickCrossing = new("BrickCrossing", Junction(1, 5));
    public static readonly MissionPlace TowerCrossing = new("TowerCrossing", Junction(6, 6));
    public static readonly MissionPlace HarbourCrossing = new("HarbourCrossing", Junction(5, 1));
    public static readonly MissionPlace ParkGate = new("ParkGate", Junction(4, 6));
    public static readonly MissionPlace ParkLawn = new("ParkLawn", BlockCenter(3, 5));
    public static readonly MissionPlace ParkGrove = new("ParkGrove", BlockCenter(2, 6));
    public static readonly MissionPlace Market = new("Market", BlockCenter(2, 0) + new Vector3(0, 0, -9));
    /// <summary>
    /// Lies 14 beyond the southern rim, the side that AddRim leaves without buildings.
    /// </summary>
    public static readonly MissionPlace Waterfront = new("Waterfront", new Vector3(Street(4), 0, -Rim - 14));
    public static readonly MissionPlace EastQuay = new("EastQuay", new Vector3(Street(7), 0, -Rim - 14));
    public static readonly MissionPlace BallCourt = new("BallCourt", BlockCenter(1, 3) + new Vector3(0, 0, -12));
    public static readonly MissionPlace Depot = new("Depot", BlockCenter(7, 1) + new Vector3(0, 0, -14));
    /// <summary>
    /// The roof places carry the terrace height in Y, so their walkable squares lie up on the roof.
    /// TestScenes also takes a Y above 1 as the sign to put a place on the bank's roof.
    /// </summary>
    public static readonly MissionPlace BrickRoof = new("BrickRoof", BlockCenter(1, 7).WithY(BrickTerrace));
    public static readonly MissionPlace StoneRoof = new("StoneRoof", BlockCenter(5, 2).WithY(StoneTerrace));
    public static readonly MissionPlace Helipad = new("Helipad", BlockCenter(7, 5).WithY(GlassTerrace));

    // Where the second chapter goes: the north, the towers of the north-east, the east and the west.
    public static readonly MissionPlace NorthCrossing = new("NorthCrossing", Junction(3, 8));
    public static readonly MissionPlace SpireCrossing = new("SpireCrossing", Junction(7, 7));
    public static readonly MissionPlace EastCrossing = new("EastCrossing", Junction(8, 3));
    public static readonly MissionPlace WestCrossing = new("WestCrossing", Junction(2, 2));

    /// <summary>
    /// Has to follow the fields it lists, or it would hold nulls. TestScenes places by index: with
    /// 20 entries, neighbours on the square stand 18 degrees apart, and roof places go by the index
    /// modulo 4. The three roofs, at 13 to 15, land at -4, 4 and 12; two roofs four apart in the
    /// list would share a spot.
    /// </summary>
    public static readonly IReadOnlyList<MissionPlace> All =
    [
        Square,
        GrandCrossing,
        BrickCrossing,
        TowerCrossing,
        HarbourCrossing,
        ParkGate,
        ParkLawn,
        ParkGrove,
        Market,
        Waterfront,
        EastQuay,
        BallCourt,
        Depot,
        BrickRoof,
        StoneRoof,
        Helipad,
        NorthCrossing,
        SpireCrossing,
        EastCrossing,
        WestCrossing,
    ];
}
