namespace Tarvisk.City;

/// <summary>One kind of car: how it looks, drives, senses and takes hits.</summary>
public sealed class CarConfigurations
{
    public required string name;
    public CarType type;

    /// <summary>Its web handle is a mission car's rather than a plain car's.</summary>
    public bool isMissionHandleType;
    public bool debug;
    public required Template<CarController> carTemplate;

    /// <summary>The height at which a driving car's body is held.</summary>
    public float clearance;
    public int _health = 3;
    public string explosionEffect = "bazookaHitEffect";
    public float minimalStopDuration = 1;

    /// <summary>A hit ahead this near or nearer starts a stop.</summary>
    public float minimalDistanceToStop = 2;
    public float maxSpeed = 10;
    public float turnMaxSpeed = 5;
    public float moveAxeleration = 4;
    public float stopAxeleration = 12;
    public float wheelRadius = 0.33f;
    public float turnSpeed = 3;
    public float maxDegreesWheelRotation = 30;
    public float minDistanceFromPlayer = 60;
    public Curve? stopForceProgression;

    /// <summary>Degrees a second at rest (x) and at full speed (y).</summary>
    public Vector2 rotationSpeed = new(90, 60);
    public Curve rotationSpeedCurve = Curve.Linear();

    /// <summary>Added degrees a second at the start (x) and the end (y) of a manoeuvre.</summary>
    public Vector2 extraRotationSpeed = new(60, 0);
    public Curve extraRotationSpeedCurve = Curve.Linear();
    public float extraRotationDuration = 2;

    /// <summary>How far the forward cast reaches at rest (x) and at full speed (y).</summary>
    public Vector2 raycastDistance = new(4, 12);
    public LayerMask groundLayers;
    public LayerMask carLayers;

    /// <summary>Cars, stop areas and the lights' stop objects.</summary>
    public LayerMask obstaclesLayers;
    public float minimalAngleForTurnSignal = 15;
    public float distanceToBreakSpeedOnTurn = 12;
    public float forceLeaveObstacleDelay = 6;
    public float durationObstacleLeave = 1.5f;
    public float obstacleRayLength = 6;
    public float rayToObstacleAngle = 35;
    public float raySphereRadius = 0.5f;
    public float enemyDetectorRadius = 4;
    public int enemyDetectorLayer;
    public float changeLaneMinimalDelay = 6;
    public float changeLaneMinimalDistanceToCrossroad = 20;

    /// <summary>0 or less ends a change at 0.8 of the distance above.</summary>
    public float changeLaneFinalPointDistance;
    public int laneDetectorsAmount = 3;
    public float laneDetectorsLength = 6;

    /// <summary>A pursuer stops speeding up nearer than x to its target, and gains extra speed beyond y.</summary>
    public Vector2 pursuedDistance = new(8, 20);
    public float pursuedExtraSpeed = 6;
    public float pursuedDistanceForExtraSpeed = 30;
    public Curve pursuedSpeedProgression = Curve.Linear();

    public bool Debug => debug;
    public float ChangeLaneMinimalDelay => changeLaneMinimalDelay;
    public float ChangeLaneMinimalDistanceToCrossroad => changeLaneMinimalDistanceToCrossroad;
    public float ChangeLaneFinalPointDistance => changeLaneFinalPointDistance;
    public bool IsMissionHandleType => isMissionHandleType;
    public int Health => _health;

    public float GetRaycastDistance(float speed) =>
        raycastDistance.X + (raycastDistance.Y - raycastDistance.X) * Maths.Clamp01(speed / maxSpeed);

    public float GetRotationSpeed(float velocity) =>
        rotationSpeed.X
        + (rotationSpeed.Y - rotationSpeed.X) * Maths.Clamp01(rotationSpeedCurve.Evaluate(velocity / maxSpeed));

    public float GetExtraPursuedSpeed(float accelerationDistance) =>
        pursuedSpeedProgression.Evaluate(accelerationDistance / pursuedDistanceForExtraSpeed) * pursuedExtraSpeed;
}
