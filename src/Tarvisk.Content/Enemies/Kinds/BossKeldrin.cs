using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>
    /// The storm caller fights light and quick: he calls bolts down on the hero and, when the hero closes, folds into
    /// the air and steps out at his back. Below two thirds of his health he also leaps high and comes down on the
    /// hero in a burst of charge; below a third the storm breaks round him whenever he is crowded, the bolts come four
    /// at a time and he is never in one place for long.
    /// </summary>
    static UnitPreset BossKeldrin
    {
        get
        {
            var jabs = BossAttack(
                "Jabs",
                cooldown: 3,
                Blow(Jab, 8, HitHigh, BossReach),
                Blow(Cross, 10, HitFromLeft, BossReach)
            );
            var spin = BossAttack("Spin", cooldown: 9, Floor(Roundhouse, 18, BossReach + 0.2f));
            var swat = BossAttack("Shove", cooldown: 0, Blow(Cross, 9, HitHeavy, BossReach));
            var boss = Kind(
                "BossKeldrin",
                Bodies.BossKeldrin,
                Tempers.Champion,
                new()
                {
                    passiveSkills = [new AddAttributesModel { attributes = [UnitAttributesUtility.Boss] }, ShortTemper],
                    counterReactions = Counters.Answer(
                        Counters.Retaliate,
                        new ActiveSkillReactionData { Skill = swat }
                    ),
                },
                EnemyGaits.Stats(walkSpeed: 2.6f, runSpeed: 4.4f),
                weight: 1.4f
            );
            var stormcall = Stormcall.Model;
            var discharge = Discharge(cooldown: 8);
            boss.stages =
            [
                new UnitStage
                {
                    healthBorders = new(1, 0.65f),
                    skillsOnStage = [stormcall, Slip(cooldown: 12), spin, jabs],
                }.Saying("Keldrin.Taunt", delay: BossSayings.LateTaunt),
                Enraged(new(0.65f, 0.3f), stormcall, Thunderfall(cooldown: 11), Slip(12), spin, jabs)
                    .Saying("Keldrin.Stage2"),
                Enraged(new(0.3f, 0), discharge, Stormcall.Tempest, Thunderfall(10), Slip(11), spin, jabs)
                    .Saying("Keldrin.Stage3"),
            ];
            GrowToFit(boss, Bodies.BossKeldrin);
            return boss;
        }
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
