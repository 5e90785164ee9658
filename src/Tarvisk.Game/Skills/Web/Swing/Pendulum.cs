using Tarvisk.Units;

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
    Ray _groundCheckRay;
    Ray _leftBuildingRay;
    Ray _rightBuildingRay;
    IUnit _unit = null!;
    SwingDebugSettings switches = null!;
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
        (_unit, _pivotPosition, switches) = (unit, pivot, swingDebugSettings);
        CurrentStatePosition = Body.Position;
        _startRopeLength = _calculatedRopeLength = _currentRopeLength = Vector3.Distance(pivot, Body.Position);
        InitTargetRopeLength();
        _currentVelocity = _interpolatedVelocity = Body.Velocity;
        Angle = _startSwingAngle = CalculateSwingAngle();
    }

    public void CalculateForces(float deltaTime, Vector3 stickInput)
    {
        Angle = CalculateSwingAngle();
        if (switches.ApplyGravity)
            _currentVelocity += settings.Gravity * deltaTime;
        var reach = Vector3.Distance(_pivotPosition, CurrentStatePosition + _currentVelocity * deltaTime);
        if (
            switches.ApplyTensionForce && (reach > _currentRopeLength || Maths.Approximately(reach, _currentRopeLength))
        )
            ApplyTensionForces(deltaTime);
        if (switches.ApplyBuildingForce)
            TryApplyBuildingForce(deltaTime);
        TryApplyStickForce(deltaTime, stickInput);
        Body.Velocity = _currentVelocity;
    }

    public void UpdatePosition(float deltaTime, Vector3 cameraDirection, Vector3 stickInput)
    {
        if (switches.ApplyFloorForce)
            TryApplyFloorForce(deltaTime);

        var turn = Maths.MoveTowards(
            0,
            Vector3.SignedAngle(_currentVelocity.Flat, GetControlDirection(cameraDirection, stickInput), Vector3.Up),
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
        CurrentStatePosition = GetPointOnRope(
            _pivotPosition,
            unbound,
            MathF.Min(Vector3.Distance(_pivotPosition, unbound), _currentRopeLength)
        );
        Body.ForceMoveTo(CurrentStatePosition);
        if (switches.UpdateRopeLength)
            TryUpdateRopeLength();
    }

    void InitTargetRopeLength()
    {
        var hasGround = Probe(
            new Ray(Body.Position, Vector3.Down),
            (_pivotPosition - Body.Position).Flat.Length,
            out var ground
        );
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

    /// <summary>Nudges the flight along the stick; an idle stick leaves it alone.</summary>
    void TryApplyStickForce(float deltaTime, Vector3 stickInput)
    {
        if (stickInput != Vector3.Zero)
            _currentVelocity += stickInput.Flat * (settings.StickImpactPower * deltaTime);
    }

    /// <summary>A wall diagonally ahead on one side pushes the hero toward the other.</summary>
    void TryApplyBuildingForce(float deltaTime)
    {
        UpdateBuildingRays();
        var right = Body.Transform.Right;
        TryAddBuildingForce(_leftBuildingRay, right, deltaTime);
        TryAddBuildingForce(_rightBuildingRay, -right, deltaTime);
    }

    void UpdateBuildingRays()
    {
        var (origin, forward) = (Body.Position, Body.Forward);
        _leftBuildingRay = new Ray(origin, Quaternion.AngleAxis(-FeelerAngle, Vector3.Up) * forward);
        _rightBuildingRay = new Ray(origin, Quaternion.AngleAxis(FeelerAngle, Vector3.Up) * forward);
    }

    bool TryAddBuildingForce(Ray buildingRay, Vector3 forceDirection, float deltaTime)
    {
        if (!Probe(buildingRay, settings.BuildingDetectDistance, out var wall))
            return false;
        var angle = Vector3.SignedAngle(Body.Forward.Flat, -wall.Normal.Flat, Vector3.Up);
        _currentVelocity +=
            forceDirection * (settings.BuildingReverseForce(wall.Distance, _currentVelocity.Length, angle) * deltaTime);
        return true;
    }

    void TryApplyFloorForce(float deltaTime)
    {
        var goal = _calculatedRopeLength;
        if (_currentVelocity.Y < 0)
        {
            UpdateGroundRay();
            if (Probe(_groundCheckRay, settings.FloorDetectDistance, out var floor))
            {
                var clearing = Vector3.Distance(
                    _pivotPosition,
                    floor.Point + Vector3.Up * settings.FloorDetectDistance
                );
                goal = Maths.Lerp(goal, clearing, settings.FloorReverseForce(floor.Distance));
            }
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

    void UpdateGroundRay() => _groundCheckRay = new Ray(Body.Position, -Body.Transform.Up);

    /// <summary>The stick steers while it is pushed; otherwise the view does.</summary>
    static Vector3 GetControlDirection(Vector3 cameraDirection, Vector3 stickInput) =>
        (stickInput == Vector3.Zero ? cameraDirection : stickInput).Flat;

    static Vector3 GetPointOnRope(Vector3 start, Vector3 end, float distanceFromStart) =>
        start + (end - start).Normalized * distanceFromStart;

    bool Probe(Ray ray, float length, out RayHit hit)
    {
        var isHit = _unit.Detector.HasRayHit(ray, length, _unit.Movement.Settings.NotFlyableLayer, _hits);
        hit = _hits[0];
        return isHit;
    }
}
