/*
 * Turns a power into settings of a particle emitter, through subclasses that each override
 * SetPower, and lets an emitter take its particles from a skinned mesh.
 */
namespace Tarvisk.Flow;

public abstract class EffectElementModificator : IEffectElementModificator
{
    public required ParticleEmitter particleSystem;

    public abstract void SetPower(float power);
}

public sealed class EffectElementModificator3dSize : EffectElementModificator
{
    /// <summary>The smallest and the largest particle: two entries each, for power 0 and power 1.</summary>
    public required List<Vector3> minSizeRange;
    public required List<Vector3> maxSizeRange;

    /// <summary>
    /// Both lists need entries 0 and 1. With (1, 1, 1) and (3, 3, 3), a power of 0.5 gives (2, 2,
    /// 2).
    /// </summary>
    public override void SetPower(float power) =>
        particleSystem.StartSize3D = (
            Vector3.Lerp(minSizeRange[0], minSizeRange[1], power),
            Vector3.Lerp(maxSizeRange[0], maxSizeRange[1], power)
        );
}

public static class ParticleSystemUtility
{
    public static void SetSkinnedMesh(this ParticleEmitter particleSystem, SkinnedRenderer meshRenderer) =>
        particleSystem.EmitFrom = meshRenderer;
}
