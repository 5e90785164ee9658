/*
 * Builds the models for jumping, swinging, zipping and leaving a wall, and the search that finds
 * anchors for the lines. Skills lists the four that buttons start, while WallJump and RoofSling go
 * to the wall-run settings in HeroMovement. Jumping, Swinging and Flight hold the values that
 * several skills have in common, and With and Without turn unit attributes into the conditions for
 * starting. Each property makes new models at every read, so a caller who needs one and the same
 * instance has to keep it.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Content;

/// <summary>How the web heroes get about: jump, swing, zip, and the ways off a wall.</summary>
public static class WebTravel
{
    /// <summary>
    /// These names serve as skill families. Swing, SwingOn and the take-off jump inside them all
    /// carry SwingAction, so they count as one family.
    /// </summary>
    public const string JumpAction = "Jump";
    public const string SwingAction = "WebSwing";
    public const string ZipAction = "WebZip";

    /// <summary>Those that buttons start. The movement machine adds the wall's own.</summary>
    public static ActiveSkillModel[] Skills => [Leap, Swing, SwingOn, Zip];

    /// <summary>
    /// Anchors and scenery are looked for on separate layers, so a line can catch only on what lies
    /// in CityLayers.Anchors. The ideal web length of 30 and the minimum of 8 both lie inside the
    /// cast range of 1 to 70; keep them there when changing the range.
    /// </summary>
    public static WebInteractionConfig Search =>
        new()
        {
            castLayerMask = CityLayers.Anchors,
            environmentLayerMask = CityLayers.Scenery,
            minCastDistance = 1,
            maxCastDistance = 70,
            ignoreZipPointsDistance = 6,
            castSphereRadius = 4,
            castCapsuleHeight = 10,
            castCapsuleVerticalOffset = 5,
            fixedPointCompensation = 1,
            tolerance = 1,
            lockedDistance = 4,
            swingIdealWebLength = 30,
            swingMinimalWebLength = 8,
            swingIdealWebHorizontalAngle = 45,
            swingIdealWebVerticalAngle = 60,
            swingTolerantHandDistance = 10,
            swingRaysCount = 6,
            useMovementJoystickDirection = true,
            joystickDirectionMaxAngle = 45,
            wallDetectionSphereCastRadius = 2,
            wallDetectionSphereCastDistance = 20,
            isIdealSwingingPointFallbackEnabled = true,
            // A hero with no zip is offered no ring to zip to. The flier's rockets still take the chased car for
            // their mark, so that one is his.
            unitConfigSet =
            [
                new UnitWebInteractionConfig((UnitId)Roster.Armorjet, [WebHandleType.MissionCar]),
                new UnitWebInteractionConfig((UnitId)Roster.Brutor, []),
            ],
        };

    /// <summary>
    /// Goes almost straight up: an onward speed of 0.5 gives a horizontal range of only 0.25 to
    /// 0.5, against 11 upward.
    /// </summary>
    public static JumpSkillModel Leap => Jumping("Leap", JumpAction, upward: 11, onward: 0.5f);

    /// <summary>
    /// Starts on a fresh press, and is barred both during a wall run and while one begins. From
    /// anywhere else, the ground included, the condition lets it through, and JumpModel supplies
    /// the take-off.
    /// </summary>
    public static WebSwingingSkillModel Swing =>
        Swinging("Swing", ButtonState.PRESS, Without(WallRunning, BeginWallRunning));

    /// <summary>Picks the swing up again for a player who has held the button through a wall run or a vault.</summary>
    public static WebSwingingSkillModel SwingOn => Swinging("SwingOn", ButtonState.HOLD, With(Falling));

    /// <summary>
    /// Only the long zip from the ground flies at 42; the three short ones fly at 28. IsOnPillar
    /// and IsOnAir read the hero's attributes to tell those cases apart, and shortDistance divides
    /// short from long at 15. Like Swing, it can't start during a wall run or the beginning of one.
    /// </summary>
    public static WebZipSkillModel Zip =>
        new()
        {
            key = "Zip",
            skillFamily = ZipAction,
            useButtonTrigger = ButtonState.PRESS,
            LaunchCondition = Without(WallRunning, BeginWallRunning),
            IsOnPillar = With(OnPillar),
            IsOnAir = With(InAir),
            shortDistance = 15,
            webLifetime = 0.5f,
            WebShootSound = "WebShot",
            activatedJump = true,
            jumpAnimation = HeroMoves.ZipJumpOff,
            jumpTrigger = AnimatorEventsConfig.START_JUMP,
            jumpAngle = 45,
            jumpMinimalSpeed = 22,
            cameraBaseDamping = new(0.05f, 0.15f, 0.05f),
            cameraZipDamping = new(0.2f, 0.2f, 0.2f),
            zipVariants =
            {
                [WebZipType.LongGround] = Flight(42),
                [WebZipType.ShortGround] = Flight(28),
                [WebZipType.ShortPillar] = Flight(28),
                [WebZipType.ShortAir] = Flight(28),
            },
        };

    /// <summary>
    /// The two ranges overlap: 20 degrees lies in both, 90 only in the second. The wide range makes
    /// sure that no angle is left without an animation, so keep it when adding narrower ones.
    /// </summary>
    public static WallRunningJumpSkillModel WallJump =>
        new()
        {
            key = "WallJump",
            jumpForce = 13,
            maxJumpForce = 22,
            jumpConfigurations =
            [
                new(new(-40, 40), [HeroMoves.WallSomersault]),
                new(new(-180, 180), [HeroMoves.WallJump]),
            ],
            backflipConfigurations = [new(new(-180, 180), [HeroMoves.WallBackflip])],
        };

    /// <summary>
    /// Only the flying animation is set in zipConfig; unlike the zips made by Flight, it names no
    /// speed, landing or web presets.
    /// </summary>
    public static WallRunningWebJumpSkillModel RoofSling =>
        new()
        {
            key = "RoofSling",
            zipConfig = new() { flyAniamtion = HeroMoves.Zip },
            webLifetime = 0.35f,
            webHandleOffset = 1.2f,
            minimalHeightOverRoof = 2.5f,
            minimalYSpeed = 10,
            pushToRoofForce = 6,
            resetForwardDuration = 0.25f,
        };

    /// <summary>
    /// Gives Leap and the take-off of both swings the same animations and steering. The horizontal
    /// range runs from half of onward to the whole: 8 gives 4 to 8.
    /// </summary>
    public static JumpSkillModel Jumping(string key, string action, float upward, float onward) =>
        new()
        {
            key = key,
            skillFamily = action,
            useButtonTrigger = ButtonState.PRESS,
            jumpBeginAnimation = HeroMoves.JumpBegin,
            jumpFlyAnimation = HeroMoves.JumpFly,
            jumpVerticalVelocity = upward,
            enableInputControls = true,
            horizontalVelocityRange = new(onward * 0.5f, onward),
            rotateSpeed = 200,
        };

    /// <summary>
    /// Swing and SwingOn differ only in key, trigger and condition, so a swing picked up again
    /// handles exactly like a fresh one. The release ranges overlap on purpose of choice: an angle
    /// below 5 fits only the dive, 10 fits the spread, and 30 fits spread, flip and twist alike.
    /// Each swing animation is tied to one hand, so both entries are needed. The building and floor
    /// forces fade from full to nothing along their patterns.
    /// </summary>
    static WebSwingingSkillModel Swinging(string key, ButtonState trigger, IUnitCondition condition) =>
        new()
        {
            key = key,
            skillFamily = SwingAction,
            useButtonTrigger = trigger,
            RunSkillCondition = condition,
            JumpModel = Jumping("TakeOff", SwingAction, upward: 19, onward: 8),
            jumpFromPillarSpeed = 4,
            MaxYVelocityCondition = 0,

            VelocityMinimal = 22,
            VelocityLimit = 30,
            VelocityChangeSpeed = 2,
            CameraImpact = 120,
            stickForce = 10,
            RotationSpeed = 400,
            RopeLenghtChangeSpeed = 20,
            WebMinimalCutLength = 3,
            BuildingDetectDistance = 12,
            BuildingReverseForce = 20,
            BuildingForcePattern = Curve.Linear(1, 0),
            FloorDetectDistance = 4,
            FloorReverseForce = 1,
            FloorForcePattern = Curve.Linear(1, 0),

            AutoSwinging = true,
            AngleForAutoWebSwinging = 20,
            ReleaseVelocityDirection = Curve.Constant(35),
            ReleaseVelocityForce = Curve.Constant(2),
            ReleaseVelocityMinimalY = 6,
            VelocityScale = 1,

            WebShootSound = "WebShot",
            WebShootLeftHandEffect = Effects.WebShot.At(HumanBone.LeftHand),
            WebShootRightHandEffect = Effects.WebShot.At(HumanBone.RightHand),
            WebLifetime = 0.45f,
            ShowWebSpawnAnimation = true,
            LeftHandWebRelease = HeroMoves.CastLeft,
            RightHandWebRelease = HeroMoves.CastRight,
            AnimationAngleSpeed = 300,
            WebSwingAnimationConfigs =
            [
                new(
                    HeroMoves.SwingLeft.Trigger,
                    HeroMoves.SwingLeft.Variant,
                    CanBeUsedForLeftHand: true,
                    CanBeUsedForRightHand: false
                ),
                new(
                    HeroMoves.SwingRight.Trigger,
                    HeroMoves.SwingRight.Variant,
                    CanBeUsedForLeftHand: false,
                    CanBeUsedForRightHand: true
                ),
            ],
            CompleteSwingConfigs =
            [
                new(new(-180, 5), HeroMoves.ReleaseDive),
                new(new(5, 180), HeroMoves.ReleaseSpread),
                new(new(15, 180), HeroMoves.ReleaseFlip),
                new(new(15, 180), HeroMoves.ReleaseTwist),
            ],
        };

    /// <summary>
    /// The flight starts at a fifth of its speed and reaches all of it after 0.14 seconds: 42
    /// begins at 8.4. The spent line is a copy of WebLines.Fading without the sinking, so the
    /// shared preset keeps its own gravity.
    /// </summary>
    static WebZipConfig Flight(float speed) =>
        new()
        {
            hasShootAnimation = true,
            webShootAniamtion = HeroMoves.ZipShoot,
            jumpAniamtion = HeroMoves.ZipTakeOff,
            flyAniamtion = HeroMoves.Zip,
            flySpeed = speed,
            accelerationDuration = 0.14f,
            accelerationPattern = Curve.Linear(0.2f, 1),
            completeFlyDistance = 3,
            landTimeScale = 2,
            landingPattern = new Curve(new(0, 0, 2, 2), new(1, 1)),
            spawnWebData = WebLines.Growing,
            destroyWebData = WebLines.Fading with { Gravity = 0 },
        };

    /// <summary>
    /// Holds while the unit has the attribute.
    /// </summary>
    static UnitAttributesCondition With(UnitAttribute attribute) =>
        new() { AttributesCondition = new AttributesCondition(attribute, AttributeConditionOperator.Included) };

    /// <summary>
    /// Makes one exclusion for each attribute and joins them with And, so a single one of them
    /// present is enough to fail the condition.
    /// </summary>
    static UnitAttributesCondition Without(params UnitAttribute[] attributes) =>
        new()
        {
            AttributesCondition = new AttributesAndCondition
            {
                AndConditions =
                [
                    .. attributes.Select(attribute => new AttributesCondition(
                        attribute,
                        AttributeConditionOperator.Excluded
                    )),
                ],
            },
        };
}
