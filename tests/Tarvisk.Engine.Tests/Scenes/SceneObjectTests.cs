/*
 * Tests how scene objects are built, woken, destroyed, reloaded and moved about under parents.
 * Witness components write their name and each lifecycle event to the log, and the tests compare
 * that order, while the transform tests compare poses. Each test opens a HeadlessHost first and
 * disposes of it at the end, and steps it only where a change is expected to take effect later, as
 * with destruction.
 */
namespace Tarvisk.Engine.Tests;

public class SceneObjectTests
{
    readonly List<string> log = [];

    [Fact]
    public void A_template_is_injected_whole_and_placed_before_anything_wakes()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject().Transform;
        var template = new Template(() =>
        {
            var root = new SceneObject().With(
                new Witness(log, "root") { WhenEnabled = w => Assert.Same(parent, w.Transform.Parent) }
            );
            // Switched off inside the template, so this child must be injected with the rest but
            // not created until it is first activated.
            root.AddChild("Asleep").With(new Witness(log, "asleep")).SetActive(false);
            return root;
        });

        var made = new Bindings().Build().Instantiate(template, parent);
        Assert.Equal(["root.injected", "asleep.injected", "root.created", "root.enabled"], log);

        log.Clear();
        made.Transform.Find("Asleep")!.Owner.SetActive(true);
        made.SetActive(false);
        // Creation comes with the first activation, just before enabling. Switching off the root
        // then disables the parent before the child.
        Assert.Equal(["asleep.created", "asleep.enabled", "root.disabled", "asleep.disabled"], log);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_destroyed_thing_is_absent_through_any_type_and_keeps_its_fields_but_not_its_scene()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("Root");
        root.Transform.Position = new(2, 0, 0);
        var child = root.AddChild("Child", Vector3.One);
        var rescued = root.AddChild("Rescued");
        IDisposable throughInterface = child.Add(new Witness(log, "child"));
        host.Step();

        root.Destroy();
        // A second call must be harmless; the last two log entries show that the child was
        // disabled and destroyed once.
        root.Destroy();
        // Destruction waits for the next step, so an object moved out of the tree before then
        // survives.
        rescued.Transform.SetParent(null);
        Assert.True(throughInterface.Exists());
        host.Step();

        Assert.All(new object[] { root, child, child.Transform, throughInterface }, thing =>
            Assert.False(thing.Exists())
        );
        Assert.Equal(["child.disabled", "child.destroyed"], log[^2..]);
        // The child's world position is its offset (1, 1, 1) from the root at (2, 0, 0), and it
        // must still read so although the parent link is gone.
        Assert.Equal(("Child", new Vector3(3, 1, 1)), (child.Name, child.Transform.Position));
        // Whatever still holds the child holds it alone.
        Assert.Equal((null, 0), (child.Transform.Parent, root.Transform.Children.Count));
        Assert.True(rescued.Exists());
        // Only the rescued object is left.
        Assert.Equal(1, host.World.Census.Objects);
    }

    [Fact]
    public void An_object_may_switch_itself_off_while_it_is_being_enabled()
    {
        using var host = new HeadlessHost();
        new Template(() =>
            new SceneObject().With(
                new Witness(log, "a") { WhenEnabled = w => w.Owner.SetActive(false) },
                new Witness(log, "b")
            )
        ).Instantiate();
        host.Step();
        // The first component switches the object off before the second has its turn, so "b" must
        // not even be created.
        Assert.Equal(["a.created", "a.enabled", "a.disabled"], log);
    }

    [Fact]
    public void Reloading_tears_the_old_scene_down_first_and_spares_marked_objects()
    {
        using var host = new HeadlessHost();
        var container = new Bindings().Build();
        // Runs the container over each scene being loaded, which is what puts "level.injected" in
        // the log.
        Scenes.Prepare = scene => container.Inject(scene);
        Scenes.Register("Level", new Template(() => new SceneObject().With(new Witness(log, "level"))));
        Scenes.Load("Level");
        // The mark is set on a child whose parent is unmarked, so it must be spared on its own
        // account.
        var kept = new SceneObject().AddChild("Kept");
        kept.KeepAcrossScenes();
        var loose = new SceneObject();

        var loading = Scenes.LoadAsync("Level");
        Assert.True(host.RunUntil(() => loading.IsCompleted));

        // The first load only brings the level up, so the first "level.disabled" marks the start
        // of the reload. The old scene must be destroyed before the new one is injected.
        var from = log.IndexOf("level.disabled");
        Assert.Equal(["level.disabled", "level.destroyed", "level.injected", "level.created"], log[from..(from + 4)]);
        Assert.Equal((true, false), (kept.Exists(), loose.Exists()));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_or_the_local_one()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject().Transform;
        parent.SetPose(new Vector3(10, 0, 0), Quaternion.Euler(0, 90, 0));
        parent.LocalScale = Vector3.One * 2;
        var (kept, moved) = (new SceneObject().Transform, new SceneObject().Transform);
        kept.Position = moved.Position = Vector3.Forward;

        kept.SetParent(parent);
        moved.SetParent(parent, keepWorldPose: false);

        // The parent's scale is 2, yet the world scale must stay 1, so the local scale has to make
        // up for it.
        Assert.True(Vector3.Distance(Vector3.Forward, kept.Position) < 1e-4f && kept.WorldScale == Vector3.One);
        // Here the local offset of one forward is kept. The parent doubles it and turns it by 90
        // degrees onto x, giving 10 + 2 = 12.
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), moved.Position) < 1e-4f);
    }

    [Fact]
    public void Writing_back_the_pose_a_transform_holds_changes_nothing_and_any_other_pose_moves_it_and_its_children()
    {
        using var host = new HeadlessHost();
        var car = new SceneObject().Transform;
        var wheel = car.Owner.AddChild("Wheel", Vector3.Right).Transform;
        car.SetPose(new Vector3(3, 0, 4), Quaternion.Euler(0, 30, 0));
        var changes = 0;
        // Watches the child, not the car, so each check also shows whether a write reached down
        // the tree.
        wheel.Changed += () => changes++;
        var turned = Quaternion.Euler(0, 120, 0);
        // Each write is made with the pose read first, as a standing car writes back its own every frame.
        (string What, Action Write, bool IsMoved)[] writes =
        [
            ("the same pose", () => car.SetPose(car.Position, car.Rotation), false),
            ("the same local pose", () => car.SetLocalPose(car.LocalPosition, car.LocalRotation), false),
            ("the same scale", () => car.LocalScale = car.LocalScale, false),
            ("only another turn", () => car.SetLocalPose(car.LocalPosition, turned), true),
            ("only another place", () => car.SetLocalPose(new Vector3(5, 0, 4), turned), true),
            ("a zero of the other sign", () => car.LocalPosition = new Vector3(5, -0f, 4), true),
            ("another scale", () => car.LocalScale = Vector3.One * 2, true),
        ];
        // The writes run in order on the same car and build on each other: the new place reuses
        // the turn before it, and the negative zero differs from the held pose only in sign. An
        // ordinary == would call those zeros equal, but the write must count as a move.
        foreach (var (what, write, isMoved) in writes)
        {
            var (version, seen) = (wheel.Version, changes);
            write();
            Assert.True(isMoved == (wheel.Version != version), what);
            Assert.True(isMoved == (changes != seen), what);
        }
        // The wheel sits one unit to the car's right, and the last write doubles that offset.
        Assert.True(Vector3.Distance(new Vector3(5, 0, 4) + turned * Vector3.Right * 2, wheel.Position) < 1e-4f);
    }
}
