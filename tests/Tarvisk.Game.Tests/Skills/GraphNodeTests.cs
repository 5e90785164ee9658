/*
 * Runs graphs as skills of the hero in the running game, where flights, interruption and hits
 * depend on real frames. Use wraps an authored graph in a skill, adds it to the hero's active
 * skills and starts it at once; the test then advances the host and looks at the skill's status,
 * at the nodes it kept hold of and at the log written by Recorder. Using the same skill again
 * enters the same node objects, which is what the tests of cut-short flights depend on. Tests of
 * plain unit nodes call Enter with no graph around them.
 */
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Tests.Skills;

/// <summary>Nodes run by the hero's own graph skill, in the real game.</summary>
public sealed class GraphNodeTests : ArenaTest
{
    readonly List<string> log = [];
    /// <summary>
    /// Number of skills made by this instance; it keeps their keys and context names apart.
    /// </summary>
    int graphs;

    string Log => string.Join(' ', log);

    [Fact]
    public void A_skill_that_interrupts_itself_walks_its_interrupt_chain_once()
    {
        // One graph holds two chains. The interrupt node cuts the first, so after is never logged,
        // and the run goes over to the chain behind InterruptEntryTaskNode. The three frames of
        // wait show that this chain may itself take time and is still neither cut nor begun again.
        var skill = Use(graph =>
        {
            graph.Chain(new StartTaskNode(), Step("before"), new InterruptSkillTaskNode(), Step("after"));
            graph.Chain(new InterruptEntryTaskNode(), Step("tidy"), Step("wait", frames: 3), Step("done"));
        });
        Host.Run(0.5f);

        Assert.Equal("+before -before +tidy -tidy +wait -wait +done -done", Log);
        Assert.Equal(SkillStatus.Failed, skill.Status);
    }

    /// <summary>Each flight loses what it moves or whom it visits; the skill must still end, and give the held object back.</summary>
    [Theory]
    [InlineData("a curve"), InlineData("a straight line"), InlineData("a path"), InlineData("a bounce with no one")]
    public void A_flight_that_fails_ends_its_node(string flight)
    {
        Assert.NotNull(Hero);
        var thrown = new SceneObject("Thrown").Transform;
        var held = new SceneObject("Held").Transform;
        var template = Effects.Smoke.Element.Instantiate().Owner;
        var skill = Use(graph =>
        {
            graph.Variables =
            [
                Vars.Graph("Unit", new UnitSharedVariable()),
                Vars.Graph("Moved", new TransformSharedVariable(thrown)),
            ];
            var moved = Vars.Transform("Moved");
            // The movers name their object through the variable Moved, not directly. The last arm
            // is the bounce, given an empty list so that it has no one to fly to; it alone is
            // handed the held object, so the last assertion bears on that case.
            AbstractMoverTaskNode mover = flight switch
            {
                "a curve" => new MoveByCurveTaskNode { movedObject = moved, duration = new FloatSharedVariable(5) },
                "a straight line" => new MoveToTargetTaskNode
                {
                    movedObject = moved,
                    speed = new FloatSharedVariable(1),
                },
                "a path" => new MoveByPathTaskNode { movedObject = moved, speed = new FloatSharedVariable(1) },
                _ => new BounceShieldTaskNode
                {
                    unit = Vars.Unit(),
                    movedObject = moved,
                    speed = new FloatSharedVariable(30),
                    units = new UnitListSharedVariable([]),
                    shieldTemplate = new SceneObjectSharedVariable(template),
                    shieldTransform = new TransformSharedVariable(held),
                },
            };
            graph.Chain(new StartTaskNode(), mover, Step("after"));
            var far = new Vector3PositionProviderTaskNode
            {
                position = new Vector3SharedVariable(Arena.Center + new Vector3(0, 0, 20)),
            };
            graph.Connect(mover, AbstractMoverTaskNode.StartPositionPortName, graph.AddNode(far));
            graph.Connect(mover, AbstractMoverTaskNode.TargetPositionPortName, far);
            graph.Connect(mover, MoveByPathTaskNode.PathPortName, graph.AddNode(new EmptyPathProviderTaskNode()));
        });
        // The bounce fails by its empty list; the others lose their object 0.3 s in.
        if (flight != "a bounce with no one")
        {
            Host.Run(0.3f);
            thrown.Owner.Destroy();
        }
        Game.Expect(() => skill.Status != SkillStatus.Running, $"the skill to end after {flight}");
        Assert.Equal("+after -after", Log);
        Assert.True(held.Owner.ActiveSelf, "the held object is shown again");
    }

    [Fact]
    public void A_follower_tells_where_it_put_its_object()
    {
        Assert.NotNull(Hero);
        var follower = new FollowTaskNode
        {
            movedObject = new TransformSharedVariable(new SceneObject("Marker").Transform),
        };
        var point = Arena.Center + new Vector3(1, 2, 3);
        Use(graph =>
        {
            // The parallel starter stands before the follower so that watched is already running
            // when the follower, told to go on until it ends, is entered. Five frames leave it
            // running during the single step below.
            var watched = Step("watched", frames: 5);
            graph.Chain(new StartTaskNode(), new ParallelStarter(watched), follower);
            graph.Connect(follower, FollowTaskNode.UntilRunPortName, watched);
            graph.Connect(
                follower,
                FollowTaskNode.FollowPositionPortName,
                graph.AddNode(new Vector3PositionProviderTaskNode { position = new Vector3SharedVariable(point) })
            );
        });
        Host.Step();

        Assert.Equal(point, follower.Position);
        Assert.Equal(point, follower.movedObject.Value!.Position);
    }

    [Fact]
    public void A_bounce_cut_short_leaves_its_hits_to_its_own_flight()
    {
        var enemies = new[] { Dummy(Foe.Green, new(-3, 0, 6)), Dummy(Foe.Green, new(3, 0, 6)) };
        // Two is both the fewest and the most, so each flight owes a hit to both enemies. The test
        // keeps this node, since the second use of the skill enters it again and its state must
        // not be mixed with the first flight's.
        var bounce = new BounceShieldTaskNode
        {
            unit = Vars.Unit(),
            movedObject = Vars.Transform("Moved"),
            speed = new FloatSharedVariable(12),
            units = new UnitListSharedVariable([.. enemies]),
            minUnitsCount = new IntSharedVariable(2),
            maxUnitsCount = new IntSharedVariable(2),
            shieldTemplate = Vars.Shared<SceneObjectSharedVariable>("Template"),
            shieldTransform = Vars.Transform("Held"),
        };
        var template = Effects.Smoke.Element.Instantiate().Owner;
        var skill = Use(graph =>
        {
            graph.Variables =
            [
                Vars.Graph("Unit", new UnitSharedVariable()),
                Vars.Graph(
                    "Moved",
                    new TransformSharedVariable(new SceneObject("Moved", Hero.Body.Transform).Transform)
                ),
                Vars.Graph("Template", new SceneObjectSharedVariable(template)),
                Vars.Graph("Held", new TransformSharedVariable(new SceneObject("Held", Hero.Body.Transform).Transform)),
            ];
            graph.Chain(new StartTaskNode(), bounce);
            var hand = graph.AddNode(
                new BonePositionProvider { unit = Vars.Unit(), bone = new BoneSharedVariable(HumanBone.RightHand) }
            );
            graph.Connect(bounce, AbstractMoverTaskNode.StartPositionPortName, hand);
            graph.Connect(bounce, AbstractMoverTaskNode.TargetPositionPortName, hand);
        });
        // Cut after one hit of two, the first flight still has a unit to reach when the second
        // starts.
        Game.Expect(() => bounce.HitTargetCount == 1, "the first unit reached");
        Hero.CombatManager.InterruptAll();
        Game.Expect(() => skill.Status != SkillStatus.Running, "the interrupt chain to end");
        skill.Use();

        // The flight left behind reaches the second unit meanwhile; this one must still go to both.
        var nearest = new[] { float.MaxValue, float.MaxValue };
        // The time limit only keeps a skill that does not end from hanging the test; the gaps
        // reached by then are judged below.
        while (skill.Status == SkillStatus.Running && Time.Elapsed < 20)
        {
            Host.Step();
            // A gap keeps the smallest distance seen between the shield and that enemy's chest,
            // starting from MaxValue so that the first frame replaces it.
            for (var i = 0; i < enemies.Length; i++)
                nearest[i] = MathF.Min(
                    nearest[i],
                    Vector3.Distance(bounce.Position, enemies[i].Animator.GetBone(HumanBone.Chest).Position)
                );
        }
        Assert.All(nearest, gap => Assert.True(gap < 0.5f, $"the shield came no nearer than {gap:0.0} m"));
    }

    [Fact]
    public void A_path_flight_left_behind_runs_beside_the_next_one()
    {
        Assert.NotNull(Hero);
        var moved = new SceneObject("Moved").Transform;
        moved.Position = Arena.Center;
        var mover = new MoveToTargetTaskNode
        {
            movedObject = new TransformSharedVariable(moved),
            speed = new FloatSharedVariable(1),
        };
        var skill = Use(graph =>
        {
            graph.Chain(new StartTaskNode(), mover, Step("arrived"));
            var far = graph.AddNode(
                new Vector3PositionProviderTaskNode
                {
                    position = new Vector3SharedVariable(Arena.Center + new Vector3(0, 0, 2)),
                }
            );
            graph.Connect(mover, AbstractMoverTaskNode.StartPositionPortName, far);
            graph.Connect(mover, AbstractMoverTaskNode.TargetPositionPortName, far);
        });
        // At a speed of 1 the point two units away is about two seconds off, so 0.3 s cuts the
        // flight midway and 4 s are enough for the second. Both flights drive the same object, and
        // a flight left over must neither raise an error nor keep the new run from success.
        Host.Run(0.3f);
        Hero.CombatManager.InterruptAll();
        Game.Expect(() => skill.Status != SkillStatus.Running, "the interrupt chain to end");
        skill.Use();
        Host.Run(4);

        Assert.Empty(Game.Errors);
        Assert.Equal(SkillStatus.Success, skill.Status);
    }

    [Fact]
    public void A_filter_may_read_the_list_it_wrote_last_time()
    {
        var enemies = new[] { Dummy(Foe.Green, new(-2, 0, 4)), Dummy(Foe.Green, new(2, 0, 4)) };
        var filter = new SortUnitsListTaskNode
        {
            conditionPreset = new() { Condition = When.Standing },
            units = Vars.Units("Kept"),
        };
        Use(graph =>
        {
            graph.Variables = [Vars.Graph("Kept", new UnitListSharedVariable([.. enemies]))];
            // The filter appears twice, which closes a loop: its round leads through again and
            // back to it. The one frame of again gives the game its turn in each round. Both
            // enemies must survive in order; a filter that cleared the list before reading it
            // would lose them in the second round.
            graph.Chain(new StartTaskNode(), filter, Step("again", frames: 1), filter);
        });
        Host.Run(0.2f);

        Assert.Equal(enemies, filter.units!.Value!);
    }

    [Fact]
    public void Unit_nodes_read_and_change_units_as_told()
    {
        var enemy = Dummy(Foe.Green, new(0, 0, 0.5f));
        var (hero, foe) = (new UnitSharedVariable(Hero), new UnitSharedVariable(enemy));

        var distance = new FloatSharedVariable();
        // The distance is measured between the colliders' surfaces, so it falls below zero when
        // the bodies overlap, as they do with 0.3 between their positions.
        enemy.Body.Transform.Position = Hero.Body.Position + new Vector3(0, 0, 0.3f);
        new GetUnitsDistanceTaskNode
        {
            Unit = hero,
            Target = foe,
            BetweenColliders = new(true),
            Distance = distance,
        }.Enter();
        Assert.True(distance.Value < 0, $"overlapping bodies are {distance.Value} apart");

        var turned = new UnitSharedVariable(Hero);
        new TurnToClosestUnitTaskNode
        {
            unit = foe,
            range = new(new(0, 10)),
            outputTarget = turned,
        }.Enter();
        Assert.Same(Hero, turned.Value);

        // The output starts filled so that null proves something: the enemy stands at +Z of the
        // hero, who is turned to -Z, and a search that finds no one clears the output.
        var ahead = new UnitSharedVariable(enemy);
        Hero.Body.Forward = Vector3.Back;
        new GetForwardTargetTaskNode
        {
            unit = hero,
            distance = new(3),
            layer = LayerMask.Of(UnitUtils.EnemyLayerName),
            outputTarget = ahead,
        }.Enter();
        Assert.Null(ahead.Value);

        var dead = new HasDeadUnitsTaskNode { units = new UnitListSharedVariable([enemy]) };
        Assert.False(dead.ConditionResult);

        // With 3 in hand and 5 asked for, the power stops at 0, not -2, while the event reports
        // the full 5.
        Hero.State.InitAttackPower(3);
        var spent = 0f;
        Hero.State.OnSpendAttackPower += amount => spent = amount;
        new SpendAttackPowerTaskNode { unit = hero, attackPower = new(5) }.Enter();
        Assert.Equal((0f, 5f), (Hero.State.AttackPower.CurrentValue, spent));

        // Three entries cut to a count of two give two points, and a count of zero gives an empty
        // path.
        var path = new UnitsPathPositionProvider
        {
            units = new UnitListSharedVariable([Hero, enemy, Hero]),
            targetsCount = 2,
        };
        Assert.Equal(2, path.Path.Count);
        path.targetsCount = 0;
        Assert.Empty(path.Path);

        var component = new ComponentSharedVariable();
        // The component is found by its type's name. The second Enter must hand back the one
        // already there instead of adding another.
        var adding = new AddComponentTaskNode
        {
            objectTransform = new(enemy.Body.Transform),
            componentName = new(nameof(LongAttackController)),
            outputComponent = component,
        };
        adding.Enter();
        var first = Assert.IsType<LongAttackController>(component.Value);
        Assert.Same(enemy.Body.Transform.Owner, first.Owner);
        adding.Enter();
        Assert.Same(first, component.Value);

        // A receiver that is gone takes no blow, as a hero switched out while a thrown baton is on its way.
        var gone = Dummy(Foe.Green, new(3, 0, 3));
        gone.Body.Destroy();
        Host.Step();
        // No assertion follows; the node passes by getting through Enter without an exception.
        new SendDamageTaskNode
        {
            sender = foe,
            receiver = new(gone),
            damage = new(Blow(10)),
        }.Enter();
        // Nor is he a point on a path through those that were found.
        path.units.Value = [gone, enemy];
        // The count is still 0 from above, so it is this flag that lets units in; of the two
        // listed only the enemy still has a body.
        path.takeAllUnits = true;
        Assert.Equal(enemy.Animator.GetBone(HumanBone.Hips).Position, Assert.Single(path.Path).Position);

        var moved = new SceneObject("Moved");
        new SetFieldValueTaskNode
        {
            fieldRoute = "Name",
            editedObject = new SceneObjectSharedVariable(moved),
            newValue = new StringSharedVariable("Renamed"),
        }.Enter();
        Assert.Equal("Renamed", moved.Name);
    }

    [Fact]
    public void A_weapon_taken_by_a_node_is_the_one_the_unit_holds_and_a_dropped_one_leaves_the_hand()
    {
        var enemy = Dummy(Foe.Baton, new(0, 0, 3));
        // Read before the drop, since the unit holds no weapon afterwards.
        var preset = enemy.Weapons.CurrentWeapon!.Preset;
        var holder = new UnitSharedVariable(enemy);
        new DropWeaponTaskNode { unit = holder, destroy = new(true) }.Enter();
        Host.Step();
        Assert.Null(enemy.Weapons.CurrentWeapon);

        var equipped = new WeaponSharedVariable();
        new EquipWeaponTaskNode
        {
            unit = holder,
            weaponToEquip = new(preset),
            equipedWeapon = equipped,
        }.Enter();
        Assert.NotNull(equipped.Value);
        Assert.Same(enemy.Weapons.CurrentWeapon, equipped.Value);
    }

    /// <summary>
    /// Two enemies stand for limits of 2 and 4, so with the button held the bounce has to come back
    /// to units it has already hit to make four.
    /// </summary>
    [Theory]
    [InlineData(ButtonState.RELEASE, 2)]
    [InlineData(ButtonState.HOLD, 4)]
    public void A_bounce_reaches_the_fewest_units_unless_the_button_is_held_then_the_most(
        ButtonState button,
        int reached
    )
    {
        var enemies = new[] { Dummy(Foe.Green, new(-2, 0, 5)), Dummy(Foe.Green, new(2, 0, 5)) };
        var bounce = new BounceShieldTaskNode
        {
            unit = Vars.Unit(),
            movedObject = new(new SceneObject("Moved").Transform),
            speed = new FloatSharedVariable(15),
            units = new UnitListSharedVariable([.. enemies]),
            minUnitsCount = new IntSharedVariable(2),
            maxUnitsCount = new IntSharedVariable(4),
            buttonState = new ButtonStateSharedVariable(button),
            shieldTemplate = new(Effects.Smoke.Element.Instantiate().Owner),
            shieldTransform = new(new SceneObject("Held").Transform),
        };
        var skill = Use(graph =>
        {
            graph.Variables = [Vars.Graph("Unit", new UnitSharedVariable())];
            graph.Chain(new StartTaskNode(), bounce);
            var hand = graph.AddNode(new BonePositionProvider { unit = Vars.Unit(), bone = new(HumanBone.RightHand) });
            graph.Connect(bounce, AbstractMoverTaskNode.StartPositionPortName, hand);
            graph.Connect(bounce, AbstractMoverTaskNode.TargetPositionPortName, hand);
        });
        var most = 0;
        while (skill.Status == SkillStatus.Running && Time.Elapsed < 30)
        {
            Host.Step();
            most = Math.Max(most, bounce.HitTargetCount);
        }
        Assert.Equal(reached, most);
    }

    [Fact]
    public void Each_hit_event_of_a_dash_is_one_more_hit_on_its_target()
    {
        var enemy = Dummy(Foe.Green, new(0, 0, 3));
        enemy.State.InitHealthLimit(100_000);
        var dash = new DashConfig
        {
            JumpAnimation = CommonMoves.HitLow,
            DamageAnimation = CommonMoves.HitLow,
            Damage = Blow(10),
        };
        var node = new DashTaskNode
        {
            unit = Vars.Unit(),
            target = new(enemy),
            DashConfig = new(dash),
        };
        Use(graph =>
        {
            graph.Variables = [Vars.Graph("Unit", new UnitSharedVariable())];
            graph.Chain(new StartTaskNode(), node);
        });
        var health = enemy.Health.CurrentHp;
        // The step comes first so that the dash is under way. Both events are then handed to the
        // node before the next step, and each deals Blow(10) once: 10 + 10 = 20.
        Host.Step();
        node.HandleAnimationEvent(AnimatorEventsConfig.CHECK_FOR_HIT);
        node.HandleAnimationEvent(AnimatorEventsConfig.CHECK_FOR_HIT);
        Host.Step();
        Assert.Equal(health - 20, enemy.Health.CurrentHp);

        // Closer than the two bodies allow, the landing point lies behind the dasher.
        enemy.Body.Transform.Position = Hero.Body.Position + Hero.Body.Forward * 0.3f;
        var landing = DashTaskNode.GetTargetPosition(enemy, Hero, 0);
        Assert.True(Vector3.Dot(landing - Hero.Body.Position, Hero.Body.Forward) < 0);
    }

    /// <summary>
    /// Adds the graph as a skill and starts it. The initializer runs in order, so ++graphs in the
    /// key comes before the context name reads the counter: the first skill is Test1 with
    /// GraphNodeTests1. It is enabled before use, and returned so that a test can follow its status
    /// or use it again.
    /// </summary>
    ContextBasedSkill Use(Action<SkillContext> author)
    {
        var skill = (ContextBasedSkill)
            Hero.CombatManager.ActiveSkills.Add(
                new ContextBasedSkillModel
                {
                    key = $"Test{++graphs}",
                    skillFamily = Families.Special,
                    context = new SkillContext($"{nameof(GraphNodeTests)}{graphs}", author),
                }
            );
        skill.Enabled = true;
        skill.Use();
        return skill;
    }

    Recorder Step(string name, int frames = 0) => new(log, frames) { Name = name };

    sealed class Recorder(List<string> log, int frames) : TwoSideSkillNode
    {
        /// <summary>
        /// With no frames the node is instant, so it is passed within one step; with three its
        /// routine yields three times before the exit is logged.
        /// </summary>
        public override bool Instant => frames == 0;

        public override Routine OnUpdate()
        {
            for (var i = 0; i < frames; i++)
                yield return null;
        }

        protected override void OnEnter() => log.Add("+" + Name);

        protected override void OnExit() => log.Add("-" + Name);
    }

    /// <summary>
    /// Starts the branch beside its own chain and passes on without waiting for it. The branch has
    /// to be in the same graph, which the test sees to by connecting it to the follower's port.
    /// </summary>
    sealed class ParallelStarter(ISkillTaskNode branch) : TwoSideSkillNode
    {
        protected override void OnEnter() => Context.StartParallelTask(branch);
    }
}
