using System.Diagnostics.CodeAnalysis;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>What the handlers of one hit on one victim tell each other.</summary>
public sealed class DamageHandlerArguments
{
    /// <summary>The hit may break into what the victim is doing, and so start a reaction.</summary>
    public bool InterruptAttack;

    /// <summary>The handlers that ran, written only while the chain's trace is on.</summary>
    public string Logs = "";
}

/// <summary>One link of the chain that every hit on a unit passes.</summary>
public interface IDamageHandler
{
    IDamageHandler Last { get; }
    IDamageHandler? Next { get; }
    string Name { get; }

    void HandleDamage(DamageObject damage, DamageHandlerArguments? args);

    /// <summary>Inserts <paramref name="next"/> and its tail after this link; none cuts the chain here.</summary>
    /// <returns>The end of the chain.</returns>
    IDamageHandler SetNextHandler(IDamageHandler? next);

    /// <summary>The first link, from this one on, of exactly that type.</summary>
    IDamageHandler? Get<T>();
}

public abstract class AbstractDamageHandler(IUnit unit, ILogger logger) : IDamageHandler
{
    public IDamageHandler Last => NextHandler?.Last ?? this;
    public IDamageHandler? Next => NextHandler;
    public abstract string Name { get; }

    /// <summary>The trace switch of every handler chain of the running game; off, since a trace costs a string a hit.</summary>
    public static bool WriteLogs
    {
        get => World.Local<TraceSwitch>().IsOn;
        set => World.Local<TraceSwitch>().IsOn = value;
    }

    protected IDamageHandler? NextHandler { get; private set; }

    /// <summary>The victim.</summary>
    protected IUnit Unit => unit;
    protected bool IsDown => unit.State.Attributes.HasAny(UnitAttributesUtility.Dying, UnitAttributesUtility.Dead);

    public void HandleDamage(DamageObject damage, DamageHandlerArguments? args)
    {
        if (!IsValidArguments(args))
            return;
        AppendToLog(args, Name);
        if (Handle(damage, args))
            NextHandler?.HandleDamage(damage, args);
    }

    public IDamageHandler SetNextHandler(IDamageHandler? next)
    {
        next?.Last.SetNextHandler(NextHandler);
        NextHandler = next;
        return Last;
    }

    public IDamageHandler? Get<T>() => GetType() == typeof(T) ? this : NextHandler?.Get<T>();

    /// <summary>Absent arguments are logged and stop the chain here.</summary>
    protected virtual bool IsValidArguments([NotNullWhen(true)] DamageHandlerArguments? args)
    {
        if (args is null)
            logger.LogError("Damage Handler", $"{Name} handler haven't arguments");
        return args is not null;
    }

    protected static void AppendToLog(DamageHandlerArguments args, string message)
    {
        if (WriteLogs)
            args.Logs += message + "\n";
    }

    sealed class TraceSwitch
    {
        public bool IsOn;
    }

    /// <summary>Replaces whatever reactions the victim plays.</summary>
    protected void ReactWith(params UnitReactionData[] sequence)
    {
        unit.CombatManager.ReactionManager.InterruptAll();
        unit.CombatManager.StartReactions(sequence);
    }

    /// <returns>Whether the chain goes on.</returns>
    private protected abstract bool Handle(DamageObject damage, DamageHandlerArguments args);
}

/// <summary>Does its work and always passes on.</summary>
public abstract class LinearDamageHandler(IUnit unit, ILogger logger) : AbstractDamageHandler(unit, logger)
{
    protected abstract void ExecuteHandler(DamageObject damage, DamageHandlerArguments args);

    private protected sealed override bool Handle(DamageObject damage, DamageHandlerArguments args)
    {
        ExecuteHandler(damage, args);
        return true;
    }
}

/// <summary>Does its work inside the test that decides whether the chain goes on.</summary>
public abstract class ConditionalDamageHandler(IUnit unit, ILogger logger) : AbstractDamageHandler(unit, logger)
{
    protected abstract bool CanStartNextHandler(DamageObject damage, DamageHandlerArguments args);

    private protected sealed override bool Handle(DamageObject damage, DamageHandlerArguments args) =>
        CanStartNextHandler(damage, args);
}
