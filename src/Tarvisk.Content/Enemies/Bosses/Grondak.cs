/*
 * Sets up the boss Grondak from his looks to his fight. The BossKind holds FightsAsGrondak and
 * DressGrondak as delegates: the first makes his unit, with attacks shared out over three stages
 * of health, and the second dresses his figure. His Rockslide attack is played by a graph, so it
 * appears twice, in the stages that use it and in the kind's list of graphs to register. That
 * graph sends two tremors at the hero, one after each stamp, and has a separate chain for when it
 * is interrupted.
 */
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
    /// The quarry's breaker: a hulk with weathered skin and arms like pillars, in a dusty shirt, a hard hat and hi-vis
    /// straps. Grondak holds the quay alone; two of his crew come along the water once he is hurt.
    /// </summary>
    public static readonly BossKind Grondak = new(
        nameof(Grondak),
        (
            new(
                Height: 1.44f,
                Shoulders: 1.75f,
                Chest: 1.7f,
                Waist: 1.4f,
                Hips: 1.2f,
                Arms: 1.95f,
                Legs: 1.05f,
                Head: 0.78f
            ),
            Bodies.DressGrondak,
            Stance.Thug
        ),
        FightsAsGrondak,
        health: 340,
        // He stamps, and the camera, wide to take all of him in, shakes with the ground.
        entrance: grondak =>
            BossEntrance.Towering(
                grondak,
                new(-1, 0, 9),
                EnemyMoves.BossStomp,
                1.4f,
                new(4.5f, 2.6f, 3),
                new(3.4f, 2.2f, 4.2f),
                2.5f
            ),
        fight: () => new("Quarry", EastQuay, Joining(0.5f, (Foe.Red, 1), (Foe.Baton, 1))),
        damage: 0.8f,
        trial: true,
        graphs: () => [BossGraphs.Rockslide]
    );

    /// <summary>
    /// The breaker charges like a runaway truck and swings fists like wrecking balls. At two thirds of his health he
    /// starts leaping onto the hero from afar and sends the ground after him; at one third he pounds everything round
    /// him flat and does all of it at once.
    /// </summary>
    static UnitPreset FightsAsGrondak(BossKind grondak)
    {
        // The hit box grows with the reach, so the slam's is 0.3 longer than the haymaker's, and
        // the slam pays for it with twice the cooldown.
        var haymaker = BossAttack("GrondakHaymaker", cooldown: 3, Floor(BossHaymaker, 18, BossReach + 0.1f));
        var slam = BossAttack("GrondakSlam", cooldown: 6, Floor(BossSlam, 22, BossReach + 0.4f));
        var lariat = BossAttack("GrondakLariat", cooldown: 8, Floor(BossLariat, 17).AllRound(1.3f));
        // HeroBeyond adds a metre to its 4, so the charge finds a hero whose centre is at least 5
        // away, while the range between the bodies runs from 4 to 16.
        var bulldoze = Charge("Bulldoze", 20, reach: 1, cooldown: 7, farthest: 16, runOn: 0.6f, turning: 2.5f);
        // The aim's 3.6 is twice the 1.8 given to Blast, so the ring shows the ground that the
        // landing hits; change them together. The three animation factors share out one whole:
        // 0.3, 0.4 and 0.3.
        var boulder = new MagicJumpSkillModel
        {
            key = "Boulder",
            skillFamily = Families.Attack,
            cooldown = 8,
            breakPriority = Unstoppable,
            usageRange = new(4, 15),
            searchConfig = HeroBeyond(4, standing: true),
            maxHeight = 8,
            heightCurve = Arc,
            jumpBeginAnimation = LeapCrouch,
            flyAnimation = Soaring,
            landAnimation = Touchdown,
            flyAnimationDurationMultiplier = 1.4f,
            jumpAnimationFactor = 0.3f,
            inAirAnimationFactor = 0.4f,
            landAnimationFactor = 0.3f,
            showAimDelay = 0.2f,
            aimScale = new(3.6f, 1, 3.6f),
            aimColor = Color.Hex(0xFFB020),
            landAttack = Blast(Touchdown, 22, 1.8f),
            landEffect = Effects.GroundSlam,
        };
        // He starts it with the hero within 2.2, but the blow is given 3, so one short step back
        // doesn't escape it. Hero() allows obstacles between them.
        var pound = new SplashSkillModel
        {
            key = "Pound",
            skillFamily = Families.Attack,
            cooldown = 5,
            breakPriority = Unstoppable,
            usageRange = new(0, 2.2f),
            searchConfig = Hero(),
            splashAttack = Ground(GroundPound, 17, 3),
            splashEffectUnderFeet = Effects.GroundSlam,
        };
        // The property calls Attack again on each read, so the local keeps one model for both of
        // the stages that list it.
        var rockslide = BossGraphs.Rockslide;
        // Stands in no stage's list: it goes to Boss as the answer to a hero who keeps hitting
        // him. A Blow makes the hero flinch where a Floor would throw him down.
        var swat = BossAttack("GrondakSwat", cooldown: 0, Blow(BossBackhand, 12, HitHeavy, BossReach));

        var boss = Boss(grondak, EnemyGaits.Stats(walkSpeed: 1.9f, runSpeed: 3.2f), swat, weight: 2.2f);
        // The borders meet, so no health is left without a stage: of 340, the second begins at
        // about 224 and the third at about 112. Order within a list is priority, since the first
        // attack that has cooled down and found the hero is taken. The haymaker leads the first
        // stage, and the charge and the slam get their turns during its 3 seconds of rest. The
        // charge sits out the second stage, and the slam the third.
        boss.stages =
        [
            new UnitStage { healthBorders = new(1, 0.66f), skillsOnStage = [haymaker, bulldoze, slam] }.Saying(
                grondak.Line("Taunt"),
                delay: TauntDelay
            ),
            Enraged(new(0.66f, 0.33f), rockslide, haymaker, boulder, slam).Saying(grondak.Line("Stage2")),
            Enraged(new(0.33f, 0), lariat, pound, haymaker, boulder, bulldoze, rockslide)
                .Saying(grondak.Line("Stage3")),
        ];
        GrowToFit(boss, grondak.Body);
        return boss;
    }
}

public static partial class Bodies
{
    internal static void DressGrondak(Figure figure)
    {
        Color skin = Brown,
            shirt = Color.Hex(0x9A9890),
            denim = Color.Hex(0x2F4566),
            hiVis = Color.Hex(0xE8F23A),
            dust = Color.Hex(0xC8B89A);
        // Bands are listed with their first number falling, as on the legs from 2 through 0.4 and
        // 0.36 to 0.2, which leaves the hi-vis band only 0.04 deep. Faceted is switched off again
        // after the shoulder domes so that it doesn't carry over to later shapes. The hat's brim,
        // 0.17 in radius, stands out 0.035 beyond the dome at the sides.
        figure
            .Trunk((2, shirt, 0.012), (1.1, denim, 0.02), (0.9, denim))
            .Braces(hiVis, 0.09, 1.1, 0.03)
            .Strip(hiVis, (0, 1.05, 0.16), (0, 1.0, 0.16))
            .Arms((2, shirt, 0.01), (1.4, skin), (1.0, dust, 0.02), (0.96, skin))
            .Hands(dust, 1.45f)
            .Legs((2, denim, 0.02), (0.4, hiVis, 0.024), (0.36, denim, 0.02), (0.2, Leather, 0.02))
            .Shoes(Leather, Soot, 1.3f)
            .Head(skin)
            .Face(skin, Soot)
            .NoseAndMouth(skin, Soot)
            .Ears(skin)
            .Beard(Soot, 0.02f)
            .On(HumanBone.UpperChest, mesh =>
                mesh.Paint(shirt)
                    .Faceted()
                    .BothSides(_ => mesh.Dome(new(0.24f, 0.16f, 0), new(0.14f, 0.12f, 0.15f), 0, 8))
                    .Faceted(false)
            )
            .OnHead(mesh =>
                mesh.Paint(hiVis, gloss: 0.4f)
                    .Dome(new(0, 0.07f, 0), new(0.135f, 0.1f, 0.145f), 0, 12)
                    .Cylinder(new(0, 0.07f, 0.0f), new(0, 0.075f, 0.0f), 0.17f, 14)
            );
    }
}

public static partial class BossGraphs
{
    /// <summary>A stamp whose tremor runs to the hero, and a second that follows it to where he jumped to.</summary>
    public static ContextBasedSkillModel Rockslide =>
        Attack(RockslideGraph, cooldown: 10, Assault.Unstoppable, new(3, 14), Assault.HeroBeyond(3));

    /// <summary>
    /// One context serves every model that Rockslide returns.
    /// </summary>
    static readonly SkillContext RockslideGraph = new("Grondak_Rockslide", graph =>
    {
        // Nodes find these variables by name. Both tremors share the damage in Quake, but each has
        // a Roller set of its own, so the second can run without overwriting the first. The
        // prefixes must match those passed to Roll, Wire and Return below.
        graph.Variables = Given([
            Vars.Graph("Quake", new DamageSharedVariable(Assault.Floor(EnemyMoves.BossStomp, 14))),
            .. Roller("First"),
            .. Roller("Second"),
        ]);
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        // Roll gives back two things: the steps to splice into the main chain, and the run that
        // Wire connects once that chain stands.
        var (first, firstRun) = Roll(graph, unit, "First", Effects.RocketTrail, HumanBone.RightFoot, 10, "Quake", 1.6f);
        var (second, secondRun) = Roll(
            graph,
            unit,
            "Second",
            Effects.RocketTrail,
            HumanBone.LeftFoot,
            13,
            "Quake",
            1.6f
        );
        // Each stamp waits for the animation's hit event before the camera shakes and the tremor
        // leaves, so both come as the foot lands and not as the clip begins. Facing the hero again
        // before the second stamp is what turns it toward his new place.
        Then(
            graph,
            TakeTarget(graph, start),
            [
                Face(unit),
                new PlayAnimationTaskNode
                {
                    _unit = unit,
                    _animation = new AnimationTriggerSharedVariable(EnemyMoves.BossStomp),
                },
                Heard(AnimatorEventsConfig.CHECK_FOR_HIT),
                Shake(unit, 0.6f),
                .. first,
                // The second stamp comes before the hero is up, aimed wherever he has got to.
                Face(unit),
                new PlayAnimationTaskNode
                {
                    _unit = unit,
                    _animation = new AnimationTriggerSharedVariable(EnemyMoves.BossStomp),
                },
                Heard(AnimatorEventsConfig.CHECK_FOR_HIT),
                Shake(unit, 0.8f),
                .. second,
            ]
        );
        // Each run goes with the prefix it was rolled under; swapping them would tie one tremor to
        // the other's variables.
        Wire(graph, unit, firstRun, "First");
        Wire(graph, unit, secondRun, "Second");
        // This chain has its own entry and isn't linked to the start node. It returns both tremors
        // because an interruption can come at any step, with either of them out.
        graph.Chain(new InterruptEntryTaskNode(), Return("First"), Return("Second"));
    });
}
