/*
 * Wraps three static skill graphs in the models that a hero's kit uses. Each graph declares its
 * variables by name, takes a target from its start node and then runs a chain of nodes, which read
 * those variables back by the same names. A name changed in one place must therefore change in the
 * other. Hero adds what lies outside the graph: button, family, cooldown, search and priority. The
 * graphs are built once and shared, while the models around them are made anew on each read.
 */
using Tarvisk.Player;
using Tarvisk.Skills;
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// Brutor's ground skills, each a graph: a clap that bursts in front of his hands, a stamp that sends a tremor
/// along the ground to the foe, and the quake, three blows of both fists that shake everyone near off their feet.
/// </summary>
public static class BrutorGraphs
{
    /// <summary>
    /// A new model on each read, so a caller that must refer to the same skill twice has to keep
    /// the one it got. It shares the attack family with the combo and is told from it by being held
    /// rather than tapped.
    /// </summary>
    public static ContextBasedSkillModel HandsClap =>
        Hero(ClapGraph, Families.Attack, ButtonState.HOLD, cooldown: 4, Reach.Enemies(3.5f, halfAngle: 70));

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
    /// Makes three fresh models on each read; they share their graphs with the models in a kit but
    /// are not the same objects.
    /// </summary>
    public static ContextBasedSkillModel[] All => [HandsClap, FeetClapWaveEmitter, Earthquake];

    /// <summary>
    /// The model's key is the graph's name, so renaming a graph renames its skill. The priority is
    /// that of a special unless the caller passes another, as the quake does.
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

    /// <summary>
    /// The right hand's place is stored after the opening steps, and the splash bursts at that
    /// stored point rather than on the target, so it can catch others within 2.2 of the hands. The
    /// last wait holds the skill for another 0.35 seconds after the blow.
    /// </summary>
    static readonly SkillContext ClapGraph = new("Brutor_HandsClap", graph =>
    {
        graph.Variables = Given(
            Vars.Graph("Clap", new DamageSharedVariable(Strike.Heavy(HeroMoves.BrutorClap, 18))),
            Vars.Graph("Hands", new Vector3SharedVariable()),
            Vars.Graph("Burst", new TransformSharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        Then(
            graph,
            TakeTarget(graph, start),
            [
                .. Opening(unit, HeroMoves.BrutorClap),
                new UnitParametersTaskNode
                {
                    unit = unit,
                    bone = HumanBone.RightHand,
                    bonePosition = Vars.Point("Hands"),
                },
                Shake(unit, 0.35f),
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
                new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.35f) },
            ]
        );
    });

    static readonly SkillContext WaveGraph = new("Brutor_FeetClapWaveEmitter", graph =>
    {
        // The tremor's own variables are spread in beside the damage, because the shared tremor
        // steps below work with them. "Wave" is the name by which Tremor finds the damage.
        graph.Variables = Given([
            Vars.Graph("Wave", new DamageSharedVariable(Strike.Heavy(HeroMoves.BrutorStamp, 22))),
            .. TremorVariables,
        ]);
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        // Kept in a local because the chain and WireTremor must both be given this same run; a
        // second call would make another one, which the chain does not hold.
        var run = TremorRun(speed: 14);
        Then(
            graph,
            TakeTarget(graph, start),
            [
                .. Opening(unit, HeroMoves.BrutorStamp),
                Shake(unit, 0.5f),
                .. Tremor(unit, HumanBone.RightFoot, run, "Wave", radius: 1.8f),
                EndTremor(),
            ]
        );
        // The chain alone does not finish the graph: the run's remaining links are made here, once
        // the chain has been laid.
        WireTremor(graph, unit, run);
    });

    /// <summary>
    /// Three blows from one centre, each reaching further: 4, 5 and then 6.5. Before any scaling, a
    /// foe 3 away takes 16 + 16 + 45 = 77, while one 4.5 away is missed by the first and takes 16 +
    /// 45 = 61. The centre is read once, before the first blow, from the hips bone, so all three
    /// bursts share it even if the body moves meanwhile.
    /// </summary>
    static readonly SkillContext QuakeGraph = new("Brutor_Earthquake", graph =>
    {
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
        // Made ahead of the chain because it ends the first chain, begins the second and has a
        // second way out that is wired by hand.
        var felled = new HasDeadUnitsTaskNode { units = Vars.Units() };
        var settle = new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.6f) };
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
            felled
        );
        // A quake that fells any of those he sought rocks the street once more as they drop.
        Then(graph, felled, Shake(unit, 1.3f), settle);
        // Then follows just the branch where someone died. Without this link the other branch
        // would lead nowhere and miss the closing wait of 0.6 seconds; with it, both meet in the
        // same node.
        graph.Connect(felled, ConditionTaskNode.FalsePortName, settle);
    });

    static ShakeCameraTaskNode Shake(UnitSharedVariable unit, float factor) =>
        new() { unit = unit, shakeFactor = new FloatSharedVariable(factor) };

    /// <summary>
    /// Works in a graph that declares a point named "Feet" and a damage under the given name, as
    /// the quake does. The point must have been filled by an earlier node, or the burst has no
    /// proper centre.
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
