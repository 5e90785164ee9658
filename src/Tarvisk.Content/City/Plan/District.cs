/*
 * Holds the palettes and proportions that give each part of the city its look. Each preset is one
 * shared, unchanging record, and CityPlanner reads heights, lots and tier chance from it and draws
 * windows, walls, trims and roofs from its arrays with the dice. Each entry of an array is equally
 * likely, so an entry listed twice is drawn twice as often.
 */
namespace Tarvisk.Content;

/// <summary>The rows of the facade shader's tables.</summary>
public enum Windows
{
    /// <summary>
    /// Values count up from 0 in the order written, Sash being 1 and Loft 6, so a member inserted
    /// or moved here shifts the table rows of those after it.
    /// </summary>
    None,
    Sash,
    CurtainWall,
    Ribbon,
    Piers,
    ShopFront,
    Loft,
}

/// <summary>The character of one part of the city.</summary>
public sealed record District
{
    /// <summary>
    /// Sets no TierChance, which leaves it at 0: the draw is still made but never succeeds, so
    /// these buildings get no tier.
    /// </summary>
    public static readonly District Brick = new()
    {
        Heights = (30, 42),
        Lots = 3,
        Walls = Colors(0xBC644E, 0xA85648, 0xC8805C, 0x986458, 0xD2A078, 0xB46E5A),
        Trims = Colors(0xEADCC2, 0xD9C7A8, 0x4C5A58),
        Roofs = Colors(0x77706E, 0x8A7F78, 0x6B6C72),
        Windows = [Content.Windows.Sash, Content.Windows.Sash, Content.Windows.Loft],
        Banner = Color.Hex(0xE8A838),
        Foliage = Colors(0xF0B03C, 0xE88C34, 0xBCC044),
        HasTanks = true,
        HasBalconies = true,
    };

    /// <summary>
    /// Has to stay above LowStone, which copies it while the static fields are set from top to
    /// bottom; below it, the copy would start from null. The copy shares these same arrays.
    /// </summary>
    public static readonly District Stone = new()
    {
        Heights = (36, 52),
        Lots = 2,
        TierChance = 0.6f,
        Walls = Colors(0xEED8AE, 0xE4BE8C, 0xF2EAD8, 0xDEB8A4, 0xE6B488, 0xC4D0C8),
        Trims = Colors(0xF4ECDA, 0x62A08E, 0xA8906E),
        Roofs = Colors(0x9A948C, 0x8A8C90, 0x7FA396),
        Windows = [Content.Windows.Piers, Content.Windows.Piers, Content.Windows.Sash],
        Banner = Color.Hex(0xC8443C),
        Foliage = Colors(0x6FAE48, 0x5A9E4C),
    };

    /// <summary>South of the square, where anything taller would keep the sun off it.</summary>
    public static readonly District LowStone = Stone with { Heights = (30, 32), TierChance = 0 };

    /// <summary>
    /// At the greatest height of 62, the planner's ceiling of 70 leaves 8 for a tier.
    /// </summary>
    public static readonly District Glass = new()
    {
        Heights = (46, 62),
        Lots = 2,
        TierChance = 0.45f,
        Walls = Colors(0xDCE4EA, 0x465870, 0x8FA8BA, 0xEEF0EE, 0x35606E),
        Trims = Colors(0xE8EEF2, 0xB8C4CE, 0x3A4658),
        Roofs = Colors(0x8A949E, 0x76828E, 0xA0A6AA),
        Windows = [Content.Windows.CurtainWall, Content.Windows.CurtainWall, Content.Windows.Ribbon],
        Banner = Color.Hex(0x2AB4C8),
        Foliage = Colors(0xF0A8B8, 0xF4C0C8),
        IsModern = true,
    };

    public static readonly District Harbour = new()
    {
        Heights = (30, 36),
        Lots = 3,
        Walls = Colors(0xE8907A, 0x8CC4B0, 0xECC468, 0x88AED0, 0xF0E4D0, 0xC898B4),
        Trims = Colors(0xFAF4E6),
        Roofs = Colors(0xB87A62, 0xA8988A, 0x9A8E88),
        Windows = [Content.Windows.Sash, Content.Windows.Loft],
        Banner = Color.Hex(0x3070C8),
        Foliage = Colors(0x4FA868, 0x78B84C),
        HasTanks = true,
        HasBalconies = true,
    };

    /// <summary>
    /// The planner rounds the drawn height to an even number, so use even ends to keep results
    /// within the range.
    /// </summary>
    public required Spread Heights { get; init; }

    /// <summary>Buildings along a block's longer rows.</summary>
    public required int Lots { get; init; }

    /// <summary>How often a building has a narrower storey on top.</summary>
    public float TierChance { get; init; }
    /// <summary>
    /// Must not be empty, and the same goes for Trims, Roofs and Windows: picking from an empty
    /// list fails on its index.
    /// </summary>
    public required Color[] Walls { get; init; }
    public required Color[] Trims { get; init; }
    public required Color[] Roofs { get; init; }
    /// <summary>
    /// The property has the name of the enum, which is why the presets write Content.Windows to
    /// reach the enum's members.
    /// </summary>
    public required Windows[] Windows { get; init; }

    /// <summary>The colour of the flags on its lamps.</summary>
    public required Color Banner { get; init; }
    public required Color[] Foliage { get; init; }
    /// <summary>
    /// A preset that leaves out this or another of the flags gets false.
    /// </summary>
    public bool HasTanks { get; init; }
    public bool HasBalconies { get; init; }

    /// <summary>Fins and canopies in place of cornices and awnings.</summary>
    public bool IsModern { get; init; }

    internal static Color[] Colors(params uint[] hex) => Array.ConvertAll(hex, rgb => Color.Hex(rgb));
}
