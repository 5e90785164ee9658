using Tarvisk.Core;
using Tarvisk.Flow;

namespace Tarvisk.Content;

/// <summary>One visual effect: its pool tag, how long it stays out, and what it is made of. It converts to its tag.</summary>
/// <param name="seconds">Negative for one that plays until its user returns it.</param>
public sealed class EffectRecipe(string tag, float seconds, Func<Renderer[]> layers)
{
    public const float UntilReturned = -1;

    public string Tag => tag;

    /// <summary>As the effects pool holds it.</summary>
    public Template<EffectPoolableElement> Element =>
        new(() => Build().Add(new EffectPoolableElement { lifetime = seconds }));

    /// <summary>As the common pools hold it.</summary>
    public Template<ProgressivePoolObject> PoolObject =>
        new(() => Build().Add(new ProgressivePoolObject { autoHide = seconds >= 0, hideTime = seconds }));

    public static implicit operator string(EffectRecipe recipe) => recipe.Tag;

    public static implicit operator EffectSelector(EffectRecipe recipe) => recipe.Tag;

    /// <summary>Shown where the bone is, and left there.</summary>
    public EffectPreset At(HumanBone bone, Vector3 offset = default) =>
        new()
        {
            Effect = tag,
            Lifetime = seconds,
            Bone = bone,
            Offset = offset,
        };

    /// <summary>Carried along by the bone.</summary>
    public EffectPreset On(HumanBone bone, float? lifetime = null) =>
        new()
        {
            Effect = tag,
            Lifetime = lifetime ?? seconds,
            Bone = bone,
            AttachToBoneRotation = true,
        };

    /// <summary>A bare copy that belongs to no pool, for a projectile or a pickup to carry.</summary>
    public SceneObject Build(Transform? parent = null)
    {
        var root = new SceneObject(tag, parent);
        foreach (var layer in layers())
            root.AddChild("Layer").Add(layer);
        return root;
    }
}
