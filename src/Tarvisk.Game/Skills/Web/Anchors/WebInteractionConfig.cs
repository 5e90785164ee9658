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

public sealed class WebInteractionConfig : IWebInteractionConfig
{
    public IUnitWebInteractionConfig? defaultUnitConfig;
    public List<IUnitWebInteractionConfig> unitConfigSet = [];

    public float MaxCastDistance { get; init; }
    public float MinCastDistance { get; init; }
    public float IgnoreZipPointsDistance { get; init; }
    public float CastSphereRadius { get; init; }
    public float CastCapsuleHeight { get; init; }
    public float CastCapsuleVerticalOffset { get; init; }
    public float FixedPointCompensation { get; init; }
    public float Tolerance { get; init; }
    public float LockedDistance { get; init; }
    public LayerMask CastLayerMask { get; init; }
    public LayerMask EnvironmentLayerMask { get; init; }
    public float SwingIdealWebLength { get; init; }
    public float SwingMinimalWebLength { get; init; }
    public float SwingIdealWebHorizontalAngle { get; init; }
    public float SwingIdealWebVerticalAngle { get; init; }
    public float SwingTolerantHandDistance { get; init; }
    public float SwingCastSphereRadius { get; init; }
    public int SwingRaysCount { get; init; }
    public bool UseMovementJoystickDirection { get; set; }
    public float JoystickDirectionMaxAngle { get; set; }
    public bool AlwaysFindWallClosestPoint { get; set; }
    public float WallDetectionSphereCastRadius { get; init; }
    public float WallDetectionSphereCastDistance { get; init; }
    public bool IsIdealSwingingPointFallbackEnabled { get; set; }
    public bool AlwaysUseIdealSwingingPoint { get; set; }

    public IUnitWebInteractionConfig? GetUnitConfig(UnitId unitId) =>
        unitConfigSet.Find(config => config.UnitId == unitId) ?? defaultUnitConfig;
}
