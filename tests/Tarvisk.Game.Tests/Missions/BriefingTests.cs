/*
 * Checks the radio text that opens a level against the hero who leads the squad. Both tests start
 * a session from a save of the same early fight, with the hero put in the lead while the save is
 * set up. The first has the briefing spoken and compares what is heard with the phrase meant for
 * that hero. The second speaks nothing: it reads the briefings from the message database and looks
 * up each key they name among the hero's own controls.
 */
using System.Text.RegularExpressions;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Flow;
using Tarvisk.Playtest;

namespace Tarvisk.Tests.Missions;

/// <summary>The radio's opening of a level, told to the hero who plays it.</summary>
public sealed class BriefingTests
{
    const int FirstFight = 2;

    [Theory]
    [InlineData("Weblord", "Mission.Shakedown.Radio")]
    [InlineData("Armorjet", "Mission.Shakedown.Radio.Armorjet")]
    [InlineData("Brutor", "Mission.Shakedown.Radio.Brutor")]
    public void The_briefing_names_the_keys_of_the_hero_in_play(string hero, string line)
    {
        using var game = GameSession.Play(
            GameSession.SaveAt(FirstFight, setup => GameSession.Lead(setup, new CharacterId(hero)))
        );
        // The list hears only what is said from here on, so the narrative is asked for again once
        // the subscription stands.
        var said = new List<string>();
        game.Get<SignalBus>().Subscribe<WalkieTalkieMessageSignal>(signal => said.Add(signal.Message));
        game.Get<SignalBus>().Fire(new ShowMissionNarrative());
        game.Expect(() => said.Count > 0, "the briefing");

        Assert.Equal(Phrases.Get(line).Value, said[0]);
        // Comparing with the phrase alone would pass even if the phrase itself named another
        // hero's moves.
        Assert.DoesNotContain(hero == "Weblord" ? "Space" : "swing", said[0]);
    }

    /// <summary>The action keys as a briefing names them.</summary>
    static readonly Regex KeyNamed = new(@"\b(?:(Shift|Space|Tab|[CEFQRVX])\b|(left|right)-click)");

    /// <summary>
    /// Whatever any briefing tells a hero to press, a newcomer with him has: a key that one of his moves answers, or
    /// the one that uses things.
    /// </summary>
    [Theory]
    [InlineData("Weblord")]
    [InlineData("Nyxara")]
    [InlineData("Armorjet")]
    [InlineData("Brutor")]
    [InlineData("Mercblade")]
    [InlineData("Bulwarden")]
    public void Every_briefing_names_only_keys_that_the_hero_has(string name)
    {
        var hero = new CharacterId(name);
        using var game = GameSession.Play(
            GameSession.SaveAt(FirstFight, setup => GameSession.Lead(setup, hero, everySkill: false))
        );
        var controls = Controls.Settings.keyboardConfig.keyboardControls;
        // F needs no skill behind it; the other keys must come from an enabled skill whose family
        // has a control.
        HashSet<string> keys = [$"{Key.F}"];
        foreach (var skill in game.Hero.CombatManager.ActiveSkills.AllSkills)
            if (skill.Enabled && controls.Find(control => control.Action == skill.Family) is { } control)
                keys.Add($"{control.key}");

        var messages = (MissionMessageConfigurations)game.Get<IMissionMessageConfigurations>();
        // The pattern ends at Radio, so a hero's variant such as Mission.Shakedown.Radio.Armorjet
        // is not taken as a line of its own; ToHero gives the wording for the hero.
        var briefings = messages.MessagesDatabase.Where(line => Regex.IsMatch(line.id, @"^Mission\.\w+\.Radio$"));
        Assert.NotEmpty(briefings);
        var wrong = new List<string>();
        // A named key is looked up as written, while "left-click" fills the second group and is
        // looked up as MouseLeft.
        foreach (var line in briefings)
        foreach (Match key in KeyNamed.Matches(messages.ToHero(line, (UnitId)hero).Message))
            if (
                !keys.Contains(
                    key.Groups[1].Success ? key.Value
                    : key.Groups[2].Value == "left" ? "MouseLeft"
                    : "MouseRight"
                )
            )
                wrong.Add($"{line.id}: {key.Value}");
        Assert.Empty(wrong);
    }
}
