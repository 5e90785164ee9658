using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Content;

/// <summary>
/// What the game reads of the heroes, made from their declarations: their configuration, their default skins, the
/// order in which they are won, and the squad they make. Each hero has a name here for the code that picks him.
/// </summary>
public static class Roster
{
    public static CharacterId Weblord => Content.Heroes.Weblord.Id;
    public static CharacterId Nyxara => Content.Heroes.Nyxara.Id;
    public static CharacterId Brutor => Content.Heroes.Brutor.Id;
    public static CharacterId Armorjet => Content.Heroes.Armorjet.Id;
    public static CharacterId Bulwarden => Content.Heroes.Bulwarden.Id;
    public static CharacterId Mercblade => Content.Heroes.Mercblade.Id;

    public static CharacterSetConfig Heroes => [.. Content.Heroes.All.Select(Hero)];

    public static DefaultCharacterSkinSetConfig DefaultSkins =>
        [
            .. Content.Heroes.SharedTreeFirst.Select(hero => new DefaultCharacterSkinConfig
            {
                CharacterId = hero.Id,
                SkinId = SkinOf(hero.Id),
            }),
        ];

    /// <summary>The heroes who are won, in the order of the roster, each from his level and with his parts.</summary>
    public static CharacterUnlockSequenceSetConfig UnlockOrder =>
        new()
        {
            DefaultSequenceId = "Chapter1",
            Items =
            [
                new()
                {
                    Id = "Chapter1",
                    Sequence =
                    [
                        .. Content
                            .Heroes.All.Where(hero => hero.Parts is not null)
                            .Select(hero => new CharacterUnlockSequenceItemConfig
                            {
                                CharacterId = hero.Id,
                                CampaignLevelRequired = hero.Parts!.FromLevel,
                                CharacterPartsRequired = hero.Parts.Needed,
                                CharacterPartsLevelReward = hero.Parts.PerLevel,
                                BoostPercent = 0.1,
                            }),
                    ],
                },
            ],
        };

    public static SquadConfig Squad =>
        new()
        {
            // Every hero won joins, so that all of them can be played by the end of the second chapter.
            MembersAmountLimit = Content.Heroes.All.Count,
            AttackPowerIncomeScale = 0.5f,
            ChangeEffect = Effects.HeroChange,
            AvailableToInterruptFamilies = [Families.Attack, Families.WebAttack],
        };

    public static CharacterSkinId SkinOf(CharacterId hero) => new($"{hero}_Default");

    static CharacterConfig Hero(HeroKind hero) =>
        new()
        {
            Id = hero.Id,
            BaseDamage = 12,
            DefaultSkills = hero.Defaults(),
            Levels =
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(level => new CharacterLevelConfig
                    {
                        Level = level,
                        Stats = Strength.Stats(hero.Health, hero.Damage, growth: 0.1f * Math.Max(level - 1, 0)),
                        LevelUpPrice = new ResourcePrice(new Cash(level == 0 ? 2000 : 1000 * level)),
                    }),
            ],
        };
}
