/*
 * Builds an enemy skill, as a graph of nodes, in which a man throws the melee weapon he holds and
 * gets it back. Model wraps the static Graph with its cooldown and conditions, and the nodes pass
 * values to one another through named variables. The main chain reads the weapon's transform,
 * makes the trail effect and works out the flight time, then sets off a timer for the blow beside
 * the flight itself. The effect is given back at the end of the chain or from the interrupt entry.
 */
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// The baton man flings his baton: it whirls out at the hero, cracks him if he is still there when it arrives,
/// and comes back to the hand.
/// </summary>
public static class Boomerang
{
    /// <summary>
    /// The mover and the flight time sum both use this speed, which keeps the blow in step with the
    /// baton.
    /// </summary>
    const float Speed = 13;

    /// <summary>
    /// The with expression replaces the whole of UnitConditions from Assault.Hero and adds nothing
    /// to it. A melee weapon is demanded because the graph reads the current weapon's transform.
    /// </summary>
    public static ContextBasedSkillModel Model =>
        Attack(
            Graph,
            cooldown: 9,
            Assault.Fragile,
            new(3, 9),
            Assault.Hero(inPlainSight: true) with
            {
                UnitConditions = When.Has(UnitAttributesUtility.EquippedMeleeWeapon),
            }
        );

    static readonly SkillContext Graph = new("Boomerang", graph =>
    {
        // Nodes look these up by name, so a name here must match the strings used below. All but
        // Crack start without a useful value and are filled by one node before a later one reads
        // them.
        graph.Variables = Given(
            Vars.Graph("Crack", new DamageSharedVariable(Assault.Blow(EnemyMoves.BatonSlash, 12, CommonMoves.HitHigh))),
            Vars.Graph("Whirl", new PoolableEffectSharedVariable()),
            Vars.Graph("WhirlObject", new TransformSharedVariable()),
            Vars.Graph("Thrown", new SceneObjectSharedVariable()),
            Vars.Graph("Held", new TransformSharedVariable()),
            Vars.Graph("Distance", new FloatSharedVariable()),
            Vars.Graph("FlightTime", new FloatSharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        var flight = new BounceShieldTaskNode
        {
            unit = unit,
            movedObject = Vars.Transform("WhirlObject"),
            speed = new FloatSharedVariable(Speed),
            units = Vars.Units(),
            damageVariable = Vars.Damage("Crack"),
            shieldTemplate = Vars.Shared<SceneObjectSharedVariable>("Thrown"),
            shieldTransform = Vars.Transform("Held"),
            trailEffectPreset = new EffectPresetSharedVariable(Effects.ThrowTrail.At(HumanBone.Chest)),
        };
        var strike = new ParallelTaskStarterTaskNode();
        Then(
            graph,
            TakeTarget(graph, start),
            [
                // Taken while he surely holds it, as the skill began: a web can pull it from his hand in the swing.
                new FieldSelectorTaskNode
                {
                    fieldRoute = "Weapons/CurrentWeapon/Transform",
                    source = unit,
                    output = Vars.Transform("Held"),
                },
                // The baton must leave the hand alone: were it a bone of his skin, the log would name it.
                new RemoveBoneTaskStarterTaskNode { unit = unit, bone = Vars.Transform("Held") },
                Face(unit),
                Play(unit, EnemyMoves.BatonSlash),
                Blow(),
                new CreatePoolEffectTaskNode
                {
                    unit = unit,
                    effect = new EffectPresetSharedVariable(Effects.ThrowTrailWeapon.At(HumanBone.RightHand)),
                    outputEffect = Vars.Shared<PoolableEffectSharedVariable>("Whirl"),
                },
                .. ObjectOf("Whirl", "WhirlObject"),
                new FieldSelectorTaskNode
                {
                    fieldRoute = "Owner",
                    source = Vars.Shared<PoolableEffectSharedVariable>("Whirl"),
                    output = Vars.Shared<SceneObjectSharedVariable>("Thrown"),
                },
                new GetUnitsDistanceTaskNode
                {
                    Unit = unit,
                    Target = Vars.Unit(Target),
                    BetweenColliders = new BoolSharedVariable(true),
                    Distance = Vars.Float("Distance"),
                },
                new FloatOperationTaskNode
                {
                    _value1 = Vars.Float("Distance"),
                    action = MathOperator.Divide,
                    _value2 = new FloatSharedVariable(Speed),
                    _output = Vars.Float("FlightTime"),
                },
                strike,
                flight,
                new ReturnEffectTaskNode { effect = Vars.Shared<PoolableEffectSharedVariable>("Whirl") },
            ]
        );
        var hand = Port(
            graph,
            flight,
            AbstractMoverTaskNode.StartPositionPortName,
            new BonePositionProvider { unit = unit, bone = new BoneSharedVariable(HumanBone.RightHand) }
        );
        // Start and target share one provider, so the flight both leaves from and ends at the
        // right hand.
        graph.Connect(flight, AbstractMoverTaskNode.TargetPositionPortName, hand);

        // The blow lands as the baton reaches him, if it is still in the air.
        var stillFlying = new TaskRunningConditionTaskNode();
        var crack = new SendDamageTaskNode
        {
            sender = unit,
            receiver = Vars.Unit(Target),
            damage = Vars.Damage("Crack"),
        };
        // FlightTime is Distance / Speed: a gap of 6.5 between the colliders gives 6.5 / 13 = 0.5
        // seconds. The strike node stands just before the flight in the chain, so this wait runs
        // alongside the flight and not after it.
        var wait = graph.AddNode(new WaitForSecondsTaskNode { _duration = Vars.Float("FlightTime") });
        graph.Connect(strike, ParallelTaskStarterTaskNode.ParallelPortName, wait);
        graph.Chain(wait, stillFlying);
        graph.Connect(stillFlying, TaskRunningConditionTaskNode.TaskPortName, flight);
        // Nothing is joined to the false port, so if the flight is already over when the wait
        // ends, this branch sends no damage.
        graph.Connect(stillFlying, ConditionTaskNode.TruePortName, graph.AddNode(crack));

        // A skill cut short does not reach the last node of the main chain, so the effect must be
        // given back from here too.
        graph.Chain(
            new InterruptEntryTaskNode(),
            new ReturnEffectTaskNode { effect = Vars.Shared<PoolableEffectSharedVariable>("Whirl") }
        );
    });
}
