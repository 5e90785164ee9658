/*
 * Puts Mercblade through the shared hero trials: a first fight in which combo, shooting and
 * grenade skills must all start, and a reading of his tree.
 */
using Tarvisk.Content;
using Tarvisk.DevTools;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Heroes;

public sealed class MercbladeTests
{
    /// <summary>The fighter's keys reach his blade, and his guns and charges beside it.</summary>
    [Fact]
    public void The_sellsword_leading_the_squad_wins_the_first_fight_with_his_own_skills() =>
        HeroTrials.WinsTheFirstFight(
            Roster.Mercblade,
            Shop.MercbladeOffer,
            MercbladeTree.Skills,
            reaches: [typeof(ComboAttackSkill), typeof(MultipleShootSkill), typeof(ThrowGrenadeSkill)]
        );

    [Fact]
    public void His_tree_offers_each_of_his_skills_once_with_a_name_and_a_picture()
    {
        // The tree must hold 13 different skills named as in the enum, so all three change
        // together.
        HeroTrials.OffersEachSkillOnce(MercbladeTree.Skills, 13, Enum.GetNames<Mercblade_SkillId>());
        HeroTrials.WordsEverySkillInEveryLanguage(MercbladeTree.Skills);
    }
}
