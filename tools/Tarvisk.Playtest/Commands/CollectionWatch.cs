using System.Diagnostics.Tracing;

namespace Tarvisk.Playtest;

/// <summary>
/// Hears the runtime's own account of its collections and allocations, so that a figure which misses comes with the
/// reason for each full collection and the types that were allocated most: a count alone says nothing about what to mend.
/// The runtime samples an allocation about every 100 KB, so the amounts are estimates.
/// </summary>
sealed class CollectionWatch : EventListener
{
    const EventKeywords GarbageCollection = (EventKeywords)0x1;
    const int CollectionStarted = 1;
    const int AllocationTick = 10;

    static readonly string[] Reasons =
    [
        "small allocation",
        "induced",
        "low memory",
        "empty",
        "large allocation",
        "small heap out of space",
        "large heap out of space",
        "induced, not forced",
        "internal",
        "induced for low memory",
    ];

    readonly Lock gate = new();
    readonly Dictionary<string, long> allocations = [];
    readonly List<string> fullCollections = [];
    volatile bool listening;

    /// <summary>Starts the count afresh.</summary>
    public void Start()
    {
        lock (gate)
        {
            allocations.Clear();
            fullCollections.Clear();
        }
        listening = true;
    }

    public void Stop() => listening = false;

    /// <summary>One line for each full collection, and the types that were allocated most.</summary>
    public IEnumerable<string> Report()
    {
        lock (gate)
            return
            [
                .. fullCollections,
                .. allocations
                    .OrderByDescending(type => type.Value)
                    .Take(5)
                    .Select(type => $"allocated: about {type.Value >> 10} KB of {type.Key}"),
            ];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (!listening || written.Payload is null)
            return;
        lock (gate)
        {
            if (written.EventId == CollectionStarted && Field<uint>(written, "Depth") == 2)
            {
                var reason = Field<uint>(written, "Reason");
                fullCollections.Add(
                    $"full collection {Field<uint>(written, "Count")}: {(reason < Reasons.Length ? Reasons[reason] : $"reason {reason}")}"
                );
            }
            else if (written.EventId == AllocationTick)
            {
                var type = Field<string>(written, "TypeName") ?? "?";
                allocations[type] =
                    allocations.GetValueOrDefault(type) + (long)Field<ulong>(written, "AllocationAmount64");
            }
        }
    }

    static T? Field<T>(EventWrittenEventArgs written, string name)
    {
        var at = written.PayloadNames?.IndexOf(name) ?? -1;
        return at >= 0 && written.Payload![at] is T value ? value : default;
    }
}
