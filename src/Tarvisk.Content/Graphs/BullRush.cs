/*
 * Builds an enemy charge as a node graph: a run at the target with a lasting shove attack switched
 * on, then a heavy swing if the run was not cut short. Three side branches start just before the
 * run; one trails a marker behind him, and the other two can interrupt the run, on a time limit or
 * when the target evades. An interrupted run sets Winded and skips the swing. Every path through
 * the run meets at one closing node that takes off the Charging attribute, logs the time and
 * destroys the marker, while an interrupt of the whole skill has its own clean-up.
 */
using Tarvisk.Combat;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// The heavy lowers his head and runs at the hero, knocking aside whoever he meets on the way, and ends it with
/// his haymaker. Run out of breath before he gets there, or sidestep him, and he stops short.
/// </summary>
public static class BullRush
{
    /// <summary>Carried while he charges; nothing else reads it.</summary>
    public static readonly UnitAttribute Charging = new("Charging");

    /// <summary>
    /// Seconds of running allowed, counted from the start of the run and not from the start of the
    /// skill.
    /// </summary>
    const float Breath = 2.5f;

    public static ContextBasedSkillModel Model =>
        Attack(Graph, cooldown: 12, Assault.Stubborn, new(3, 9), Assault.StandingHero);

    /// <summary>
    /// Static fields are set in the order they are written, and this graph wraps Charging in one of
    /// its variables. Keep Charging above it, or it may still be null when the graph is built.
    /// </summary>
    static readonly SkillContext Graph = new("BullRush", graph =>
    {
        var shove = Assault.Blow(EnemyMoves.Hook, 8, CommonMoves.HitFromLeft, reach: 0.6f);
        graph.Variables = Given(
            Vars.Graph("Shove", new DamageSharedVariable(shove)),
            Vars.Graph(
                "Finish",
                new ComboSharedVariable(
                    new ComboModel
                    {
                        attacks =
                        [
                            Assault.Blow(EnemyMoves.Cross, 10, CommonMoves.HitHigh),
                            Assault.Blow(EnemyMoves.Haymaker, 24, CommonMoves.HitHeavy),
                        ],
                    }
                )
            ),
            // A condition reads it already when the copy is built, so it holds a harmless blow until one is chosen.
            Vars.Graph("Blow", new DamageSharedVariable(new DamageObject())),
            Vars.Graph("Finisher", new IntSharedVariable()),
            Vars.Graph("Struck", new UnitListSharedVariable()),
            Vars.Graph("Charging", new UnitAttributeSharedVariable(Charging)),
            Vars.Graph("TargetBody", new TransformSharedVariable()),
            Vars.Graph("Began", new FloatSharedVariable()),
            Vars.Graph("Now", new FloatSharedVariable()),
            Vars.Graph("Took", new FloatSharedVariable()),
            Vars.Graph("Swing", new FloatSharedVariable()),
            Vars.Graph("Winded", new BoolSharedVariable()),
            Vars.Graph("Marker", new TransformSharedVariable()),
            Vars.Graph("Dust", new TransformSharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        var rush = new MoveToUnitTaskNode
        {
            unit = unit,
            target = Vars.Unit(Target),
            isRun = new BoolSharedVariable(true),
        };
        // Each of these three starts a side branch from its parallel port while the main chain
        // goes on. They stand before rush in the chain because the branches have to be at work
        // while he runs; placed after it, they would start when the run was over.
        var breath = new ParallelTaskStarterTaskNode();
        var sidestep = new ParallelTaskStarterTaskNode();
        var trail = new ParallelTaskStarterTaskNode();
        // With notOperator set, the condition holds when Winded is false: a completed run goes on
        // to the swing, and one that was cut short takes the false port to the end.
        var strike = new BoolConditionTaskNode { value = Vars.Bool("Winded"), notOperator = true };
        // The chain adds KnockDown to Blow just before this test. Keep that order: tested first, a
        // blow without the attribute would go to the end with no swing.
        var finish = new HasDamageAttributeTaskNode
        {
            damage = Vars.Damage("Blow"),
            attribute = new(DamageAttributesUtility.KnockDown),
        };
        // The paths without a swing and the one after it all lead to this node, so the closing
        // steps are written once. With addAttribute false it removes Charging, which the main
        // chain put on before the run.
        var end = new SetUnitAttributeTaskNode
        {
            unit = unit,
            attributeSharedVariable = Attribute("Charging"),
            addAttribute = false,
        };
        // Winded is cleared first, so that a value left by an earlier charge cannot cancel this
        // one's swing. Began is taken before the turn to the target, so the logged time includes
        // the turn. The marker is made before trail starts, because the following branch moves it.
        // Once the run is over, the side branches and the shove are stopped before strike decides
        // what comes next.
        Then(
            graph,
            TakeTarget(graph, start),
            new SetBool { boolValue = new BoolSharedVariable(false), outputValue = Vars.Bool("Winded") },
            new GetCurrentTimeTaskNode { outputTime = Vars.Float("Began") },
            new FieldSelectorTaskNode
            {
                fieldRoute = "Body/Transform",
                source = Vars.Unit(Target),
                output = Vars.Transform("TargetBody"),
            },
            new LookAtTaskNode
            {
                unit = unit,
                target = Vars.Transform("TargetBody"),
                duration = new FloatSharedVariable(0.25f),
            },
            new SetUnitAttributeTaskNode { unit = unit, attributeSharedVariable = Attribute("Charging") },
            new StartLongAttackTaskNode { unit = unit, damage = Vars.Damage("Shove") },
            new CreateObjectTaskNode
            {
                objectName = new StringSharedVariable("RushMarker"),
                objectOutput = Vars.Transform("Marker"),
            },
            new CreateEffectTaskNode
            {
                unit = unit,
                effect = new(Effects.DustJump.At(HumanBone.Hips)),
                outputEffect = Vars.Transform("Dust"),
            },
            breath,
            sidestep,
            trail,
            rush,
            new StopParallelTaskNode(),
            new StopLongAttackTaskNode { unit = unit },
            strike
        );

        // A marker keeps to his heels while he runs, for whatever wants to follow the charge.
        var heels = new FollowTaskNode { movedObject = Vars.Transform("Marker") };
        graph.Connect(trail, ParallelTaskStarterTaskNode.ParallelPortName, graph.AddNode(heels));
        graph.Connect(
            heels,
            FollowTaskNode.FollowPositionPortName,
            graph.AddNode(new UnitRootPositionProvider { unit = unit })
        );
        // This ties the following to the run: the marker is moved until rush ends.
        graph.Connect(heels, FollowTaskNode.UntilRunPortName, rush);

        // He stops short when his breath gives out first, counted from his first stride.
        var running = graph.AddNode(new TaskStartedConditionTaskNode());
        graph.Connect(running, ConditionTaskNode.TruePortName, rush);
        var striding = graph.AddNode(new WaitUntilTaskNode());
        graph.Connect(striding, WaitUntilTaskNode.ConditionPortName, running);
        graph.Connect(breath, ParallelTaskStarterTaskNode.ParallelPortName, striding);
        var winded = new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(Breath) };
        var stop = new InterruptTaskNode();
        // A run that gets there in 1.8 seconds is over before this timer of 2.5 is up, and the
        // swing follows; at 2.5 seconds a run still going is interrupted.
        graph.Chain(striding, winded, stop);
        graph.Connect(stop, InterruptTaskNode.TaskPortName, rush);
        var dodged = graph.AddNode(new WaitUntilTaskNode());
        graph.Connect(sidestep, ParallelTaskStarterTaskNode.ParallelPortName, dodged);
        var evading = graph.AddNode(
            new IsUnitPassConditionTaskNode
            {
                conditionPreset = new() { Condition = When.Has(UnitAttributesUtility.Evading) },
                unit = Vars.Unit(Target),
            }
        );
        graph.Connect(dodged, WaitUntilTaskNode.ConditionPortName, evading);
        var lose = graph.AddNode(new InterruptTaskNode());
        graph.Chain(dodged, lose);
        graph.Connect(lose, InterruptTaskNode.TaskPortName, rush);
        // Both the time limit and a dodge come through the interrupt port of rush, so Winded means
        // that the run was cut short, whichever of the two did it.
        var outOfBreath = new SetBool { boolValue = new BoolSharedVariable(true), outputValue = Vars.Bool("Winded") };
        graph.Connect(rush, GraphNode.InterruptPortName, graph.AddNode(outOfBreath));
        // The interrupted path needs its own stop for the shove, since the other one stands behind
        // the run in the main chain. He is also told to stop moving before the shared ending.
        graph.Chain(outOfBreath, new StopLongAttackTaskNode { unit = unit }, new StopMoveTaskNode { unit = unit }, end);

        // The index chosen from Finish is 0 for the cross or 1 for the haymaker, and that attack's
        // damage is put in Blow. Just the damage depends on it: the swing below plays the haymaker
        // animation either way.
        Then(
            graph,
            strike,
            new GetKillAttackTaskNode
            {
                combo = Combo("Finish"),
                currentAttackIndex = new IntSharedVariable(0),
                outputAttackIndex = Vars.Int("Finisher"),
            },
            new DamageSelectorTaskNode
            {
                combo = Combo("Finish"),
                attackIndex = Vars.Int("Finisher"),
                outputDamage = Vars.Damage("Blow"),
            },
            new AddDamageAttributeTaskNode
            {
                damage = Vars.Damage("Blow"),
                damageAttribute = new(DamageAttributesUtility.KnockDown),
            },
            finish
        );
        graph.Connect(strike, ConditionTaskNode.FalsePortName, end);
        Then(
            graph,
            finish,
            new PlayAnimationTaskNode
            {
                _unit = unit,
                _animation = new AnimationTriggerSharedVariable(EnemyMoves.Haymaker),
                _duration = Vars.Float("Swing"),
            },
            new WaitForAnimatorEventTaskNode
            {
                waitedEvent = new StringSharedVariable(AnimatorEventsConfig.CHECK_FOR_HIT),
            },
            new CheckForHitTaskNode
            {
                sender = unit,
                damage = Vars.Damage("Blow"),
                outputDamageReceivers = Vars.Units("Struck"),
            },
            new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.4f) },
            end
        );
        graph.Connect(finish, ConditionTaskNode.FalsePortName, end);
        // Took is Now - Began, with Now read at the very end. Begun at 100 and ended at 103, it
        // logs 3 seconds, with the swing and the 0.4 second pause after it included.
        graph.Chain(
            end,
            new GetCurrentTimeTaskNode { outputTime = Vars.Float("Now") },
            new FloatOperationTaskNode
            {
                _value1 = Vars.Float("Now"),
                action = MathOperator.Subtract,
                _value2 = Vars.Float("Began"),
                _output = Vars.Float("Took"),
            },
            new LogTaskNode
            {
                variable = Vars.Float("Took"),
                message = new StringSharedVariable("The rush took {0} s"),
            },
            new DestroyObjectTaskNode { objectForDelete = Vars.Transform("Marker") }
        );

        // An interrupt of the whole skill does not pass through the shared ending, so the marker,
        // the shove and the Charging attribute are each undone here. Anything new that the main
        // chain switches on needs its undoing here as well.
        graph.Chain(
            new InterruptEntryTaskNode(),
            new DestroyObjectTaskNode { objectForDelete = Vars.Transform("Marker") },
            new StopLongAttackTaskNode { unit = unit },
            new SetUnitAttributeTaskNode
            {
                unit = unit,
                attributeSharedVariable = Attribute("Charging"),
                addAttribute = false,
            }
        );
    });

    static ComboSharedVariable Combo(string name) => Vars.Shared<ComboSharedVariable>(name);

    static UnitAttributeSharedVariable Attribute(string name) => Vars.Shared<UnitAttributeSharedVariable>(name);
}
