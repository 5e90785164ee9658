using Tarvisk.Units;

namespace Tarvisk.Combat;

public sealed class DamageSenderArguments(DamageObject sentDamage, List<IUnit>? handlers)
{
    /// <summary>What the links did, written only while the chain's trace is on.</summary>
    public string Logs = "";
    public DamageObject SentDamage = sentDamage;

    /// <summary>The victims.</summary>
    public List<IUnit> Handlers = handlers ?? [];
}

/// <summary>One link of the chain that every attack of a unit passes before it lands.</summary>
public interface IDamageSender
{
    IDamageSender Last { get; }
    IDamageSender? Next { get; }
    string Name { get; }

    void SendDamage(ref DamageSenderArguments args);

    /// <summary>Inserts <paramref name="next"/> and its tail after this link; none cuts the chain here.</summary>
    /// <returns>The end of the chain.</returns>
    IDamageSender SetNextSender(IDamageSender? next);
}

public abstract class AbstractDamageSender(IUnit unit) : IDamageSender
{
    public IDamageSender Last => Next?.Last ?? this;
    public IDamageSender? Next { get; private set; }
    public virtual string Name => GetType().Name;

    /// <summary>The trace switch of every sender chain of the running game; off, since a trace costs a string a hit.</summary>
    public static bool WriteLogs
    {
        get => World.Local<TraceSwitch>().IsOn;
        set => World.Local<TraceSwitch>().IsOn = value;
    }

    /// <summary>The attacker.</summary>
    protected IUnit Unit => unit;

    protected static void AppendToLog(DamageSenderArguments args, string message)
    {
        if (WriteLogs)
            args.Logs += message + "\n";
    }

    sealed class TraceSwitch
    {
        public bool IsOn;
    }

    public abstract void SendDamage(ref DamageSenderArguments args);

    public IDamageSender SetNextSender(IDamageSender? next)
    {
        next?.Last.SetNextSender(Next);
        Next = next;
        return Last;
    }
}

/// <summary>Does its step and always passes on.</summary>
public abstract class LinearDamageSender(IUnit unit) : AbstractDamageSender(unit)
{
    public override void SendDamage(ref DamageSenderArguments args)
    {
        ExecuteReceiveDamageStep(args);
        Next?.SendDamage(ref args);
    }

    protected abstract void ExecuteReceiveDamageStep(DamageSenderArguments args);
}

/// <summary>Decides whether the chain goes on.</summary>
public abstract class ConditionalDamageSender(IUnit unit) : AbstractDamageSender(unit)
{
    public override void SendDamage(ref DamageSenderArguments args)
    {
        if (Next is not null && IsNeedStartNextSender(args))
            Next.SendDamage(ref args);
    }

    protected abstract bool IsNeedStartNextSender(DamageSenderArguments args);
}
