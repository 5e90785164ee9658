/*
 * Tests that passive bonuses and a boss's stage attacks survive repeated activation without
 * doubling or vanishing. The tests add, remove or refresh skill models through a unit's
 * CombatManager, then compare the outcome with a value read beforehand or a worked number. Those
 * comparisons are exact, so a single surplus or missing application fails them.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Tests.Skills;

/// <summary>Passive skills are activated again on every revive and every repeated grant; none of that may pile up or get lost.</summary>
public sealed class PassiveSkillTests : ArenaTest
{
    [Fact]
    public void A_passive_skill_granted_again_and_refreshed_keeps_one_bonus_and_takes_it_away_whole()
    {
        var thug = Dummy();
        var passives = thug.CombatManager.PassiveSkills;
        // Read before the bonus goes on, so both checks are relative to it. Counted twice, the
        // bonus would show as own + 20.
        var own = thug.Stats.GetStat(StatsUtility.CRIT_CHANCE);
        var bonus = new SetStatsModel
        {
            key = "keen",
            stats =
            [
                new()
                {
                    name = StatsUtility.CRIT_CHANCE,
                    operation = StatOperation.Plus,
                    value = 10,
                },
            ],
        };

        passives.Add(bonus);
        passives.Add(bonus);
        passives.Refresh();
        Assert.Equal(own + 10, thug.Stats.GetStat(StatsUtility.CRIT_CHANCE));
        // One Remove has to undo two Adds and a Refresh; anything left over would keep the stat
        // above own.
        passives.Remove(bonus);
        Assert.Equal(own, thug.Stats.GetStat(StatsUtility.CRIT_CHANCE));
    }

    [Fact]
    public void A_boss_refreshed_within_his_health_band_keeps_the_attacks_of_his_stage()
    {
        var boss = Dummy(Foe.Boss, new(0, 0, 4));
        var skills = boss.CombatManager.ActiveSkills;
        string Enabled() =>
            string.Join(", ", skills.AllSkills.Where(skill => skill.Enabled).Select(skill => skill.Key));
        // The snapshot must wait for this: taken earlier, it could lack the stage's attacks.
        Game.Expect(() => Enabled().Contains("OneTwo"), "the first stage's attacks");
        var staged = Enabled();

        boss.CombatManager.PassiveSkills.Refresh();
        Host.Run(0.5f);
        Assert.Equal(staged, Enabled());
    }

    [Fact]
    public void A_bonus_to_all_skills_reaches_a_skill_switched_on_later_only_once()
    {
        var thug = Dummy();
        var skills = thug.CombatManager.ActiveSkills;
        var model = new SkyhopSkillModel { key = "spare", cooldown = 2 };
        var spare = skills.Add(model);
        // Taken off again so that the bonus below is granted while this skill is switched off.
        skills.Remove(model);

        thug.CombatManager.PassiveSkills.Add(
            new SetSkillStatsPassiveSkillModel
            {
                key = "quick",
                applyToAllSkills = true,
                operations =
                [
                    new()
                    {
                        name = SkillStats.Cooldown,
                        operation = StatOperation.Plus,
                        value = 1,
                    },
                ],
            }
        );
        skills.Add(model);
        // The instance checked is the one the first Add returned. Cooldown 2 plus 1 gives 3; a
        // missed bonus would leave 2, a double one 4.
        Assert.Equal(3, spare.CooldownDuration);
    }
}
