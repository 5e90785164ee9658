/*
 * Builds the dash strike as a graph of task nodes and wraps it in a skill model. The main chain
 * takes a target, turns the hero, lets him pass through bodies, dashes, makes him solid again,
 * splashes the foes where he arrives and sends a spark from his hand through them and back. Nodes
 * hand results on through named graph variables, so a name has to be spelled alike where it is
 * declared and where it is used. A second chain, entered on an interrupt, undoes what the main
 * chain may have left: trigger state, trail, spark and facing.
 */
using Tarvisk.Player;
using Tarvisk.Skills;
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// The sellsword's dash strike: he shoots through the space between him and his foe, blade trailing, cuts him as he
/// arrives with a shock that holds him, and the sparks of it sting whoever else stands close: a spark runs from his
/// blade through the foes he sought and back, drawing the line of the shock behind it.
/// </summary>
public static class DashStrike
{
    /// <summary>
    /// Each read gives a new model around the one shared Graph. The key is the graph's name, so
    /// renaming the graph renames the skill.
    /// </summary>
    public static ContextBasedSkillModel Model =>
        new()
        {
            key = Graph.Name,
            skillFamily = Families.WebAttack,
            useButtonTrigger = ButtonState.Tap,
            cooldown = 2.5f,
            breakPriority = SharedSkills.SpecialPriority,
            searchConfig = Reach.Enemies(11, halfAngle: 75),
            context = Graph,
        };

    static readonly SkillContext Graph = new("Mercblade_DashStrike", graph =>
    {
        // Two moves are at work: the held Dash pose on the way, and DashCut, switched on through
        // PlayDamageAnimation, for the blow.
        var dash = Strike.Approach(MercbladeMoves.Dash, radii: 0.9f);
        (dash.DamageAnimation, dash.PlayDamageAnimation) = (MercbladeMoves.DashCut, true);
        // Shock.Of changes the blow it is given: the knock-down goes and a stun of 1.4 seconds
        // replaces its reactions, so the victim of these 22 stays on his feet.
        dash.Damage = Shock.Of(Strike.Heavy(MercbladeMoves.DashCut, 22), Shock.Short);
        var sparks = Shock.Of(Strike.Light(MercbladeMoves.DashCut, 6, CommonMoves.HitHigh), Shock.Short);
        // Trail, Arrival, Arc, ArcObject and ArcLine start empty and are filled as the skill runs.
        // Trail and Arc live here so that the interrupt chain can hand back the same effects that
        // the main chain took.
        graph.Variables = Given(
            Vars.Graph("Dash", new DashConfigSharedVariable(dash)),
            Vars.Graph("Sparks", new DamageSharedVariable(sparks)),
            Vars.Graph("Trail", new PoolableEffectSharedVariable()),
            Vars.Graph("Arrival", new Vector3SharedVariable()),
            Vars.Graph("Arc", new PoolableEffectSharedVariable()),
            Vars.Graph("ArcObject", new TransformSharedVariable()),
            Vars.Graph("ArcLine", new ComponentSharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        // Held in a local because its start, path and target ports are wired after it has taken
        // its place in the chain.
        var arc = new MoveByPathTaskNode
        {
            movedObject = Vars.Transform("ArcObject"),
            speed = new FloatSharedVariable(ArcSpeed),
        };
        // The order matters: he turns trigger before the dash and solid straight after it,
        // ObjectOf fills ArcObject before a component is added to it, and the line is styled
        // before the spark moves. A new step that changes the unit or takes an effect needs its
        // undoing in the interrupt chain too.
        Then(
            graph,
            TakeTarget(graph, start),
            [
                new TurnToTargetTaskNode
                {
                    unit = unit,
                    target = Vars.Unit(Target),
                    ignoreMovementState = true,
                },
                // He passes through whoever stands between.
                new SetUnitIsTriggerTaskNode { unit = unit, isTrigger = new BoolSharedVariable(true) },
                new CreatePoolEffectTaskNode
                {
                    unit = unit,
                    effect = new EffectPresetSharedVariable(Effects.StrikeTrail.At(HumanBone.LeftHand)),
                    outputEffect = Vars.Shared<PoolableEffectSharedVariable>("Trail"),
                },
                new DashTaskNode
                {
                    unit = unit,
                    target = Vars.Unit(Target),
                    DashConfig = Vars.Shared<DashConfigSharedVariable>("Dash"),
                },
                new ReturnEffectTaskNode { effect = Vars.Shared<PoolableEffectSharedVariable>("Trail") },
                new SetUnitIsTriggerTaskNode { unit = unit, isTrigger = new BoolSharedVariable(false) },
                .. SplashOnArrival(unit, "Arrival", "Sparks", 1.8f),
                new ShakeCameraTaskNode { unit = unit, shakeFactor = new FloatSharedVariable(0.25f) },
                new CreatePoolEffectTaskNode
                {
                    unit = unit,
                    effect = new EffectPresetSharedVariable(Effects.ShockArc.At(HumanBone.LeftHand)),
                    outputEffect = Vars.Shared<PoolableEffectSharedVariable>("Arc"),
                },
                .. ObjectOf("Arc", "ArcObject"),
                // A spark taken from the pool again has its line already, and keeps it.
                new AddComponentTaskNode
                {
                    objectTransform = Vars.Transform("ArcObject"),
                    componentName = new StringSharedVariable(nameof(Trail)),
                    outputComponent = Vars.Shared<ComponentSharedVariable>("ArcLine"),
                },
                ArcLine(nameof(Trail.Color), new ObjectSharedVariable(EffectLayers.Storm)),
                ArcLine(nameof(Trail.Width), new FloatSharedVariable(0.07f)),
                ArcLine(nameof(Trail.Seconds), new FloatSharedVariable(0.2f)),
                arc,
                new ReturnEffectTaskNode { effect = Vars.Shared<PoolableEffectSharedVariable>("Arc") },
                new RestoreBaseDirectionTaskNode { unit = unit },
            ]
        );
        // The left hand, where the spark effect was also created, is the start of the path.
        var blade = Port(
            graph,
            arc,
            AbstractMoverTaskNode.StartPositionPortName,
            new BonePositionProvider { unit = unit, bone = new BoneSharedVariable(HumanBone.LeftHand) }
        );
        // The path between runs by the chests of the units found, three of them at most.
        Port(
            graph,
            arc,
            MoveByPathTaskNode.PathPortName,
            new UnitsPathPositionProvider
            {
                units = Vars.Units(),
                targetBone = new BoneSharedVariable(HumanBone.Chest),
                targetsCount = ArcReach,
            }
        );
        // The hand provider serves as the end as well as the start, which brings the spark back to
        // the blade.
        graph.Connect(arc, AbstractMoverTaskNode.TargetPositionPortName, blade);

        // Cut short on the way, he stands where he is, solid again.
        graph.Chain(
            new InterruptEntryTaskNode(),
            new SetUnitIsTriggerTaskNode { unit = unit, isTrigger = new BoolSharedVariable(false) },
            new ReturnEffectTaskNode { effect = Vars.Shared<PoolableEffectSharedVariable>("Trail") },
            new ReturnEffectTaskNode { effect = Vars.Shared<PoolableEffectSharedVariable>("Arc") },
            new RestoreBaseDirectionTaskNode { unit = unit }
        );
    });

    /// <summary>The most foes the spark runs through, and how fast.</summary>
    const int ArcReach = 3;
    const float ArcSpeed = 45;

    /// <summary>
    /// Writes one member, found by name, on the component held in ArcLine, so it has to run after
    /// the node that fills that variable. Passing nameof keeps the name in step with the Trail
    /// type, which is not the graph variable called "Trail".
    /// </summary>
    static SetFieldValueTaskNode ArcLine(string member, SharedVariable value) =>
        new()
        {
            fieldRoute = member,
            editedObject = Vars.Shared<ComponentSharedVariable>("ArcLine"),
            newValue = value,
        };
}
