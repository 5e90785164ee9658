using Tarvisk.Content;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Tests.Playtest;

public sealed class SightWatchTests : ArenaTest
{
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("an enemy", false)]
    [InlineData("a crate", true)]
    [InlineData("a prop that gives way", false)]
    [InlineData("the floor on top of a post", false)]
    public void The_hero_counts_as_hidden_only_behind_what_is_drawn_whole(string between, bool hides)
    {
        var foe = Dummy(at: new(6, 0, 6));
        foe.State.Attributes.TryApply(HasAgro);
        Host.Run(0.5f);
        Assert.True(Hero.State.IsBattle);

        var camera = Camera.Main!;
        var (eye, chest) = (camera.Transform.Position, Hero.Animator.GetBone(HumanBone.Chest)!.Position);
        // A post narrower than the lens, which the camera passes, far enough from the lens not to give way for that.
        var middle = Vector3.Lerp(eye, chest, between == "the floor on top of a post" ? 0.6f : 0.5f);
        var standing = Place(between, middle with { Y = Hero.Body.Position.Y });
        if (standing is not null)
            Assert.True(camera.Screens(standing.Animator.GetBone(HumanBone.Hips)!.Position, height: 1.8f));

        var watch = new SightWatch(Game);
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            watch.Watch();
        }
        var (hidden, longest, cause) = watch.Take();
        Assert.Equal(hides ? 1f : 0f, hidden, 0.05f);
        Assert.Equal(hidden, longest, 0.001f);
        Assert.Equal(hides ? between : "", cause);
    }

    IUnit? Place(string thing, Vector3 at)
    {
        IUnit? standing = null;
        switch (thing)
        {
            case "an enemy":
                standing = Arena.Spawn(Foe.Green, at - Arena.Center, thinks: false);
                break;
            case "a crate" or "a prop that gives way":
                // Three metres tall, so that it stands across every ray from the lens to the body.
                var box = new SceneObject(thing);
                box.Transform.Position = at + Vector3.Up * 1.5f;
                box.Layer = Layers.Index(CityLayers.Obstacle);
                box.Add(new BoxCollider { Size = new Vector3(1.2f, 3, 1.2f) });
                box.Add(
                    new MeshRenderer
                    {
                        Mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(1.2f, 3, 1.2f)).Build(),
                        GivesWay = thing != "a crate",
                    }
                );
                break;
            case "the floor on top of a post":
                // A post drawn apart from its collider, as the city's are, and a floor in its top that reaches down
                // far enough to stand across most rays: drawn as nothing but the post.
                var post = new SceneObject(thing) { Layer = Layers.Index(CityLayers.Obstacle) };
                post.Transform.Position = at + Vector3.Up * 1.5f;
                post.Add(new BoxCollider { Size = new Vector3(0.5f, 3, 0.5f) });
                var floor = new SceneObject(thing) { Layer = Layers.Index(CityLayers.Ground) };
                floor.Transform.Position = at + Vector3.Up * 1.6f;
                floor.Add(new BoxCollider { Size = new Vector3(0.4f, 2.8f, 0.4f) });
                break;
        }
        Host.Step(2);
        return standing;
    }
}
