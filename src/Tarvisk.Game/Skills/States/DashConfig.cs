using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>A short jump onto a target that ends in a hit.</summary>
public sealed class DashConfig
{
    public bool PlayPrepare;
    public AnimatorTriggerInfo PrepareAnimation = new();

    /// <summary>The jump lasts as long as this animation.</summary>
    public AnimatorTriggerInfo JumpAnimation = new();

    /// <summary>Time to distance covered, both from 0 to 1.</summary>
    public Curve JumpCurve = Curve.Through((0, 0), (1, 1));

    /// <summary>Metres left between the two bodies by a pounce or a graph's dash.</summary>
    public float JumpToTargetOffset;

    /// <summary>In sums of the two body radii: x stops short of the target, y stays nearer the dasher's own height.</summary>
    public Vector2 JumpToTargetOffsetVector;
    public bool PlayDamageAnimation = true;
    public AnimatorTriggerInfo DamageAnimation = new();
    public DamageObject Damage = new();
}
