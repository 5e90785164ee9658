using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>What every thrown thing shares: how it flies, and the throw that sends it.</summary>
public abstract class AbstractThrowSkillModel : ActiveSkillModel
{
    /// <summary>Carries the container and its <see cref="ThrowController"/>.</summary>
    public Template? throwObject;

    /// <summary>A throw this far takes exactly <see cref="flyDuration"/>.</summary>
    public float optimalThrowDistance;
    public float flyDuration;
    public float maxHeight;
    public Curve heightCurve = Curve.Constant(0);
    public AnimatorTriggerInfo throwTrigger = new();

    /// <summary>Seconds before the throw animation, for a bottle.</summary>
    public float throwDelay;

    /// <summary>It breaks only where its flight ends.</summary>
    public bool disableCollisionsDetect;
}

public sealed class ThrowGrenadeSkillModel : AbstractThrowSkillModel
{
    public DamageObject damage = new();
    public float splashRadius;

    /// <summary>How far ahead a grenade goes without a target.</summary>
    public float throwDistance = 5;
    public HumanBone SpawnProjectileBone = HumanBone.LeftHand;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<ThrowGrenadeSkill>(unit, this);
}

public sealed class ThrowPoisonSkillModel : AbstractThrowSkillModel
{
    public HumanBone meshSpawnBone = HumanBone.RightHand;

    /// <summary>Names the hand bone instead, when set.</summary>
    public string meshSpawnBonePath = "";
    public PoisonSettings poisonSettings = new();
    public float throwDistance = 5;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<ThrowPoisonSkill>(unit, this);
}

public sealed class PoisonSettings
{
    /// <summary>Who walks in while the field works is hit at once, not at the next tick only.</summary>
    public bool instantAttackWhenEnter;
    public float duration = 2;
    public int attacksCount = 4;
    public DamageObject damage = new();
}
