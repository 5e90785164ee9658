/*
 * Defines a light, unarmed enemy who alternates between a teleport and a single punch, together
 * with his hooded body. The preset is built by FightsAsBlinker when the kind's method is called,
 * and the body reuses the Worker outfit with a hood and glowing visor added.
 */
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Folds into nothing and steps out behind the hero's back, then strikes.</summary>
    public static readonly EnemyKind Blinker = new(
        "Arena_Blinker",
        Bodies.Blinker,
        FightsAsBlinker,
        health: 55,
        trial: true
    );

    /// <summary>
    /// Blink needs the hero in plain sight and between 3 and 15 away, so closer than 3 only Hook is
    /// left. He is Invulnerable through the skill, but its priority is Fragile where the bosses'
    /// teleports are Unstoppable. The hide and show events go with the Vanish and Appear clips, so
    /// check them if a clip is swapped.
    /// </summary>
    static UnitPreset FightsAsBlinker(EnemyKind kind) =>
        Kind(
            kind,
            Tempers.Skirmisher(rest: 2),
            Knows(
                new TeleportationSkillModel
                {
                    key = "Blink",
                    skillFamily = Families.Attack,
                    cooldown = 6,
                    breakPriority = Fragile,
                    usageRange = new(3, 15),
                    searchConfig = Hero(inPlainSight: true),
                    attributes = [UnitAttributesUtility.Invulnerable],
                    tpBeginAnimation = Vanish,
                    tpCompleteAnimation = Appear,
                    releaseUnitDelay = 0.35f,
                    hideMeshEvent = PowerClips.HideMesh,
                    showMeshEvent = PowerClips.ShowMesh,
                    tpPointModel = new BehindUnitsBackPositionsModel(),
                },
                Combo("Hook", [Blow(Hook, 11, CommonMoves.HitFromLeft)])
            ),
            weight: 0.9f
        );
}

public static partial class Bodies
{
    /// <summary>A violet hooded coat, and eyes that glow out of the hood.</summary>
    public static readonly Body Blinker = new(
        nameof(Blinker),
        new(Height: 1.01f, Shoulders: 0.95f, Chest: 0.94f, Waist: 0.92f, Legs: 1.05f),
        figure =>
            Worker(figure, Color.Hex(0x5A2E8C), Color.Hex(0x3A1C60), Color.Hex(0x24202C), Pale)
                .Crown(Color.Hex(0x4A2478), puff: 0.02f, tilt: 10)
                .Visor(Color.Hex(0xD0A8FF), 0.03f, glow: 1),
        Stance.Thug
    );
}
