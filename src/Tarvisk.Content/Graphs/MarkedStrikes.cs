/*
 * Builds a skill graph in which a unit winds up, then marks and bursts the spot under its target
 * one or more times. Graph takes a target, then lays its nodes out in one line through Then, with
 * Place supplying the movers that set the effects down. The last node compares the count in Struck
 * with Strikes and leads either back to the aiming step or on to a closing pause. The steps share
 * Spot: aiming writes it, and the mark, the burst and the damage read it, so aiming has to come
 * first in each round.
 */
using Tarvisk.Skills;
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// A boss's call on the ground where the hero stands: he winds up, a mark opens under the hero's feet, and a moment
/// later it bursts. With more than one strike, each mark is laid where the hero has got to by then, so a hero who
/// keeps moving is never under one when it goes off.
/// </summary>
public sealed record MarkedStrikes(
    string Name,
    Move WindUp,
    float WindUpSeconds,
    EffectRecipe Mark,
    EffectRecipe Burst,
    int Strikes,
    float Fuse,
    float Radius,
    float Damage
)
{
    /// <summary>
    /// Each read builds a new SkillContext, so a caller that wants one lasting graph keeps the
    /// result, as Riptide does in its static fields.
    /// </summary>
    public SkillContext Graph => new(Name, graph =>
        {
            var blow = Assault.Floor(WindUp, Damage);
            // The nodes find these variables by name, so a name changed here must change in the
            // Vars calls below too. Target is missing from the list because Given adds it.
            graph.Variables = Given(
                Vars.Graph("Blow", new DamageSharedVariable(blow)),
                Vars.Graph("Struck", new IntSharedVariable()),
                Vars.Graph("Spot", new Vector3SharedVariable()),
                Vars.Graph("MarkEffect", new PoolableEffectSharedVariable()),
                Vars.Graph("MarkObject", new TransformSharedVariable()),
                Vars.Graph("BurstEffect", new PoolableEffectSharedVariable()),
                Vars.Graph("BurstObject", new TransformSharedVariable()),
                Vars.Graph("WindUpTime", new FloatSharedVariable())
            );
            var unit = Vars.Unit();
            var start = graph.AddNode(new StartTaskNode());
            // Reads the foot position when the node runs, and Spot then stays put through the
            // fuse. The burst therefore goes off where the mark lies, not where the target has
            // moved to since.
            var aim = new UnitParametersTaskNode
            {
                unit = Vars.Unit(Target),
                bone = HumanBone.LeftFoot,
                bonePosition = Vars.Point("Spot"),
            };
            // Both effects come up at the caster's hips, so each has its own mover to carry it to
            // Spot.
            var placeMark = Place(graph, "MarkObject");
            var placeBurst = Place(graph, "BurstObject");
            // The count is raised before this test, so 3 strikes give 1 < 3 and 2 < 3, which loop,
            // then 3 < 3 fails and the run closes after the third burst. As the test comes last,
            // even 0 strikes gives one burst.
            var more = new CompareIntegerTaskNode
            {
                value1 = Vars.Int("Struck"),
                value2 = new IntSharedVariable(Strikes),
                logicOperator = LogicOperator.Less,
            };
            // Then also breaks the line at the null checks inside ObjectOf: if an effect was not
            // created, the open false port ends the run before that round's damage. As more comes
            // last, Then leaves both its ports free for the wiring below.
            Then(
                graph,
                TakeTarget(graph, start),
                [
                    new IntegerOperationTaskNode
                    {
                        // Starts the count at 0 whatever Struck held. The loop comes back in
                        // further down, past this node, so the count lasts from one strike to the
                        // next.
                        action = MathOperator.Set,
                        _value2 = new IntSharedVariable(0),
                        _output = Vars.Int("Struck"),
                    },
                    new TurnToTargetTaskNode
                    {
                        unit = unit,
                        target = Vars.Unit(Target),
                        ignoreMovementState = true,
                    },
                    new PlayAnimationTaskNode
                    {
                        _unit = unit,
                        _animation = new AnimationTriggerSharedVariable(WindUp),
                        _duration = Vars.Float("WindUpTime"),
                    },
                    new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(WindUpSeconds) },
                    aim,
                    new CreatePoolEffectTaskNode
                    {
                        unit = unit,
                        effect = new EffectPresetSharedVariable(Mark.At(HumanBone.Hips)),
                        outputEffect = Vars.Shared<PoolableEffectSharedVariable>("MarkEffect"),
                    },
                    .. ObjectOf("MarkEffect", "MarkObject"),
                    placeMark,
                    new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(Fuse) },
                    new CreatePoolEffectTaskNode
                    {
                        unit = unit,
                        effect = new EffectPresetSharedVariable(Burst.At(HumanBone.Hips)),
                        outputEffect = Vars.Shared<PoolableEffectSharedVariable>("BurstEffect"),
                    },
                    .. ObjectOf("BurstEffect", "BurstObject"),
                    placeBurst,
                    new SplashDamageTaskNode
                    {
                        sender = unit,
                        damage = Vars.Damage("Blow"),
                        radius = new FloatSharedVariable(Radius),
                        explosionPoint = Vars.Point("Spot"),
                    },
                    new ShakeCameraTaskNode { unit = unit, shakeFactor = new FloatSharedVariable(0.5f) },
                    new IntegerOperationTaskNode
                    {
                        _value1 = Vars.Int("Struck"),
                        action = MathOperator.Add,
                        _value2 = new IntSharedVariable(1),
                        _output = Vars.Int("Struck"),
                    },
                    more,
                ]
            );
            // The next mark follows the hero; the last strike lets the boss catch his breath.
            var between = new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.25f) };
            graph.AddNode(between);
            graph.Connect(more, ConditionTaskNode.TruePortName, between);
            // Joins at the aim and not at the head of the line, so later strikes skip the turn and
            // the wind-up. With a fuse of 1.1 seconds, marks open about 1.35 seconds apart.
            graph.Connect(between, GraphNode.NextPortName, aim);
            graph.Connect(
                more,
                ConditionTaskNode.FalsePortName,
                graph.AddNode(new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.4f) })
            );
        });

    /// <summary>Sets an effect down on the spot at once: a move from the spot to itself.</summary>
    static MoveByCurveTaskNode Place(SkillContext graph, string moved)
    {
        var place = new MoveByCurveTaskNode
        {
            movedObject = Vars.Transform(moved),
            duration = new FloatSharedVariable(0),
            curve = new CurveSharedVariable(Curve.Linear()),
        };
        // The provider holds the variable and not a position, since Spot is not written until the
        // run reaches the aim.
        var spot = Port(
            graph,
            place,
            AbstractMoverTaskNode.StartPositionPortName,
            new Vector3PositionProviderTaskNode { position = Vars.Point("Spot") }
        );
        graph.Connect(place, AbstractMoverTaskNode.TargetPositionPortName, spot);
        return place;
    }
}
