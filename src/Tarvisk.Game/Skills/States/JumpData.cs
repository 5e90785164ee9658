using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>A leap onto a target that ends in a strike.</summary>
public sealed class JumpData
{
    public AnimatorTriggerInfo jumpPrepareTrigger = new();

    /// <summary>The leap lasts as long as this animation.</summary>
    public AnimatorTriggerInfo jumpTrigger = new();
    public AnimatorTriggerInfo jumpDamageTrigger = new();

    /// <summary>The share of the strike's animation that a web strike waits for.</summary>
    public float damageAnimationTimeScale = 0.9f;

    /// <summary>Time to distance covered, both from 0 to 1.</summary>
    public Curve jumpAceleration = Curve.Through((0, 0), (1, 1));
    public DamageObject strikeDamage = new();
    public float jumpHeight;

    /// <summary>Time to share of the arc's height; it should end at 0.</summary>
    public Curve jumpCurve = Curve.Through((0, 0), (0.5f, 1), (1, 0));

    /// <summary>Distance to a factor on <see cref="jumpHeight"/>.</summary>
    public Curve jumpMaxHeightFunction = Curve.Constant(1);

    public float GetMaxHeight(float distance) => jumpHeight * jumpMaxHeightFunction.Evaluate(distance);

    /// <summary>The copy has triggers and damage of its own, and shares the curves.</summary>
    public JumpData Clone()
    {
        var copy = (JumpData)MemberwiseClone();
        copy.jumpPrepareTrigger = new(jumpPrepareTrigger);
        copy.jumpTrigger = new(jumpTrigger);
        copy.jumpDamageTrigger = new(jumpDamageTrigger);
        copy.strikeDamage = new(strikeDamage);
        return copy;
    }
}
