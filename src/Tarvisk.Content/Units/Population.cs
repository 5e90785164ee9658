using R3;
using Tarvisk.Missions;
using Tarvisk.Movement;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>Every kind of unit of one running game.</summary>
public sealed class Population
{
    public Population()
    {
        // Every hero's unit is made before any of their kits.
        var heroes = Heroes.All.Select(kind => (kind, unit: Hero(kind))).ToList();
        Skills = new() { skinDecoders = [.. heroes.Select(hero => hero.kind.Skills().Equip(hero.unit))] };
        Database = new() { Units = [.. heroes.Select(hero => hero.unit), .. Enemies.All] };
    }

    public AllUnitsDatabase Database { get; }
    public UnitsSkillsDictionary Skills { get; }

    /// <summary>What heroes and enemies have in common.</summary>
    public static UnitPreset Preset(string id, Body body, MovementStats movement, float weight = 1) =>
        new()
        {
            id = id,
            SecretUniqueKey = id,
            localizedName = Phrases.Get($"Unit.{body.Name}"),
            skin = body,
            movement = movement,
            stats = UnitRules.Stats(weight),
            idleStyle = CommonMoves.AlertStyle,
            idleSpecial = CommonMoves.AlertStyle,
            moveStyle = CommonMoves.AlertStyle,
            enableRelaxStyle = true,
            idleRelaxStyle = CommonMoves.RelaxedStyle,
            idleRelaxSpecial = [CommonMoves.LookAround.Variant, CommonMoves.Stretch.Variant],
            moveRelaxStyle = CommonMoves.RelaxedStyle,
            standConfig = { idle = CommonMoves.RelaxedStyle },
        };

    static UnitPreset Hero(HeroKind kind)
    {
        var hero = Preset(kind.Id, kind.Body, HeroMovement.Stats);
        hero.deathSound = Sfx.HeroDeath;
        kind.Fit?.Invoke(hero);
        return hero;
    }
}
