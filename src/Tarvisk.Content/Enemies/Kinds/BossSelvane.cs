/*
 * Builds a boss who keeps her distance with thrown poison and uses teleports both to escape and to
 * attack. The getter creates the skills, passes one teleport to Boss as her retaliation and shares
 * the others out over three health stages, then fits the skin to her body. Blink makes both
 * teleports, which differ only in key and cooldown.
 */
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>
    /// The poisoner fights from afar, with bottles that leave a stinging cloud and spores rolled along the ground, and
    /// is gone in a blink from a hero who keeps hitting her. At two thirds of her health she starts stepping out behind
    /// the hero's back to strike; at one third the air round her turns to poison whenever he comes close.
    /// </summary>
    static UnitPreset BossSelvane
    {
        get
        {
            var kicks = BossAttack(
                "SelvaneKicks",
                cooldown: 3,
                Blow(Kick, 8, HitLow, BossReach),
                Blow(Roundhouse, 10, HitFromLeft, BossReach)
            );
            var hook = BossAttack("SelvaneHook", cooldown: 2, Floor(Hook, 13, BossReach));
            // Not usable closer than 3, where the kicks have to serve; the range and HeroBeyond(3)
            // must agree on that distance. The cloud can strike 8 times for 3, at most 24 in its 4
            // seconds, and the first strike comes on entering. The data and effects initialisers
            // fill in the existing objects, so settings not named here keep their values.
            var vial = new ThrowPoisonSkillModel
            {
                key = "Vial",
                skillFamily = Families.Attack,
                cooldown = 5,
                breakPriority = Stubborn,
                isRange = true,
                usageRange = new(3, 12),
                searchConfig = HeroBeyond(3),
                throwObject = Throwables.Bottle,
                optimalThrowDistance = 7,
                flyDuration = 0.9f,
                maxHeight = 2.8f,
                heightCurve = Arc,
                throwTrigger = Lob,
                throwDelay = 0.25f,
                poisonSettings = new()
                {
                    instantAttackWhenEnter = true,
                    duration = 4,
                    attacksCount = 8,
                    damage = new()
                    {
                        data = { damage = 3 },
                        effects = { effect = Effects.PoisonBurst, sound = Sfx.Hurt },
                    },
                },
            };
            // This is the teleport she chooses for herself, held back by a cooldown of 6. The one
            // given to Boss below has its own key and no cooldown, so that it can answer each
            // provocation.
            var blink = Blink("Fade", cooldown: 6);
            // Poison in looks only: the damage is one Ground blow of 12 with no lingering cloud,
            // unlike the vial. It starts within 2.2 but is given 2.8, which leaves the hero little
            // room to step out.
            var miasma = new SplashSkillModel
            {
                key = "Miasma",
                skillFamily = Families.Attack,
                cooldown = 5,
                breakPriority = Unstoppable,
                usageRange = new(0, 2.2f),
                searchConfig = Hero(),
                splashAttack = Ground(GroundPound, 12, 2.8f),
                splashEffectUnderFeet = Effects.PoisonBurst,
            };
            var nightbloom = BossGraphs.Nightbloom;

            // A teleport takes the place where the other bosses pass a swat, so hitting her
            // repeatedly makes her slip behind the hero instead of striking back at once.
            var boss = Boss(
                "BossSelvane",
                Bodies.BossSelvane,
                EnemyGaits.Stats(walkSpeed: 2.6f, runSpeed: 4.4f),
                Blink("Vanish", cooldown: 0),
                weight: 1.1f
            );
            // The first stage has no teleport of her own choosing. Blink opens the second, with
            // Hook added to strike from behind; in the third it becomes an ordinary skill,
            // Nightbloom moves up to opener and Miasma joins.
            boss.stages =
            [
                new UnitStage { healthBorders = new(1, 0.66f), skillsOnStage = [vial, nightbloom, kicks] }.Saying(
                    "Selvane.Taunt",
                    delay: TauntDelay
                ),
                Enraged(new(0.66f, 0.33f), blink, hook, vial, nightbloom, kicks).Saying("Selvane.Stage2"),
                Enraged(new(0.33f, 0), nightbloom, miasma, blink, hook, vial, kicks).Saying("Selvane.Stage3"),
            ];
            GrowToFit(boss, Bodies.BossSelvane);
            return boss;
        }
    }

    /// <summary>She folds into nothing and steps out behind the hero.</summary>
    static TeleportationSkillModel Blink(string key, float cooldown) =>
        new()
        {
            key = key,
            skillFamily = Families.Attack,
            cooldown = cooldown,
            breakPriority = Unstoppable,
            usageRange = new(0, 15),
            searchConfig = Hero(inPlainSight: true),
            attributes = [UnitAttributesUtility.Invulnerable],
            tpBeginAnimation = Vanish,
            tpCompleteAnimation = Appear,
            releaseUnitDelay = 0.35f,
            hideMeshEvent = PowerClips.HideMesh,
            showMeshEvent = PowerClips.ShowMesh,
            tpPointModel = new BehindUnitsBackPositionsModel(),
        };
}
