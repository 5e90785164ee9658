/*
 * Puts Bulwarden through the shared hero trials: one fight won with three kinds of skill used, and
 * one reading of his tree.
 */
using Tarvisk.Content;
using Tarvisk.DevTools;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Heroes;

public sealed class BulwardenTests
{
    /// <summary>The fighter's keys reach his hammer, his lightning and his shield.</summary>
    [Fact]
    public void The_knight_leading_the_squad_wins_the_first_fight_with_his_own_skills() =>
        HeroTrials.WinsTheFirstFight(
            Roster.Bulwarden,
            Shop.BulwardenOffer,
            BulwardenTree.Skills,
            reaches: [typeof(ComboAttackSkill), typeof(LightningHammerSkill), typeof(ShieldBounceSkill)]
        );

    [Fact]
    public void His_tree_offers_each_of_his_skills_once_with_a_name_and_a_picture()
    {
        // The count and the enum's names must both match the tree, so a new skill means changing
        // all three together.
        HeroTrials.OffersEachSkillOnce(BulwardenTree.Skills, 12, Enum.GetNames<Bulwarden_SkillId>());
        HeroTrials.WordsEverySkillInEveryLanguage(BulwardenTree.Skills);
    }
}
