/*
 * Wraps each operation in a decorator once, then lends the same decorators to a stats storage
 * through AddTo and takes them back through RemoveFrom, so the two calls belong together on one
 * storage.
 */
using R3;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Stat operations that come and go together. Factors go last, so that they scale everyone's additions.</summary>
sealed class StatModificators(IEnumerable<StatOperationModel> operations)
{
    /// <summary>
    /// Built once and kept, because RemoveFrom must hand over the very instances that AddTo gave.
    /// </summary>
    readonly (UpdateStatsDecorator Decorator, bool IsFactor)[] _modificators =
    [
        .. operations.Select(operation =>
            (new UpdateStatsDecorator(operation), operation.operation == StatOperation.Multiplie)
        ),
    ];

    public void AddTo(IStatsStorageOperations stats)
    {
        foreach (var (decorator, isFactor) in _modificators)
            if (isFactor)
                stats.AddLastModificator(decorator);
            else
                stats.AddFirstModificator(decorator);
    }

    public void RemoveFrom(IStatsStorageOperations stats)
    {
        foreach (var (decorator, _) in _modificators)
            stats.RemoveModificator(decorator);
    }
}
