/*
 * Runs the starter pack as a timed offer in the saved set. TryActivate stores it when the campaign
 * level allows, and from then it is available until it expires or is accepted.
 */
namespace Tarvisk.Metagame;

public interface IStarterPackOfferService
{
    bool IsAvailable();
    Offer Get();
    void TryActivate();
    void SetOfferShown();
}

public sealed class StarterPackOfferService(
    IGameStateStorage storage,
    IStarterPackOfferConfiguration starterPack,
    IOfferConfiguration offerConfiguration,
    IDateTimeProvider clock
) : IStarterPackOfferService
{
    OfferSet Offers => new(storage.Get().OfferSet, offerConfiguration, clock);

    public bool IsAvailable() =>
        Offers.Find(starterPack.OfferId) is { IsActive: true } && !Offers.IsAccepted(starterPack.OfferId);

    public Offer Get() => Offers.Get(starterPack.OfferId);

    public void TryActivate()
    {
        // The timer starts here but matters only if Add takes the offer. A repeated call is
        // refused, so it neither extends nor restarts the first period.
        var offer = new Offer(
            starterPack.OfferId,
            offerConfiguration,
            clock,
            TimeSpan.FromHours(starterPack.AvailableDurationHours)
        );
        if (storage.Get().CampaignProgress.CurrentLevel >= starterPack.AvailableOnLevel && Offers.Add(offer))
            storage.Save();
    }

    /// <summary>
    /// Needs an offer that was activated before, as Get throws otherwise.
    /// </summary>
    public void SetOfferShown() => storage.Change(_ => Get().MarkForciblyShown());
}
