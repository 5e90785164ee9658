using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Combat;

public class GroundHitReactionData(DamageObject? groundHitDamage = null) : UnitReactionData
{
    /// <summary>Chooses the slam's variant when it names the slam's own trigger.</summary>
    public AnimatorTriggerInfo KnockDownAnimation = new();

    /// <summary>Dealt by the slam; that hit then decides what follows.</summary>
    public DamageObject? GroundHitDamage = groundHitDamage;
}

/// <summary>The slam at the end of a fall, and the time spent lying after it.</summary>
public sealed class GroundHitReaction(IUnit unit) : UnitReaction<GroundHitReactionData>(unit)
{
    public const string KnockdownEndKey = "KnockDown_End";

    /// <summary>The slam's trigger by hash, to take back a slam that was asked for but not yet played.</summary>
    static readonly int KnockDownEnd = Engine.Animator.Hash(KnockdownEndKey);

    public override bool HasDeathValidator => true;

    int Variant =>
        Data.KnockDownAnimation is { parameterName: KnockdownEndKey, parameterValue: >= 0 and var chosen }
            ? chosen
            : Unit.Stats.LastHit.damage?.effects.knockDownAnimationIndex ?? 0;

    bool IsFatalFall =>
        Unit.Team != UnitType.Player
        && Unit.Settings.FatalFallHeight > 0
        && Body.InitialPosition.Y - Body.Position.Y >= Unit.Settings.FatalFallHeight;

    protected override void Start() => Run(Slam(Variant));

    protected override void OnComplete()
    {
        Animator.ResetTrigger(KnockDownEnd);
        End();
        Unit.CombatManager.StartReactions(new StandUpReactionData());
    }

    protected override void End()
    {
        if (!Attributes.HasAny(Dying, Dead, TakingDamage))
            Remove(Laying);
        if (!Attributes.Has(RestoreUnitLayerOnGroundHit))
            return;
        Remove(RestoreUnitLayerOnGroundHit);
        RestoreLayer();
    }

    Routine Slam(int variant)
    {
        Apply(Laying);
        Animator.ResetTrigger(KnockDownEnd);
        Unit.Movement.StopMove();
        Animator.CamShake(0.3f);
        Animator.ShowDustEffectLand();
        yield return null;

        var duration = Animator.SetTrigger(KnockdownEndKey, variant);
        if (IsFatalFall)
        {
            Unit.Health.Subtract((int)Unit.Health.MaxHp);
            Apply(Dying);
            Unit.DeathHandler.RequestDeath(waitForSkillComplete: false);
        }
        if (Data.GroundHitDamage is { } damage)
        {
            Interrupt();
            Unit.TakeHit(damage);
            yield break;
        }
        if (Attributes.HasAny(Dying, Dead))
            Unit.DropLoot();
        yield return Wait.Seconds(duration + Unit.Stats.GetStat(StatsUtility.GROUND_HIT_DURATION));
        Complete();
    }
}
