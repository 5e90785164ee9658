using R3;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

public sealed class UnitDamageSendersConfig
{
    public List<DamageSenderSelector> playerHandlers = [];

    /// <summary>For every other team; when empty, they use the player's chain.</summary>
    public List<DamageSenderSelector> enemyHandlers = [];
    public List<UnitToDamageAttributeConfig> AttributeConfigs = [];
    public List<ModificationConfig> ModificationConfigs = [];

    public IEnumerable<string> GetTypesChain(UnitType unitType) =>
        (unitType == UnitType.Player || enemyHandlers.Count == 0 ? playerHandlers : enemyHandlers).Select(selector =>
            selector.SenderName
        );
}

public sealed record DamageSenderSelector(string SenderName)
{
    public static implicit operator DamageSenderSelector(string senderName) => new(senderName);
}

/// <summary>Every attack of a unit that passes the condition gets the attribute.</summary>
public sealed record UnitToDamageAttributeConfig(IUnitCondition Condition, DamageAttribute DamageAttribute);

/// <summary>Modifies an attack when both the attacker and the damage pass.</summary>
public sealed record ModificationConfig(
    IUnitCondition Condition,
    IDamageAttributeCondition DamageAttribute,
    List<AbstractDamageModificator> Modificators
);

public abstract class AbstractDamageModificator
{
    public abstract void TryModify(IUnit sender, DamageObject damage);
}

public sealed class StunDurationModificator : AbstractDamageModificator
{
    /// <summary>Names the attacker's stat by which stuns and webs are multiplied.</summary>
    public required Stat statScaler;

    public override void TryModify(IUnit sender, DamageObject damage)
    {
        var factor = sender.Stats.GetStat(statScaler.Name);
        foreach (var reaction in damage.reactions.Reactions)
        {
            if (reaction is StunnReactionData stun)
                stun.recoveryDuration *= factor;
            else if (reaction is WebDisableReactionData web)
                web.disableDuration *= factor;
        }
    }
}
