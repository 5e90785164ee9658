namespace Tarvisk.Content;

/// <summary>
/// The fights of the second chapter's bosses, one file to a boss, beside the boss they bring. The chapter decides
/// where in its order each one comes; the fight decides everything else: its place, its waves and how it opens.
/// </summary>
public static partial class BossFights
{
    public static IEnumerable<Level> All => [Varkun, Selvane, Grondak, Torvane, Keldrin];
}
