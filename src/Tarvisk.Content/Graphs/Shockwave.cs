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
        graph.Variables = Given(
            Vars.Graph("Quake", new DamageSharedVariable(quake)),
            Vars.Graph("Tremor", new PoolableEffectSharedVariable()),
            Vars.Graph("TremorObject", new TransformSharedVariable()),
            Vars.Graph("TremorPoint", new Vector3SharedVariable()),
            Vars.Graph("AimPoint", new Vector3SharedVariable()),
            Vars.Graph("StompTime", new FloatSharedVariable()),
            Vars.Graph("Heard", new StringSharedVariable())
        );
        var unit = Vars.Unit();
        var stamped = new WaitUntilTaskNode();
        var start = graph.AddNode(new StartTaskNode());
        var chase = new MoveToTargetTaskNode
        {
            movedObject = Vars.Transform("TremorObject"),
            speed = new FloatSharedVariable(8),
            _objectCurrentPosition = Vars.Point("TremorPoint"),
        };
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
            new TurnToTargetTaskNode
            {
                unit = unit,
                target = Vars.Unit(Target),
                ignoreMovementState = true,
            },
            new PlayAnimationTaskNode
            {
                _unit = unit,
                _animation = new AnimationTriggerSharedVariable(EnemyMoves.BossStomp),
                _duration = Vars.Float("StompTime"),
            },
            new WaitForAnimatorEventTaskNode
            {
                waitedEvent = new StringSharedVariable(AnimatorEventsConfig.CHECK_FOR_HIT),
                outputEventName = Vars.Shared<StringSharedVariable>("Heard"),
            },
            stamped,
            new ShakeCameraTaskNode { unit = unit, shakeFactor = new FloatSharedVariable(0.6f) },
            new CreatePoolEffectTaskNode
            {
                unit = unit,
                effect = new EffectPresetSharedVariable(Effects.RocketTrail.At(HumanBone.Hips)),
                outputEffect = Vars.Shared<PoolableEffectSharedVariable>("Tremor"),
            },
            new FieldSelectorTaskNode
            {
                fieldRoute = "Transform",
                source = Vars.Shared<PoolableEffectSharedVariable>("Tremor"),
                output = Vars.Transform("TremorObject"),
            },
            // It runs to where he stood when the boss stamped, so that he can step out of its way.
            new UnitParametersTaskNode
            {
                unit = Vars.Unit(Target),
                bone = HumanBone.LeftFoot,
                bonePosition = Vars.Point("AimPoint"),
            },
            chase,
            new SplashDamageTaskNode
            {
                sender = unit,
                damage = Vars.Damage("Quake"),
                radius = new FloatSharedVariable(1.4f),
                explosionPoint = Vars.Point("TremorPoint"),
            },
            back,
            sink,
            new ReturnEffectTaskNode { effect = Vars.Shared<PoolableEffectSharedVariable>("Tremor") }
        );
        var feet = Port(
            graph,
            chase,
            AbstractMoverTaskNode.StartPositionPortName,
            new UnitRootPositionProvider { unit = unit }
        );
        var aim = Port(
            graph,
            chase,
            AbstractMoverTaskNode.TargetPositionPortName,
            new Vector3PositionProviderTaskNode { position = Vars.Point("AimPoint") }
        );
        graph.Connect(back, AbstractMoverTaskNode.StartPositionPortName, aim);
        Port(graph, back, MoveByPathTaskNode.PathPortName, new EmptyPathProviderTaskNode());
        graph.Connect(back, AbstractMoverTaskNode.TargetPositionPortName, feet);
        Port(
            graph,
            sink,
            AbstractMoverTaskNode.StartPositionPortName,
            new TransformPositionProviderTaskNode { newPosition = Vars.Transform("TremorObject") }
        );
        graph.Connect(sink, AbstractMoverTaskNode.TargetPositionPortName, feet);

        var heard = new CompareStringsTaskNode
        {
            _value1 = Vars.Shared<StringSharedVariable>("Heard"),
            _value2 = new StringSharedVariable(AnimatorEventsConfig.CHECK_FOR_HIT),
        };
        graph.Connect(stamped, WaitUntilTaskNode.ConditionPortName, graph.AddNode(heard));

        graph.Chain(
            new InterruptEntryTaskNode(),
            new ReturnEffectTaskNode { effect = Vars.Shared<PoolableEffectSharedVariable>("Tremor") }
        );
    });
}
