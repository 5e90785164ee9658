/*
 * Sets up a kicker that fights with three skills and wears a boxer's outfit. The kind holds on to
 * FightsAsSporty and is handed back to it as its argument when the preset is built, and the body
 * holds DressSporty in the same way. The preset joins a temper, the skills and a gait, and Pounce
 * supplies the long-range opener.
 */
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>A kicker who pounces on the hero from across the fight, or springs at him with a kick.</summary>
    public static readonly EnemyKind Sporty = new("City_Melee_Sporty", Bodies.Sporty, FightsAsSporty, health: 55);

    /// <summary>
    /// The wind-up of 0.3 replaces Skirmisher's default of 0.05, so the delay before a strike runs
    /// from 0.3 to 0.54 seconds. Both kicks reach 0.8 and the combo also starts from 0.8, so change
    /// these together.
    /// </summary>
    static UnitPreset FightsAsSporty(EnemyKind kind) =>
        Kind(
            kind,
            Tempers.Skirmisher(rest: 2, windUp: 0.3f),
            Knows(
                Pounce,
                SpringKick.Model,
                Combo(
                    "Kicks",
                    [Blow(Kick, 9, HitLow, reach: 0.8f), Blow(Roundhouse, 12, HitFromRight, reach: 0.8f)],
                    from: 0.8f
                )
            ),
            EnemyGaits.Stats(walkSpeed: 2.8f, runSpeed: 4.6f),
            weight: 0.9f
        );

    /// <summary>
    /// Builds a new model at each read.
    /// </summary>
    static DashAttackSkillModel Pounce
    {
        get
        {
            // The leap is completed before the model is built, because its prepare phase is
            // switched on and given its animation on what Approach returns.
            var leap = Strike.Approach(PounceLeap);
            (leap.PlayPrepare, leap.PrepareAnimation) = (true, PouncePrepare);
            // The with-expression keeps the rest of what Hero set up and replaces its
            // TargetConditions outright, so any condition added there must be listed here too.
            return new()
            {
                skillFamily = Families.Attack,
                cooldown = 9,
                breakPriority = Fragile,
                usageRange = new(0, 5),
                searchConfig = Hero(inPlainSight: true) with { TargetConditions = When.Standing },
                DashConfig = leap,
                attackCombo = new() { attacks = [Floor(PounceStrike, 18, reach: 0.8f)] },
            };
        }
    }
}

public static partial class Bodies
{
    /// <summary>A kickboxer in big gloves and shorts.</summary>
    public static readonly Body Sporty = new(
        nameof(Sporty),
        new(Shoulders: 1.06f, Chest: 1.04f, Waist: 0.92f, Arms: 1.1f),
        DressSporty,
        Stance.Boxer
    );

    /// <summary>
    /// The bands of trunk, arms and legs are listed with their first numbers falling, as in 2,
    /// 1.42, 1.05, 1 for the trunk; keep that order when adding one.
    /// </summary>
    static void DressSporty(Figure figure)
    {
        // One yellow serves trunk, braces, gloves, legs and shoes, so a change here recolours them
        // all together.
        var yellow = Color.Hex(0xFFD21E);
        figure
            .Trunk((2, Brown), (1.42, yellow, 0.004), (1.05, Chalk, 0.012), (1, Soot, 0.004))
            .Braces(yellow, 0.11, 1.4, 0.034)
            .Strip(Soot, (0, 1.35, 0.1), (0, 1.2, 0.005))
            .Arms((2, Brown), (0.96, Chalk, 0.012))
            .Hands(yellow, 1.2f)
            .Pair(HumanBone.RightHand, mesh =>
                mesh.Paint(yellow, gloss: 0.5f).Ellipsoid(new(-0.006f, -0.085f, 0.005f), new(0.078f, 0.1f, 0.088f), 8)
            )
            .Legs((2, Soot, 0.014), (0.68, yellow, 0.024), (0.64, Brown), (0.28, Chalk, 0.004))
            .Shoes(yellow, Soot)
            .Face(Brown, Soot)
            .OnHead(mesh => mesh.Paint(Soot).Ellipsoid(new(0, 0.09f, -0.025f), new(0.128f, 0.11f, 0.135f)))
            .HeadBand(Chalk, 0.066f, 0.038f, 0.02f);
    }
}
