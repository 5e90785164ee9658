namespace Tarvisk.Content;

/// <summary>How hard each enemy kind is, level by level.</summary>
public static class Strength
{
    const int LastHarderLevel = 40;
    const int FirstChapterEnd = 12,
        SecondChapterEnd = 24;

    public static EnemySetConfig Enemies =>
        [
            Kind("City_Melee_GangGreen", health: 60),
            Kind("City_Melee_GangBlue", health: 70),
            Kind("City_Melee_GangRed", health: 80),
            Kind("City_Melee_PunkRunning", health: 45),
            Kind("City_Melee_Sporty", health: 55),
            Kind("City_Baton_Jock", health: 100),
            Kind("City_ShieldandBaton_Swat", health: 100),
            Kind("City_Pistol_Bandit", health: 50),
            Kind("City_Rifle_Bandit", health: 55),
            Kind("City_Bazooka_Bandit", health: 65),
            Kind("BossGang", health: 550, damage: 0.9f),
            .. Content.Enemies.Bosses.Where(boss => !boss.Trial).Select(Kind),
        ];

    /// <summary>The enemies with a power, whom the arena and the second chapter bring.</summary>
    public static EnemySetConfig Trials =>
        [
            Kind("Arena_Grenadier", health: 60),
            Kind("Arena_Poisoner", health: 50),
            Kind("Arena_Flamer", health: 60),
            Kind("Arena_Leaper", health: 70),
            Kind("Arena_Charger", health: 90),
            Kind("Arena_Slammer", health: 90),
            Kind("Arena_Sapper", health: 40),
            Kind("Arena_Blinker", health: 55),
            .. Content.Enemies.Bosses.Where(boss => boss.Trial).Select(Kind),
        ];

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

    static EnemyConfig Kind(EnemyKind kind) => Kind(kind.Id.ToString(), kind.Health, kind.Damage);

    /// <param name="damage">What the kind's blows are worth beside the others' at the same level.</param>
    static EnemyConfig Kind(string id, float health, float damage = 1) =>
        new()
        {
            Units = [new(id)],
            StatSet =
            [
                .. Enumerable
                    .Range(1, LastHarderLevel)
                    .Select(level => new EnemyStatsConfig
                    {
                        CampaignLevel = level,
                        EnemyLevel = level,
                        Stats = Stats(health, damage, growth: 0.04f * (Hardening(level) - 1)),
                    }),
            ],
        };
}
