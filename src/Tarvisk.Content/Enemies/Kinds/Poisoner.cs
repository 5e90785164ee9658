/*
 * Defines an enemy who throws a bottle of poison and jabs up close, and his masked look. The harm
 * is set in poisonSettings and not in a blast, so the cloud does the work and not the impact. The
 * body starts from the shared Worker outfit and adds a glowing visor and a filter on the front of
 * the mask.
 */
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Throws a bottle that leaves a cloud; it stings for as long as the hero stays in it.</summary>
    public static readonly EnemyKind Poisoner = new(
        "Arena_Poisoner",
        Bodies.Poisoner,
        FightsAsPoisoner,
        health: 50,
        trial: true
    );

    /// <summary>
    /// Six attacks of 4 over a duration of 3 come to one every 0.5, or 24 for a hero who stays
    /// throughout, with instantAttackWhenEnter making the cloud hurt on entry too. The inner braces
    /// without new write into objects the damage already holds, so their other values stay as they
    /// were. Under a distance of 3 the throw is out of range and the jab is left.
    /// </summary>
    static UnitPreset FightsAsPoisoner(EnemyKind kind) =>
        Kind(
            kind,
            Tempers.Gunner(rest: 3),
            Knows(
                new ThrowPoisonSkillModel
                {
                    key = "Poison",
                    skillFamily = Families.Attack,
                    cooldown = 6,
                    breakPriority = Fragile,
                    isRange = true,
                    usageRange = new(3, 11),
                    searchConfig = Hero(inPlainSight: true),
                    throwObject = Throwables.Bottle,
                    optimalThrowDistance = 7,
                    flyDuration = 1,
                    maxHeight = 2.6f,
                    heightCurve = Arc,
                    throwTrigger = Lob,
                    throwDelay = 0.25f,
                    poisonSettings = new()
                    {
                        instantAttackWhenEnter = true,
                        duration = 3,
                        attacksCount = 6,
                        damage = new()
                        {
                            data = { damage = 4 },
                            effects = { effect = Effects.PoisonBurst, sound = Sfx.Hurt },
                        },
                    },
                },
                Combo("Jab", [Blow(Jab, 6, CommonMoves.HitHigh)])
            ),
            weight: 0.9f
        );
}

public static partial class Bodies
{
    /// <summary>A lab coat gone green and a glowing gas mask.</summary>
    public static readonly Body Poisoner = new(
        nameof(Poisoner),
        new(Height: 0.97f, Shoulders: 0.92f, Chest: 0.9f, Waist: 0.9f, Arms: 0.95f, Legs: 1.02f),
        figure =>
            Worker(figure, Color.Hex(0xC9D8B8), Color.Hex(0x7FA060), Color.Hex(0x34403A), Pale)
                .Visor(Color.Hex(0x8CF060), 0.05f, glow: 0.8f)
                .OnHead(mesh => mesh.Paint(Soot).Cylinder(new(0, -0.06f, 0.1f), new(0, -0.09f, 0.17f), 0.035f, 8)),
        Stance.Thug
    );
}
