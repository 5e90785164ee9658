using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Movement;

public sealed class SittingOnPillarStateSettings
{
    /// <summary>Keeps the hero perched, turning with the camera, until a skill takes it off. Otherwise it stands up at once.</summary>
    public bool blockMovement;

    /// <summary>How far the camera must turn, in degrees, before the hero shuffles round after it.</summary>
    public float rotationAnimationAngle;

    /// <summary>The least time between two such shuffles.</summary>
    public float rotationAnimationDuration;
}

/// <summary>What a perch and a crouch have in common.</summary>
public abstract class SittingMovementState(IUnit unit, ICameraManager cameraManager) : AbstractMovementState(unit)
{
    public override void Enter()
    {
        ShowGroundCamera(cameraManager);
        Body.Velocity = Vector3.Zero;
    }

    public override void Exit()
    {
        StandUp();
        Unit.ResetWalkingSurface();
    }
}

public sealed class SittingOnPillarMovementState(
    IUnit unit,
    ICameraManager cameraManager,
    SittingOnPillarStateSettings settings
) : SittingMovementState(unit, cameraManager)
{
    static readonly int RotateDirectionKey = Animator.Hash("RotateDirection");

    float _rotationStopTime;

    protected override void Move(Vector2 moveDirection, Vector2 lookDirection, float speed) => TurnBody();

    void TurnBody()
    {
        var turned = Unit.Animator.RootRotation;
        Unit.Animator.SkinTransform.LocalRotation = Quaternion.Identity;
        Body.Transform.LocalRotation = turned;
        if (Time.Elapsed <= _rotationStopTime)
            return;
        if (!settings.blockMovement)
        {
            StandUp();
            return;
        }
        if (Attributes.Has(UnitAttributesUtility.BlockAirControls))
            return;

        var angle = Vector3.SignedAngle(Body.Forward.Flat, MainView.Transform.Forward.Flat, Vector3.Up);
        if (MathF.Abs(angle) < settings.rotationAnimationAngle)
            return;
        _rotationStopTime = Time.Elapsed + settings.rotationAnimationDuration;
        Unit.Animator.SetAnimatorFloat(RotateDirectionKey, angle > 0 ? 1 : -1);
        Unit.Animator.ToggleTrigger("StartRotate");
    }
}
