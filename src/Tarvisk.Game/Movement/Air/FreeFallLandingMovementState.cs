/*
 * Enter picks the clip from the falling state and flat speed and sets exitTime; Move then slides
 * the body at its unchanged velocity and removes the Landing attribute once that time has passed.
 * Exit removes it too, so a landing that is cut short does not leave it set.
 */
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>Plays a landing while the hero slides on with the speed it came down at.</summary>
public sealed class FreeFallLandingMovementState(
    IUnit unit,
    FreeFallMoveStateSettings settings,
    ICameraManager cameraManager
) : AbstractMovementState(unit)
{
    float exitTime;

    public override void Enter()
    {
        ShowGroundCamera(cameraManager);
        var landing = settings.GetLandingConfig(settings.GetFallingState(Unit), Body.Velocity.Flat.Length);
        exitTime = Time.Elapsed + Unit.Animator.SetTrigger(landing.LandingAnimation) * landing.AnimationDurationScale;
    }

    public override void Exit() => Attributes.TryRemove(UnitAttributesUtility.Landing);

    protected override void Move(Vector2 moveDirection, Vector2 lookDirection, float speed)
    {
        Unit.ResetSkinLookDirection();
        Body.ApplyVelocity(Time.Delta);
        if (exitTime <= Time.Elapsed)
            Attributes.TryRemove(UnitAttributesUtility.Landing);
    }
}
