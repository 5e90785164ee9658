/*
 * Fills pooled graph copies, units and projectiles with references to other units, gives them back
 * or destroys them, and checks that the references are gone. Where a test must see private state
 * it reads the field by reflection, so renaming such a field breaks the test and not the build.
 * The tests on node lists and on hits also assert beforehand that the references were there, for
 * an empty result would otherwise prove nothing.
 */
using System.Reflection;
using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Tests.Core;

/// <summary>Pools outlive the level: what comes back to one must not hold the units of the level that used it.</summary>
public sealed class PoolLeftoversTests : ArenaTest
{
    [Fact]
    public void A_graph_copy_given_back_at_rest_forgets_its_launcher()
    {
        var enemy = Dummy(Foe.Rifle, new(0, 0, 5));
        var pool = Game.Get<ISkillContextPool>();
        // The graph has no nodes and is not entered; renting and Init alone give it a launcher to
        // forget.
        var copy = pool.Rent(enemy, new SkillContext("Leftovers", _ => { }));
        copy.Init(enemy.CombatManager.ActiveSkills.AllSkills[0]);

        pool.Release(enemy);

        Assert.Null(copy.Launcher);
    }

    /// <summary>What nodes keep between runs, where a copy at rest held the last level's units.</summary>
    [Fact]
    public void A_graph_copy_given_back_at_rest_lets_go_of_the_units_its_nodes_met()
    {
        var enemy = Dummy(Foe.Green, new(0, 0, 1.5f));
        Host.Run(0.2f);
        var pool = Game.Get<ISkillContextPool>();
        var thrown = new SceneObject("Thrown");
        var copy = (SkillContext)pool.Rent(Hero, new SkillContext("Met", graph => MeetAll(graph, enemy, thrown)));
        copy.Init(Hero.CombatManager.ActiveSkills.AllSkills[0]);
        // Picked by their fields, so another node class with a unit list is covered once MeetAll
        // adds it.
        var hitters = copy.Nodes.Where(node => UnitLists(node).Any()).ToList();
        var mover = copy.Nodes.OfType<MoveToTargetTaskNode>().Single();
        foreach (var node in hitters.Append(mover).Cast<BaseSkillTaskNode>())
            node.Enter();
        // The dash is told of its hit directly, so its list does not depend on the hero reaching
        // the enemy.
        copy.Nodes.OfType<DashTaskNode>().Single().SendHit(Hero, enemy, Blow(1));
        // The flight ends when what it carries is gone.
        thrown.Destroy();
        Host.Run(0.2f);
        Assert.All(hitters, node => Assert.Contains(enemy, UnitLists(node).SelectMany(list => list)));
        Assert.NotNull(Flight(mover));

        // Release goes by launcher: it is given the unit, not the copy.
        pool.Release(Hero);

        Assert.All(hitters, node => Assert.Empty(UnitLists(node).SelectMany(list => list)));
        Assert.Null(Flight(mover));
    }

    /// <summary>
    /// Adds nodes that remember the units they meet, and a mover whose start and target are one and
    /// the same node. It runs as the callback that fills the rented graph, so the enemy and the
    /// thrown object must exist before the rent.
    /// </summary>
    void MeetAll(SkillContext graph, IUnit enemy, SceneObject thrown)
    {
        var (hero, foe) = (new UnitSharedVariable(Hero), new UnitSharedVariable(enemy));
        graph.AddNode(
            new SendDamageTaskNode
            {
                sender = hero,
                receiver = foe,
                damage = new(Blow(1)),
            }
        );
        graph.AddNode(
            new SplashDamageTaskNode
            {
                sender = hero,
                damage = new(Blow(1)),
                radius = new(10),
                explosionPoint = new(enemy.Body.Position),
            }
        );
        graph.AddNode(
            new SortUnitsListTaskNode
            {
                conditionPreset = new() { Condition = When.Standing },
                units = new UnitListSharedVariable([enemy]),
            }
        );
        graph.AddNode(new DashTaskNode { unit = hero, target = foe });
        // A flight that has ended still holds its routine, and so whom it flew at.
        var there = graph.AddNode(new Vector3PositionProviderTaskNode { position = new(enemy.Body.Position) });
        var mover = graph.AddNode(new MoveToTargetTaskNode { movedObject = new(thrown.Transform), speed = new(1) });
        graph.Connect(mover, AbstractMoverTaskNode.StartPositionPortName, there);
        graph.Connect(mover, AbstractMoverTaskNode.TargetPositionPortName, there);
    }

    /// <summary>
    /// Finds non-public fields typed exactly List&lt;IUnit&gt;. Private ones declared by a base
    /// class are not returned.
    /// </summary>
    static IEnumerable<List<IUnit>> UnitLists(GraphNode node) =>
        node.GetType()
            .GetFields(BindingFlags.NonPublic | BindingFlags.Instance)
            .Where(field => field.FieldType == typeof(List<IUnit>))
            .Select(field => (List<IUnit>)field.GetValue(node)!);

    /// <summary>
    /// Looked up on the abstract class, since a private field there would not be found through the
    /// mover's own type.
    /// </summary>
    static object? Flight(AbstractMoverTaskNode mover) =>
        typeof(AbstractMoverTaskNode)
            .GetField("flight", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(mover);

    [Fact]
    public void A_unit_destroyed_forgets_whom_it_hit_and_who_hit_it()
    {
        var enemy = Dummy(Foe.Rifle, new(0, 0, 5));
        var blow = Blow(1);
        blow.TemporaryData.Inflictor = Hero;
        enemy.TakeHit(blow);
        // Set by hand, as no attack by this unit is played out here.
        enemy.Stats.LastAttack = new([Hero]);
        Host.Run(0.1f);
        Assert.NotNull(enemy.Stats.LastHit.damage);

        enemy.Body.Destroy();
        // The run gives the destruction time to take effect before the fields are read.
        Host.Run(0.1f);

        Assert.Null(enemy.Stats.LastHit.damage);
        Assert.Null(enemy.Stats.LastAttack.targets);
    }

    [Fact]
    public void A_projectile_given_back_forgets_its_damage_and_its_target()
    {
        var enemy = Dummy(Foe.Rifle, new(0, 0, 5));
        var shot = new DamageObject();
        shot.TemporaryData.Inflictor = Hero;
        var projectile = Projectile.Take(Armoury.Bullet)!.SetDamage(shot);
        projectile.UnitTarget = enemy;
        projectile.TransformTarget = enemy.Body.Transform;

        // Ending the flight is what gives the projectile back, so nothing has to be hit.
        projectile.ForceStopMovement();

        Assert.Null(projectile.UnitTarget);
        Assert.Null(projectile.TransformTarget);
        Assert.Null(
            typeof(Projectile).GetField("_damage", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(projectile)
        );
    }
}
