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

    /// <summary>Of the usual height, as a share of it, the tallest hero whom the stand's picture takes whole.</summary>
    const float TallestOnTheStand = 1.05f;

    static UnitPreset Hero(HeroKind kind)
    {
        var hero = Preset(kind.Id, kind.Body, HeroMovement.Stats);
        hero.deathSound = Sfx.HeroDeath;
        // The menus' stand frames a hero of about the usual height; a taller one stands there smaller, head and all.
        hero.standConfig.standScale = Vector3.One * MathF.Min(1, TallestOnTheStand / kind.Body.Physique.Height);
        kind.Fit?.Invoke(hero);
        return hero;
    }
}
