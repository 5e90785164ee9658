namespace Tarvisk.Skills;

public interface IPendulum
{
    /// <summary>The rope's angle from the vertical: negative on the way down, positive on the way up.</summary>
    float Angle { get; }
    Vector3 CurrentStatePosition { get; }

    /// <summary>Starts from the body's position and velocity.</summary>
    void Initialize(IUnit unit, Vector3 pivot, SwingDebugSettings swingDebugSettings);

    /// <summary>Once a frame: steers, and moves the body.</summary>
    void UpdatePosition(float deltaTime, Vector3 cameraDirection, Vector3 stickInput);

    /// <summary>Once a physics step: changes the velocity, and hands it to the body.</summary>
    void CalculateForces(float deltaTime, Vector3 stickInput);
}

/// <summary>
/// One swing on a rope, with the helping hands that make it fun: the rope reels in to clear the ground, walls
/// push back, and the flight bends toward where the player looks.
/// </summary>
public sealed class Pendulum(PendulumSettings settings) : IPendulum
{
    /// <summary>How far to each side of ahead the walls are felt for.</summary>
    const float FeelerAngle = 45;

    /// <summary>The rope is fully reeled in this many degrees before the bottom of the arc.</summary>
    const float ReeledInAngle = 30;

    readonly RayHit[] _hits = new RayHit[1];
    IUnit _unit = null!;
    SwingDebugSettings _switches = null!;
    Vector3 _pivotPosition;
    Vector3 _currentVelocity;
    Vector3 _interpolatedVelocity;
    float _startSwingAngle;
    float _startRopeLength;
    float _targetRopeLength;
    float _calculatedRopeLength;
    float _currentRopeLength;

    public float Angle { get; private set; }
    public Vector3 CurrentStatePosition { get; private set; }

    IUnitBody Body => _unit.Body;

    public void Initialize(IUnit unit, Vector3 pivot, SwingDebugSettings swingDebugSettings)
    {
        (_unit, _pivotPosition, _switches) = (unit, pivot, swingDebugSettings);
        CurrentStatePosition = Body.Position;
        _startRopeLength = _calculatedRopeLength = _currentRopeLength = Vector3.Distance(pivot, Body.Position);
        InitTargetRopeLength();
        _currentVelocity = _interpolatedVelocity = Body.Velocity;
        Angle = _startSwingAngle = CalculateSwingAngle();
    }

    public void CalculateForces(float deltaTime, Vector3 stickInput)
    {
        Angle = CalculateSwingAngle();
        if (_switches.ApplyGravity)
            _currentVelocity += settings.Gravity * deltaTime;
        var reach = Vector3.Distance(_pivotPosition, CurrentStatePosition + _currentVelocity * deltaTime);
        if (
            _switches.ApplyTensionForce
            && (reach > _currentRopeLength || Maths.Approximately(reach, _currentRopeLength))
        )
            ApplyTensionForces(deltaTime);
        if (_switches.ApplyBuildingForce)
        {
            TryAddBuildingForce(-1, deltaTime);
            TryAddBuildingForce(1, deltaTime);
        }
        _currentVelocity += stickInput.Flat * (settings.StickImpactPower * deltaTime);
        Body.Velocity = _currentVelocity;
    }

    public void UpdatePosition(float deltaTime, Vector3 cameraDirection, Vector3 stickInput)
    {
        if (_switches.ApplyFloorForce)
            TryApplyFloorForce(deltaTime);

        var control = (stickInput == Vector3.Zero ? cameraDirection : stickInput).Flat;
        var turn = Maths.MoveTowards(
            0,
            Vector3.SignedAngle(_currentVelocity.Flat, control, Vector3.Up),
            settings.CameraImpactPower * deltaTime
        );
        _currentVelocity = Vector3.ClampLength(
            Quaternion.AngleAxis(turn, Vector3.Up) * _currentVelocity,
            settings.VelocityLimit
        );
        _interpolatedVelocity = Vector3.Lerp(
            _currentVelocity,
            _interpolatedVelocity,
            1 - MathF.Exp(-settings.VelocityChangeSpeed * deltaTime)
        );

        var unbound = CurrentStatePosition + _interpolatedVelocity * deltaTime;
        CurrentStatePosition = _pivotPosition + Vector3.ClampLength(unbound - _pivotPosition, _currentRopeLength);
        Body.ForceMoveTo(CurrentStatePosition);
        if (_switches.UpdateRopeLength)
            TryUpdateRopeLength();
    }

    void InitTargetRopeLength()
    {
        var hasGround = Probe(Vector3.Down, (_pivotPosition - Body.Position).Flat.Length, out var ground);
        var longest = hasGround ? _pivotPosition.Y - ground.Point.Y : _startRopeLength;
        // An anchor just above a roof would ask for no rope at all, and the tension divides by its length.
        _targetRopeLength = MathF.Max(longest - settings.RopeMinimalCutLength, Body.Height);
    }

    float CalculateSwingAngle()
    {
        var rope = (_pivotPosition - CurrentStatePosition).Normalized;
        var planeNormal = Vector3.Cross(_currentVelocity.Normalized, rope).Normalized;
        var alongArc = -Vector3.Cross(planeNormal, rope).Normalized;
        var upInPlane = Vector3.ProjectOnPlane(Vector3.Up, planeNormal);
        return Vector3.Angle(rope, upInPlane) * Maths.Sign(Vector3.Dot(alongArc, upInPlane));
    }

    void ApplyTensionForces(float deltaTime)
    {
        var rope = (_pivotPosition - CurrentStatePosition).Normalized;
        var tension = Vector3.Dot(-rope, settings.Gravity) + _currentVelocity.LengthSquared / _currentRopeLength;
        _currentVelocity += rope * (tension * settings.GetTensionPower(Angle) * deltaTime);
    }

    /// <summary>The side is -1 for the left and 1 for the right.</summary>
    void TryAddBuildingForce(int side, float deltaTime)
    {
        if (
            !Probe(
                Quaternion.AngleAxis(side * FeelerAngle, Vector3.Up) * Body.Forward,
                settings.BuildingDetectDistance,
                out var wall
            )
        )
            return;
        var angle = Vector3.SignedAngle(Body.Forward.Flat, -wall.Normal.Flat, Vector3.Up);
        _currentVelocity -=
            Body.Transform.Right
            * (side * settings.BuildingReverseForce(wall.Distance, _currentVelocity.Length, angle) * deltaTime);
    }

    void TryApplyFloorForce(float deltaTime)
    {
        var goal = _calculatedRopeLength;
        if (_currentVelocity.Y < 0 && Probe(-Body.Transform.Up, settings.FloorDetectDistance, out var floor))
        {
            var clearing = Vector3.Distance(_pivotPosition, floor.Point + Vector3.Up * settings.FloorDetectDistance);
            goal = Maths.Lerp(goal, clearing, settings.FloorReverseForce(floor.Distance));
        }
        _currentRopeLength = Maths.MoveTowards(_currentRopeLength, goal, settings.RopeLenghtChangeSpeed * deltaTime);
    }

    void TryUpdateRopeLength()
    {
        if (_calculatedRopeLength <= _targetRopeLength)
            return;
        var toGo =
            _startSwingAngle != 0 ? (Angle + ReeledInAngle) / _startSwingAngle : Maths.Sign(Angle + ReeledInAngle);
        _calculatedRopeLength = Maths.Lerp(_startRopeLength, _targetRopeLength, (1 - toGo) * 1.2f);
    }

    bool Probe(Vector3 direction, float length, out RayHit hit)
    {
        var isHit = _unit.Detector.HasRayHit(
            new Ray(Body.Position, direction),
            length,
            _unit.Movement.Settings.NotFlyableLayer,
            _hits
        );
        hit = _hits[0];
        return isHit;
    }
}
