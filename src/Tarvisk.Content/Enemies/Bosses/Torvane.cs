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
    /// The harbour's salvage king: wider than the gang's boss and lower-slung, in a sea-green oilskin with a brass
    /// diving helmet, an anchor chain across his chest and rubber boots to the knee.
    /// </summary>
    public static readonly BossKind Torvane = new(
        nameof(Torvane),
        (
            new(
                Height: 1.38f,
                Shoulders: 1.62f,
                Chest: 1.62f,
                Waist: 1.6f,
                Hips: 1.3f,
                Arms: 1.8f,
                Legs: 1.1f,
                Head: 0.84f
            ),
            Bodies.DressTorvane,
            Stance.Thug
        ),
        FightsAsTorvane,
        health: 340,
        // He looks the hero over, and roars.
        entrance: torvane =>
            BossEntrance.FaceToFace(
                torvane,
                new(0, 0, 7),
                (0.3f, 1.4f, CommonMoves.LookAround),
                (1.5f, 1.3f, EnemyMoves.BossRoar)
            ),
        fight: () =>
            new("Undertow", Waterfront, Joining(0.4f, (Foe.Red, 1), (Foe.Punk, 1)), Joining(0.75f, (Foe.Punk, 1))),
        damage: 0.8f
    );

    /// <summary>
    /// The harbour's heavyweight. At first he keeps the hero off with grenades and depth charges and clubs him when
    /// he comes close. Below three fifths of his health he smashes the ground clear, then bulls through after the hero
    /// and throws bilge that burns; below three tenths he lays strings of depth charges and charges again and again.
    /// </summary>
    static UnitPreset FightsAsTorvane(BossKind torvane)
    {
        var club = BossAttack("Club", cooldown: 3, Floor(BossHaymaker, 14, BossReach));
        var hooks = BossAttack(
            "Hooks",
            cooldown: 9,
            Blow(BossBackhand, 10, HitFromRight, BossReach),
            Floor(BossSlam, 18, BossReach + 0.3f)
        );
        var swat = BossAttack("Swat", cooldown: 0, Blow(BossBackhand, 10, HitHeavy, BossReach));
        var boss = Boss(torvane, EnemyGaits.Stats(walkSpeed: 2, runSpeed: 3.4f), swat, weight: 2, rests: false);
        var breaker = TideBreaker(cooldown: 8);
        var volley = Riptide.Volley;
        boss.stages =
        [
            new UnitStage
            {
                healthBorders = new(1, 0.6f),
                skillsOnStage = [Riptide.Model, DepthCharge(cooldown: 11), hooks, club],
            }.Saying(torvane.Line("Taunt"), delay: BossSayings.LateTaunt),
            Enraged(new(0.6f, 0.3f), breaker, Undertow(cooldown: 12), Bilge(cooldown: 12), DepthCharge(10), hooks, club)
                .Saying(torvane.Line("Stage2")),
            Enraged(new(0.3f, 0), volley, Undertow(cooldown: 10), Bilge(12), breaker, hooks, club)
                .Saying(torvane.Line("Stage3")),
        ];
        GrowToFit(boss, torvane.Body);
        return boss;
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

public static partial class Bodies
{
    internal static void DressTorvane(Figure figure)
    {
        Color oilskin = Color.Hex(0x1F6F6A),
            deep = Color.Hex(0x12403D),
            brass = Color.Hex(0xC8963A),
            rubber = Color.Hex(0x1C2424),
            rope = Color.Hex(0xB9A46C);
        figure
            .Trunk((2, oilskin, 0.02), (1.1, deep, 0.03), (1, rubber, 0.01))
            .Strip(rope, (-0.2, 1.46, 0.03), (0, 1.24, 0.03), (0.2, 1.02, 0.03))
            .Strip(brass, (0, 1.09, 0.1), (0, 1.04, 0.1))
            .On(HumanBone.UpperChest, mesh =>
            {
                // The chain falls from his left shoulder to his right hip, link after link.
                mesh.Paint(Color.Hex(0x7A8084), gloss: 0.7f);
                for (var link = 0; link < 5; link++)
                {
                    var at = new Vector3(0.17f - 0.085f * link, 0.12f - 0.08f * link, 0.16f);
                    using (mesh.At(at, Quaternion.Euler(0, 90 * (link % 2), 40)))
                        mesh.Torus(Vector3.Zero, 0.038f, 0.012f, 8, 5);
                }
                using (mesh.Paint(brass, gloss: 0.8f).At(new(0, 0.2f, -0.02f), Quaternion.Euler(10, 0, 0)))
                    mesh.Torus(Vector3.Zero, 0.15f, 0.04f, 12, 6);
            })
            .Arms((2, oilskin, 0.02), (1.2, deep, 0.02), (0.98, brass, 0.02), (0.94, rubber, 0.015))
            .Hands(rubber, 1.3f)
            .Legs((2, deep, 0.02), (0.62, rubber, 0.03))
            .Shoes(rubber, brass, 1.2f)
            .Head(Brown)
            .NoseAndMouth(Brown, Soot)
            .Beard(Color.Hex(0x8A8A80), 0.03f)
            .OnHead(mesh =>
            {
                // The helmet is open at the front; its rim and porthole frame show his face.
                mesh.Paint(brass, gloss: 0.9f)
                    .Dome(new(0, 0.04f, -0.01f), new(0.15f, 0.16f, 0.15f), -10, 12)
                    .Torus(new(0, 0.01f, 0.12f), 0.085f, 0.02f, 12, 6);
                mesh.Paint(Color.Hex(0x7FE0D0), glow: 0.6f, gloss: 0.9f)
                    .Sphere(new(0.13f, 0.05f, 0.02f), 0.03f, 6)
                    .Sphere(new(-0.13f, 0.05f, 0.02f), 0.03f, 6);
                mesh.Paint(brass).Cylinder(new(0, 0.19f, -0.02f), new(0, 0.23f, -0.03f), 0.03f, 6);
            });
    }
}
