using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Combat;

public class TweenedLandReactionData(AnimatorTriggerInfo? animation = null) : UnitReactionData
{
    public AnimatorTriggerInfo fallAnimation = animation ?? new();
}

public class TweenFallDownReactionData(AnimatorTriggerInfo? animation = null, float duration = 0)
    : TweenedLandReactionData(animation)
{
    public float fallDuration = duration;
}

/// <summary>Brings a unit straight down to the floor in a set time, whatever the height.</summary>
public abstract class TweenedFallReaction<TData>(IUnit unit) : UnitReaction<TData>(unit)
    where TData : TweenedLandReactionData
{
    const float FloorSearchDepth = 20;

    protected float? FindFloorHeight(LayerMask floors) =>
        Physics.Raycast(Body.ColliderCenter, Vector3.Down, out var hit, FloorSearchDepth, floors) ? hit.Point.Y : null;

    protected void MoveToHeight(float height) => Body.ForceMoveTo(Body.Position.WithY(height));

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
    protected override void Start()
    {
        Body.Gravity = false;
        Unit.Movement.DisableRootMotion = true;
        Apply(InAir, FlyingDown);
        var duration = Animator.SetTrigger(Data.fallAnimation);
        if (duration > 0)
            Run(Land(duration));
        else
            TouchDown(FloorHeight());
    }

    protected override void OnComplete()
    {
        End();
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
        var floor = FloorHeight();
        yield return Descend(floor, duration);
        yield return null;
        TouchDown(floor);
    }

    void TouchDown(float floor)
    {
        MoveToHeight(floor);
        Body.MoveBodyToAnimator();
        Complete();
    }

    float FloorHeight()
    {
        var floor = FindFloorHeight(LayerMask.Of(UnitUtils.EnvironmentLayerName, UnitUtils.StageLayerName));
        if (floor is null)
            logger.LogError("Skill", "Floor not found");
        return floor ?? 0;
    }
}

/// <summary>A helpless plunge, through anyone who stands below.</summary>
public sealed class TweenFallDownReaction(IUnit unit) : TweenedFallReaction<TweenFallDownReactionData>(unit)
{
    protected override void Start()
    {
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
        Body.IsTrigger = true;
        Animator.SetTrigger(Data.fallAnimation);
        var floor = FindFloorHeight(Unit.Movement.Settings.WalkableLayer) ?? 0;
        yield return null;
        UnitUtils.UseSkillLayer(Body);
        yield return Descend(floor, Data.fallDuration);
        Complete();
    }
}
