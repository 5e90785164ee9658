/*
 * Defines an enemy who runs at the hero and blows himself up, and his vest and hard hat. The
 * attack is two skills: a splash that hurts those around him, and a self-destruct that kills him.
 * The body dresses the shared Worker figure and adds the red charge on the chest and a dome with a
 * flat, wider brim as the hat.
 */
using Tarvisk.Combat;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Runs up, sets off the charge he carries, and is gone with it.</summary>
    public static readonly EnemyKind Sapper = new(
        "Arena_Sapper",
        Bodies.Sapper,
        FightsAsSapper,
        health: 40,
        trial: true
    );

    /// <summary>
    /// The blast starts within 1.4 but reaches 2.6, so a hero has to gain more than 1.2 to get
    /// clear. Its cooldown of 1000 means it will not be ready again in a normal fight, which leaves
    /// SelfDestruct as his remaining skill. That one is Unstoppable and usable out to 40, so a hero
    /// who has backed away does not keep him alive. The CheckDeathReactionData in fatalDamage is
    /// the one reaction listed for that damage; keep it when editing the list.
    /// </summary>
    static UnitPreset FightsAsSapper(EnemyKind kind) =>
        Kind(
            kind,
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

public static partial class Bodies
{
    /// <summary>A high-visibility vest over the charge he carries, and a hard hat.</summary>
    public static readonly Body Sapper = new(
        nameof(Sapper),
        new(Height: 0.96f, Shoulders: 1, Chest: 1.05f, Waist: 1.05f),
        figure =>
            Worker(figure, Color.Hex(0xE8E030), Color.Hex(0xF07A20), Color.Hex(0x40403C), Pale)
                .Strip(Color.Hex(0xB02A20), (0, 1.3, 0.07), (0, 1.1, 0.07))
                .OnHead(mesh =>
                    mesh.Paint(Color.Hex(0xF2BE3C), gloss: 0.5f)
                        .Dome(new(0, 0.06f, 0), new(0.12f, 0.1f, 0.13f), 0, 12)
                        .Cylinder(new(0, 0.06f, 0), new(0, 0.07f, 0), 0.15f, 12)
                ),
        Stance.Thug
    );
}
