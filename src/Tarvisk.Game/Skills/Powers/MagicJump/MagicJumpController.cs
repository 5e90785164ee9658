using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public enum JumpState
{
    JUMPUP,
    TOPREACHED,
    FALL,
}

/// <summary>
/// Flies a unit's body up, holds it at the top while a marker on the ground follows the target, and brings it down on
/// where the target is expected to be. The marker is a child of the body while no flight runs.
/// </summary>
public sealed class MagicJumpController : UnitComponent
{
    public required SceneObject aimObject;

    /// <summary>The part of the marker that grows as the landing nears.</summary>
    public required SceneObject aimInnerObject;

    /// <summary>The most the body moves a second towards the flight's point.</summary>
    public float speed = 25;

    public IUnitBody? target;
    public JumpState state;
    public float totalTime,
        jumpDuration,
        height;
    public Vector3 startPosition,
        targetPosition,
        targetPositionCalculated,
        currentAimScale;

    readonly ICoroutineContainer routine = new CoroutineContainer();
    Vector3 _cachedNextPosition;

    public bool IsFlying => routine.IsPlaying;

    /// <summary>Where the target is, or was last expected to be once it has gone.</summary>
    public Vector3 TargetPosition =>
        target.OrNull()?.Transform.OrNull() is not null ? target!.Position : _cachedNextPosition;

    public void Jump(IUnitBody body, MagicJumpSkillModel model, float duration)
    {
        aimObject.Transform.Position = targetPositionCalculated;
        aimObject.SetActive(false);
        aimObject.Transform.LocalScale = model.aimScale;
        if (aimObject.Get<MeshRenderer>() is { } marker)
            marker.Material.Color = model.aimColor;
        state = JumpState.JUMPUP;
        startPosition = targetPosition = Transform.Position;
        target = body;
        // A target gone before the first prediction is expected where it stood at the leap, not at the world's origin
        // or at the last flight's landing.
        _cachedNextPosition = body.Position;
        height = model.maxHeight;
        routine.Start(
            MovementCurve(
                duration,
                model.jumpAnimationFactor,
                model.inAirAnimationFactor,
                model.landAnimationFactor,
                model.showAimDelay
            )
        );
    }

    /// <summary>Where the target will be that many frames on, at its speed now.</summary>
    public Vector3 TargetPositionWithSpeed(float factor)
    {
        var q = TargetPosition;
        if (target.OrNull()?.Transform.OrNull() is not null)
        {
            var velocity = target!.Velocity;
            if (velocity.X * velocity.X + velocity.Z * velocity.Z != 0)
                q += new Vector3(velocity.X, 0, velocity.Z) * (Time.Delta * factor);
            q = q.WithY(target.Position.Y + target.CharacterController.SkinWidth);
        }
        return _cachedNextPosition = q;
    }

    protected override void OnFrame()
    {
        if (routine.IsPlaying)
            aimObject.Transform.Position = targetPositionCalculated;
    }

    protected override void OnLateFrame()
    {
        if (!routine.IsPlaying)
            return;
        aimObject.Transform.Position = targetPositionCalculated;
        aimInnerObject.Transform.LocalScale = currentAimScale;
        var here = Transform.Position;
        Unit.Body.ForceMoveTo(Vector3.MoveTowards(here, targetPosition, speed * Time.Delta));
    }

    // A flight cut off with its unit must not leave the mark standing where it was to land.
    protected override void OnDisabled()
    {
        routine.Stop();
        if (!aimObject.Exists())
            return;
        aimObject.SetActive(false);
        if (aimObject.Transform.Parent != Transform)
            aimObject.Transform.SetParent(Transform, keepWorldPose: true);
    }

    protected override void OnDestroyed()
    {
        if (aimObject.Exists() && aimObject.Transform.Parent != Transform)
            aimObject.Destroy();
    }

    Routine MovementCurve(float duration, float rise, float hang, float fall, float showAim)
    {
        var progress = 0f;
        (totalTime, jumpDuration) = (0, duration);
        while (progress < 1)
        {
            switch (state)
            {
                case JumpState.JUMPUP:
                    targetPosition = startPosition.WithY(startPosition.Y + Maths.Clamp01(progress / rise) * height);
                    if (progress >= rise)
                        state = JumpState.TOPREACHED;
                    break;
                case JumpState.TOPREACHED:
                    startPosition = startPosition.WithY(targetPosition.Y);
                    targetPositionCalculated = TargetPositionWithSpeed(1);
                    if (progress >= rise + hang)
                    {
                        targetPositionCalculated = TargetPositionWithSpeed((1 - progress) * duration);
                        state = JumpState.FALL;
                    }
                    break;
                case JumpState.FALL:
                    targetPosition =
                        startPosition
                        + (targetPositionCalculated - startPosition) * Maths.Clamp01((progress - rise - hang) / fall);
                    break;
            }
            totalTime += Time.Delta;
            progress = duration > 0 ? totalTime / jumpDuration : 1;
            if (progress >= showAim && !aimObject.ActiveSelf)
            {
                aimObject.Transform.SetParent(null, keepWorldPose: true);
                aimObject.SetActive(true);
            }
            currentAimScale = Vector3.One * ((progress - showAim) / (1 - showAim));
            yield return null;
        }
        aimObject.SetActive(false);
        targetPositionCalculated = targetPositionCalculated.WithY(TargetPosition.Y);
        Unit.Body.Transform.Position = targetPositionCalculated;
        aimObject.Transform.SetParent(Transform, keepWorldPose: true);
    }
}
