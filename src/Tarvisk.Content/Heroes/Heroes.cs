using R3;

namespace Tarvisk.Content;

/// <summary>The heroes. Each one has a folder of his own.</summary>
public static partial class Heroes
{
    /// <summary>Every hero, in the order that the roster, the units, the pictures and the shop list them.</summary>
    public static IReadOnlyList<HeroKind> All => [Weblord, Nyxara, Brutor, Armorjet, Bulwarden, Mercblade];

    /// <summary>
    /// The heroes of the shared tree first, then the others: the order of the cast, the default skins and the skills.
    /// </summary>
    public static IReadOnlyList<HeroKind> SharedTreeFirst =>
        [.. All.Where(hero => hero.SharedTree is not null), .. All.Where(hero => hero.SharedTree is null)];
}
