/*
 * Plays a leaping kick at the chosen target once a row of checks has passed. Model wraps the one
 * static Graph, whose run takes a target, makes sure that someone is standing, then tests the
 * target itself before any animation or movement begins. A sight test follows, but both its
 * outcomes lead into the same leap, landing splash and closing wait. Target is the foe throughout,
 * while Standing only holds the found units who are on their feet. A failed check has its port
 * left open, which ends the run there.
 */
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// The kicker checks that the hero is before him and on his feet, springs at him and kicks as he lands, and the
/// landing scatters whoever else stands close.
/// </summary>
public static class SpringKick
{
    /// <summary>
    /// The search given here asks for a standing hero, and the graph tests for that again when it
    /// runs, so a hero who has gone down by then is not kicked.
    /// </summary>
    public static ContextBasedSkillModel Model =>
        Attack(Graph, cooldown: 10, Assault.Fragile, new(2, 6), Assault.StandingHero);

    static readonly SkillContext Graph = new("SpringKick", graph =>
    {
        var leap = Strike.Approach(EnemyMoves.PounceLeap);
        (leap.DamageAnimation, leap.JumpToTargetOffset) = (EnemyMoves.PounceStrike, 0.3f);
        // The leap and the landing carry separate damage. The target takes the leap's 13, and the
        // splash, which leaves him out, deals its 5 to others within 1.5 of the landing, so he
        // does not take 18.
        leap.Damage = Assault.Blow(EnemyMoves.PounceStrike, 13, CommonMoves.HitLow, reach: 0.8f);
        // One preset serves both the narrowing of the list and the test on the target, so the two
        // agree on what standing means.
        var standing = new UnitConditionPreset { Condition = When.Standing };
        var player = LayerMask.Of(UnitUtils.PlayerLayerName);
        graph.Variables = Given(
            Vars.Graph("Leap", new DashConfigSharedVariable(leap)),
            Vars.Graph(
                "Scatter",
                new DamageSharedVariable(Assault.Blow(EnemyMoves.Kick, 5, CommonMoves.HitLow, reach: 1))
            ),
            Vars.Graph("Search", new SearchUnitConfigSharedVariable(Assault.Hero(inPlainSight: true))),
            Vars.Graph("Standing", new UnitListSharedVariable()),
            Vars.Graph("Picked", new ObjectSharedVariable()),
            Vars.Graph("Head", new TransformSharedVariable()),
            Vars.Graph("Seen", new UnitSharedVariable()),
            Vars.Graph("Ahead", new UnitSharedVariable()),
            Vars.Graph("Landing", new Vector3SharedVariable()),
            Vars.Graph("StrikeTime", new FloatSharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        // Together with the next two conditions this guards the target: he must be among the found
        // units, match the search, and be standing.
        var listed = new IsListContainsElementConditionTaskNode { array = Vars.Units(), element = Vars.Unit(Target) };
        var valid = new IsUnitValidTaskNode
        {
            Unit = unit,
            Target = Vars.Unit(Target),
            SearchConfig = Vars.Shared<SearchUnitConfigSharedVariable>("Search"),
        };
        // A standing unit in the list does not prove that the target stands. If the first of two
        // found units is down and the second is up, the list is not empty, yet the target is the
        // first, and no kick is made.
        var onFeet = new IsUnitPassConditionTaskNode { conditionPreset = standing, unit = Vars.Unit(Target) };
        // A length of 10 is more than the skill's range of 6, so a target within range is not
        // missed for distance.
        var ray = new GetTargetInRayFromBoneTaskNode
        {
            unit = unit,
            length = new FloatSharedVariable(10),
            layer = player,
            outputTarget = Vars.Unit("Seen"),
        };
        var inSight = new CompareTaskNode { _value1 = Vars.Unit(Target), _value2 = Vars.Unit("Seen") };
        var spring = new SetAnimationBoolTaskNode
        {
            _unit = unit,
            _parameter = new StringSharedVariable("IsRelaxed"),
            _value = new BoolSharedVariable(false),
        };
        // Any length of 0 or more passes, so the wait lets go at its first check unless StrikeTime
        // is negative.
        var ready = new CompareFloatTaskNode
        {
            value1 = Vars.Float("StrikeTime"),
            value2 = new FloatSharedVariable(0),
            logicOperator = LogicOperator.MoreOrEqual,
        };
        var wait = new WaitUntilTaskNode();
        var nobody = new IsEmptyArrayConditionTaskNode { array = Vars.Units("Standing") };
        // Here the useful answer is the false one: the true port of nobody stays open, so an empty
        // list ends the run. Then only follows true ports, which is why the next step is connected
        // by hand.
        Then(
            graph,
            TakeTarget(graph, start),
            new SetValueTaskNode { source = Vars.Units(), output = Vars.Units("Standing") },
            new SortUnitsListTaskNode { conditionPreset = standing, units = Vars.Units("Standing") },
            nobody
        );

        // With no one left on his feet there is no one to pick, and the kick is not made.
        var pick = new SelectRandomArrayElementTaskNode
        {
            array = Vars.Units("Standing"),
            outputElement = Vars.Shared<ObjectSharedVariable>("Picked"),
        };
        graph.Connect(nobody, ConditionTaskNode.FalsePortName, graph.AddNode(pick));
        graph.Chain(pick, listed);
        Then(graph, listed, valid);
        Then(graph, valid, onFeet);
        // The head bone is fetched before the ray because the ray starts from that transform, and
        // the ray comes before inSight, which compares its result with the target.
        Then(
            graph,
            onFeet,
            new SelectBoneTaskNode
            {
                unit = unit,
                humanBone = new BoneSharedVariable(HumanBone.Head),
                boneOutput = Vars.Transform("Head"),
            },
            ray,
            new GetForwardTargetTaskNode
            {
                unit = unit,
                distance = new FloatSharedVariable(10),
                layer = player,
                outputTarget = Vars.Unit("Ahead"),
            },
            inSight
        );
        Port(
            graph,
            ray,
            GetTargetInRayFromBoneTaskNode.StartPositionPortName,
            new TransformPositionProviderTaskNode { newPosition = Vars.Transform("Head") }
        );
        // The ray leaves from the head but points the way the hips do, so turning the head alone
        // does not change its direction.
        Port(
            graph,
            ray,
            GetTargetInRayFromBoneTaskNode.DirectionPortName,
            new BoneDirectionProvider { unit = unit, bone = new BoneSharedVariable(HumanBone.Hips) }
        );

        // Seen or not, he goes: the check only tells the two apart.
        Then(graph, inSight, new SetStateTaskNode { unit = unit, Name = "In sight" }, spring);
        var blind = graph.AddNode(new SetStateTaskNode { unit = unit, Name = "Out of sight" });
        graph.Connect(inSight, ConditionTaskNode.FalsePortName, blind);
        graph.Connect(blind, GraphNode.NextPortName, spring);
        // Both sight branches meet at spring, so the leap is wired once. The strike's trigger is
        // cleared before the dash, so one left set earlier cannot start the strike too soon, and
        // StrikeTime is written before the wait that reads it.
        graph.Chain([
            spring,
            new SetAnimationTriggerTaskNode
            {
                _unit = unit,
                _parameter = new StringSharedVariable(EnemyMoves.PounceStrike.Trigger),
                reset = true,
            },
            new GetAnimationDurationTaskNode
            {
                _unit = unit,
                _animation = new AnimationTriggerSharedVariable(EnemyMoves.PounceStrike),
                _durationOutput = Vars.Float("StrikeTime"),
            },
            Face(unit),
            new DashTaskNode
            {
                unit = unit,
                target = Vars.Unit(Target),
                DashConfig = Vars.Shared<DashConfigSharedVariable>("Leap"),
            },
            .. SplashOnArrival(unit, "Landing", "Scatter", 1.5f),
            wait,
            new RestoreBaseDirectionTaskNode { unit = unit },
        ]);
        graph.Connect(wait, WaitUntilTaskNode.ConditionPortName, graph.AddNode(ready));

        // A leap cut short ends with the same restore as a full one, so the turn made by Face does
        // not outlast the skill.
        graph.Chain(new InterruptEntryTaskNode(), new RestoreBaseDirectionTaskNode { unit = unit });
    });
}
