/*
 * Puts Brutor through the shared hero trials with his whole tree learned by one cheat, and then
 * checks his place in the unlock order and the wording of his skills.
 */
using Tarvisk.Content;

namespace Tarvisk.Tests.Heroes;

/// <summary>The heavy, from the shop to the street: he is won as the others are, and fights a level through.</summary>
public sealed class BrutorTests
{
    [Fact]
    public void He_leads_the_squad_with_every_skill_learned_and_wins_the_first_fight()
    {
        // No kinds of skill are asked for here; the checks below go by the keys he carried and
        // used instead.
        var fight = HeroTrials.WinsTheFirstFight(
            Roster.Brutor,
            Shop.BrutorOffer,
            BrutorTree.Skills,
            reaches: [],
            learnAllAtOnce: true
        );
        string[] actives =
        [
            "Brutor_Evasion",
            "Brutor_ThrowStone",
            "Brutor_ThrowBigStone",
            "Brutor_ThrowGroundDust",
            "Brutor_HandsClap",
            "Brutor_FeetClapWaveEmitter",
            "Brutor_RageRun",
            "Brutor_JumpStrike",
            "Brutor_Earthquake",
        ];
        // Carried keys continue after the skill's name, so they are matched by their start. The
        // closing underscore keeps a name from matching a longer one that begins alike.
        foreach (var learned in actives)
            Assert.Contains(fight.Carried, key => key.StartsWith($"{learned}_"));
        Assert.Contains(fight.UsedKeys, key => key.StartsWith("Tap_"));
    }

    [Fact]
    public void He_is_won_by_parts_after_the_second_hero_and_every_skill_of_his_is_worded_in_both_languages()
    {
        var order = Roster.UnlockOrder.Items.Single().Sequence.Select(step => step.CharacterId).ToList();
        Assert.Contains(Roster.Brutor, order);
        Assert.True(order.IndexOf(Roster.Brutor) > order.IndexOf(Roster.Nyxara));
        HeroTrials.WordsEverySkillInEveryLanguage(BrutorTree.Skills);
    }
}
