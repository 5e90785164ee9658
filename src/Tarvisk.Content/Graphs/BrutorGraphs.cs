/*
 * Defines three hero skills as node graphs and wraps each in a model that says which button,
 * cooldown, search and priority it has. All three graphs take a target, turn to it, play a move
 * and wait for the animation's hit event before any damage is dealt, so the blow falls with the
 * picture. They differ in where the damage bursts: at the hand, at the end of a moving tremor, or
 * three times around one stored point. Nodes share data through variables declared by name at the
 * top of each graph, and the small factories at the end build the nodes that recur.
 */
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// Brutor's ground skills, each a graph: a clap that bursts in front of his hands, a stamp that sends a tremor
/// along the ground to the foe, and the quake, three blows of both fists that shake everyone near off their feet.
/// </summary>
public static class BrutorGraphs
{
    /// <summary>
    /// The search reaches 3.5 in a cone of 140 degrees, 70 to either side, while the burst has a
    /// radius of 2.2 around the right hand. The two are set apart from each other, so weigh both
    /// when changing the reach.
    /// </summary>
    public static ContextBasedSkillModel HandsClap =>
        Hero(ClapGraph, Families.Attack, ButtonState.HOLD, cooldown: 4, Reach.Enemies(3.5f, halfAngle: 70));

    /// <summary>
    /// The tremor runs at 14, so a foe at the full search range of 12 has about 12 / 14 = 0.86
    /// seconds to move away.
    /// </summary>
    public static ContextBasedSkillModel FeetClapWaveEmitter =>
        Hero(WaveGraph, Families.WebAttack, ButtonState.HOLD, cooldown: 6, Reach.Enemies(12, halfAngle: 60));

    /// <summary>Paid for with a full bar of rage, like every hero's fatality.</summary>
    public static ContextBasedSkillModel Earthquake =>
        Hero(
            QuakeGraph,
            Families.Ultimate,
            ButtonState.Tap,
            cooldown: 1,
            Reach.Enemies(7) with
            {
                requiredEnergy = 1,
            },
            SharedSkills.UltimatePriority
        );

    /// <summary>
    /// Each read builds a new array and new models, but they wrap the same static graphs.
    /// </summary>
    public static ContextBasedSkillModel[] All => [HandsClap, FeetClapWaveEmitter, Earthquake];

    /// <summary>
    /// The model's key is the graph's name, so renaming a graph also changes the key its skill is
    /// known by. Leaving out the priority gives SpecialPriority; of the skills here, Earthquake
    /// alone passes another.
    /// </summary>
    static ContextBasedSkillModel Hero(
        SkillContext graph,
        string family,
        ButtonState button,
        float cooldown,
        SearchUnitConfig search,
        int priority = SharedSkills.SpecialPriority
    ) =>
        new()
        {
            key = graph.Name,
            skillFamily = family,
            useButtonTrigger = button,
            cooldown = cooldown,
            breakPriority = priority,
            searchConfig = search,
            context = graph,
        };

    static readonly SkillContext ClapGraph = new("Brutor_HandsClap", graph =>
    {
        graph.Variables = Given(
            Vars.Graph("Clap", new DamageSharedVariable(Strike.Heavy(HeroMoves.BrutorClap, 18))),
            Vars.Graph("Hands", new Vector3SharedVariable()),
            Vars.Graph("Burst", new TransformSharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        // The hand's position is read after the wait for the hit event, since the burst must sit
        // where the hands meet and not where they were when the move began. The last wait keeps
        // the skill going for 0.35 seconds after the damage.
        Then(
            graph,
            TakeTarget(graph, start),
            Face(unit),
            Play(unit, HeroMoves.BrutorClap),
            Blow(),
            new UnitParametersTaskNode
            {
                unit = unit,
                bone = HumanBone.RightHand,
                bonePosition = Vars.Point("Hands"),
            },
            new ShakeCameraTaskNode { unit = unit, shakeFactor = new FloatSharedVariable(0.35f) },
            new CreateEffectTaskNode
            {
                unit = unit,
                effect = new(Effects.GroundSlam.At(HumanBone.RightHand)),
                outputEffect = Vars.Transform("Burst"),
            },
            new SplashDamageTaskNode
            {
                sender = unit,
                damage = Vars.Damage("Clap"),
                radius = new FloatSharedVariable(2.2f),
                explosionPoint = Vars.Point("Hands"),
            },
            new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.35f) }
        );
    });

    static readonly SkillContext WaveGraph = new("Brutor_FeetClapWaveEmitter", graph =>
    {
        graph.Variables = Given(
            Vars.Graph("Wave", new DamageSharedVariable(Strike.Heavy(HeroMoves.BrutorStamp, 22))),
            Vars.Graph("Tremor", new PoolableEffectSharedVariable()),
            Vars.Graph("TremorObject", new TransformSharedVariable()),
            Vars.Graph("TremorPoint", new Vector3SharedVariable()),
            Vars.Graph("AimPoint", new Vector3SharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        // The mover writes the tremor's position into TremorPoint as it goes, and the splash after
        // it reads that variable, so the burst comes where the tremor has got to.
        var run = new MoveToTargetTaskNode
        {
            movedObject = Vars.Transform("TremorObject"),
            speed = new FloatSharedVariable(14),
            _objectCurrentPosition = Vars.Point("TremorPoint"),
        };
        Then(
            graph,
            TakeTarget(graph, start),
            Face(unit),
            Play(unit, HeroMoves.BrutorStamp),
            Blow(),
            new ShakeCameraTaskNode { unit = unit, shakeFactor = new FloatSharedVariable(0.5f) },
            new CreatePoolEffectTaskNode
            {
                unit = unit,
                effect = new EffectPresetSharedVariable(Effects.RocketTrail.At(HumanBone.RightFoot)),
                outputEffect = Vars.Shared<PoolableEffectSharedVariable>("Tremor"),
            },
            new FieldSelectorTaskNode
            {
                fieldRoute = "Transform",
                source = Vars.Shared<PoolableEffectSharedVariable>("Tremor"),
                output = Vars.Transform("TremorObject"),
            },
            // It runs to where the foe stood when the foot came down, so he can step out of its way.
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
                damage = Vars.Damage("Wave"),
                radius = new FloatSharedVariable(1.8f),
                explosionPoint = Vars.Point("TremorPoint"),
            },
            new ReturnEffectTaskNode { effect = Vars.Shared<PoolableEffectSharedVariable>("Tremor") }
        );
        Port(graph, run, AbstractMoverTaskNode.StartPositionPortName, new UnitRootPositionProvider { unit = unit });
        // The target is a stored point and not the foe himself, so the tremor does not bend after
        // him. AimPoint must be filled before the mover starts, which the chain sees to.
        Port(
            graph,
            run,
            AbstractMoverTaskNode.TargetPositionPortName,
            new Vector3PositionProviderTaskNode { position = Vars.Point("AimPoint") }
        );
        // The tremor is a pooled effect, and an interrupted skill does not reach the node that
        // returns it at the end of the chain.
        graph.Chain(
            new InterruptEntryTaskNode(),
            new ReturnEffectTaskNode { effect = Vars.Shared<PoolableEffectSharedVariable>("Tremor") }
        );
    });

    static readonly SkillContext QuakeGraph = new("Brutor_Earthquake", graph =>
    {
        // Tremor is the damage of the first two blows and Quake that of the third. Feet is the
        // shared centre of all three bursts and is filled from the Hips bone.
        graph.Variables = Given(
            Vars.Graph(
                "Tremor",
                new DamageSharedVariable(Strike.Light(HeroMoves.BrutorQuake, 16, CommonMoves.HitHeavy))
            ),
            Vars.Graph("Quake", new DamageSharedVariable(Strike.Heavy(HeroMoves.BrutorQuake, 45).InSlowMotion())),
            Vars.Graph("Feet", new Vector3SharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        // The centre is stored once, before the first blow, so the three bursts share it even if
        // his hips move in between. Each Blow waits for one more hit event, so the clip has to
        // raise three. The radius grows from 4 to 5 to 6.5: a foe at 4.5 is missed by the first
        // burst and reached by the second and third, and one at 6 is reached by the third alone.
        Then(
            graph,
            TakeTarget(graph, start),
            Face(unit),
            Play(unit, HeroMoves.BrutorQuake),
            new UnitParametersTaskNode
            {
                unit = unit,
                bone = HumanBone.Hips,
                bonePosition = Vars.Point("Feet"),
            },
            Blow(),
            Shake(unit, 0.5f),
            Burst(unit, "Tremor", 4),
            Blow(),
            Shake(unit, 0.7f),
            Burst(unit, "Tremor", 5),
            Blow(),
            Shake(unit, 1),
            new CreateEffectTaskNode { unit = unit, effect = new(Effects.GroundSlam.At(HumanBone.Hips)) },
            Burst(unit, "Quake", 6.5f),
            new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.6f) }
        );
    });

    /// <summary>
    /// GraphSkills offers Face, Play and Blow too, but a class's own members are found before those
    /// of a using static, so the calls in this class come here and changes there do not reach them.
    /// </summary>
    static TurnToTargetTaskNode Face(UnitSharedVariable unit) =>
        new()
        {
            unit = unit,
            target = Vars.Unit(Target),
            ignoreMovementState = true,
        };

    static PlayAnimationTaskNode Play(UnitSharedVariable unit, Move move) =>
        new() { _unit = unit, _animation = new AnimationTriggerSharedVariable(move) };

    /// <summary>
    /// This has to follow Play in the chain, because the event it waits for comes from the
    /// animation that Play starts.
    /// </summary>
    static WaitForAnimatorEventTaskNode Blow() =>
        new() { waitedEvent = new StringSharedVariable(AnimatorEventsConfig.CHECK_FOR_HIT) };

    static ShakeCameraTaskNode Shake(UnitSharedVariable unit, float factor) =>
        new() { unit = unit, shakeFactor = new FloatSharedVariable(factor) };

    /// <summary>
    /// The centre is fixed to the variable Feet, so this fits just a graph that declares and fills
    /// it; the clap and the wave build their own splash nodes around other points.
    /// </summary>
    static SplashDamageTaskNode Burst(UnitSharedVariable unit, string damage, float radius) =>
        new()
        {
            sender = unit,
            damage = Vars.Damage(damage),
            radius = new FloatSharedVariable(radius),
            explosionPoint = Vars.Point("Feet"),
        };
}
