/*
 * Declares a boss and supplies the pieces its declaration points to: a fight method, a dressing
 * method and a skill graph. FightsAsVarkun builds the skills, deals them out to three health
 * stages and then fits the unit to the body. The ring attack is a timed sequence of nodes kept in
 * BossGraphs; the fight takes it through the Bellows property, and the kind's graphs lambda lists
 * it too. Stages share skill objects, so tuning one skill changes it in each stage that lists it.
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
    /// The furnace master: barrel-chested and bald, in a scorched leather apron, with glowing goggles and iron fists.
    /// Varkun keeps the depot alone; two of his men come running once he has taken a beating.
    /// </summary>
    public static readonly BossKind Varkun = new(
        nameof(Varkun),
        (
            new(
                Height: 1.3f,
                Shoulders: 1.55f,
                Chest: 1.65f,
                Waist: 1.6f,
                Hips: 1.25f,
                Arms: 1.6f,
                Legs: 1.12f,
                Head: 0.84f
            ),
            Bodies.DressVarkun,
            Stance.Thug
        ),
        FightsAsVarkun,
        health: 440,
        // He roars among his furnaces, seen from low down so that he towers.
        entrance: varkun =>
            BossEntrance.Towering(
                varkun,
                new(0, 0, 8),
                EnemyMoves.BossRoar,
                1.6f,
                new(2.2f, 0.6f, 4.4f),
                new(1.6f, 0.9f, 5),
                2.3f
            ),
        fight: () => new("Furnace", Depot, Joining(0.5f, (Foe.Punk, 2))),
        trial: true,
        graphs: () => [BossGraphs.Bellows]
    );

    /// <summary>
    /// The furnace master keeps the hero off with grenades and his fists. At two thirds of his health he bellows and the
    /// ground bursts in rings round him, and he hammers the floor; at one third he swings round with both arms and charges through anything in his way.
    /// </summary>
    static UnitPreset FightsAsVarkun(BossKind varkun)
    {
        // Has the shortest cooldown of the staged skills and is listed in all three stages, so he
        // keeps a close blow at whatever health.
        var haymaker = BossAttack("VarkunHaymaker", cooldown: 3, Floor(BossHaymaker, 16, BossReach));
        var backhand = BossAttack("VarkunBackhand", cooldown: 4, Blow(BossBackhand, 10, HitFromRight, BossReach));
        // The lower bound of usageRange and HeroBeyond are both 3, which is more than the blast
        // size of 2.6, so he does not throw at a hero standing that close to him. The 2.6 is
        // written three times, for the grenade, the damage and splashRadius; change them together.
        var firebomb = new ThrowGrenadeSkillModel
        {
            key = "Firebomb",
            skillFamily = Families.Attack,
            cooldown = 5,
            breakPriority = Stubborn,
            isRange = true,
            usageRange = new(3, 13),
            searchConfig = HeroBeyond(3),
            throwObject = Throwables.Grenade(2.6f),
            optimalThrowDistance = 8,
            flyDuration = 1.2f,
            maxHeight = 3.6f,
            heightCurve = Arc,
            throwTrigger = Lob,
            damage = Blast(Lob, 15, 2.6f),
            splashRadius = 2.6f,
        };
        // He begins it with the hero within 2 but the blow is given 2.6, so a small step back does
        // not clear it.
        var hammer = new SplashSkillModel
        {
            key = "ForgeHammer",
            skillFamily = Families.Attack,
            cooldown = 6,
            breakPriority = Unstoppable,
            usageRange = new(0, 2),
            searchConfig = Hero(),
            splashAttack = Ground(GroundPound, 17, 2.6f),
            splashEffectUnderFeet = Effects.Explosion,
        };
        // Listed only in the last stage, where its 14 reaches slightly past the firebomb's 13.
        var stampede = Charge("Stampede", 18, reach: 0.9f, cooldown: 8, farthest: 14, runOn: 0.5f, turning: 3);
        var sweep = BossAttack("VarkunSweep", cooldown: 7, Floor(BossLariat, 17).AllRound(1.3f));
        // Each read of the property calls Attack again, so the local lets the second and third
        // stages hold the same model.
        var bellows = BossGraphs.Bellows;

        // Uses the backhand's animation and damage with a heavier hit and no cooldown. It goes to
        // Boss and is not in any stage's list.
        var swat = BossAttack("VarkunSwat", cooldown: 0, Blow(BossBackhand, 10, HitHeavy, BossReach));
        var boss = Boss(varkun, EnemyGaits.Stats(walkSpeed: 2, runSpeed: 3.4f), swat);
        // Borders are shares of health, upper one first, and each stage starts where the last
        // ends, so no health value is left without skills. With 440 health the changes come at
        // 290.4 and 145.2.
        boss.stages =
        [
            new UnitStage { healthBorders = new(1, 0.66f), skillsOnStage = [backhand, firebomb, haymaker] }.Saying(
                varkun.Line("Taunt"),
                delay: TauntDelay
            ),
            Enraged(new(0.66f, 0.33f), firebomb, bellows, hammer, haymaker).Saying(varkun.Line("Stage2")),
            Enraged(new(0.33f, 0), bellows, sweep, haymaker, stampede, hammer, firebomb).Saying(varkun.Line("Stage3")),
        ];
        // Comes after the stages are assigned, so that it receives the preset with its skills in
        // place.
        GrowToFit(boss, varkun.Body);
        return boss;
    }
}

public static partial class Bodies
{
    internal static void DressVarkun(Figure figure)
    {
        Color apron = Color.Hex(0x5A3A22),
            ember = Color.Hex(0xFF7A1A),
            iron = Color.Hex(0x4A4F57),
            scorched = Color.Hex(0xB0683E);
        // In the Trunk, Arms and Legs lists the first number falls from entry to entry, as in 2,
        // 1.42, 1.0, 0.86 for the trunk; keep that order when adding a band. In the mesh lambdas,
        // Paint sets the colour for the shapes that follow it.
        figure
            .Trunk((2, scorched), (1.42, apron, 0.02), (1.0, apron, 0.03), (0.86, Soot))
            .Strip(ember, (0, 1.3, 0.1), (0, 1.2, 0.12), (0, 1.1, 0.1))
            .Braces(Leather, 0.08, 1.0, 0.025)
            .Arms((2, scorched), (1.1, iron, 0.02), (1.0, ember, 0.022), (0.96, iron, 0.025))
            .Hands(iron, 1.35f)
            .Legs((2, Soot, 0.012), (0.42, iron, 0.02), (0.36, Leather, 0.016))
            .Shoes(iron, Soot, 1.2f)
            .Head(scorched)
            .NoseAndMouth(scorched, Soot)
            .Ears(scorched)
            .Beard(Color.Hex(0x8C2A12), 0.06f)
            .Visor(ember, 0.05f, glow: 1)
            .On(HumanBone.UpperChest, mesh =>
                mesh.Paint(iron, gloss: 0.6f)
                    .BothSides(_ => mesh.Dome(new(0.2f, 0.2f, 0), new(0.12f, 0.09f, 0.13f), 0, 10))
                    .Paint(ember)
                    .Cylinder(new(0, 0.02f, 0.17f), new(0, 0.04f, 0.19f), 0.05f, 8)
            )
            .OnHead(mesh =>
                mesh.Paint(iron, gloss: 0.5f).Cylinder(new(0, 0.02f, -0.09f), new(0, 0.12f, -0.1f), 0.03f, 6)
            );
    }
}

public static partial class BossGraphs
{
    /// <summary>Three rings of fire that burst ever wider round him.</summary>
    public static ContextBasedSkillModel Bellows =>
        Attack(BellowsGraph, cooldown: 12, Assault.Unstoppable, new(0, 4.5f), Assault.Hero());

    /// <summary>
    /// Bellows wraps this one graph in a skill model. The skill may start with the hero up to 4.5
    /// away and the last burst is given 5, so a hero who stays at 4.5 is beyond the first two
    /// bursts but not the third.
    /// </summary>
    static readonly SkillContext BellowsGraph = new("Varkun_Bellows", graph =>
    {
        // Later nodes find these by name, so the strings must match. Blast serves the first burst
        // and Ring the other two: a hero caught by all three takes 15 + 7 + 7 = 29 before any
        // scaling. Feet starts unset and is filled while the graph runs.
        graph.Variables = Given(
            Vars.Graph("Blast", new DamageSharedVariable(Assault.Floor(EnemyMoves.BossSlam, 15))),
            Vars.Graph("Ring", new DamageSharedVariable(Assault.Blow(EnemyMoves.BossSlam, 7, CommonMoves.HitHeavy))),
            Vars.Graph("Feet", new Vector3SharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        // The nodes run in the order given. Feet is recorded only after the slam's hit event and
        // before the first Burst reads it, so all three bursts share one centre. They fall at
        // about 0, 0.45 and 0.9 seconds after that, and the last wait holds him for 0.4 more.
        Then(
            graph,
            TakeTarget(graph, start),
            Face(unit),
            new PlayAnimationTaskNode
            {
                _unit = unit,
                _animation = new AnimationTriggerSharedVariable(EnemyMoves.BossSlam),
            },
            Heard(AnimatorEventsConfig.CHECK_FOR_HIT),
            new UnitParametersTaskNode
            {
                unit = unit,
                bone = HumanBone.Hips,
                bonePosition = Vars.Point("Feet"),
            },
            // Each ring shows where it bursts, and the gaps between them are the hero's time to get clear.
            Shake(unit, 0.6f),
            new CreateEffectTaskNode { unit = unit, effect = new(Effects.Explosion.At(HumanBone.Hips)) },
            Burst(unit, "Blast", 2.2f, "Feet"),
            new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.45f) },
            Shake(unit, 0.4f),
            new CreateEffectTaskNode { unit = unit, effect = new(Effects.GroundSlam.At(HumanBone.Hips)) },
            Burst(unit, "Ring", 3.6f, "Feet"),
            new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.45f) },
            Shake(unit, 0.3f),
            new CreateEffectTaskNode { unit = unit, effect = new(Effects.Explosion.At(HumanBone.Hips)) },
            Burst(unit, "Ring", 5, "Feet"),
            new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.4f) }
        );
    });
}
