using Tarvisk.Units;

namespace Tarvisk.Movement;

public sealed class FreeFallMoveStateSettings
{
    public string FallingStateKey = "FallingState";
    public string BeginFallTrigger = "Fall";
    public int BeginFallId = 1;

    /// <summary>The hero lands only while the falling state is above this, so every descent must get there.</summary>
    public float MinFallingStateToLand;

    /// <summary>Speed lost in each frame.</summary>
    public float airHorizontalFriction;

    /// <summary>Every fall starts with at least this drift.</summary>
    public float MinimalHorizontalVelocity;

    /// <summary>The speed that steering can reach; a fall that begins faster may keep its own.</summary>
    public float MaximalHorizontalVelocity;

    /// <summary>Speed gained along the stick in each frame.</summary>
    public float stickHorizontalAcceleration;

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed;

    /// <summary>From vertical speed as a share of the fastest fall (-1 at its fastest) to the falling state.</summary>
    public required Curve FallingStateVelocityPattern;

    /// <summary>The falling state from which a landing is a hard one.</summary>
    public float FastLandingFallingState;

    /// <summary>The pace from which a landing is a running one.</summary>
    public float RunSpeed;

    public required FreeFallLandingConfig SlowLandingConfig;
    public required FreeFallLandingConfig SlowLandingRunConfig;
    public required FreeFallLandingConfig FastLandingConfig;
    public required FreeFallLandingConfig FastLandingRunConfig;

    /// <summary>How far from head-on, in degrees, steering into a wall may be to start a wall run.</summary>
    public float wallRunningMaxAngle = 60;

    public float GetFallingState(IUnit unit) =>
        FallingStateVelocityPattern.Evaluate(unit.Body.Velocity.Y / unit.Settings.MaxFallSpeed);

    public FreeFallLandingConfig GetLandingConfig(float fallingState, float speed) =>
        (fallingState >= FastLandingFallingState, speed >= RunSpeed) switch
        {
            (true, true) => FastLandingRunConfig,
            (true, false) => FastLandingConfig,
            (false, true) => SlowLandingRunConfig,
            (false, false) => SlowLandingConfig,
        };
}

public sealed class FreeFallLandingConfig
{
    /// <summary>How far above the ground the landing begins.</summary>
    public float HeightForLanding;
    public required AnimatorTriggerInfo LandingAnimation;
    public bool IsCrouchOnComplete;

    /// <summary>The share of its pace that the hero keeps through the landing.</summary>
    public float HorizontalSpeedScaler;

    /// <summary>The share of the clip after which the player has control again.</summary>
    public float AnimationDurationScale;
}
