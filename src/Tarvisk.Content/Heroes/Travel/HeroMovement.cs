/*
 * Builds the settings that the movement state machines run on. Machines is the top of the tree: it
 * takes WebHero as the base for players and adds one entry for each hero who has a Travel of his
 * own. WebHero and Flier are put together from the smaller blocks below them, and they share
 * Ground and Fall, so a change to either block reaches both kinds of hero. Each property builds
 * its object anew when read, so altering a returned object changes nothing for the next reader.
 */
using R3;
using Tarvisk.Movement;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>How the heroes run, fall, land and run on walls.</summary>
public static class HeroMovement
{
    /// <summary>The body on a wall: a ball at the hips, since the controller stays upright while the hero doesn't.</summary>
    public static CharacterControllerConfig WallShape =>
        new()
        {
            center = new(0, 0.45f, 0),
            radius = 0.35f,
            height = 0.8f,
        };

    /// <summary>The speeds are scaled by 1.25 twice on their way to the body: the run is 9.4 m/s.</summary>
    public static MovementStats Stats =>
        new()
        {
            enableWallRunning = true,
            rotateAcceleration = 900,
            rotateClimbAcceleration = 360,
            movementSpeedAcceleration = 50,
            movementSpeedFading = 55,
        };

    /// <summary>
    /// A hero whose Travel is null is filtered out before the Select, which is what makes the
    /// null-forgiving access to Travel sound. He gets no entry of his own, and only
    /// playerBaseFactorySettings speaks for him here. Settings() is called again for each hero at
    /// every read.
    /// </summary>
    public static MovementStateMachineFactoryConfiguration Machines =>
        new()
        {
            playerBaseFactorySettings = WebHero,
            unitMovementFactoryTypeSet =
            [
                .. Heroes
                    .All.Where(hero => hero.Travel is not null)
                    .Select(hero => new UnitMovementFactoryTypeContainer(
                        hero.Id,
                        hero.Travel!.Machine,
                        hero.Travel.Settings()
                    )),
            ],
            enemyBaseFactorySettings = new() { groundedSettings = new() { ExitStateScaleVelocity = 1 } },
        };

    /// <summary>
    /// Flier takes onPillarSettings from here, so a change to the perch moves the flier as well.
    /// The climbing and wall-running blocks belong to the web heroes only; Flier sets a hover block
    /// in their place.
    /// </summary>
    public static ThirdPersonMovementSettings WebHero =>
        new()
        {
            groundedSettings = Ground,
            freeFallSettings = Fall,
            beginClimbSettings = new() { beginClimbSkill = new() { transitionDuration = 0.3f } },
            climbSettings = Climb,
            beginWallRunSettings = new()
            {
                beginWallRunningSkill = new() { upMovementFactor = 0.7f, horizontalDirectionFactor = 0.1f },
            },
            wallRunningSettings = WallRun,
            // A hero starts every level perched, and has to be able to just walk off.
            onPillarSettings = new()
            {
                blockMovement = false,
                rotationAnimationAngle = 45,
                rotationAnimationDuration = 0.5f,
            },
        };

    /// <summary>The flier runs, falls and lands like the others, and hovers where they would swing.</summary>
    public static ThirdPersonMovementSettings Flier =>
        new()
        {
            groundedSettings = Ground,
            freeFallSettings = Fall,
            onPillarSettings = WebHero.onPillarSettings,
            floatInAirSettings = ArmorjetSkills.Hover,
        };

    /// <summary>
    /// A scale of 1 leaves the speed untouched as the hero leaves the ground, and Machines gives
    /// enemies the same factor. The wall angle here is 45, while Fall has its own 50, so the two
    /// have to be tuned separately.
    /// </summary>
    public static GroundedMovementSettings Ground =>
        new()
        {
            ExitStateScaleVelocity = 1,
            wallRunningMaxAngle = 45,
            wallRunningStartDelay = 0.2f,
        };

    /// <summary>
    /// The falling pattern gives 0 at 0 and 1 at -1, so the landing thresholds of 0 and 0.7 both
    /// lie within its output. The four landings differ mostly in the pace they keep: at the top
    /// horizontal speed of 10, a soft landing keeps 3, a running one 8, a roll 6 and a hard one
    /// nothing. Only the hard landing ends in a crouch.
    /// </summary>
    public static FreeFallMoveStateSettings Fall =>
        new()
        {
            FallingStateVelocityPattern = Curve.Through((-1, 1), (0, 0)),
            MinFallingStateToLand = 0,
            FastLandingFallingState = 0.7f,
            RunSpeed = 4,
            airHorizontalFriction = 0.06f,
            stickHorizontalAcceleration = 0.25f,
            MinimalHorizontalVelocity = 0,
            MaximalHorizontalVelocity = 10,
            // Quick enough that a hero let go of a swing past a marker comes round onto it before landing.
            rotationSpeed = 360,
            wallRunningMaxAngle = 50,
            SlowLandingConfig = Landing(CommonMoves.LandSoft, keepsPace: 0.3f, lasts: 0.5f),
            SlowLandingRunConfig = Landing(CommonMoves.LandRunning, keepsPace: 0.8f, lasts: 0.6f),
            FastLandingConfig = Landing(CommonMoves.LandHard, keepsPace: 0, lasts: 0.8f, crouches: true),
            FastLandingRunConfig = Landing(CommonMoves.LandRoll, keepsPace: 0.6f, lasts: 0.95f),
        };

    /// <summary>
    /// This is where WallJump and RoofSling come into play, since WebTravel.Skills doesn't list
    /// them. The Swing handed over is an instance of its own, apart from the one in that list.
    /// </summary>
    static WallRunningMovementStateSettings WallRun =>
        new()
        {
            wallRunSkillExecutor = WebTravel.Swing,
            runSpeed = 14,
            movementAcceleration = 25,
            movementFriction = 8,
            stopMovementSpeed = 30,
            wallOffset = 0.03f,
            lockDirection = true,
            unlockDirectionDuration = 0.35f,
            jumpByReleaseWebSwingButton = true,
            minimalAngleForBackflip = 20,
            minimalJumpOutY = 0.6f,
            minimalJumpOutNormal = 0.5f,
            enableLongRoofJump = true,
            roofEdgeDistance = 9,
            jumpAwaySkill = WebTravel.WallJump,
            jumpAwayWebSkill = WebTravel.RoofSling,
            dampingDelay = 0.1f,
            verticalDamping = 30,
            horizontalDamping = 60,
            cameraForwardUpdateSpeed = 2,
        };

    /// <summary>
    /// Both dictionaries cover all the IKGoal values, and the event names are made from the enum's
    /// names: a goal X listens for attachX and freeX. Renaming a goal therefore renames its events,
    /// and the animations must follow. Two goals with the same number would make ToDictionary
    /// throw.
    /// </summary>
    static ClimbMoveStateSettings Climb =>
        new()
        {
            attachEvents = Enum.GetValues<IKGoal>().ToDictionary(limb => limb, limb => $"attach{limb}"),
            freeEvents = Enum.GetValues<IKGoal>().ToDictionary(limb => limb, limb => $"free{limb}"),
            attachDuration = 0.1f,
            freeDuration = 0.1f,
            maxClimbEdgeHeight = 0.3f,
            climbOnRoofSkill = new()
            {
                climbTrigger = HeroMoves.ClimbOver,
                CharacterControllerConfig = WallShape,
                transitionDuration = 0.2f,
            },
            climbOnSurfaceSkill = new() { transitionDuration = 0.4f },
        };

    /// <summary>
    /// HorizontalSpeedScaler is a factor, so 0 stops the hero and 1 would keep all his speed. The
    /// landing height is the same for each kind of landing.
    /// </summary>
    static FreeFallLandingConfig Landing(Move move, float keepsPace, float lasts, bool crouches = false) =>
        new()
        {
            LandingAnimation = move,
            HeightForLanding = 0.05f,
            HorizontalSpeedScaler = keepsPace,
            AnimationDurationScale = lasts,
            IsCrouchOnComplete = crouches,
        };
}
