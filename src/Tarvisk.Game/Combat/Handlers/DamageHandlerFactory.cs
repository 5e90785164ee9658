using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>The authored form of one handler: it holds the settings and makes the handler for each unit.</summary>
public abstract class AbstractDamageHandlerBuilder
{
    public virtual string Name => GetType().Name.Replace("HandlerBuilder", "");

    public abstract IDamageHandler Build(IUnit unit, ILogger logger, Container container);
}

/// <summary>The builder of a handler that needs nothing but its unit and the log.</summary>
public abstract class DamageHandlerBuilder(Func<IUnit, ILogger, IDamageHandler> make) : AbstractDamageHandlerBuilder
{
    public sealed override IDamageHandler Build(IUnit unit, ILogger logger, Container container) => make(unit, logger);
}

/// <summary>The one chain that every unit gets, in order.</summary>
public sealed class UnitDamageHandlersConfig
{
    public List<AbstractDamageHandlerBuilder> Handlers = [];
}

public sealed class DamageHandlerFactory(IConfigProviderService configProviderService, Container diContainer)
{
    readonly ILogger _logger = diContainer.Resolve<ILogger>();

    public UnitDamageHandler CreateChain(IUnit unit)
    {
        var chain = new UnitDamageHandler();
        foreach (var builder in configProviderService.Get<UnitDamageHandlersConfig>()!.Handlers)
            chain.AddHandler(builder.Build(unit, _logger, diContainer));
        return chain;
    }
}
