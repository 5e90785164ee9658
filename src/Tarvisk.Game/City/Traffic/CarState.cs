using R3;

namespace Tarvisk.City;

/// <summary>Everything about a car that changes as it drives. The lane index equal to the lane count is the roadside.</summary>
public sealed class CarState
{
    public Transform RaycastAnchor = null!;

    /// <summary>The car's own box when the look ahead starts inside it, which that look may then pass over.</summary>
    public Collider? BodyAroundAnchor;
    public Transform Body = null!;
    public ICar? PursuedCar;

    /// <summary>The car that the last look ahead met, if it met one.</summary>
    public ICar? CarAhead { get; set; }
    public SignalType CurrentSignal { get; set; } = SignalType.None;
    public SignalType NextSignal { get; set; } = SignalType.None;
    public PreferredLane PreferredLane { get; set; }
    public float stopBeginningTime;
    public Curve? StopForceProgression { get; set; }
    public float ForceMoveCompleteTime { get; set; }
    public float GroundHeight { get; set; }

    /// <summary>A speed cap taken from the car ahead; 0 caps nothing.</summary>
    public float CachedMaxVelocity { get; set; }
    public float InitialDistanceToNextPoint { get; set; }
    public Vector3 Position { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;
    public Road? CurrentRoad { get; set; }
    public Road? NextRoad { get; set; }
    public int CurrentLane { get; set; }
    public int CurrentChangeLane { get; set; }
    public int NextLane { get; set; }
    public float NextChangeLaneTime { get; set; }
    public bool ChangeLaneRequested { get; set; }
    public bool MaskWasUpdated { get; set; }
    public bool Parking { get; set; }
    public bool MoveToOutput { get; set; }
    public bool ReachOutputPoint { get; set; }
    public bool ForceTurn { get; set; }
    public ReactiveProperty<int> Health { get; } = new(0);
    public int MaxHealth { get; set; }
    public ObstaclesDetectorState leftForwardDetector = new(0, 0);
    public ObstaclesDetectorState rightForwardDetector = new(0, 0);
    public ObstaclesDetectorState forwardDetector = new(0, 0);
    public ObstacleDetectors leftLaneDetectors = new([]);
    public ObstacleDetectors rightLaneDetectors = new([]);
    float _velocity;
    float stopForce;
    bool _isCrashed;

    public bool IsCrashed
    {
        get => _isCrashed || Health.Value < 1;
        set => _isCrashed = value;
    }

    /// <summary>1 without health; otherwise the raw stop input through its curve.</summary>
    public float StopForce
    {
        get => Health.Value < 1 ? 1 : StopForceProgression?.Evaluate(stopForce) ?? stopForce;
        set => stopForce = value;
    }

    /// <summary>The speed that the stop force leaves: none without health.</summary>
    public float Velocity
    {
        get => StopForce is var force && force >= 0 ? _velocity * (1 - MathF.Min(force, 1)) : _velocity;
        set => _velocity = value;
    }

    /// <summary>The "pure" speed, before the stop force takes its share.</summary>
    public float PureVelocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    public Vector3 CurrentRoadOutput => CurrentRoad!.GetOutputPosition(CurrentLane);
    public bool HasPursuedCar => PursuedCar is not null;

    public void Reset() => _isCrashed = false;

    /// <summary>Forgets what the car was doing on its road, before it is placed on another.</summary>
    public void ResetDriving()
    {
        (ChangeLaneRequested, Parking, MoveToOutput, ReachOutputPoint, ForceTurn, MaskWasUpdated) = (
            false,
            false,
            false,
            false,
            false,
            false
        );
        (CachedMaxVelocity, ForceMoveCompleteTime, NextRoad) = (0, 0, null);
        (CurrentSignal, NextSignal) = (SignalType.None, SignalType.None);
    }

    public void SetMaxHealth(int health) => MaxHealth = health;

    public void ResetHealth() => Health.Value = MaxHealth;
}
