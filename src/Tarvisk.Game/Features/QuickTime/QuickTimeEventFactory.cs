namespace Tarvisk.Features;

public interface IQuickTimeEventFactory
{
    /// <summary>The event is not started, and is the caller's to dispose of.</summary>
    IQuickTimeEvent Create(IQuickTimeEventConfiguration configuration);
}

public sealed class QuickTimeEventFactory(IQuickTimeEventStepsFactory stepsFactory) : IQuickTimeEventFactory
{
    public IQuickTimeEvent Create(IQuickTimeEventConfiguration configuration) =>
        new QuickTimeEvent(stepsFactory.BuildAll(configuration.Sequence));
}
