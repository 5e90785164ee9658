/*
 * Runs the flier's beam blade, by a skill model started with a held button and the graph behind
 * it. The graph turns him to the nearest foe, leaves 0.3 seconds in which a parallel branch lets
 * the stick turn him, then strikes all round, stepping first if the stick is pushed. Stick, button
 * and usage range are read through shared keys, while Struck, Here and Swing are filled by the
 * graph's own nodes. An interrupt chain turns him back if the skill is cut short.
 */
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.GraphSkills;
using static Tarvisk.Skills.SkillContextUtility;

namespace Tarvisk.Content;

/// <summary>
/// A hero's whirl: he turns on the nearest foe in reach, turns further as long as the button is held and the stick
/// is pushed aside, then steps the way the stick points and strikes all round. Armorjet's beam blade is one.
/// </summary>
public static class Whirl
{
    /// <summary>Held, the wave's button sweeps a blade of light round the flier.</summary>
    public static ContextBasedSkillModel BeamBlade =>
        new()
        {
            key = "ArmorjetBeamBlade",
            skillFamily = Families.WebAttack,
            useButtonTrigger = ButtonState.HOLD,
            cooldown = 6,
            breakPriority = SharedSkills.SpecialPriority,
            usageRange = new(0, 6),
            searchConfig = Reach.Enemies(6) with { UnitConditions = When.Grounded },
            context = BladeGraph,
        };

    static readonly SkillContext BladeGraph = new("ArmorjetBeamBlade", graph =>
    {
        // The sweep is given 2.4 while the model lets the skill start on a foe up to 6 away, so
        // one at 5 is struck only if the gap closes first.
        var sweep = Strike.Heavy(HeroMoves.JetBlade, 26).AllRound(2.4f);
        graph.Variables = Given(
            Vars.Graph("Sweep", new DamageSharedVariable(sweep)),
            Vars.Graph("Struck", new UnitListSharedVariable()),
            Vars.Graph("Here", new Vector3SharedVariable()),
            Vars.Graph("Swing", new FloatSharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        var spin = new ParallelTaskStarterTaskNode();
        // Only the passing side of this check is connected, so with the button let go the parallel
        // branch does no turning, and the main path goes on regardless.
        var held = new CompareButtonStateTaskNode
        {
            value1 = Vars.Shared<ButtonStateSharedVariable>(SkillButtonVariableKey),
            value2 = new ButtonStateSharedVariable(ButtonState.HOLD),
        };
        // Compares the stick with an empty vector, the stick at rest: (0, 0) passes and he strikes
        // on the spot, (0, 1) fails and he steps first.
        var still = new CompareVector2TaskNode
        {
            value1 = Vars.Shared<Vector2SharedVariable>(JoystickKey),
            value2 = new(),
        };
        // Here has to be filled before GetClosestUnit measures from it. StopParallelTaskNode
        // follows the wait to end the turning branch; without it the stick could go on turning him
        // during the strike.
        graph.Chain(
            start,
            new TurnToClosestUnitTaskNode
            {
                unit = unit,
                range = Vars.Shared<Vector2SharedVariable>(UsageRangeVariableKey),
                outputTarget = Vars.Unit(Target),
            },
            new UnitParametersTaskNode
            {
                unit = unit,
                bone = HumanBone.Hips,
                bonePosition = Vars.Point("Here"),
            },
            new GetClosestUnitTaskNode
            {
                Unit = unit,
                Position = Vars.Point("Here"),
                Units = Vars.Units(),
                Target = Vars.Unit(Target),
            },
            new SpendAttackPowerTaskNode { unit = unit, attackPower = new IntSharedVariable(0) },
            spin,
            new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.3f) },
            new StopParallelTaskNode(),
            new TurnToJoystickTaskNode { unit = unit, input = Vars.Shared<Vector2SharedVariable>(JoystickKey) },
            still
        );

        // Held, the button lets the stick turn him on the spot until the whirl goes on.
        var turn = new RotateUnitTaskNode
        {
            unit = unit,
            input = Vars.Shared<Vector2SharedVariable>(JoystickKey),
            speed = new FloatSharedVariable(360),
        };
        graph.Connect(spin, ParallelTaskStarterTaskNode.ParallelPortName, graph.AddNode(held));
        Then(graph, held, turn);

        var strike = new PlayAnimationTaskNode
        {
            _unit = unit,
            _animation = new AnimationTriggerSharedVariable(HeroMoves.JetBlade),
            _duration = Vars.Float("Swing"),
        };
        var step = graph.AddNode(
            new MoveToDirectionTaskNode { unit = unit, input = Vars.Shared<Vector2SharedVariable>(JoystickKey) }
        );
        // The strike node is added to the graph once, here, and step is then chained to that same
        // node, so the two ways meet and the hit steps below are written once.
        graph.Connect(still, ConditionTaskNode.TruePortName, graph.AddNode(strike));
        graph.Connect(still, ConditionTaskNode.FalsePortName, step);
        graph.Chain(step, strike);
        graph.Chain(
            strike,
            new WaitForAnimatorEventTaskNode
            {
                waitedEvent = new StringSharedVariable(AnimatorEventsConfig.CHECK_FOR_HIT),
            },
            new CheckForHitTaskNode
            {
                sender = unit,
                damage = Vars.Damage("Sweep"),
                outputDamageReceivers = Vars.Units("Struck"),
            },
            new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.3f) },
            new RestoreBaseDirectionTaskNode { unit = unit }
        );

        // Repeats the last step of the normal path, which a whirl cut short does not reach.
        graph.Chain(new InterruptEntryTaskNode(), new RestoreBaseDirectionTaskNode { unit = unit });
    });
}
