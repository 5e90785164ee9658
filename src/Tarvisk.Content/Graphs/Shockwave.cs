/*
 * Plays a stomp whose tremor travels to the target's position, does splash damage there and
 * returns to the caster. Model wraps the one static Graph, which strings its nodes together with
 * Then and takes the outward trip from Tremor, TremorRun and WireTremor. The pooled effect is
 * carried by three movers in turn and given back at the end, or by the interrupt branch when the
 * skill is cut short.
 */
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// The boss stamps, and a tremor runs along the ground after the hero, bursts where he stood, and runs
/// back to sink under the boss. A hero in the air lets it pass under him.
/// </summary>
public static class Shockwave
{
    public static ContextBasedSkillModel Model =>
        Attack(Graph, cooldown: 11, Assault.Unstoppable, new(2.5f, 12), Assault.Hero());

    static readonly SkillContext Graph = new("Shockwave", graph =>
    {
        var quake = Assault.Floor(EnemyMoves.BossStomp, 20);
        // Tremor's nodes look up the names in TremorVariables, so they must be declared here.
        // Quake is passed to Tremor by name as its damage.
        graph.Variables = Given([
            Vars.Graph("Quake", new DamageSharedVariable(quake)),
            .. TremorVariables,
            Vars.Graph("StompTime", new FloatSharedVariable()),
            Vars.Graph("Heard", new StringSharedVariable()),
        ]);
        var unit = Vars.Unit();
        var stamped = new WaitUntilTaskNode();
        var start = graph.AddNode(new StartTaskNode());
        var chase = TremorRun(speed: 8);
        // Speed 12 against the outward 8 covers an equal distance in two thirds of the time.
        var back = new MoveByPathTaskNode
        {
            movedObject = Vars.Transform("TremorObject"),
            speed = new FloatSharedVariable(12),
        };
        var sink = new MoveByCurveTaskNode
        {
            movedObject = Vars.Transform("TremorObject"),
            duration = new FloatSharedVariable(0.4f),
            curve = new CurveSharedVariable(Curve.EaseInOut()),
        };
        Then(
            graph,
            TakeTarget(graph, start),
            [
                Face(unit),
                Play(unit, EnemyMoves.BossStomp, Vars.Float("StompTime")),
                Blow(Vars.Shared<StringSharedVariable>("Heard")),
                stamped,
                new ShakeCameraTaskNode { unit = unit, shakeFactor = new FloatSharedVariable(0.6f) },
                .. Tremor(unit, HumanBone.Hips, chase, "Quake", radius: 1.4f),
                back,
                sink,
                EndTremor(),
            ]
        );
        // Comes after Then because chase must already be in the graph. The returned providers
        // serve again below with their roles swapped: out from feet to aim, back from aim to feet.
        var (feet, aim) = WireTremor(graph, unit, chase);
        graph.Connect(back, AbstractMoverTaskNode.StartPositionPortName, aim);
        Port(graph, back, MoveByPathTaskNode.PathPortName, new EmptyPathProviderTaskNode());
        graph.Connect(back, AbstractMoverTaskNode.TargetPositionPortName, feet);
        // The sink starts from wherever the effect is once back is done, so the two moves join
        // without a jump.
        Port(
            graph,
            sink,
            AbstractMoverTaskNode.StartPositionPortName,
            new TransformPositionProviderTaskNode { newPosition = Vars.Transform("TremorObject") }
        );
        graph.Connect(sink, AbstractMoverTaskNode.TargetPositionPortName, feet);

        // Blow writes the event it heard into Heard, and stamped waits for that to equal the
        // constant Blow listens for. If the two differed, the run would be held at stamped and the
        // tremor would not set out.
        var heard = new CompareStringsTaskNode
        {
            _value1 = Vars.Shared<StringSharedVariable>("Heard"),
            _value2 = new StringSharedVariable(AnimatorEventsConfig.CHECK_FOR_HIT),
        };
        graph.Connect(stamped, WaitUntilTaskNode.ConditionPortName, graph.AddNode(heard));
    });
}
