/*
 * Decides whether a hit may go further down the victim's chain. The hit must be hostile, and the
 * victim must be open to damage or the damage able to pierce its protection; otherwise the chain
 * stops here.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

public sealed class CanTakeDamageHandlerBuilder : AbstractDamageHandlerBuilder
{
    public override IDamageHandler Build(IUnit unit, ILogger logger, Container container) =>
        new CanTakeDamageHandler(unit, logger, container.Resolve<ICombatMessagesReceiver>());
}

/// <summary>The gate: refuses hits from friends, and hits on a unit that cannot be hurt just now.</summary>
public sealed class CanTakeDamageHandler(IUnit unit, ILogger logger, ICombatMessagesReceiver messages)
    : ConditionalDamageHandler(unit, logger)
{
    public override string Name => "Can take damage";

    protected override bool CanStartNextHandler(DamageObject damage, DamageHandlerArguments args)
    {
        // Neutral units refuse damage silently, without the Miss message below.
        if (Unit.Team == UnitType.Neutral)
            return false;
        var inflictor = damage.TemporaryData.Inflictor;
        // Without an inflictor the left side is null, which differs from every team, so damage
        // from no one counts as hostile.
        var hostile = inflictor?.Team != Unit.Team || damage.HasAttributes(DamageAttributesUtility.IgnoreTeam);
        var open =
            Unit.Settings.CanTakeDamage.IsPassed(Unit)
            || Unit.Settings.CanDamagePierce?.IsPassed(Unit, damage.data.Attributes) == true;
        if (hostile && open)
        {
            Unit.Animator.HandleAction("AttemptToTakeDamage");
            return true;
        }
        if (inflictor is not null)
            messages.BuildMessage(inflictor, Unit, CombatMessageType.Miss, 0);
        return false;
    }
}
