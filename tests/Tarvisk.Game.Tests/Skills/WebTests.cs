/*
 * Checks web lines in the running game: their lifetime, their shape, a key-driven controller, a
 * pendulum and the scanner that feeds the anchor search. Most tests place plain scene objects as
 * ends, let the host run, and then measure where the line or the object is. Lines come from the
 * game's IWebSpawner or from a MathWebController, and are counted by searching the scene for
 * MathWeb. The scanner test instead swaps in ListeningProvider, which records what it is told.
 */
using Tarvisk.Content;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Tests.Skills;

public sealed class WebTests : ArenaTest
{
    [Fact]
    public void A_line_stays_where_its_lost_end_was_and_clearing_takes_its_target_objects_too()
    {
        var spawner = Game.Get<IWebSpawner>();
        var anchor = new SceneObject("Anchor") { Transform = { Position = Arena.Center + new Vector3(3, 8, 12) } };
        var line = (MathWeb)spawner.Spawn();
        line.Shoot(Hero.Body.Transform, anchor.Transform);
        // A second is enough for the line to finish growing; the state check confirms it before
        // the end point is noted.
        Host.Run(1);
        Assert.Equal(WebState.Spawned, line.State);
        var finish = line.Finish;

        anchor.Destroy();
        Host.Run(0.2f);
        Assert.True(Vector3.Distance(finish, line.Finish) < 0.01f, $"the far end moved to {line.Finish}");
        line.Destroy();
        Host.Step();

        var (destroyed, objects) = (0, World.Current.Census.Objects);
        var loose = spawner.Spawn();
        loose.OnDestroyed += () => destroyed++;
        // Aimed at a bare point, not at a transform. Any object the line makes to hold that point
        // has to vanish as well, which the object count checks.
        loose.Shoot(Hero.Body.Transform, Arena.Center + new Vector3(-3, 8, 12));
        Host.Run(0.1f);
        spawner.ClearAll();
        // Destroyed objects are looked for after a frame has passed, so that the removal has taken
        // effect.
        Host.Step();
        Assert.Empty(SceneObject.FindAll<MathWeb>());
        Assert.Equal((objects, 0), (World.Current.Census.Objects, destroyed));
    }

    [Fact]
    public void The_test_scenes_web_goes_up_on_one_key_comes_down_on_the_other_and_goes_up_afresh()
    {
        var center = Hero.Body.Position;
        var post = new SceneObject("Post") { Transform = { Position = center + new Vector3(0, 1.5f, 4) } };
        var mark = new SceneObject("Mark") { Transform = { Position = center + new Vector3(0, 9, 12) } };
        var controller = new MathWebController
        {
            webFrom = post.Transform,
            webTo = mark.Transform,
            KeyConfig =
            [
                new(MathWebController.EventAction.SpawnWeb, Key.F5),
                new(MathWebController.EventAction.DespawnWeb, Key.F6),
            ],
        };
        // The controller is attached to its object first and then injected, so that it has its
        // services before the first key is tapped.
        Game.Container.Inject(new SceneObject("Web test").With(controller));

        Input.Tap(Key.F5);
        Host.Run(1);
        // Single both checks that one tap made exactly one line and returns it.
        var first = Assert.Single(SceneObject.FindAll<MathWeb>());
        Assert.Equal(WebState.Spawned, first.State);
        Assert.True(Vector3.Distance(first.Start, post.Transform.Position) < 0.01f, $"it starts at {first.Start}");
        Assert.True(Vector3.Distance(first.Finish, mark.Transform.Position) < 0.5f, $"it ends at {first.Finish}");

        Input.Tap(Key.F6);
        Host.Run(0.5f);
        Assert.Empty(SceneObject.FindAll<MathWeb>());

        // The same key again, after the line has gone, must yield one full line and not a leftover
        // or a pair.
        Input.Tap(Key.F5);
        Host.Run(1);
        Assert.Equal(WebState.Spawned, Assert.Single(SceneObject.FindAll<MathWeb>()).State);
        Assert.Empty(Game.Errors);
    }

    [Fact]
    public void The_line_ends_one_segment_short_of_its_far_end_and_the_cone_covers_the_rest()
    {
        var spawner = Game.Get<IWebSpawner>();
        var anchor = new SceneObject("Anchor") { Transform = { Position = Arena.Center + new Vector3(3, 8, 12) } };
        var line = (MathWeb)spawner.Spawn();
        line.Shoot(Hero.Body.Transform, anchor.Transform);
        Host.Run(1);

        var (start, finish, points) = (line.Start, line.Finish, line.Line.PointCount);
        var last = line.Line[points - 1];
        // One segment is the length divided by the number of points: a 20 m line of 40 points
        // should stop 0.5 m before its end.
        var shortBy = Vector3.Distance(finish, start) / points;
        Assert.Equal(shortBy, Vector3.Distance(last, finish), 0.02f);
        var cone = (WebConeEffect)line.WebCone;
        // The mesh reaches back from the cone's origin along negative z, so its lowest z, negated
        // and scaled, is the length covered: -1 at a scale of 0.5 covers 0.5 m.
        var reachBack = -cone.coneMesh.Mesh.Bounds.Min.Z * cone.Transform.LocalScale.Z;
        Assert.True(
            reachBack >= Vector3.Distance(last, finish),
            $"a gap of {Vector3.Distance(last, finish) - reachBack} m"
        );
        line.Destroy();
        anchor.Destroy();
    }

    [Fact]
    public void A_pendulum_switched_on_late_starts_from_that_moment()
    {
        // Lets the game clock run well past zero first. A swing worked out from the total time
        // would put the bob 3 s along its path on the first frame.
        Host.Run(3);
        var at = Arena.Center + new Vector3(0, 1, 5);
        // The pivot is 3 m to the side and 4 m above, so the bob hangs 5 m away and off the
        // vertical, and has somewhere to swing.
        var pivot = new SceneObject("Pivot") { Transform = { Position = at + new Vector3(3, 4, 0) } };
        var bob = new SceneObject("Bob") { Transform = { Position = at } };
        pivot.Add(new PendulumTest { Pivot = pivot, Bob = bob });
        Host.Step();
        // After one frame the bob may have moved a little, but not by 0.1 m; the later check makes
        // sure that it is not simply standing still.
        Assert.True(Vector3.Distance(at, bob.Transform.Position) < 0.1f, $"the bob leapt to {bob.Transform.Position}");
        Host.Run(0.5f);
        Assert.True(Vector3.Distance(at, bob.Transform.Position) > 0.5f, "the bob never swung");
        pivot.Destroy();
        bob.Destroy();
    }

    [Fact]
    public void Enabling_the_anchor_scanner_twice_subscribes_once()
    {
        var stick = Game.Get<IInputManager>().Input;
        var heard = new ListeningProvider();
        var scanner = new WebHandlesScanner(heard, Game.Get<IInputManager>(), Game.Get<IPlayerProvider>());
        scanner.Enable();
        scanner.Enable();
        // One Disable against two Enables: a second subscription would survive it and still hear
        // the stick.
        scanner.Disable();
        // Drops whatever was heard while the scanner was enabled, so that anything found later
        // came after Disable.
        heard.Sticks.Clear();
        stick.Value = new Vector2(0.5f, 0.5f);
        Assert.Empty(heard.Sticks);
        // The unit's configuration is not held to one: it has been set twice by now, although the
        // stick was subscribed to once.
        Assert.Equal(2, heard.Units);
    }

    /// <summary>Hears what the scanner tells it, and finds nothing.</summary>
    sealed class ListeningProvider : IWebPositionProvider
    {
        public List<Vector2> Sticks { get; } = [];
        public int Units { get; private set; }
        public bool HasZipPoint => false;
        public bool IsEnemyZipPoint => false;
        public WebZipPoint CurrentZipPoint => default;

        public void SearchPointForZipping(IUnitBody body) { }

        public void ClearCurrentZipPoint() { }

        /// <summary>
        /// Keeps the values themselves, so the test can empty the list and see whether anything new
        /// arrives.
        /// </summary>
        public void OnStickInputChange(Vector2 stickDirection) => Sticks.Add(stickDirection);

        /// <summary>
        /// Finding no point is a valid answer, given as null.
        /// </summary>
        public WebSwingPoint? GetPointForSwinging(IUnitBody body, WebSwingHand preferredHand) => null;

        public void SetConfigurationForUnit(IUnit unit) => Units++;

        public void TakeOnScreen(WebHandle? handle) { }
    }
}
