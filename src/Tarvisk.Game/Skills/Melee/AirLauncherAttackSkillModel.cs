using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class AirLauncherAttackSkillModel : ActiveSkillModel
{
    public AnimatorTriggerInfo jumpPrepareAnimation = new();

    /// <summary>The rise lasts as long as this animation.</summary>
    public AnimatorTriggerInfo jumpAnimation = new();

    /// <summary>Time to height gained, both from 0 to 1.</summary>
    public Curve jumpCurve = Curve.Through((0, 0), (1, 1));

    /// <summary>The least distance at which the enemy is held in front of the hero.</summary>
    public float distanceBetweenUnits;

    /// <summary>A margin around the held enemy; nothing reads it.</summary>
    public float boundsLimist = 1;
    public required AnimatorTriggerInfo[] attackAnimations;

    /// <summary>By the number of attacks played; the last serves for any more.</summary>
    public required AnimatorTriggerInfo[] landAnimations;

    /// <summary>The damage of each hit event in turn.</summary>
    public required ComboModel attackCombo;

    /// <summary>After how many hits a press buys another attack.</summary>
    public int[] availableForContinueAttackIndexes = [0, 1, 2, 4];

    /// <summary>The attacks that become the final blow on a dying enemy. The last entry also serves the last attack.</summary>
    public required ContinueAirLauncherHit[] hitsForExit;

    /// <summary>With ground this near under his middle the hero lands; otherwise he hovers, then falls.</summary>
    public float MinHoverHeight = 0.5f;
    public float HoverTime = 1;

    /// <summary>How far he sinks while hovering, and how.</summary>
    public float HoverHeight = 0.3f;
    public Curve HoverCurve = Curve.Through((0, 0), (1, 1));

    /// <summary>The speed of his animation over the hover, and a factor on it.</summary>
    public Curve HoverAnimationsSlowDownCurve = Curve.Constant(1);
    public float AnimationsSlowDownFactor = 1;

    /// <summary>The share of the hover after which the falling animation begins.</summary>
    public float DelayBeforeFalling = 0.2f;
    public string FallingStateKey = "FallingState";
    public string BeginFallTrigger = "Fall";
    public int BeginFallId = 1;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<AirLauncherAttackSkill>(unit, this);

    /// <summary>The variants of the enemy's hit and knock-down animations for a final blow at that attack.</summary>
    public sealed record ContinueAirLauncherHit(int attackIndex, int hitIndex, int knockDownIndex);
}
