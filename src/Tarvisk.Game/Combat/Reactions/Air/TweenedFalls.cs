/*
 * Lowers a unit to the floor by setting its height frame by frame instead of letting gravity do
 * it. The base class finds the floor by a ray and glides down to it; one reaction lands on the
 * feet in the time of its clip, the other drops through bystanders in a time given by its data.
 * They differ when no floor is in reach: the landing gives up and leaves the unit to gravity,
 * while the plunge aims for height 0.
 */
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Combat;

public class TweenedLandReactionData(AnimatorTriggerInfo? animation = null) : UnitReactionData
{
    public AnimatorTriggerInfo fallAnimation = animation ?? new();
}

public class TweenFallDownReactionData(AnimatorTriggerInfo? animation = null, float duration = 0)
    : TweenedLandReactionData(animation)
{
    /// <summary>
    /// At 0 the unit is on the floor after a single frame.
    /// </summary>
    public float fallDuration = duration;
}

/// <summary>Brings a unit straight down to the floor in a set time, whatever the height.</summary>
public abstract class TweenedFallReaction<TData>(IUnit unit) : UnitReaction<TData>(unit)
    where TData : TweenedLandReactionData
{
    /// <summary>
    /// Measured from the collider's centre, so with the centre 1 above the feet the ray reaches 19
    /// below them.
    /// </summary>
    const float FloorSearchDepth = 20;

    protected float? FindFloorHeight(LayerMask floors) =>
        Physics.Raycast(Body.ColliderCenter, Vector3.Down, out var hit, FloorSearchDepth, floors) ? hit.Point.Y : null;

    protected void MoveToHeight(float height) => Body.ForceMoveTo(Body.Position.WithY(height));

    /// <summary>
    /// From height 6 to 0 in 0.5 s, the unit is at 3 after 0.25 s. The last step sets the floor
    /// exactly, however far the frame overshoots. A duration of 0 still takes one frame and never
    /// reaches the division.
    /// </summary>
    protected Routine Descend(float floor, float duration)
    {
        var start = Body.Position.Y;
        var elapsed = 0f;
        do
        {
            yield return null;
            elapsed += Time.Delta;
            MoveToHeight(elapsed < duration ? Maths.Lerp(start, floor, elapsed / duration) : floor);
        } while (elapsed < duration);
    }
}

/// <summary>A landing on the feet that takes as long as its clip.</summary>
public sealed class TweenedLandReaction(IUnit unit, ILogger logger) : TweenedFallReaction<TweenedLandReactionData>(unit)
{
    /// <summary>
    /// Tells OnComplete that the landing was given up, so no dust is shown in mid-air.
    /// </summary>
    bool falling;

    protected override void Start()
    {
        Body.Gravity = false;
        Unit.Movement.DisableRootMotion = true;
        Apply(InAir, FlyingDown);
        falling = false;
        var duration = Animator.SetTrigger(Data.fallAnimation);
        // A clip without length leaves nothing to glide along, so the unit is put down at once.
        if (duration > 0)
            Run(Land(duration));
        else
            TouchDownOrFall();
    }

    protected override void OnComplete()
    {
        End();
        if (!falling)
            Animator.ShowDustEffectLand();
    }

    protected override void End()
    {
        Body.Gravity = true;
        Unit.Movement.DisableRootMotion = false;
        Remove(InAir, FlyingDown);
    }

    Routine Land(float duration)
    {
        yield return Wait.PhysicsStep;
        Body.MoveBodyToAnimator();
        // The floor is sought only after the body has moved to the animator, since the ray starts
        // from the body.
        if (FloorHeight() is not { } floor)
        {
            Fall();
            yield break;
        }
        yield return Descend(floor, duration);
        yield return null;
        TouchDown(floor);
    }

    void TouchDownOrFall()
    {
        if (FloorHeight() is { } floor)
            TouchDown(floor);
        else
            Fall();
    }

    void TouchDown(float floor)
    {
        // Needed for the path without a clip, where no glide has set the height.
        MoveToHeight(floor);
        Body.MoveBodyToAnimator();
        Complete();
    }

    /// <summary>
    /// A landing begun high over the street, as a kick off a roof's edge, has no floor within reach to glide to:
    /// gravity takes him back, and he comes down as from any jump.
    /// </summary>
    void Fall()
    {
        logger.Log("Skill", "No floor within reach of the landing: the unit falls");
        // Must be set before Complete, as OnComplete reads it.
        falling = true;
        Complete();
    }

    float? FloorHeight() => FindFloorHeight(LayerMask.Of(UnitUtils.EnvironmentLayerName, UnitUtils.StageLayerName));
}

/// <summary>A helpless plunge, through anyone who stands below.</summary>
public sealed class TweenFallDownReaction(IUnit unit) : TweenedFallReaction<TweenFallDownReactionData>(unit)
{
    protected override void Start()
    {
        // Applied even when the unit already stands, and removed again by End.
        Apply(InAir, FlyingDown);
        if (Unit.State.IsOnGround)
            Complete();
        else
            Run(Plunge());
    }

    protected override void End()
    {
        Body.IsTrigger = false;
        Remove(InAir, FlyingDown);
        RestoreLayer();
    }

    Routine Plunge()
    {
        Body.MoveBodyToAnimator();
        // As a trigger the body passes through others; End makes it solid again.
        Body.IsTrigger = true;
        Animator.SetTrigger(Data.fallAnimation);
        var floor = FindFloorHeight(Unit.Movement.Settings.WalkableLayer) ?? 0;
        yield return null;
        UnitUtils.UseSkillLayer(Body);
        yield return Descend(floor, Data.fallDuration);
        Complete();
    }
}
