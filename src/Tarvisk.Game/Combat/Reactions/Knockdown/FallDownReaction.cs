using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Combat;

public class FallDownReactionData : UnitReactionData;

/// <summary>A helpless fall that ends in a slam.</summary>
public sealed class FallDownReaction(IUnit unit) : UnitReaction<FallDownReactionData>(unit)
{
    public override bool HasDeathValidator => true;

    protected override void Start() => Run(Fall());

    protected override void OnComplete()
    {
        Unit.CombatManager.StartReactions(new GroundHitReactionData());
        End();
    }

    protected override void End()
    {
        if (!Attributes.HasAny(Dying, RestoreUnitLayerOnGroundHit))
            RestoreLayer();
        Remove(InAir, FlyingDown);
    }

    // Come to rest on the heads of two who stand close, he would otherwise fall on the spot for good.
    bool HasLanded => Body.CharacterController.IsGrounded || Unit.Movement.IsPerched;

    Routine Fall()
    {
        Body.MoveBodyToAnimator();
        Apply(InAir, FlyingDown);
        UnitUtils.UseSkillLayer(Body);
        Body.Gravity = true;
        Animator.SetTrigger("KnockDown_Down", Unit.Stats.LastHit.damage?.effects.knockDownAnimationIndex ?? 0);
        // A launch lifts the body without moving its controller, which still remembers the floor it left.
        Body.CharacterController.Move(Vector3.Zero);
        ApplyGravityWhile(() => !HasLanded);
        while (!HasLanded)
        {
            Body.ApplyVelocity(Time.Delta);
            yield return null;
        }
        Complete();
    }
}
