/*
 * Listens on the signal bus for walkie-talkie messages while a boss is waited on and then struck
 * down stage by stage. Blows are sized as shares of his full health, and each stage is known by
 * its line and by the skill it enables. Messages pile up in one list, so its count also proves
 * that no line came twice.
 */
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Tests.Skills;

/// <summary>What a boss says as his fight goes on, spoken by the passive skills of his stages.</summary>
public sealed class BossLineTests : ArenaTest
{
    [Fact]
    public void A_boss_taunts_a_while_in_and_each_harder_stage_opens_with_its_line_said_once()
    {
        var said = new List<(string Author, string Message)>();
        Game.Get<SignalBus>().Subscribe<WalkieTalkieMessageSignal>(line => said.Add((line.Author, line.Message)));
        // Enough health for the hero to outlast the boss, who fights back throughout.
        Hero.State.InitHealthLimit(100_000);
        var boss = Arena.Spawn(Enemies.Torvane.Id, new(0, 0, 6));
        string Line(string moment) => Phrases.Get($"Torvane.{moment}").Value;

        // The taunt must come between 10 and 18 seconds in, and only once.
        Host.Run(10);
        Assert.Empty(said);
        Host.Run(8);
        Assert.Equal([("Torvane", Line("Taunt"))], said);

        // If the blows land in full, the boss is left with 55%, then 50%, then 25% of his health;
        // the second stage starts before the first of these marks and the last stage between the
        // other two.
        Arena.Hit(Hero, boss, new() { data = { damage = boss.Health.MaxHp * 0.45f } });
        Game.Expect(() => said.Count == 2, "the second stage's line");
        Assert.Equal(("Torvane", Line("Stage2")), said[^1]);
        Game.Expect(() => HasSkill(boss, "Undertow"), "the charge that the second stage brings");
        // Keys are matched by their start, so the underscore keeps this check apart from
        // "RiptideVolley".
        Assert.False(HasSkill(boss, "Riptide_"));

        // A blow within the same stage says nothing more; the next stage has its own line.
        Arena.Hit(Hero, boss, new() { data = { damage = boss.Health.MaxHp * 0.05f } });
        // Gives a wrongly repeated line time to arrive before the count is checked.
        Host.Run(4);
        Assert.Equal(2, said.Count);
        Arena.Hit(Hero, boss, new() { data = { damage = boss.Health.MaxHp * 0.25f } });
        Game.Expect(() => said.Count == 3, "the last stage's line");
        Assert.Equal(("Torvane", Line("Stage3")), said[^1]);
        Game.Expect(() => HasSkill(boss, "RiptideVolley"), "the volley that the last stage brings");
    }

    /// <summary>
    /// A skill that the boss has but that is not enabled counts as missing, which lets the test
    /// tell the stages apart.
    /// </summary>
    static bool HasSkill(IUnit unit, string key) =>
        unit.CombatManager.ActiveSkills.AllSkills.Any(skill => skill.Enabled && skill.Key.StartsWith(key));
}
