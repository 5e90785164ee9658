/*
 * Defines an enemy who jumps onto the hero from a distance and kicks when close, and his
 * long-legged look. The jump model holds the whole sequence of crouch, flight and landing, with an
 * attack and an effect at touchdown. The body dresses the shared Worker figure and then adds a
 * headband and brighter shoes.
 */
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Leaps high, and comes down where a ring under the hero says; a hero who leaves the ring is missed.</summary>
    public static readonly EnemyKind Leaper = new(
        "Arena_Leaper",
        Bodies.Leaper,
        FightsAsLeaper,
        health: 70,
        trial: true
    );

    /// <summary>
    /// The three animation factors, 0.3, 0.35 and 0.35, add up to 1, so lengthening one phase means
    /// shortening another. The warning is sized by aimScale and the hit by the 1.4 in landAttack;
    /// nothing here ties them, so resize both or the ring will mislead the player. The jump needs a
    /// distance of at least 3, and nearer than that the kicks take over.
    /// </summary>
    static UnitPreset FightsAsLeaper(EnemyKind kind) =>
        Kind(
            kind,
            Tempers.Skirmisher(rest: 2.5f),
            Knows(
                new MagicJumpSkillModel
                {
                    key = "MagicJump",
                    skillFamily = Families.Attack,
                    cooldown = 7,
                    breakPriority = Stubborn,
                    usageRange = new(3, 14),
                    searchConfig = Hero(inPlainSight: true),
                    maxHeight = 7,
                    heightCurve = Arc,
                    jumpBeginAnimation = LeapCrouch,
                    flyAnimation = Soaring,
                    landAnimation = Touchdown,
                    flyAnimationDurationMultiplier = 1.25f,
                    jumpAnimationFactor = 0.3f,
                    inAirAnimationFactor = 0.35f,
                    landAnimationFactor = 0.35f,
                    showAimDelay = 0.25f,
                    aimScale = new(2.6f, 1, 2.6f),
                    aimColor = Color.Hex(0xFF5030),
                    landAttack = Blast(Touchdown, 26, 1.4f),
                    landEffect = Effects.GroundSlam,
                },
                Combo("Kicks", [Blow(Kick, 9, CommonMoves.HitLow, reach: 0.8f)], from: 0.8f)
            ),
            EnemyGaits.Stats(walkSpeed: 2.8f, runSpeed: 4.6f),
            weight: 0.9f
        );
}

public static partial class Bodies
{
    /// <summary>Long-legged, in red, with a sweatband and springs on the shoes.</summary>
    public static readonly Body Leaper = new(
        nameof(Leaper),
        new(Height: 1.04f, Shoulders: 0.95f, Chest: 0.92f, Waist: 0.88f, Arms: 1.02f, Legs: 1.12f),
        figure =>
            Worker(figure, Color.Hex(0xC8323A), Chalk, Color.Hex(0x2A2A34), Brown)
                .HeadBand(Chalk, 0.07f, 0.035f, 0.012f)
                .Shoes(Chalk, Color.Hex(0xF2BE3C), 1.15f),
        Stance.Thug
    );
}
