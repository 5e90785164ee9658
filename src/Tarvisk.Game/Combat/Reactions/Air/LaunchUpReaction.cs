/*
 * Throws a unit into the air by playing a clip and moving its body along a height curve for the
 * same time. Start switches gravity off so that it can't fight the curve, and End switches it back
 * on and clears the air attributes. The height runs in a container of its own beside the main
 * routine, so End has to stop it explicitly.
 */
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Combat;

public class LaunchUpReactionData : UnitReactionData
{
    public AnimatorTriggerInfo hitInfo = new();

    /// <summary>Metres above the start, over the clip.</summary>
    public required AnimatedCurveData heightCurveData;
}

/// <summary>Lifts the unit along a curve for as long as its clip lasts.</summary>
public sealed class LaunchUpReaction(IUnit unit) : UnitReaction<LaunchUpReactionData>(unit)
{
    readonly ICoroutineContainer _height = new CoroutineContainer();

    protected override void Start()
    {
        UnitUtils.UseSkillLayer(Body);
        Apply(InAir, FlyingUp, LaunchingUp);
        Body.Gravity = false;
        Run(Launch());
    }

    protected override void OnInterrupt()
    {
        Body.MoveBodyToAnimator();
        End();
    }

    protected override void End()
    {
        // Stopped first, or the curve would go on moving a body that gravity has taken over.
        _height.Stop();
        Remove(InAir, FlyingUp, LaunchingUp);
        // With this attribute set, the unit keeps its skill layer beyond the launch.
        if (!Attributes.Has(RestoreUnitLayerOnGroundHit))
            RestoreLayer();
        Remove(Invulnerable);
        Body.Gravity = true;
    }

    Routine Launch()
    {
        yield return Wait.EndOfFrame;
        Unit.Movement.StopMove();
        // The clip's length times both the climb and the wait, so they end together.
        var duration = Animator.SetTrigger(Data.hitInfo);
        _height.Start(
            CoroutineUtility.MoveYAxis(
                Body.Transform,
                duration,
                Data.heightCurveData.valueScaler,
                Data.heightCurveData.curve
            )
        );
        yield return Wait.Seconds(duration);
        Complete();
    }
}
