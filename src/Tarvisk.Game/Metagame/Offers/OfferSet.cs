/*
 * Presents constant offers, made on demand from configuration, and stored offers as one set, and
 * keeps the log of acceptances. It changes the state it is given but does not save it.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class OfferSet(OfferSetState state, IOfferConfiguration configuration, IDateTimeProvider clock)
{
    /// <summary>
    /// A constant offer gets a fresh state at each call, so changes made to that state are not
    /// kept.
    /// </summary>
    public Offer? Find(OfferId offerId) =>
        configuration.IsConstant(offerId) ? new(offerId, configuration, clock)
        : state.Offers.Find(offer => offer.Id == offerId) is { } stored ? new(stored, configuration, clock)
        : null;

    public bool HasOffer(OfferId offerId) => Find(offerId) is not null;

    public Offer Get(OfferId offerId) =>
        Find(offerId) ?? throw new InvalidOperationException($"Can't find offer with id {offerId}");

    /// <summary>
    /// Refuses an id that is constant or already stored, even if the stored offer has expired.
    /// </summary>
    public bool Add(Offer offer)
    {
        if (HasOffer(AssertUtils.NotNull(offer).Id))
            return false;
        state.Offers.Add(offer.State);
        return true;
    }

    public void Accept(OfferId offerId)
    {
        if (HasOffer(offerId))
            LogAcceptance(offerId);
    }

    public bool IsAccepted(OfferId offerId) => state.AcceptLog.ContainsKey(AssertUtils.ValidId(offerId));

    internal void LogAcceptance(OfferId offerId)
    {
        // Adds an entry only for the first acceptance, so the count goes from 0 to 1, then from 1
        // to 2.
        state.AcceptLog.TryAdd(offerId, new());
        state.AcceptLog[offerId].Count++;
        state.AcceptLog[offerId].LastTimestamp = clock.UtcNow;
    }
}
