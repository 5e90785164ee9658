namespace Tarvisk.Content;

/// <summary>The heroes' numbers, and the order in which they are won.</summary>
public static class Roster
{
    public static readonly CharacterId Weblord = SkillTree.Weblord.Hero;
    public static readonly CharacterId Nyxara = SkillTree.Nyxara.Hero;
    public static readonly CharacterId Armorjet = SkillTree.Armorjet.Hero;

    public static CharacterSetConfig Heroes =>
        [
            Hero(SkillTree.Weblord, health: 300, damage: 1),
            Hero(SkillTree.Nyxara, health: 260, damage: 1.15f),
            Hero(SkillTree.Armorjet, health: 340, damage: 0.95f),
        ];

    public static DefaultCharacterSkinSetConfig DefaultSkins =>
        [
            .. SkillTree.All.Select(tree => new DefaultCharacterSkinConfig
            {
                CharacterId = tree.Hero,
                SkinId = SkinOf(tree.Hero),
            }),
        ];

    public static CharacterUnlockSequenceSetConfig UnlockOrder =>
        new()
        {
            DefaultSequenceId = "Chapter1",
            Items =
            [
                new()
                {
                    Id = "Chapter1",
                    // Four levels that end on a reward screen, which is at about level 6.
                    Sequence =
                    [
                        new()
                        {
                            CharacterId = Nyxara,
                            CampaignLevelRequired = 1,
                            CharacterPartsRequired = 20,
                            CharacterPartsLevelReward = 5,
                            BoostPercent = 0.1,
                        },
                        // The flier's parts come after hers, from the second half of the chapter on.
                        new()
                        {
                            CharacterId = Armorjet,
                            CampaignLevelRequired = 7,
                            CharacterPartsRequired = 25,
                            CharacterPartsLevelReward = 5,
                            BoostPercent = 0.1,
                        },
                    ],
                },
            ],
        };

    public static SquadConfig Squad =>
        new()
        {
            MembersAmountLimit = 3,
            AttackPowerIncomeScale = 0.5f,
            ChangeEffect = Effects.HeroChange,
            AvailableToInterruptFamilies = [Families.Attack, Families.WebAttack],
        };

    public static CharacterSkinId SkinOf(CharacterId hero) => new($"{hero}_Default");

    static CharacterConfig Hero(SkillTree tree, float health, float damage) =>
        new()
        {
            Id = tree.Hero,
            BaseDamage = 12,
            DefaultSkills = tree.Defaults,
            Levels =
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(level => new CharacterLevelConfig
                    {
                        Level = level,
                        Stats = Strength.Stats(health, damage, growth: 0.1f * Math.Max(level - 1, 0)),
                        LevelUpPrice = new ResourcePrice(new Cash(level == 0 ? 2000 : 1000 * level)),
                    }),
            ],
        };
}
