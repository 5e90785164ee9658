/*
 * Builds an enemy rifle attack as a node graph with a loop in it. After turning and aiming once,
 * the graph draws a random number for each round, sends it down one of three branches that launch
 * the bullet in different ways, and counts it; while fewer than Rounds have been fired it goes
 * back to the draw. When the count is full, one more bullet is sent at a random point near the
 * target's root. Shot builds the launch node for a branch, and the branches join again at the
 * shared counting node.
 */
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.GraphSkills;

namespace Tarvisk.Content;

/// <summary>
/// The rifleman's burst: three rounds, each aimed at the hero's chest, fired along the barrel at him or swung
/// wide to come at him from the side, and a last one sprayed about his feet.
/// </summary>
public static class Burst
{
    /// <summary>
    /// Counts just the rounds of the loop; the sprayed one comes on top, so a full burst is four
    /// bullets.
    /// </summary>
    const int Rounds = 3;

    /// <summary>
    /// The with expression replaces the UnitConditions of Assault.Hero, so both needs, standing and
    /// having a ranged weapon, are given here in full.
    /// </summary>
    public static ContextBasedSkillModel Model =>
        Attack(
            Graph,
            cooldown: 10,
            Assault.Fragile,
            new(4, 14),
            Assault.Hero(inPlainSight: true) with
            {
                UnitConditions = When.All(When.Standing, When.Has(UnitAttributesUtility.EquippedRangeWeapon)),
            }
        );

    static readonly SkillContext Graph = new("Burst", graph =>
    {
        graph.Variables = Given(
            Vars.Graph("Round", new DamageSharedVariable(Assault.Blow(EnemyMoves.RifleShoot, 7, CommonMoves.HitHigh))),
            Vars.Graph("Fired", new IntSharedVariable()),
            Vars.Graph("Aimed", new IntSharedVariable()),
            Vars.Graph("AimTime", new FloatSharedVariable()),
            Vars.Graph("Muzzle", new Vector3SharedVariable()),
            Vars.Graph("Barrel", new Vector3SharedVariable())
        );
        var unit = Vars.Unit();
        var start = graph.AddNode(new StartTaskNode());
        var aim = new PlayAnimationTaskNode
        {
            _unit = unit,
            _animation = new AnimationTriggerSharedVariable(EnemyMoves.RifleAim),
            _duration = Vars.Float("AimTime"),
        };
        // With includeLast the draw gives 0, 1 or 2. Without the upper end the wide shot, which
        // waits for 2, would not be chosen.
        var choose = new RandomIntTaskNode
        {
            rangeMin = new IntSharedVariable(0),
            rangeMax = new IntSharedVariable(2),
            includeLast = new BoolSharedVariable(true),
            output = Vars.Int("Aimed"),
        };
        var aimed = new CompareIntegerTaskNode
        {
            value1 = Vars.Int("Aimed"),
            value2 = new IntSharedVariable(0),
            logicOperator = LogicOperator.Equal,
        };
        // The three comparisons joined to this node test for 0, 1 and 2, so exactly one of them
        // holds for any draw.
        var pick = new SelectorTaskNode();
        var wide = new CompareIntegerTaskNode
        {
            value1 = Vars.Int("Aimed"),
            value2 = new IntSharedVariable(2),
            logicOperator = LogicOperator.Equal,
        };
        var straight = new CompareIntegerTaskNode
        {
            value1 = Vars.Int("Aimed"),
            value2 = new IntSharedVariable(1),
            logicOperator = LogicOperator.Equal,
        };
        var count = new IntegerOperationTaskNode
        {
            _value1 = Vars.Int("Fired"),
            action = MathOperator.Add,
            _value2 = new IntSharedVariable(1),
            _output = Vars.Int("Fired"),
        };
        // Fired is raised before this test: after the first and second rounds 1 < 3 and 2 < 3 lead
        // back to the draw, and after the third 3 < 3 fails and leads to the spray.
        var more = new CompareIntegerTaskNode
        {
            value1 = Vars.Int("Fired"),
            value2 = new IntSharedVariable(Rounds),
            logicOperator = LogicOperator.Less,
        };
        // Fired is set to 0 first, because a count left at 3 by an earlier burst would end the
        // loop after one round. The aiming node writes its clip's length into AimTime, and so must
        // come before the wait that reads it.
        Then(
            graph,
            TakeTarget(graph, start),
            new IntegerOperationTaskNode
            {
                action = MathOperator.Set,
                _value2 = new IntSharedVariable(0),
                _output = Vars.Int("Fired"),
            },
            new TurnToTargetTaskNode { unit = unit, target = Vars.Unit(Target) },
            aim,
            new WaitForSecondsTaskNode { _duration = Vars.Float("AimTime") },
            choose,
            pick
        );
        // This pairs each number with its way of flying: 0 homes, 1 goes straight, 2 swings wide.
        // Each launch leads on to the same count node, so a round is counted once whichever branch
        // fired it.
        foreach (
            var (branch, flight) in new[] { (aimed, Flight.Homing), (straight, Flight.Straight), (wide, Flight.Wide) }
        )
        {
            graph.Connect(pick, GraphNode.NextPortName, graph.AddNode(branch));
            graph.Connect(Shot(graph, branch, ConditionTaskNode.TruePortName, flight), GraphNode.NextPortName, count);
        }
        // The bullet has left by the time the shooting move plays. The move's length goes into a
        // variable that nothing reads, and the fixed wait of 0.2 seconds sets the pace of fire
        // instead.
        graph.Chain(
            count,
            new PlayAnimationTaskNode
            {
                _unit = unit,
                _animation = new AnimationTriggerSharedVariable(EnemyMoves.RifleShoot),
                _duration = new FloatSharedVariable(),
            },
            new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.2f) },
            more
        );
        // The loop returns to the draw and not to the aim, so he turns and aims once for the whole
        // burst, but each round gets a new draw.
        graph.Connect(more, ConditionTaskNode.TruePortName, choose);

        // The last round goes wide, about his feet.
        var spray = new SpawnProjectileTaskNode
        {
            projectileName = new StringSharedVariable(Armoury.Bullet),
            spawnPosition = Vars.Point("Muzzle"),
            spawnDirection = Vars.Point("Barrel"),
            damage = Vars.Damage("Round"),
            projectileLifetime = new FloatSharedVariable(1.2f),
        };
        var spread = Port(
            graph,
            spray,
            LaunchProjectileTaskNode.MovementNodePortName,
            new ToPointProjectileMovementGeneratorTaskNode { movementSpeed = new FloatSharedVariable(40) }
        );
        // The point is picked within 1.5 of the target's root, which is joined to this provider as
        // its source.
        var around = Port(
            graph,
            spread,
            ToPointProjectileMovementGeneratorTaskNode.TargetPointPortName,
            new RandomPointProvider { radius = new FloatSharedVariable(1.5f) }
        );
        Port(
            graph,
            around,
            RandomPointProvider.SourcePointPortName,
            new UnitRootPositionProvider { unit = Vars.Unit(Target) }
        );
        // Muzzle and Barrel are read from the right hand just before the spray uses them, so they
        // match his pose after the last round and not the one he aimed in.
        var sights = new UnitParametersTaskNode
        {
            unit = unit,
            bone = HumanBone.RightHand,
            bonePosition = Vars.Point("Muzzle"),
            lookDirection = Vars.Point("Barrel"),
        };
        graph.Connect(more, ConditionTaskNode.FalsePortName, sights);
        graph.Chain(sights, spray, new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0.3f) });
    });

    /// <summary>One round from the right hand along the unit's facing, tilted a touch up.</summary>
    enum Flight
    {
        Homing,
        Straight,
        Wide,
    }

    /// <summary>
    /// Adds a new launch node with providers of its own at each call and joins it to the given port
    /// of branch. The node is returned so that the caller can connect what follows the shot.
    /// </summary>
    static LaunchProjectileTaskNode Shot(SkillContext graph, ConditionTaskNode branch, string port, Flight flight)
    {
        var launch = graph.AddNode(
            new LaunchProjectileTaskNode
            {
                projectileName = new StringSharedVariable(Armoury.Bullet),
                damage = Vars.Damage("Round"),
                projectileLifetime = new FloatSharedVariable(1.2f),
                hitBots = new BoolSharedVariable(false),
            }
        );
        graph.Connect(branch, port, launch);
        // Wide is handled by the default arm, so a new Flight member without an arm of its own
        // would fly wide too. With a lifetime of 1.2 seconds a straight round covers at most 36 *
        // 1.2 = 43.2 and a wide one 24 * 1.2 = 28.8.
        AbstractProjectileMovementGeneratorTaskNode generator = flight switch
        {
            Flight.Homing => new ToUnitProjectileMovementGeneratorTaskNode { target = Vars.Unit(Target) },
            Flight.Straight => new ForwardProjectileMovementGeneratorTaskNode
            {
                target = Vars.Unit(Target),
                movementSpeed = 36,
            },
            _ => new ToUnitsListProjectileMovementGeneratorTaskNode
            {
                targets = Vars.Units(),
                unit = Vars.Unit(),
                movementSpeed = new FloatSharedVariable(24),
                isLeft = new BoolSharedVariable(true),
            },
        };
        Port(graph, launch, LaunchProjectileTaskNode.MovementNodePortName, generator);
        Port(
            graph,
            launch,
            LaunchProjectileTaskNode.StartPositionPortName,
            new BonePositionProvider { unit = Vars.Unit(), bone = new BoneSharedVariable(HumanBone.RightHand) }
        );
        // The direction starts from the shooter's own root rotation, joined below, and is tilted
        // by 2 degrees. Over a distance of 10 that shifts the line by about 0.35.
        var direction = Port(
            graph,
            launch,
            LaunchProjectileTaskNode.DirectionPortName,
            new RotateVectorUtilityProvider { extraRotation = new Vector3SharedVariable(new(-2, 0, 0)) }
        );
        Port(
            graph,
            direction,
            RotateVectorUtilityProvider.VectorPortName,
            new UnitRootRotationProvider { unit = Vars.Unit() }
        );
        return launch;
    }
}
