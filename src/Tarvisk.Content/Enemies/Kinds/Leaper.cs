using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Leaps high, and comes down where a ring under the hero says; a hero who leaves the ring is missed.</summary>
    static UnitPreset Leaper =>
        Kind(
            "Arena_Leaper",
            Bodies.Leaper,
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
