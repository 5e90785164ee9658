using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>A unit's chain of damage senders.</summary>
public sealed class UnitDamageSender(IUnit unit)
{
    readonly IDamageSender sender = new LogDamageSender(unit, "First receiver executed");

    public IEnumerable<string> SenderNames
    {
        get
        {
            for (var link = sender; link is not null; link = link.Next)
                yield return link.Name;
        }
    }

    public void AddSender(IDamageSender next) => sender.Last.SetNextSender(next);

    /// <returns>The arguments as the chain left them, its trace among them.</returns>
    public DamageSenderArguments SendDamage(DamageObject damage, List<IUnit>? units)
    {
        var args = new DamageSenderArguments(damage, units);
        sender.SendDamage(ref args);
        return args;
    }

    /// <summary>The fixed head, so that a chain is never empty.</summary>
    sealed class LogDamageSender(IUnit unit, string message) : LinearDamageSender(unit)
    {
        protected override void ExecuteReceiveDamageStep(DamageSenderArguments args) => AppendToLog(args, message);
    }
}
