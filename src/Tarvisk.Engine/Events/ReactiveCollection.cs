/*
 * Wraps a list so that each change is also pushed to subscribers. The public calls of
 * Collection<T>, such as Add, Remove, Clear and the indexer's setter, end in the four overrides
 * below. Each override changes the list first and notifies afterwards, so handlers already see the
 * new contents, and CountChanged follows the more specific event.
 */
using System.Collections.ObjectModel;
using R3;

namespace Tarvisk.Engine;

public readonly record struct CollectionChange<T>(int Index, T Value);

public readonly record struct CollectionReplacement<T>(int Index, T OldValue, T NewValue);

public interface IReadOnlyReactiveCollection<T> : IReadOnlyList<T>
{
    Observable<CollectionChange<T>> Added { get; }
    Observable<CollectionChange<T>> Removed { get; }
    Observable<CollectionReplacement<T>> Replaced { get; }
    Observable<Unit> Cleared { get; }
    Observable<int> CountChanged { get; }
}

/// <summary>A list that tells of its changes. It replays nothing to a new subscriber, and clearing raises no removals.</summary>
public sealed class ReactiveCollection<T> : Collection<T>, IReadOnlyReactiveCollection<T>
{
    readonly Subject<CollectionChange<T>> added = new();
    readonly Subject<CollectionChange<T>> removed = new();
    readonly Subject<CollectionReplacement<T>> replaced = new();
    readonly Subject<Unit> cleared = new();
    readonly Subject<int> countChanged = new();

    public Observable<CollectionChange<T>> Added => added;
    public Observable<CollectionChange<T>> Removed => removed;
    public Observable<CollectionReplacement<T>> Replaced => replaced;
    public Observable<Unit> Cleared => cleared;
    public Observable<int> CountChanged => countChanged;

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        added.OnNext(new(index, item));
        countChanged.OnNext(Count);
    }

    protected override void RemoveItem(int index)
    {
        // Read before the removal, while the index still points at it. A bad index throws here,
        // before any event.
        var item = this[index];
        base.RemoveItem(index);
        removed.OnNext(new(index, item));
        countChanged.OnNext(Count);
    }

    protected override void SetItem(int index, T item)
    {
        var old = this[index];
        base.SetItem(index, item);
        // Raised even when the new value equals the old; the count stays, so CountChanged is
        // silent.
        replaced.OnNext(new(index, old, item));
    }

    protected override void ClearItems()
    {
        // Clearing an empty list still raises Cleared, but not CountChanged.
        var hadItems = Count > 0;
        base.ClearItems();
        cleared.OnNext(Unit.Default);
        if (hadItems)
            countChanged.OnNext(0);
    }
}
