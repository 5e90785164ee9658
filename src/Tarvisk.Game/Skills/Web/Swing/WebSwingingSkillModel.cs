using R3;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>A clip to hang in, and the hands that it suits.</summary>
public sealed record WebSwingAnimationConfig(
    string AnimatorTriggerKey,
    int AnimatorTriggerId,
    bool CanBeUsedForLeftHand,
    bool CanBeUsedForRightHand
);

/// <summary>A clip to let go with, between two swing angles.</summary>
public sealed record WebSwingCompleteConfig(Vector2 AngleBorders, AnimatorTriggerInfo ReleaseAnimation);

/// <summary>The tuning of a swing. A swing angle is in degrees from hanging straight down: negative going down, positive going up.</summary>
public sealed class WebSwingingSkillModel : ActiveSkillModel
{
    public required IUnitCondition RunSkillCondition;

    /// <summary>The next web waits until the hero rises no faster than this.</summary>
    public float MaxYVelocityCondition;

    /// <summary>Lets go by itself, and swings again while the button is held.</summary>
    public bool AutoSwinging;
    public float AngleForAutoWebSwinging;

    /// <summary>Also lets go when the swing's top speed over its present speed is at most this.</summary>
    public float SpeedDecreeseForAutoWebSwinging = 0.9f;

    /// <summary>Added to a take-off from a perch.</summary>
    public float jumpFromPillarSpeed;

    /// <summary>The take-off from the ground.</summary>
    public required JumpSkillModel JumpModel;

    public EffectPreset? WebShootLeftHandEffect;
    public EffectPreset? WebShootRightHandEffect;
    public SoundKey WebShootSound = new();
    public List<WebSwingAnimationConfig> WebSwingAnimationConfigs = [];
    public string SwingAngleStateKey = "WebSwingAngle";

    /// <summary>Plays the hand's throw before the swing's own clip.</summary>
    public bool ShowWebSpawnAnimation;
    public AnimatorTriggerInfo LeftHandWebRelease = new();
    public AnimatorTriggerInfo RightHandWebRelease = new();
    public List<WebSwingCompleteConfig> CompleteSwingConfigs = [];

    /// <summary>Seconds that a line takes to fade once it is let go.</summary>
    public float WebLifetime = 1;

    /// <summary>From the swing angle to how many degrees upward the hero is thrown.</summary>
    public Curve ReleaseVelocityDirection = Curve.Constant(0);

    /// <summary>From the swing angle to the speed that letting go adds.</summary>
    public Curve ReleaseVelocityForce = Curve.Constant(0);

    /// <summary>Letting go always throws upward at least this fast.</summary>
    public float ReleaseVelocityMinimalY;

    /// <summary>The release speed is multiplied by this and by the pattern at the swing angle.</summary>
    public float VelocityScale;
    public Curve ScaleVelocityAnglePattern = Curve.Constant(1);

    /// <summary>What catching the web does to the speed that the hero came with.</summary>
    public float SwingInitialSpeedScale = 1.3f;
    public bool ResetSpeed;

    /// <summary>The least speed that a swing starts with.</summary>
    public float VelocityMinimal;
    public float VelocityLimit;

    /// <summary>Smooths the flight; a larger value answers more slowly.</summary>
    public float VelocityChangeSpeed;

    /// <summary>1 is a real rope; the pattern varies it with the swing angle.</summary>
    public float TensionPower = 1.1f;
    public Curve TensionPowerPattern = Curve.Constant(1);

    /// <summary>Degrees a second that the flight bends toward the stick or the view.</summary>
    public float CameraImpact;

    /// <summary>The stick's push, in metres a second squared.</summary>
    public float stickForce;
    public float StickForce => stickForce;

    /// <summary>Degrees a second that the body turns into its flight.</summary>
    public float RotationSpeed;

    /// <summary>Degrees a second that the pose follows the swing angle.</summary>
    public float AnimationAngleSpeed;

    /// <summary>How fast the rope reels in.</summary>
    public float RopeLenghtChangeSpeed;

    /// <summary>How much the rope reels in, or how far above the ground the arc passes.</summary>
    public float WebMinimalCutLength;

    /// <summary>Walls this near, diagonally ahead, push the hero away: by force times scale times the three patterns.</summary>
    public float BuildingDetectDistance;
    public float BuildingReverseForce;
    public float BuildingForceScale = 3;

    /// <summary>Over the speed, as a share of its limit.</summary>
    public Curve BuildingForceScalePattern = Curve.Constant(1);

    /// <summary>Over the wall's distance, as a share of the detection distance.</summary>
    public Curve BuildingForcePattern = Curve.Constant(1);

    /// <summary>Over the angle to the wall: 0 is head-on, ±90 alongside.</summary>
    public Curve BuildingForceAnglePattern = Curve.Constant(1);

    /// <summary>Ground this near reels the rope in further: by force times the pattern over the share of that distance.</summary>
    public float FloorDetectDistance;
    public float FloorReverseForce;
    public Curve FloorForcePattern = Curve.Constant(1);

    /// <summary>The developer's switches, shared by every swing; taken from the container when the skill is made.</summary>
    public SwingDebugSettings DebugSettings = new();

    public override IActiveSkill CreateSkill(IUnit unit, Container container)
    {
        DebugSettings = container.Resolve<SwingDebugSettings>();
        return container.Create<WebSwingingSkill>(unit, this);
    }

    public float GetFloorReverseForce(float distance) =>
        FloorReverseForce * FloorForcePattern.Evaluate(distance / FloorDetectDistance);

    public float GetBuildingReverseForce(float distance, float velocity, float angle) =>
        BuildingReverseForce
        * BuildingForceScale
        * BuildingForcePattern.Evaluate(distance / BuildingDetectDistance)
        * BuildingForceScalePattern.Evaluate(velocity / VelocityLimit)
        * BuildingForceAnglePattern.Evaluate(angle);

    public float GetVelocityScaleForAngle(float angle) => VelocityScale * ScaleVelocityAnglePattern.Evaluate(angle);

    public WebSwingAnimationConfig? GetSwingAnimationId(WebSwingHand hand, IRandomService random) =>
        WebSwingAnimationConfigs
            .Where(config => hand == WebSwingHand.Right ? config.CanBeUsedForRightHand : config.CanBeUsedForLeftHand)
            .SelectRandom(random);

    public WebSwingCompleteConfig? GetCompleteConfig(float angle, IRandomService random) =>
        CompleteSwingConfigs.Where(config => config.AngleBorders.IsBetween(angle)).SelectRandom(random);

    /// <summary>The velocity with which letting go at a swing angle throws the hero.</summary>
    public Vector3 GetReleaseVelocity(float angle, Vector3 currentVelocity)
    {
        var heading = currentVelocity.Flat.Normalized;
        var (sin, cos) = MathF.SinCos(ReleaseVelocityDirection.Evaluate(angle) * Maths.DegToRad);
        var direction = heading == Vector3.Zero ? heading : heading * cos + Vector3.Up * sin;
        var thrown = direction * (currentVelocity.Length + ReleaseVelocityForce.Evaluate(angle));
        return Vector3.ClampLength(
            thrown.WithY(MathF.Max(thrown.Y, ReleaseVelocityMinimalY)) * GetVelocityScaleForAngle(angle),
            VelocityLimit
        );
    }
}
