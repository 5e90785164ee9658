using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>
    /// The harbour's heavyweight. At first he keeps the hero off with grenades and depth charges and clubs him when
    /// he comes close. Below three fifths of his health he smashes the ground clear, then bulls through after the hero
    /// and throws bilge that burns; below three tenths he lays strings of depth charges and charges again and again.
    /// </summary>
    static UnitPreset BossTorvane
    {
        get
        {
            var club = BossAttack("Club", cooldown: 3, Floor(BossHaymaker, 14, BossReach));
            var hooks = BossAttack(
                "Hooks",
                cooldown: 9,
                Blow(BossBackhand, 10, HitFromRight, BossReach),
                Floor(BossSlam, 18, BossReach + 0.3f)
            );
            var swat = BossAttack("Swat", cooldown: 0, Blow(BossBackhand, 10, HitHeavy, BossReach));
            var boss = Kind(
                "BossTorvane",
                Bodies.BossTorvane,
                Tempers.Champion,
                new()
                {
                    passiveSkills = [new AddAttributesModel { attributes = [UnitAttributesUtility.Boss] }, ShortTemper],
                    counterReactions = Counters.Answer(
                        Counters.Retaliate,
                        new ActiveSkillReactionData { Skill = swat }
                    ),
                },
                EnemyGaits.Stats(walkSpeed: 2, runSpeed: 3.4f),
                weight: 2
            );
            var breaker = TideBreaker(cooldown: 8);
            var volley = Riptide.Volley;
            boss.stages =
            [
                new UnitStage
                {
                    healthBorders = new(1, 0.6f),
                    skillsOnStage = [Riptide.Model, DepthCharge(cooldown: 11), hooks, club],
                }.Saying("Torvane.Taunt", delay: BossSayings.LateTaunt),
                Enraged(
                        new(0.6f, 0.3f),
                        breaker,
                        Undertow(cooldown: 12),
                        Bilge(cooldown: 12),
                        DepthCharge(10),
                        hooks,
                        club
                    )
                    .Saying("Torvane.Stage2"),
                Enraged(new(0.3f, 0), volley, Undertow(cooldown: 10), Bilge(12), breaker, hooks, club)
                    .Saying("Torvane.Stage3"),
            ];
            GrowToFit(boss, Bodies.BossTorvane);
            return boss;
        }
    }

    static ThrowGrenadeSkillModel DepthCharge(float cooldown) =>
        new()
        {
            key = "DepthCharge",
            skillFamily = Families.Attack,
            cooldown = cooldown,
            breakPriority = Unstoppable,
            isRange = true,
            usageRange = new(4, 12),
            searchConfig = HeroBeyond(4),
            throwObject = Throwables.Grenade(2.6f),
            optimalThrowDistance = 8,
            flyDuration = 1.2f,
            maxHeight = 3.6f,
            heightCurve = Arc,
            throwTrigger = Lob,
            damage = Blast(Lob, 14, 2.6f),
            splashRadius = 2.6f,
        };

    /// <summary>A bottle of bilge: it leaves a cloud that stings while the hero stands in it.</summary>
    static ThrowPoisonSkillModel Bilge(float cooldown) =>
        new()
        {
            key = "Bilge",
            skillFamily = Families.Attack,
            cooldown = cooldown,
            breakPriority = Unstoppable,
            isRange = true,
            usageRange = new(3, 11),
            searchConfig = HeroBeyond(3),
            throwObject = Throwables.Bottle,
            optimalThrowDistance = 7,
            flyDuration = 1,
            maxHeight = 2.8f,
            heightCurve = Arc,
            throwTrigger = Lob,
            throwDelay = 0.25f,
            poisonSettings = new()
            {
                instantAttackWhenEnter = true,
                duration = 4,
                attacksCount = 8,
                damage = new() { data = { damage = 3 }, effects = { effect = Effects.PoisonBurst, sound = Sfx.Hurt } },
            },
        };

    /// <summary>He puts his head down and runs the hero over, and on through whatever stands behind him.</summary>
    static RageRunSkillModel Undertow(float cooldown)
    {
        var charge = Floor(Charging, 18, reach: 0.9f);
        charge.collider.forwardOffset = 0.6f;
        return new()
        {
            key = "Undertow",
            skillFamily = Families.Attack,
            cooldown = cooldown,
            breakPriority = Unstoppable,
            usageRange = new(4, 14),
            searchConfig = HeroBeyond(4),
            longAttack = charge,
            runAfterHitDuration = 0.5f,
            beginAnimation = ChargeStart,
            runAnimation = Charging,
            turnAnimation = ChargeTurn,
            AxisZSpeed = 3,
        };
    }

    /// <summary>Both fists into the ground, and everyone round him is thrown off his feet.</summary>
    static SplashSkillModel TideBreaker(float cooldown) =>
        new()
        {
            key = "TideBreaker",
            skillFamily = Families.Attack,
            cooldown = cooldown,
            breakPriority = Unstoppable,
            usageRange = new(0, 2.4f),
            searchConfig = Hero(),
            splashAttack = Ground(GroundPound, 18, 3),
            splashEffectUnderFeet = Effects.TideBurst,
        };
}
