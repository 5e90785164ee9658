using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>The view during a wall run: takes over from the game camera without a jump, and drifts after the run.</summary>
sealed class WallRunningCamera(IUnit unit, WallRunningMovementStateSettings settings, ICameraManager cameraManager)
{
    /// <summary>How far the view may turn to either side of facing the wall.</summary>
    const float PanLimit = 90;

    /// <summary>A view with this cosine to the run already looks along it.</summary>
    const float LooksAlong = 0.8f;

    Vector2 _cameraForward;
    float _horizontalMiddleAngle;

    Vector3 WallNormal => unit.Body.Transform.Up;
    IThirdPersonCamera? ClimbCamera => cameraManager.GetCamera(CameraType.GameClimb);

    /// <summary>A run that began on the ground takes "ahead" as up the wall, wherever the camera looked.</summary>
    public void CacheCameraForward() =>
        _cameraForward = (
            unit.State.Attributes.Has(UnitAttributesUtility.BeginWallRunningFromGround)
                ? -WallNormal
                : MainView.Transform.Forward
        ).XZ;

    /// <summary>The stick's "ahead". It stays put while the stick is held, so the drifting view doesn't bend the run.</summary>
    public Vector2 GetCameraForward(Vector2 stick)
    {
        var live = MainView.Transform.Forward.XZ;
        if (stick.IsZero())
            _cameraForward = live;
        else if (
            cameraManager.IsControlledByJoystick
            && Vector2.Distance(_cameraForward, live) > settings.minimalCameraForwardDlt
        )
            _cameraForward = Vector2.MoveTowards(_cameraForward, live, settings.cameraForwardUpdateSpeed * Time.Delta);
        return _cameraForward;
    }

    public void SetCameraToClimb()
    {
        if (ClimbCamera is not { } climbCamera)
            return;
        var angles = SetClimbCameraRotations(cameraManager.PlayerCamera, climbCamera, WallNormal);
        cameraManager.SetCamera(CameraType.GameClimb, isInit: false);
        climbCamera.AxisRotations = angles;
    }

    public void TryDampingOrbit(Vector2 stick, float runTime)
    {
        var run = unit.Body.Velocity.Normalized;
        if (ClimbCamera is not { } camera)
            return;
        var isLeftAlone =
            cameraManager.IsControlledByJoystick
            || runTime <= settings.DampingDelay
            || stick.IsZero()
            || run == Vector3.Zero;
        camera.AxisRotationsInput = isLeftAlone
            ? Vector2.Zero
            : new Vector2(GetPan(run, camera.AxisRotations.X), GetTilt(run, camera.AxisRotations.Y)) * Time.Delta;
    }

    // The pan is continuous: its limits and its value may lie beyond ±180.
    Vector2 SetClimbCameraRotations(ICamera playerCamera, ICamera climbCamera, Vector3 wallNormal)
    {
        var view = playerCamera.Transform.Forward;
        var side = Quaternion.AngleAxis(-90, Vector3.Up) * wallNormal;
        _horizontalMiddleAngle = Vector3.SignedAngle(Vector3.Forward, -wallNormal, Vector3.Up);
        var pan =
            _horizontalMiddleAngle
            + Maths.Clamp(Vector3.SignedAngle(-wallNormal, view.Flat, Vector3.Up), -PanLimit, PanLimit);
        var tilt = Vector3.SignedAngle(-wallNormal, Vector3.ProjectOnPlane(view, side), side);
        if (climbCamera.Transform.Owner.GetInChildren<PanTiltCamera>() is { } aim)
            (aim.Pan.Min, aim.Pan.Max) = (_horizontalMiddleAngle - PanLimit, _horizontalMiddleAngle + PanLimit);
        return new Vector2(pan, tilt);
    }

    float GetTilt(Vector3 run, float tilt) =>
        run.Y > settings.IsMoveUpCondition ? settings.VerticalDamping
        : MathF.Abs(tilt) > settings.MinimalCenterAngle
            ? -Maths.MoveTowards(tilt, 0, settings.VerticalDamping * Time.Delta)
        : 0;

    float GetPan(Vector3 run, float pan)
    {
        var damping = settings.HorizontalDamping;
        if (run.Y >= settings.IsMoveStraightUp)
        {
            var gap = _horizontalMiddleAngle - pan;
            return MathF.Abs(gap) < settings.MinimalCenterAngle ? 0 : Maths.Clamp(gap, -damping, damping);
        }
        var along = run.Flat.Normalized;
        if (Vector3.Dot(along, MainView.Transform.Forward.Flat.Normalized) >= LooksAlong)
            return 0;
        return Vector3.Dot(along, Quaternion.AngleAxis(90, Vector3.Up) * WallNormal) > 0 ? -damping : damping;
    }
}
