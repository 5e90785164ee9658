using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// The second chapter's bosses' own attacks, each a graph: Varkun's bellows, three rings of fire that burst ever wider
/// round him; Selvane's nightbloom, two clouds of spores rolled along the ground to where the hero stood; and
/// Grondak's rockslide, a stamp whose tremor runs to the hero and a second that follows it to where he jumped to.
/// </summary>
public static class BossGraphs
{
    public static ContextBasedSkillModel Bellows =>
        Attack(BellowsGraph, cooldown: 12, Assault.Unstoppable, new(0, 4.5f), Assault.Hero());

    public static ContextBasedSkillModel Nightbloom =>
        Attack(NightbloomGraph, cooldown: 9, Assault.Stubborn, new(3, 13), Assault.HeroBeyond(3));

    public static ContextBasedSkillModel Rockslide =>
        Attack(RockslideGraph, cooldown: 10, Assault.Unstoppable, new(3, 14), Assault.HeroBeyond(3));

    public static ContextBasedSkillModel[] All => [Bellows, Nightbloom, Rockslide];

    static readonly SkillContext BellowsGraph = new("Varkun_Bellows", graph =>
    {
        graph.Variables = Given(
            Vars.Graph("Blast", new DamageSharedVariable(Assault.Floor(EnemyMoves.BossSlam, 15))),
            Vars.Graph("Ring", new DamageSharedVariable(Assault.Blow(EnemyMoves.BossSlam, 7, CommonMoves.HitHeavy))),
            Vars.Graph("Feet", new Vector3SharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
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

    static readonly SkillContext RockslideGraph = new("Grondak_Rockslide", graph =>
    {
        graph.Variables = Given([
            Vars.Graph("Quake", new DamageSharedVariable(Assault.Floor(EnemyMoves.BossStomp, 14))),
            .. Roller("First"),
            .. Roller("Second"),
        ]);
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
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
        Wire(graph, unit, firstRun, "First");
        Wire(graph, unit, secondRun, "Second");
        graph.Chain(new InterruptEntryTaskNode(), Return("First"), Return("Second"));
    });

    /// <summary>The variables of one thing rolled along the ground at the hero.</summary>
    static List<SharedVariable> Roller(string name) =>
        [
            Vars.Graph($"{name}Effect", new PoolableEffectSharedVariable()),
            Vars.Graph($"{name}Object", new TransformSharedVariable()),
            Vars.Graph($"{name}Point", new Vector3SharedVariable()),
            Vars.Graph($"{name}Aim", new Vector3SharedVariable()),
        ];

    /// <summary>
    /// An effect taken from the hand or the foot and rolled to where the hero stood as it set off, where it bursts.
    /// Gives the nodes in order, and the mover, whose ends <see cref="Wire"/> connects.
    /// </summary>
    static (GraphNode[] Nodes, MoveToTargetTaskNode Run) Roll(
        SkillContext graph,
        UnitSharedVariable unit,
        string name,
        EffectRecipe effect,
        HumanBone from,
        float speed,
        string damage,
        float radius
    )
    {
        var run = new MoveToTargetTaskNode
        {
            movedObject = Vars.Transform($"{name}Object"),
            speed = new FloatSharedVariable(speed),
            _objectCurrentPosition = Vars.Point($"{name}Point"),
        };
        return (
            [
                new CreatePoolEffectTaskNode
                {
                    unit = unit,
                    effect = new EffectPresetSharedVariable(effect.At(from)),
                    outputEffect = Vars.Shared<PoolableEffectSharedVariable>($"{name}Effect"),
                },
                .. ObjectOf($"{name}Effect", $"{name}Object"),
                // Aimed at his own foot first: a hero gone by now leaves the aim where it is, and the roll would
                // cross the city to wherever the last one ended.
                new UnitParametersTaskNode
                {
                    unit = unit,
                    bone = from,
                    bonePosition = Vars.Point($"{name}Aim"),
                },
                new UnitParametersTaskNode
                {
                    unit = Vars.Unit(Target),
                    bone = HumanBone.LeftFoot,
                    bonePosition = Vars.Point($"{name}Aim"),
                },
                run,
                Burst(unit, damage, radius, $"{name}Point"),
                Return(name),
            ],
            run
        );
    }

    static void Wire(SkillContext graph, UnitSharedVariable unit, MoveToTargetTaskNode run, string name)
    {
        Port(graph, run, AbstractMoverTaskNode.StartPositionPortName, new UnitRootPositionProvider { unit = unit });
        Port(
            graph,
            run,
            AbstractMoverTaskNode.TargetPositionPortName,
            new Vector3PositionProviderTaskNode { position = Vars.Point($"{name}Aim") }
        );
    }

    static ReturnEffectTaskNode Return(string name) =>
        new() { effect = Vars.Shared<PoolableEffectSharedVariable>($"{name}Effect") };

    static TurnToTargetTaskNode Face(UnitSharedVariable unit) =>
        new()
        {
            unit = unit,
            target = Vars.Unit(Target),
            ignoreMovementState = true,
        };

    static WaitForAnimatorEventTaskNode Heard(string name) => new() { waitedEvent = new StringSharedVariable(name) };

    static ShakeCameraTaskNode Shake(UnitSharedVariable unit, float factor) =>
        new() { unit = unit, shakeFactor = new FloatSharedVariable(factor) };

    static SplashDamageTaskNode Burst(UnitSharedVariable unit, string damage, float radius, string at) =>
        new()
        {
            sender = unit,
            damage = Vars.Damage(damage),
            radius = new FloatSharedVariable(radius),
            explosionPoint = Vars.Point(at),
        };
}
