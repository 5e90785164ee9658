namespace Tarvisk.City;

/// <summary>One kind of pedestrian: its look, its paces and how it takes the hero and a fight.</summary>
public sealed class CityCrowdUnitConfiguration
{
    readonly Template<CityCrowdUnit>? _unitTemplate;
    readonly float _walkSpeed = 1;
    readonly float _runSpeed = 3;
    readonly float _angularSpeed = 240;
    readonly float _collisionRadius = 0.5f;
    readonly float _panicRadius = 7;
    readonly float _leavePanicRadius = 15;
    readonly float _viewDistance = 5;
    readonly float _viewAngle = 60;
    readonly float _noticeRadius = 25;
    readonly Vector2 _watchRadius = new(10, 20);
    readonly float _winFightAnimationDuration = 5;
    readonly bool _isFemale;
    readonly float _playerGroundCollisionStateDuration = 1;
    readonly float _playerAirCollisionStateDuration = 4;
    readonly float _playerCollisionHeight = 2;
    readonly float _distanceToCompletePath = 1;

    /// <summary>What is drawn, many at once, for a pedestrian switched off by distance; none draws nothing.</summary>
    public Mesh? FarMesh { get; init; }

    /// <summary>Drawn in place of the far mesh where a pedestrian stands only a dozen pixels tall; with none, the far mesh serves.</summary>
    public Mesh? DistantMesh { get; init; }

    /// <summary>
    /// Casts the shadow of a walking pedestrian, many at once, when its own body casts none; with none, the far mesh
    /// serves.
    /// </summary>
    public Mesh? ShadowMesh { get; init; }

    public Template<CityCrowdUnit>? UnitTemplate
    {
        get => _unitTemplate;
        init => _unitTemplate = value;
    }

    /// <summary>Metres a second along the graph.</summary>
    public float WalkSpeed
    {
        get => _walkSpeed;
        init => _walkSpeed = value;
    }

    /// <summary>Metres a second in flight, or on the way to watch a fight.</summary>
    public float RunSpeed
    {
        get => _runSpeed;
        init => _runSpeed = value;
    }

    /// <summary>Degrees a second, walking and turning to look.</summary>
    public float AngularSpeed
    {
        get => _angularSpeed;
        init => _angularSpeed = value;
    }

    public float CollisionRadius
    {
        get => _collisionRadius;
        init => _collisionRadius = value;
    }

    /// <summary>An enemy this close frightens the pedestrian.</summary>
    public float PanicRadius
    {
        get => _panicRadius;
        init => _panicRadius = value;
    }

    /// <summary>How far from the enemy a fleeing pedestrian runs to.</summary>
    public float LeavePanicRadius
    {
        get => _leavePanicRadius;
        init => _leavePanicRadius = value;
    }

    /// <summary>How far away the hero is seen, for a greeting.</summary>
    public float ViewDistance
    {
        get => _viewDistance;
        init => _viewDistance = value;
    }

    /// <summary>From the facing, in degrees, on either side.</summary>
    public float ViewAngle
    {
        get => _viewAngle;
        init => _viewAngle = value;
    }

    /// <summary>Within this radius a fight is noticed.</summary>
    public float NoticeRadius
    {
        get => _noticeRadius;
        init => _noticeRadius = value;
    }

    /// <summary>x: too close to the fight; y: how far from the hero a watcher stops.</summary>
    public Vector2 WatchRadius
    {
        get => _watchRadius;
        init => _watchRadius = value;
    }

    /// <summary>How long the cheering after a won fight lasts.</summary>
    public float WinFightAnimationDuration
    {
        get => _winFightAnimationDuration;
        init => _winFightAnimationDuration = value;
    }

    public bool IsFemale
    {
        get => _isFemale;
        init => _isFemale = value;
    }

    /// <summary>How long a bump from the hero on the ground is felt.</summary>
    public float PlayerGroundCollisionStateDuration
    {
        get => _playerGroundCollisionStateDuration;
        init => _playerGroundCollisionStateDuration = value;
    }

    /// <summary>How long the hero coming down on the pedestrian is felt.</summary>
    public float PlayerAirCollisionStateDuration
    {
        get => _playerAirCollisionStateDuration;
        init => _playerAirCollisionStateDuration = value;
    }

    /// <summary>The reach, across and up, of a hero coming down on the pedestrian.</summary>
    public float PlayerCollisionHeight
    {
        get => _playerCollisionHeight;
        init => _playerCollisionHeight = value;
    }

    /// <summary>What is left of a walk when its waypoint counts as reached.</summary>
    public float DistanceToCompletePath
    {
        get => _distanceToCompletePath;
        init => _distanceToCompletePath = value;
    }
}
