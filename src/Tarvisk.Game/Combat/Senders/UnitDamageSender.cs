namespace Tarvisk.Combat;

/// <summary>A unit's chain of damage senders.</summary>
public sealed class UnitDamageSender(IUnit unit)
{
    readonly IDamageSender _sender = new LogDamageSender(unit);

    public IEnumerable<string> SenderNames
    {
        get
        {
            for (var link = _sender; link is not null; link = link.Next)
                yield return link.Name;
        }
    }

    public void AddSender(IDamageSender next) => _sender.Last.SetNextSender(next);

    public void SendDamage(DamageObject damage, List<IUnit>? units)
    {
        var args = new DamageSenderArguments(damage, units);
        _sender.SendDamage(ref args);
    }

    /// <summary>The fixed head, so that a chain is never empty.</summary>
    sealed class LogDamageSender(IUnit unit) : LinearDamageSender(unit)
    {
        protected override void ExecuteReceiveDamageStep(DamageSenderArguments args) { }
    }
}
