/*
 * Describes an event as an ordered list of step configurations, whose empty common interface lets
 * different kinds share the list.
 */
namespace Tarvisk.Features;

public interface IQuickTimeEventConfiguration
{
    IReadOnlyList<IQuickTimeEventStepConfiguration> Sequence { get; }
}

public interface IQuickTimeEventStepConfiguration;

public sealed class QuickTimeEventConfiguration : IQuickTimeEventConfiguration
{
    public List<IQuickTimeEventStepConfiguration> steps = [];

    public IReadOnlyList<IQuickTimeEventStepConfiguration> Sequence => steps;
}
