/*
 * Builds the objects that the physics tests share, each made by Place and then given its collider
 * or controller.
 */
namespace Tarvisk.Engine.Tests;

/// <summary>Things to stand in a physics test's scene.</summary>
static class Props
{
    /// <summary>
    /// The turn is written after the collider is added; by default it is zero, which leaves the box
    /// square to the axes.
    /// </summary>
    public static BoxCollider Box(Vector3 center, Vector3 size, Vector3 euler = default, bool trigger = false)
    {
        var box = Place(center).Add(new BoxCollider { Size = size, IsTrigger = trigger });
        box.Transform.EulerAngles = euler;
        return box;
    }

    /// <summary>
    /// The centre lies 5 down and the box is 10 high, so its top face is at height 0.
    /// </summary>
    public static BoxCollider Ground() => Box(new(0, -5, 0), new(800, 10, 800));

    public static CharacterController Walker(Vector3 feet) => Place(feet).Add(new CharacterController());

    public static SceneObject Place(Vector3 position)
    {
        var thing = new SceneObject("Prop");
        thing.Transform.Position = position;
        return thing;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");
}
