namespace Tarvisk.Content;

/// <summary>The heroes' numbers, and the order in which they are won.</summary>
public static class Roster
{
    public static readonly CharacterId Weblord = SkillTree.Weblord.Hero;
    public static readonly CharacterId Nyxara = SkillTree.Nyxara.Hero;
    public static readonly CharacterId Brutor = BrutorTree.Hero;
    public static readonly CharacterId Armorjet = SkillTree.Armorjet.Hero;
    public static readonly CharacterId Bulwarden = BulwardenTree.Hero;
    public static readonly CharacterId Mercblade = MercbladeTree.Hero;

    public static CharacterSetConfig Heroes =>
        [
            Hero(SkillTree.Weblord, health: 300, damage: 1),
            Hero(SkillTree.Nyxara, health: 260, damage: 1.15f),
            Hero(Brutor, BrutorTree.Defaults, health: 380, damage: 1.1f),
            Hero(SkillTree.Armorjet, health: 340, damage: 0.95f),
            // The knight takes punishment and hits hard, and moves a little slower for it.
            Hero(Bulwarden, BulwardenTree.Defaults, health: 360, damage: 1.1f),
            // The sellsword is quick and cuts deep, and takes a blow less well than the heavies.
            Hero(Mercblade, MercbladeTree.Defaults, health: 290, damage: 1.15f),
        ];

    public static DefaultCharacterSkinSetConfig DefaultSkins =>
        [
            .. SkillTree
                .All.Select(tree => tree.Hero)
                .Append(Brutor)
                .Append(Bulwarden)
                .Append(Mercblade)
                .Select(hero => new DefaultCharacterSkinConfig { CharacterId = hero, SkinId = SkinOf(hero) }),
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
                        new()
                        {
                            CharacterId = Brutor,
                            CampaignLevelRequired = 7,
                            CharacterPartsRequired = 25,
                            CharacterPartsLevelReward = 5,
                            BoostPercent = 0.1,
                        },
                        // The flier's parts come after the heavy's.
                        new()
                        {
                            CharacterId = Armorjet,
                            CampaignLevelRequired = 10,
                            CharacterPartsRequired = 25,
                            CharacterPartsLevelReward = 5,
                            BoostPercent = 0.1,
                        },
                        // The knight's parts come after the flier's, in the second chapter, and twice as fast, so that
                        // he joins by about level 20 and leaves its last levels to win the sellsword.
                        new()
                        {
                            CharacterId = Bulwarden,
                            CampaignLevelRequired = 10,
                            CharacterPartsRequired = 30,
                            CharacterPartsLevelReward = 10,
                            BoostPercent = 0.1,
                        },
                        // The sellsword's parts come last, after the knight's, as fast, so that he joins by the end of
                        // the second chapter.
                        new()
                        {
                            CharacterId = Mercblade,
                            CampaignLevelRequired = 10,
                            CharacterPartsRequired = 30,
                            CharacterPartsLevelReward = 10,
                            BoostPercent = 0.1,
                        },
                    ],
                },
            ],
        };

    public static SquadConfig Squad =>
        new()
        {
            // Every hero won joins, so that all six can be played by the end of the second chapter.
            MembersAmountLimit = 6,
            AttackPowerIncomeScale = 0.5f,
            ChangeEffect = Effects.HeroChange,
            AvailableToInterruptFamilies = [Families.Attack, Families.WebAttack],
        };

    public static CharacterSkinId SkinOf(CharacterId hero) => new($"{hero}_Default");

    static CharacterConfig Hero(SkillTree tree, float health, float damage) =>
        Hero(tree.Hero, tree.Defaults, health, damage);

    static CharacterConfig Hero(CharacterId hero, List<SkillId> defaults, float health, float damage) =>
        new()
        {
            Id = hero,
            BaseDamage = 12,
            DefaultSkills = defaults,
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
