/*
 * Saved data of the offers: those stored with their timers, and a log of acceptances by offer id.
 * An id counts as accepted once it has an entry in the log.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class OfferSetState
{
    /// <summary>
    /// Constant offers are not added here, because OfferSet already counts them as present.
    /// </summary>
    public List<OfferState> Offers { get; set; } = [];
    public Dictionary<OfferId, LogEntry> AcceptLog { get; set; } = [];

    public sealed class LogEntry
    {
        public int Count { get; set; }
        public DateTime LastTimestamp { get; set; }
    }
}

public sealed class OfferState
{
    public required OfferId Id { get; set; }
    public TimerState Timer { get; set; } = new();

    /// <summary>It was put before the player without being asked for.</summary>
    public bool IsForciblyShown { get; set; }
}
