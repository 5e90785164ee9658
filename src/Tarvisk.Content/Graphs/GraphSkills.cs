using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Skills.SkillContextUtility;

namespace Tarvisk.Content;

/// <summary>The skills whose behaviour is a graph, one file for each. Every graph's name is unique.</summary>
public static class GraphSkills
{
    public static ContextBasedSkillModel[] All =>
        [
            Vault.Model,
            Burst.Model,
            Shockwave.Model,
            Boomerang.Model,
            BullRush.Model,
            SpringKick.Model,
            Whirl.BeamBlade,
            Laser.Model,
            GroundWave.Model,
            .. BrutorGraphs.All,
            Riptide.Model,
            Riptide.Volley,
            Stormcall.Model,
            Stormcall.Tempest,
            DashStrike.Model,
            Spare.Model,
            Spare.HoldOut,
            .. BossGraphs.All,
        ];

    /// <summary>An enemy's attack that a graph plays, known by the graph's name.</summary>
    public static ContextBasedSkillModel Attack(
        SkillContext graph,
        float cooldown,
        int priority,
        Vector2 range,
        SearchUnitConfig search
    ) =>
        new()
        {
            key = graph.Name,
            skillFamily = Families.Attack,
            cooldown = cooldown,
            breakPriority = priority,
            usageRange = range,
            searchConfig = search,
            context = graph,
        };

    /// <summary>The variables that every graph skill is given.</summary>
    public static List<SharedVariable> Given(params List<SharedVariable> own) =>
        [
            Vars.Graph(UnitVariableKey, new UnitSharedVariable()),
            Vars.Graph(EnemyTargetsKey, new UnitListSharedVariable()),
            Vars.Graph(UsageRangeVariableKey, new Vector2SharedVariable()),
            Vars.Graph(SkillButtonVariableKey, new ButtonStateSharedVariable(ButtonState.None)),
            Vars.Graph(JoystickKey, new Vector2SharedVariable()),
            Vars.Graph(AutoMoveToEnemyKey, new BoolSharedVariable()),
            Vars.Graph(Target, new UnitSharedVariable()),
            .. own,
        ];

    /// <summary>The graph variable that the graphs keep their chosen foe in.</summary>
    public const string Target = "Target";

    /// <summary>Takes the best found target, and opens onto the rest of the graph only when there is one.</summary>
    public static ConditionTaskNode TakeTarget(SkillContext graph, StartTaskNode start)
    {
        var pick = new SelectArrayElementTaskNode
        {
            array = Vars.Units(),
            elementIndex = new IntSharedVariable(0),
            outputElement = Vars.Unit(Target),
        };
        var found = new CompareIsNullTaskNode { value = Vars.Unit(Target), not = new BoolSharedVariable(true) };
        graph.Chain(start, pick, found);
        return found;
    }

    /// <summary>
    /// Leads the condition's true branch into the nodes in turn. A condition among them goes on to the rest through
    /// its true port, and its false port, left open, ends the run there.
    /// </summary>
    public static void Then(SkillContext graph, ConditionTaskNode condition, params GraphNode[] nodes)
    {
        var from = condition;
        for (var first = 0; first < nodes.Length; )
        {
            var gate = Array.FindIndex(nodes, first, node => node is ConditionTaskNode);
            var run = nodes[first..(gate < 0 ? nodes.Length : gate + 1)];
            graph.Chain(run);
            graph.Connect(from, ConditionTaskNode.TruePortName, run[0]);
            if (gate < 0)
                break;
            from = (ConditionTaskNode)nodes[gate];
            first = gate + 1;
        }
    }

    /// <summary>
    /// The scene object of the pooled effect of that name, into the transform variable of the other, for a mover to
    /// carry. A unit gone while the graph ran on without him, as it does when he goes while another of his skills
    /// runs ahead of it, took none: the run ends there, with nothing to carry and nothing to give back.
    /// </summary>
    public static GraphNode[] ObjectOf(string effect, string output) =>
        [
            new CompareIsNullTaskNode
            {
                value = Vars.Shared<PoolableEffectSharedVariable>(effect),
                not = new BoolSharedVariable(true),
            },
            new FieldSelectorTaskNode
            {
                fieldRoute = "Transform",
                source = Vars.Shared<PoolableEffectSharedVariable>(effect),
                output = Vars.Transform(output),
            },
        ];

    /// <summary>A provider on a port of a node, added to the graph.</summary>
    public static T Port<T>(SkillContext graph, GraphNode node, string port, T provider)
        where T : GraphNode
    {
        graph.AddNode(provider);
        graph.Connect(node, port, provider);
        return provider;
    }

    /// <summary>
    /// Takes where the unit's hips came to, as a dash or a leap ends, and splashes everyone about it but the foe, whom
    /// the blow itself strikes.
    /// </summary>
    public static GraphNode[] SplashOnArrival(UnitSharedVariable unit, string point, string damage, float radius) =>
        [
            new UnitParametersTaskNode
            {
                unit = unit,
                bone = HumanBone.Hips,
                bonePosition = Vars.Point(point),
            },
            new SplashDamageExceptTargetTaskNode
            {
                sender = unit,
                damage = Vars.Damage(damage),
                radius = new FloatSharedVariable(radius),
                explosionPoint = Vars.Point(point),
                target = Vars.Unit(Target),
            },
        ];

    /// <summary>Turns the unit to the chosen foe, whatever it is doing.</summary>
    public static TurnToTargetTaskNode Face(UnitSharedVariable unit) =>
        new()
        {
            unit = unit,
            target = Vars.Unit(Target),
            ignoreMovementState = true,
        };

    /// <param name="duration">Where the move's length is written, for a graph that waits it out.</param>
    public static PlayAnimationTaskNode Play(
        UnitSharedVariable unit,
        Move move,
        FloatSharedVariable? duration = null
    ) =>
        new()
        {
            _unit = unit,
            _animation = new AnimationTriggerSharedVariable(move),
            _duration = duration ?? new(),
        };

    /// <summary>Waits for the move's blow to land.</summary>
    /// <param name="heard">Where the event's name is written once it comes.</param>
    public static WaitForAnimatorEventTaskNode Blow(StringSharedVariable? heard = null) =>
        new() { waitedEvent = new StringSharedVariable(AnimatorEventsConfig.CHECK_FOR_HIT), outputEventName = heard };

    /// <summary>How most attacks open once a foe is taken: face him, start the move, and wait for its blow.</summary>
    public static GraphNode[] Opening(UnitSharedVariable unit, Move move, FloatSharedVariable? duration = null) =>
        [Face(unit), Play(unit, move, duration), Blow()];

    /// <summary>The graph variables that a tremor runs on.</summary>
    public static SharedVariable[] TremorVariables =>
        [
            Vars.Graph("Tremor", new PoolableEffectSharedVariable()),
            Vars.Graph("TremorObject", new TransformSharedVariable()),
            Vars.Graph("TremorPoint", new Vector3SharedVariable()),
            Vars.Graph("AimPoint", new Vector3SharedVariable()),
        ];

    /// <summary>Carries the tremor's effect toward the point it aims at; <see cref="Tremor"/> gives it its way.</summary>
    public static MoveToTargetTaskNode TremorRun(float speed) =>
        new()
        {
            movedObject = Vars.Transform("TremorObject"),
            speed = new FloatSharedVariable(speed),
            _objectCurrentPosition = Vars.Point("TremorPoint"),
        };

    /// <summary>
    /// A tremor along the ground, in order: its effect comes up at the bone, runs to where the foe stood as it set
    /// out, so that he can step out of its way, and bursts there with the damage of that name.
    /// </summary>
    public static GraphNode[] Tremor(
        UnitSharedVariable unit,
        HumanBone from,
        MoveToTargetTaskNode run,
        string damage,
        float radius
    ) =>
        [
            new CreatePoolEffectTaskNode
            {
                unit = unit,
                effect = new EffectPresetSharedVariable(Effects.RocketTrail.At(from)),
                outputEffect = Vars.Shared<PoolableEffectSharedVariable>("Tremor"),
            },
            .. ObjectOf("Tremor", "TremorObject"),
            // Where the unit stands, unless the foe is still there to be aimed at: a foe who has fallen or gone
            // leaves the aim as it was, and an aim never set is the world's origin, far across the city.
            new UnitParametersTaskNode
            {
                unit = unit,
                bone = HumanBone.LeftFoot,
                bonePosition = Vars.Point("AimPoint"),
            },
            new UnitParametersTaskNode
            {
                unit = Vars.Unit(Target),
                bone = HumanBone.LeftFoot,
                bonePosition = Vars.Point("AimPoint"),
            },
            run,
            new SplashDamageTaskNode
            {
                sender = unit,
                damage = Vars.Damage(damage),
                radius = new FloatSharedVariable(radius),
                explosionPoint = Vars.Point("TremorPoint"),
            },
        ];

    /// <summary>Puts the tremor's effect back in its pool.</summary>
    public static ReturnEffectTaskNode EndTremor() =>
        new() { effect = Vars.Shared<PoolableEffectSharedVariable>("Tremor") };

    /// <summary>
    /// Sends the run from the unit's feet to the aim, and ends the tremor if the skill is cut short. Call it once
    /// the run is in the graph; it gives the two points' providers to any mover that follows.
    /// </summary>
    public static (UnitRootPositionProvider Feet, Vector3PositionProviderTaskNode Aim) WireTremor(
        SkillContext graph,
        UnitSharedVariable unit,
        MoveToTargetTaskNode run
    )
    {
        var feet = Port(
            graph,
            run,
            AbstractMoverTaskNode.StartPositionPortName,
            new UnitRootPositionProvider { unit = unit }
        );
        var aim = Port(
            graph,
            run,
            AbstractMoverTaskNode.TargetPositionPortName,
            new Vector3PositionProviderTaskNode { position = Vars.Point("AimPoint") }
        );
        graph.Chain(new InterruptEntryTaskNode(), EndTremor());
        return (feet, aim);
    }
}
