using R3;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>
/// The cast: the heroes and the enemies, whose bodies are declared with them. A body converts
/// to the <see cref="Skin"/> that a unit preset takes.
/// </summary>
public static partial class Bodies
{
    public static IReadOnlyList<Body> All =>
        [
            .. Heroes.All.Where(hero => hero.SharedTree is not null).Select(hero => hero.Body),
            .. Enemies.Kinds.Select(kind => kind.Body),
            .. Heroes.All.Where(hero => hero.SharedTree is null).Select(hero => hero.Body),
        ];

    internal static Color Pale => Color.Hex(0xF0C3A0);
    internal static Color Tanned => Color.Hex(0xD49A6A);
    internal static Color Brown => Color.Hex(0xA26A44);
    internal static Color Dark => Color.Hex(0x74482E);
    internal static Color Soot => Color.Hex(0x23232B);
    internal static Color Chalk => Color.Hex(0xF1EEE6);
    internal static Color Leather => Color.Hex(0x4E3221);
    internal static Color Gold => Color.Hex(0xF2BE3C);
}
