using System.Diagnostics.Tracing;
using R3;

namespace Tarvisk.Playtest;

/// <summary>
/// Hears the runtime's own account of its collections and allocations, so that a figure which misses comes with the
/// reason for each full collection and the types that were allocated most: a count alone says nothing about what to mend.
/// For a full collection it tells when in the watch it came, whether it ran in the background, why the collector chose
/// the old generation, whether it compacted, the memory load, and the heap's generations after it. The runtime samples
/// an allocation about every 100 KB, so the amounts are estimates.
/// </summary>
sealed class CollectionWatch : EventListener
{
    const EventKeywords GarbageCollection = (EventKeywords)0x1;
    const int CollectionStarted = 1;
    const int HeapStats = 4;
    const int AllocationTick = 10;
    const int GlobalHeapHistory = 205;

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

    static readonly string[] Kinds = ["blocking", "background", "foreground during a background one"];

    /// <summary>The conditions the collector weighs when it picks the generation to collect, by their bit.</summary>
    static readonly string[] Conditions =
    [
        "induced",
        "heap to expand",
        "high memory load",
        "very high memory load",
        "young generations short of space",
        "cards inefficient",
        "young generations fragmented",
        "old generation fragmented",
        "old generation fragmented (estimated)",
        "old generation fragmented at a high memory load",
        "old generation fragmented at a very high memory load",
        "too many young collections",
        "before running out of memory",
        "old generation too small",
        "induced, not forced",
        "before a background collection",
        "almost at the allocation limit",
        "joined: avoid an unproductive collection",
        "joined: induced in provisional mode",
        "joined: large allocation in provisional mode",
        "joined: limit before running out of memory",
        "joined: large heap fragmented at the limit",
        "joined: large heap to shrink at the limit",
        "joined: limit before a background collection",
        "joined: servo initial",
        "joined: servo postponed",
        "joined: stress mix",
        "joined: stress",
    ];

    readonly Lock gate = new();
    readonly Dictionary<string, long> allocations = [];
    readonly List<string> fullCollections = [];
    readonly int[] collections = new int[3];
    DateTime started = DateTime.MaxValue,
        stopped = DateTime.MaxValue;
    bool describing;

    /// <summary>Starts the count afresh.</summary>
    public void Start()
    {
        lock (gate)
        {
            allocations.Clear();
            fullCollections.Clear();
            Array.Clear(collections);
            describing = false;
            (started, stopped) = (DateTime.UtcNow, DateTime.MaxValue);
        }
    }

    /// <summary>
    /// Ends the count. The runtime hands its events over a little later than they happen, so each is taken by when it
    /// happened, and the report waits for the last of them.
    /// </summary>
    public void Stop()
    {
        lock (gate)
            stopped = DateTime.UtcNow;
    }

    /// <summary>One line for each full collection, the collections by generation, and the types allocated most.</summary>
    public IEnumerable<string> Report()
    {
        Thread.Sleep(500);
        lock (gate)
            return
            [
                .. fullCollections,
                $"collections heard: {collections[0]} young, {collections[1]} middle, {collections[2]} full",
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
        if (written.Payload is null)
            return;
        lock (gate)
        {
            var at = written.TimeStamp.ToUniversalTime();
            if (at < started || at > stopped)
                return;
            switch (written.EventId)
            {
                case CollectionStarted:
                    var depth = Field<uint>(written, "Depth");
                    collections[Math.Min(depth, 2)]++;
                    describing = depth == 2;
                    if (describing)
                    {
                        var (reason, kind) = (Field<uint>(written, "Reason"), Field<uint>(written, "Type"));
                        fullCollections.Add(
                            $"full collection {Field<uint>(written, "Count")} at {(at - started).TotalSeconds:0.0} s: "
                                + $"{(reason < Reasons.Length ? Reasons[reason] : $"reason {reason}")}, "
                                + (kind < Kinds.Length ? Kinds[kind] : $"kind {kind}")
                        );
                    }
                    break;
                case GlobalHeapHistory when describing:
                    var mechanisms = Field<uint>(written, "GlobalMechanisms");
                    var chosen = Field<uint>(written, "CondemnReasons1");
                    var why = Enumerable
                        .Range(0, Conditions.Length)
                        .Where(bit => (chosen & (1u << bit)) != 0)
                        .Select(bit => Conditions[bit]);
                    fullCollections.Add(
                        $"  also weighed: {string.Join(", ", why.DefaultIfEmpty("nothing beyond its reason"))}; "
                            + $"{((mechanisms & 0x2) != 0 ? "compacting" : "sweeping")}; "
                            + $"memory load {Field<uint>(written, "MemoryPressure")}%"
                    );
                    break;
                case HeapStats when describing:
                    describing = false;
                    fullCollections.Add(
                        "  after it: "
                            + string.Join(
                                ", ",
                                ((string[])["young", "middle", "old", "large", "pinned"]).Select(
                                    (name, at) => $"{name} {Field<ulong>(written, $"GenerationSize{at}") >> 10} KB"
                                )
                            )
                    );
                    break;
                case AllocationTick:
                    var type = Field<string>(written, "TypeName") ?? "?";
                    allocations[type] =
                        allocations.GetValueOrDefault(type) + (long)Field<ulong>(written, "AllocationAmount64");
                    break;
            }
        }
    }

    static T? Field<T>(EventWrittenEventArgs written, string name)
    {
        var at = written.PayloadNames?.IndexOf(name) ?? -1;
        return at >= 0 && written.Payload![at] is T value ? value : default;
    }
}
