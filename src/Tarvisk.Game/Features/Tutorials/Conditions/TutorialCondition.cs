namespace Tarvisk.Features;

/// <summary>A question about the game that one service can answer. The service is fetched at the first check.</summary>
public abstract class TutorialCondition<TService> : ITutorialCondition
    where TService : class
{
    TService? service;

    protected Container Container { get; private set; } = null!;

    public bool Check(Container container)
    {
        Container = container;
        return Check(service ??= container.Resolve<TService>());
    }

    protected abstract bool Check(TService service);
}

public sealed class AndCondition(params ITutorialCondition[] conditions) : ITutorialCondition
{
    public bool Check(Container container) => conditions.AllHold(container);
}

public sealed class OrCondition(params ITutorialCondition[] conditions) : ITutorialCondition
{
    public bool Check(Container container)
    {
        foreach (var condition in conditions)
            if (condition.Check(container))
                return true;
        return false;
    }
}

/// <summary>In real time, so it runs on while the game is slowed.</summary>
public sealed class WaitFromStepActivationCondition(float seconds) : TutorialCondition<ISkillTutorialContext>
{
    protected override bool Check(ISkillTutorialContext context) =>
        Time.Real - context.CurrentStepActivationTimestamp >= seconds;
}
