using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;
using static Tarvisk.Content.EnemyWave;
using static Tarvisk.Content.GraphSkills;
using static Tarvisk.Content.MissionPlaces;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>
    /// The poisoner of the park: tall and thin, in a long nightshade coat, with white hair and green glass at her
    /// throat. Selvane waits in the grove alone; two runners come out of the trees when she is hurt.
    /// </summary>
    public static readonly BossKind Selvane = new(
        nameof(Selvane),
        (
            new(
                Height: 1.16f,
                Shoulders: 0.86f,
                Chest: 0.86f,
                Waist: 0.7f,
                Hips: 0.95f,
                Arms: 0.85f,
                Legs: 1.1f,
                Head: 0.92f,
                Bust: 0.03f
            ),
            Bodies.DressSelvane,
            Stance.Thug
        ),
        FightsAsSelvane,
        health: 340,
        // She steps out of nothing, seen over her shoulder first and then from the front as she appears.
        entrance: selvane =>
            BossEntrance.Towering(
                selvane,
                new(1.5f, 0, 7.5f),
                EnemyMoves.Appear,
                0.9f,
                new(-1.2f, 1.8f, 4.2f),
                new(-0.4f, 1.7f, 5),
                2
            ),
        fight: () => new("Nightshade", ParkGrove, Joining(0.5f, (Foe.Sporty, 2))),
        trial: true,
        graphs: () => [BossGraphs.Nightbloom]
    );

    /// <summary>
    /// The poisoner fights from afar, with bottles that leave a stinging cloud and spores rolled along the ground, and
    /// is gone in a blink from a hero who keeps hitting her. At two thirds of her health she starts stepping out behind
    /// the hero's back to strike; at one third the air round her turns to poison whenever he comes close.
    /// </summary>
    static UnitPreset FightsAsSelvane(BossKind selvane)
    {
        var kicks = BossAttack(
            "SelvaneKicks",
            cooldown: 3,
            Blow(Kick, 8, HitLow, BossReach),
            Blow(Roundhouse, 10, HitFromLeft, BossReach)
        );
        var hook = BossAttack("SelvaneHook", cooldown: 2, Floor(Hook, 13, BossReach));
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
                damage = new() { data = { damage = 3 }, effects = { effect = Effects.PoisonBurst, sound = Sfx.Hurt } },
            },
        };
        var blink = Blink("Fade", cooldown: 6);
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

        var boss = Boss(
            selvane,
            EnemyGaits.Stats(walkSpeed: 2.6f, runSpeed: 4.4f),
            Blink("Vanish", cooldown: 0),
            weight: 1.1f
        );
        boss.stages =
        [
            new UnitStage { healthBorders = new(1, 0.66f), skillsOnStage = [vial, nightbloom, kicks] }.Saying(
                selvane.Line("Taunt"),
                delay: TauntDelay
            ),
            Enraged(new(0.66f, 0.33f), blink, hook, vial, nightbloom, kicks).Saying(selvane.Line("Stage2")),
            Enraged(new(0.33f, 0), nightbloom, miasma, blink, hook, vial, kicks).Saying(selvane.Line("Stage3")),
        ];
        GrowToFit(boss, selvane.Body);
        return boss;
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

public static partial class Bodies
{
    internal static void DressSelvane(Figure figure)
    {
        Color coat = Color.Hex(0x3B1D4F),
            shade = Color.Hex(0x1C0F26),
            venom = Color.Hex(0x8CFF3C),
            hair = Color.Hex(0xF2F0FA);
        figure
            .Trunk((2, coat, 0.012), (1.2, shade, 0.014), (1.05, venom, 0.016), (1.0, coat, 0.014))
            .Strip(venom, (0, 1.5, 0.02), (0, 1.3, 0.012), (0, 1.1, 0.008))
            .Arms((2, coat, 0.01), (1.0, shade, 0.012))
            .Hands(venom, 0.9f)
            .Legs((2, shade), (0.5, coat, 0.01))
            .Shoes(shade, venom, 0.9f)
            .Head(Pale, (2, Pale), (0.04, venom, 0.004), (-0.03, Pale))
            .Eyes(venom, 0.02f, 0.004f)
            .NoseAndMouth(Pale, Color.Hex(0x4A1460))
            .Crown(hair, 0.01f, 20)
            .Collar(venom, 0.07f, 0.03f)
            .OnHead(mesh =>
                mesh.Paint(hair)
                    .Limb(new(0, 0.08f, -0.09f), new(0, -0.02f, -0.16f), 0.05f, 0.03f)
                    .Paint(venom, gloss: 0.9f)
                    .Sphere(new(0, 0.17f, 0.02f), 0.03f, 6)
            )
            // The coat's tails reach her ankles, in short links so that they flap as she moves.
            .CoatTails(1.0f, 0.16f, [0.17, 0.2, 0.22, 0.24, 0.25], coat, shade, venom);
    }
}

public static partial class BossGraphs
{
    /// <summary>Two clouds of spores rolled along the ground to where the hero stood.</summary>
    public static ContextBasedSkillModel Nightbloom =>
        Attack(NightbloomGraph, cooldown: 9, Assault.Stubborn, new(3, 13), Assault.HeroBeyond(3));

    static readonly SkillContext NightbloomGraph = new("Selvane_Nightbloom", graph =>
    {
        var spores = Assault.Blow(EnemyMoves.Lob, 10, CommonMoves.HitHigh);
        spores.effects.effect = Effects.PoisonBurst;
        graph.Variables = Given([
            Vars.Graph("Spores", new DamageSharedVariable(spores)),
            .. Roller("First"),
            .. Roller("Second"),
        ]);
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        var (first, firstRun) = Roll(graph, unit, "First", Effects.PoisonCloud, HumanBone.RightHand, 7, "Spores", 2);
        var (second, secondRun) = Roll(graph, unit, "Second", Effects.PoisonCloud, HumanBone.LeftHand, 9, "Spores", 2);
        Then(
            graph,
            TakeTarget(graph, start),
            [
                Face(unit),
                new PlayAnimationTaskNode
                {
                    _unit = unit,
                    _animation = new AnimationTriggerSharedVariable(EnemyMoves.Lob),
                },
                Heard(AnimatorEventsConfig.THROW),
                .. first,
                Face(unit),
                new PlayAnimationTaskNode
                {
                    _unit = unit,
                    _animation = new AnimationTriggerSharedVariable(EnemyMoves.Lob),
                },
                Heard(AnimatorEventsConfig.THROW),
                .. second,
                new RestoreBaseDirectionTaskNode { unit = unit },
            ]
        );
        Wire(graph, unit, firstRun, "First");
        Wire(graph, unit, secondRun, "Second");
        graph.Chain(
            new InterruptEntryTaskNode(),
            Return("First"),
            Return("Second"),
            new RestoreBaseDirectionTaskNode { unit = unit }
        );
    });
}
