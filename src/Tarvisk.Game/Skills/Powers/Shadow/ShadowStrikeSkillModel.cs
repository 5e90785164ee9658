using Tarvisk.Combat;
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class ShadowStrikeSkillModel : ActiveSkillModel
{
    /// <summary>Raised on the hero at the end of the strike.</summary>
    public string disableCameraEvent = "";

    /// <summary>The longest chain of targets.</summary>
    public int targets;

    /// <summary>Of the strike on each target in turn; later targets take the last.</summary>
    public List<int> strikeDamageValues = [];
    public DamageObject strikeDamage = new();
    public AnimatorTriggerInfo prepareAnimation = new(),
        releaseAnimation = new();
    public Template<UnitAnimator>? trailTemplate;
    public AnimatorTriggerInfo trailPose = new();
    public Template<UnitAnimator>? spiritTemplate;

    // Real seconds in which a spirit grows, and shrinks away once it has struck.
    public float spiritSpawnDuration,
        spiritDestroyDuration;

    /// <summary>The share of a spirit's final pose at which it strikes.</summary>
    public float spiritSendDamageTimeScale = 0.5f;
    public EffectPreset? spawnSpiritEffect,
        dissolveSpiritEffect;

    /// <summary>The share of the preparation after which the hero turns to shadow.</summary>
    public float spawnShadowAfter;
    public EffectPreset? shawnShadowEffect;

    /// <summary>The share of the strike after which the hero's shadow dissolves.</summary>
    public float dissolveShadowAfter;
    public EffectPreset? dissolveShadowEffect;

    // The trail flies this far in this long.
    public float releaseSpiritsPreferredDuration = 1,
        releaseSpiritsPreferredDistance;
    public Curve releaseSpiritAcceleration = Curve.Linear();

    /// <summary>Real seconds the trail rests at the end of each leg.</summary>
    public float spiritJumpDelay;

    // The pose of each spirit as it is left, and as it strikes; past the end of a list, any of it.
    public List<AnimatorTriggerInfo> spiritPoses = [],
        spiritFinalPoses = [];
    public Curve timeScaleStart = Curve.Constant(1);
    public float timeScaleStartDuration;
    public Curve timeScaleRelease = Curve.Constant(1);
    public float timeScaleReleaseDuration;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<ShadowStrikeSkill>(unit, this, container);
}
