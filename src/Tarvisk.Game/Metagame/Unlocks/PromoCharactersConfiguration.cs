/*
 * Supplies the schedule of hero promotions and the offer that belongs to each promoted hero. Start
 * and step together fix the levels: a start of 5 and a step of 3 give 5, 8, 11 and so on.
 * PromoCharactersService combines this with the player's progress to pick the hero.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class PromoCharacterSetConfig
{
    public int CampaignLevelStart { get; set; }

    /// <summary>Levels between two promotions; above 0.</summary>
    public int CampaignLevelStep { get; set; }
    public List<PromoCharacterConfig> Items { get; set; } = [];
}

public sealed class PromoCharacterConfig
{
    public required CharacterId CharacterId { get; set; }
    /// <summary>
    /// The offer's contents must include a CharacterContent, since TryOffer takes the first one as
    /// the hero to lend and throws without it.
    /// </summary>
    public required OfferId OfferId { get; set; }

    /// <summary>The level track shows a silhouette in place of the hero.</summary>
    public bool IsCharacterHidden { get; set; }
}

public interface IPromoCharactersConfiguration
{
    int CampaignLevelStart { get; }
    int CampaignLevelStep { get; }
    OfferId GetOfferId(CharacterId characterId);
    bool IsOfferCharacterHidden(CharacterId characterId);
}

public sealed class PromoCharactersConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IPromoCharactersConfiguration
{
    public int CampaignLevelStart => GameConfig.PromoCharacterSet.CampaignLevelStart;
    public int CampaignLevelStep => GameConfig.PromoCharacterSet.CampaignLevelStep;

    public OfferId GetOfferId(CharacterId characterId) => GameConfig.GetPromoCharacterConfig(characterId).OfferId;

    public bool IsOfferCharacterHidden(CharacterId characterId) =>
        GameConfig.GetPromoCharacterConfig(characterId).IsCharacterHidden;
}
