using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>How hard each enemy kind is, level by level.</summary>
public static class Strength
{
    const int LastHarderLevel = 40;
    const int FirstChapterEnd = 12,
        SecondChapterEnd = 24;

    public static EnemySetConfig Enemies => [.. Content.Enemies.Kinds.Where(kind => !kind.Trial).Select(Kind)];

    /// <summary>The enemies with a power, whom the arena and the second chapter bring.</summary>
    public static EnemySetConfig Trials => [.. Content.Enemies.Kinds.Where(kind => kind.Trial).Select(Kind)];

    /// <summary>
    /// The levels of growth that enemies have had by that level. They harden through the first chapter, hold at its
    /// last level's strength through the second, whose powers and bosses are hardship enough, and harden again on
    /// the patrols after it, from where the first chapter left them.
    /// </summary>
    static int Hardening(int level) =>
        level <= FirstChapterEnd ? level
        : level <= SecondChapterEnd ? FirstChapterEnd
        : level - (SecondChapterEnd - FirstChapterEnd);

    /// <param name="growth">The share added to the health; damage grows half as fast.</param>
    public static List<Stat> Stats(float health, float damage, float growth) =>
        [
            new(StatsUtility.BASE_HEALTH, MathF.Round(health * (1 + growth))),
            new(StatsUtility.BASE_DAMAGE_MULTIPLIER, damage * (1 + growth / 2)),
        ];

    static EnemyConfig Kind(EnemyKind kind) =>
        new()
        {
            Units = [kind.Id],
            StatSet =
            [
                .. Enumerable
                    .Range(1, LastHarderLevel)
                    .Select(level => new EnemyStatsConfig
                    {
                        CampaignLevel = level,
                        EnemyLevel = level,
                        Stats = Stats(kind.Health, kind.Damage, growth: 0.04f * (Hardening(level) - 1)),
                    }),
            ],
        };
}
