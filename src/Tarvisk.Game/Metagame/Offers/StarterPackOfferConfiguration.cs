/*
 * Says which offer is the starter pack, from which campaign level it opens and for how many hours
 * it lasts. The view reads these from the game config at each access.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class StarterPackOfferConfig
{
    public required OfferId Offer { get; set; }
    /// <summary>
    /// The level itself qualifies: with 1, a player on level 1 can already get the offer.
    /// </summary>
    public int AvailableOnLevel { get; set; } = 1;
    public int AvailableDurationHours { get; set; } = 24;
}

public interface IStarterPackOfferConfiguration
{
    OfferId OfferId { get; }
    int AvailableDurationHours { get; }
    int AvailableOnLevel { get; }
}

public sealed class StarterPackOfferConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IStarterPackOfferConfiguration
{
    public OfferId OfferId => GameConfig.StarterPackOffer.Offer;
    public int AvailableDurationHours => GameConfig.StarterPackOffer.AvailableDurationHours;
    public int AvailableOnLevel => GameConfig.StarterPackOffer.AvailableOnLevel;
}
