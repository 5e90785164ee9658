using Tarvisk.Core;

namespace Tarvisk.Skills;

/// <summary>The kinds of anchor that one hero may zip to.</summary>
public interface IUnitWebInteractionConfig
{
    UnitId UnitId { get; }
    List<WebHandleType> AvailableHandleTypes { get; }
}

public sealed record UnitWebInteractionConfig(UnitId UnitId, List<WebHandleType> AvailableHandleTypes)
    : IUnitWebInteractionConfig;

/// <summary>The tuning of the searches for a zip point and a swing point. Lengths are in metres, angles in degrees.</summary>
public interface IWebInteractionConfig
{
    /// <summary>The length of the zip cast along the view.</summary>
    float MaxCastDistance { get; }

    /// <summary>How far beyond the hero the zip cast starts.</summary>
    float MinCastDistance { get; }

    /// <summary>Anchors less deep than this into the cast are passed over, unless they are enemies.</summary>
    float IgnoreZipPointsDistance { get; }

    float CastSphereRadius { get; }
    float CastCapsuleHeight { get; }

    /// <summary>Shifts the cast's capsule up the screen.</summary>
    float CastCapsuleVerticalOffset { get; }

    /// <summary>How much nearer to the line of sight a point anchor counts than it is.</summary>
    float FixedPointCompensation { get; }

    /// <summary>How much better another anchor must be to take the mark.</summary>
    float Tolerance { get; }

    /// <summary>How far from the line of sight the mark survives when the cast meets nothing.</summary>
    float LockedDistance { get; }

    /// <summary>The anchors.</summary>
    LayerMask CastLayerMask { get; }

    /// <summary>What blocks a zip and holds a swing.</summary>
    LayerMask EnvironmentLayerMask { get; }

    float SwingIdealWebLength { get; }
    float SwingMinimalWebLength { get; }

    /// <summary>How far the ideal web points up from the horizontal.</summary>
    float SwingIdealWebHorizontalAngle { get; }

    /// <summary>How far to each side the row of probes fans out.</summary>
    float SwingIdealWebVerticalAngle { get; }

    /// <summary>How much better the other hand's point must be to break the alternation.</summary>
    float SwingTolerantHandDistance { get; }

    /// <summary>Offered for tuning; the swing search casts rays, not spheres.</summary>
    float SwingCastSphereRadius { get; }

    /// <summary>Probes on each side.</summary>
    int SwingRaysCount { get; }

    /// <summary>Aims the swing search along the stick rather than along the view.</summary>
    bool UseMovementJoystickDirection { get; set; }
    float JoystickDirectionMaxAngle { get; set; }

    /// <summary>Skips the probes and takes the walls beside the hero.</summary>
    bool AlwaysFindWallClosestPoint { get; set; }
    float WallDetectionSphereCastRadius { get; }
    float WallDetectionSphereCastDistance { get; }

    /// <summary>Inside the swing volume, a side with no wall takes the ideal point.</summary>
    bool IsIdealSwingingPointFallbackEnabled { get; set; }
    bool AlwaysUseIdealSwingingPoint { get; set; }

    /// <summary>None means that the hero may zip to every kind of anchor.</summary>
    IUnitWebInteractionConfig? GetUnitConfig(UnitId unitId);
}

/// <summary>Authored as plain fields; the searches read them through the interface, and the developer panel flips the five switches.</summary>
public sealed class WebInteractionConfig : IWebInteractionConfig
{
    public float minCastDistance;
    public float maxCastDistance;
    public float ignoreZipPointsDistance;
    public float castSphereRadius;
    public float castCapsuleHeight;
    public float castCapsuleVerticalOffset;
    public float fixedPointCompensation;
    public float tolerance;
    public float lockedDistance;
    public LayerMask castLayerMask;
    public LayerMask environmentLayerMask;
    public float swingIdealWebLength;
    public float swingMinimalWebLength;
    public float swingIdealWebHorizontalAngle;
    public float swingIdealWebVerticalAngle;
    public float swingTolerantHandDistance;
    public float swingCastSphereRadius;
    public int swingRaysCount;
    public bool useMovementJoystickDirection;
    public float joystickDirectionMaxAngle;
    public bool alwaysFindWallClosestPoint;
    public float wallDetectionSphereCastRadius;
    public float wallDetectionSphereCastDistance;
    public bool isIdealSwingingPointFallbackEnabled;
    public bool alwaysUseIdealSwingingPoint;
    public IUnitWebInteractionConfig? defaultUnitConfig;
    public List<IUnitWebInteractionConfig> unitConfigSet = [];

    public float MaxCastDistance => maxCastDistance;
    public float MinCastDistance => minCastDistance;
    public float IgnoreZipPointsDistance => ignoreZipPointsDistance;
    public float CastSphereRadius => castSphereRadius;
    public float CastCapsuleHeight => castCapsuleHeight;
    public float CastCapsuleVerticalOffset => castCapsuleVerticalOffset;
    public float FixedPointCompensation => fixedPointCompensation;
    public float Tolerance => tolerance;
    public float LockedDistance => lockedDistance;
    public LayerMask CastLayerMask => castLayerMask;
    public LayerMask EnvironmentLayerMask => environmentLayerMask;
    public float SwingIdealWebLength => swingIdealWebLength;
    public float SwingMinimalWebLength => swingMinimalWebLength;
    public float SwingIdealWebHorizontalAngle => swingIdealWebHorizontalAngle;
    public float SwingIdealWebVerticalAngle => swingIdealWebVerticalAngle;
    public float SwingTolerantHandDistance => swingTolerantHandDistance;
    public float SwingCastSphereRadius => swingCastSphereRadius;
    public int SwingRaysCount => swingRaysCount;
    public bool UseMovementJoystickDirection
    {
        get => useMovementJoystickDirection;
        set => useMovementJoystickDirection = value;
    }

    public float JoystickDirectionMaxAngle
    {
        get => joystickDirectionMaxAngle;
        set => joystickDirectionMaxAngle = value;
    }

    public bool AlwaysFindWallClosestPoint
    {
        get => alwaysFindWallClosestPoint;
        set => alwaysFindWallClosestPoint = value;
    }

    public float WallDetectionSphereCastRadius => wallDetectionSphereCastRadius;
    public float WallDetectionSphereCastDistance => wallDetectionSphereCastDistance;
    public bool IsIdealSwingingPointFallbackEnabled
    {
        get => isIdealSwingingPointFallbackEnabled;
        set => isIdealSwingingPointFallbackEnabled = value;
    }

    public bool AlwaysUseIdealSwingingPoint
    {
        get => alwaysUseIdealSwingingPoint;
        set => alwaysUseIdealSwingingPoint = value;
    }

    public IUnitWebInteractionConfig? GetUnitConfig(UnitId unitId) =>
        unitConfigSet.Find(config => config.UnitId == unitId) ?? defaultUnitConfig;
}
