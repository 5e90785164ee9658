using R3;
using Tarvisk.Skills;
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// The second chapter's bosses' own attacks that a graph plays, and the parts of them that they share. Each graph is
/// declared with the boss whose attack it is.
/// </summary>
public static partial class BossGraphs
{
    public static ContextBasedSkillModel[] All => [.. Enemies.Bosses.SelectMany(boss => boss.Graphs)];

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
