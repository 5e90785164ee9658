using Tarvisk.Combat;
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>What both shield throws share: where the shield leaves from, how it flies and what it deals.</summary>
public abstract class ShieldThrowModel : ActiveSkillModel
{
    /// <summary>Below the unit's animator: where a thrown shield appears.</summary>
    public string shieldBonePath = "Root/Pelvis/Spine_01/Spine_02/Chest_M/Scapula_L/Shoulder_L/Elbow_L/ShieldBone";

    /// <summary>Below the unit's animator: the held shield, hidden while one flies.</summary>
    public string shieldPath = "Shield_R";
    public Template? shieldTemplate;

    /// <summary>Metres a second.</summary>
    public float shieldSpeed;

    /// <summary>A unit hit this recently by anything is passed over by the shield.</summary>
    public float longAttackCheckTime;

    /// <summary>A target nearer the unit's facing than this is faced at once.</summary>
    public float lookAtAngle = 60;
    public string shieldMoveAnimationEvent = "shieldStartMove";
    public AnimatorTriggerInfo animatorTriggerInfo = new();
    public EffectPreset? trailEffectPreset;

    /// <summary>Of one hit; its box's size also says how near a flight must come to arrive.</summary>
    public DamageObject damage = new();
}

public sealed class ShieldRainSkillModel : ShieldThrowModel
{
    public int chargesCount = 3;

    /// <summary>The share of the throw after which the next may start.</summary>
    public float skillDurationScale = 0.8f;

    /// <summary>The share of the throw before which a press does not ask for another.</summary>
    public float allowContinueAfter;

    /// <summary>How far ahead, and how far to the side, a curved throw swings out.</summary>
    public Vector2 curvePathMultipliers;

    public ShieldRainSkillModel() => longAttackCheckTime = 0.2f;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<ShieldRainSkill>(unit, this);
}

public sealed class ShieldBounceSkillModel : ShieldThrowModel
{
    /// <summary>Hits before a press can call the shield back.</summary>
    public int minTargetsCount = 2;
    public int maxTargetsCount = 6;

    /// <summary>A next target must be nearer the shield than this.</summary>
    public float shieldBounceMaxDistance = 20;

    public ShieldBounceSkillModel() => longAttackCheckTime = 0.1f;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<ShieldBounceSkill>(unit, this);
}
