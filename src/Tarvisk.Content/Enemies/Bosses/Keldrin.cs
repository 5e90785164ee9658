using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;
using static Tarvisk.Content.EnemyWave;
using static Tarvisk.Content.MissionPlaces;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>
    /// The storm caller: tall and thin where the other bosses are broad, in a long slate coat that trails behind
    /// him, a high silver collar, lightning rods for a crown and bands of charge at his wrists and eyes.
    /// </summary>
    public static readonly BossKind Keldrin = new(
        nameof(Keldrin),
        (
            new(
                Height: 1.3f,
                Shoulders: 1.12f,
                Chest: 1.02f,
                Waist: 0.88f,
                Hips: 0.94f,
                Arms: 1.22f,
                Legs: 1.32f,
                Head: 0.9f
            ),
            Bodies.DressKeldrin,
            Stance.Boxer
        ),
        FightsAsKeldrin,
        health: 360,
        // He steps out of a flash in front of the hero and calls up the storm.
        entrance: keldrin =>
            BossEntrance.FaceToFace(
                keldrin,
                new(0, 0, 6.5f),
                (0.2f, 0.8f, EnemyMoves.Appear),
                (1.2f, 1.5f, EnemyMoves.BossRoar)
            ),
        fight: () =>
            new("Stormfront", BrickRoof, Joining(0.4f, (Foe.Blue, 1), (Foe.Rifle, 1)), Joining(0.75f, (Foe.Sporty, 2))),
        damage: 0.8f
    );

    /// <summary>
    /// The storm caller fights light and quick: he calls bolts down on the hero and, when the hero closes, folds into
    /// the air and steps out at his back. Below two thirds of his health he also leaps high and comes down on the
    /// hero in a burst of charge; below a third the storm breaks round him whenever he is crowded, the bolts come four
    /// at a time and he is never in one place for long.
    /// </summary>
    static UnitPreset FightsAsKeldrin(BossKind keldrin)
    {
        var jabs = BossAttack(
            "Jabs",
            cooldown: 3,
            Blow(Jab, 8, HitHigh, BossReach),
            Blow(Cross, 10, HitFromLeft, BossReach)
        );
        var spin = BossAttack("Spin", cooldown: 9, Floor(Roundhouse, 18, BossReach + 0.2f));
        var swat = BossAttack("Shove", cooldown: 0, Blow(Cross, 9, HitHeavy, BossReach));
        var boss = Boss(keldrin, EnemyGaits.Stats(walkSpeed: 2.6f, runSpeed: 4.4f), swat, weight: 1.4f, rests: false);
        var stormcall = Stormcall.Model;
        var discharge = Discharge(cooldown: 8);
        boss.stages =
        [
            new UnitStage
            {
                healthBorders = new(1, 0.65f),
                skillsOnStage = [stormcall, Slip(cooldown: 12), spin, jabs],
            }.Saying(keldrin.Line("Taunt"), delay: BossSayings.LateTaunt),
            Enraged(new(0.65f, 0.3f), stormcall, Thunderfall(cooldown: 11), Slip(12), spin, jabs)
                .Saying(keldrin.Line("Stage2")),
            Enraged(new(0.3f, 0), discharge, Stormcall.Tempest, Thunderfall(10), Slip(11), spin, jabs)
                .Saying(keldrin.Line("Stage3")),
        ];
        GrowToFit(boss, keldrin.Body);
        return boss;
    }

    /// <summary>He is gone in a flash and out again behind the hero.</summary>
    static TeleportationSkillModel Slip(float cooldown) =>
        new()
        {
            key = "Slip",
            skillFamily = Families.Attack,
            cooldown = cooldown,
            breakPriority = Unstoppable,
            usageRange = new(0, 12),
            searchConfig = Hero(inPlainSight: true),
            attributes = [UnitAttributesUtility.Invulnerable],
            tpBeginAnimation = Vanish,
            tpCompleteAnimation = Appear,
            releaseUnitDelay = 0.3f,
            hideMeshEvent = PowerClips.HideMesh,
            showMeshEvent = PowerClips.ShowMesh,
            tpPointModel = new BehindUnitsBackPositionsModel(),
        };

    /// <summary>A leap onto the hero; a ring shows where he will land, and a hero who leaves it is missed.</summary>
    static MagicJumpSkillModel Thunderfall(float cooldown) =>
        new()
        {
            key = "Thunderfall",
            skillFamily = Families.Attack,
            cooldown = cooldown,
            breakPriority = Unstoppable,
            usageRange = new(3, 14),
            searchConfig = HeroBeyond(3),
            maxHeight = 8,
            heightCurve = Arc,
            jumpBeginAnimation = LeapCrouch,
            flyAnimation = Soaring,
            landAnimation = Touchdown,
            flyAnimationDurationMultiplier = 1.3f,
            jumpAnimationFactor = 0.3f,
            inAirAnimationFactor = 0.35f,
            landAnimationFactor = 0.35f,
            showAimDelay = 0.2f,
            aimScale = new(3, 1, 3),
            aimColor = Color.Hex(0x7FD8FF),
            landAttack = Blast(Touchdown, 24, 1.5f),
            landEffect = Effects.Thunderbolt,
        };

    /// <summary>The charge he carries breaks out all round him.</summary>
    static SplashSkillModel Discharge(float cooldown) =>
        new()
        {
            key = "Discharge",
            skillFamily = Families.Attack,
            cooldown = cooldown,
            breakPriority = Unstoppable,
            usageRange = new(0, 2.2f),
            searchConfig = Hero(),
            splashAttack = Ground(GroundPound, 18, 2.8f),
            splashEffectUnderFeet = Effects.Thunderbolt,
        };
}

public static partial class Bodies
{
    internal static void DressKeldrin(Figure figure)
    {
        Color coat = Color.Hex(0x39435E),
            lining = Color.Hex(0x1B2033),
            silver = Color.Hex(0xCBD3DE),
            charge = Color.Hex(0x7FD8FF);
        figure
            .Trunk((2, coat, 0.01), (1.05, lining, 0.012), (1, silver, 0.01), (0.96, lining))
            .Strip(charge, (0, 1.42, 0.02), (0.05, 1.3, 0.035), (-0.03, 1.22, 0.025), (0, 1.1, 0.012))
            .Collar(silver, 0.13f, 0.03f)
            .On(HumanBone.UpperChest, mesh =>
                mesh.Paint(silver, gloss: 0.7f)
                    .BothSides(_ => mesh.Cone(new(0.14f, 0.17f, 0), new(0.23f, 0.27f, -0.04f), 0.06f, 0.02f, 6))
            )
            .CoatTails(
                1.05f,
                0.2f,
                [0.17, 0.21, 0.24, 0.26, 0.27],
                coat,
                lining,
                lining,
                [0.03, 0.025, 0.02, 0.016, 0.012]
            )
            .Arms((2, coat, 0.01), (0.95, charge, 0.012), (0.92, silver, 0.01))
            .Hands(silver, 1.05f)
            .Legs((2, lining, 0.004), (0.4, silver, 0.01))
            .Shoes(lining, silver, 1.05f)
            .Head(Pale)
            .NoseAndMouth(Pale, Color.Hex(0x7A5A60))
            .Ears(Pale)
            .Visor(charge, 0.03f, glow: 1)
            .Crown(Chalk, 0.012f, 40)
            .OnHead(mesh =>
            {
                mesh.Paint(silver, gloss: 0.8f);
                for (var rod = -2; rod <= 2; rod++)
                    mesh.Cone(
                        new(0.045f * rod, 0.13f - 0.012f * Math.Abs(rod), -0.02f),
                        new(0.07f * rod, 0.26f - 0.03f * Math.Abs(rod), -0.06f),
                        0.014f,
                        0.002f,
                        5
                    );
                mesh.Paint(charge, glow: 1).Sphere(new(0, 0.27f, -0.06f), 0.018f, 6);
            });
    }
}
