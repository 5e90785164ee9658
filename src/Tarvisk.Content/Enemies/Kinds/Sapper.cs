using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Runs up, sets off the charge he carries, and is gone with it.</summary>
    static UnitPreset Sapper =>
        Kind(
            "Arena_Sapper",
            Bodies.Sapper,
            Tempers.Skirmisher(rest: 0.5f),
            Knows(
                new SplashSkillModel
                {
                    key = "Blast",
                    skillFamily = Families.Attack,
                    cooldown = 1000,
                    breakPriority = Stubborn,
                    usageRange = new(0, 1.4f),
                    searchConfig = Hero(),
                    splashAttack = Blast(GroundPound, 30, 2.6f),
                    splashEffectUnderFeet = Effects.Explosion,
                },
                new SuicideSkillModel
                {
                    key = "SelfDestruct",
                    skillFamily = Families.Attack,
                    breakPriority = Unstoppable,
                    usageRange = new(0, 40),
                    fatalDamage = new() { reactions = { Reactions = [new CheckDeathReactionData()] } },
                }
            ),
            EnemyGaits.Stats(walkSpeed: 3, runSpeed: 5.2f),
            weight: 0.8f
        );
}
