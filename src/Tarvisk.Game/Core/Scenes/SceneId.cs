/*
 * Wraps a scene's name in two types: a value compared by its text, and a mutable reference that
 * converts from a plain string.
 */
namespace Tarvisk.Core;

public readonly record struct SceneId(string? Value)
{
    /// <summary>
    /// A default SceneId holds null, which prints as empty text.
    /// </summary>
    public override string ToString() => Value ?? "";
}

/// <summary>An authored reference to a scene.</summary>
public sealed class SceneSelector(string scene = "")
{
    public string Scene = scene;

    public static implicit operator SceneSelector(string scene) => new(scene);

    public override string ToString() => Scene;
}
