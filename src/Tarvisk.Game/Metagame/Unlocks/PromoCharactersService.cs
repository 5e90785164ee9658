/*
 * Picks the hero promoted at a campaign level and lends him to the player for a try. FindHero
 * checks the level against the schedule, prefers the hero already logged for it, and otherwise
 * predicts one by playing the levels ahead on a copy of the parts. Once ShowOffer has logged a
 * hero, the prediction no longer matters for that level. HasOffer answers false where the other
 * lookups throw, so ask it first.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>At fixed levels, offers the hero whom the player will be gathering by then: to buy, or to try for a level.</summary>
public interface IPromoCharactersService
{
    bool HasOffer(int campaignLevel);
    OfferId GetOffer(int campaignLevel);

    /// <summary>Fixes the level's hero for good.</summary>
    void ShowOffer(int campaignLevel);
    CharacterId GetOfferCharacter(int campaignLevel);
    bool IsOfferCharacterHidden(int campaignLevel);
    bool CanTryOffer();

    /// <summary>Lends the hero with the offer's skills, and puts him in the squad.</summary>
    void TryOffer();
}

public sealed class PromoCharactersService(
    IGameStateStorage storage,
    IOfferService offerService,
    IPremiumSubscriptionProvider subscriptionProvider,
    IPromoCharactersConfiguration configuration,
    IPriceModel priceModel,
    IContentModel contentModel,
    IHeroesSquadService squad
) : IPromoCharactersService
{
    int CurrentLevel => storage.Get().CampaignProgress.CurrentLevel;
    Dictionary<int, CharacterId> ShowLog => storage.Get().PromoCharacters.ShowLog;

    public bool HasOffer(int campaignLevel) => FindHero(campaignLevel) is not null;

    public OfferId GetOffer(int campaignLevel) =>
        configuration.GetOfferId(
            Hero(campaignLevel, $"Can't get promo character offer for campaign level {campaignLevel}")
        );

    /// <summary>
    /// TryAdd keeps an earlier entry, so showing the same level twice changes nothing. A level
    /// without a hero throws before the log is touched.
    /// </summary>
    public void ShowOffer(int campaignLevel) =>
        storage.Change(_ =>
            ShowLog.TryAdd(
                campaignLevel,
                Hero(campaignLevel, $"Can't show promo character offer for campaign level {campaignLevel}")
            )
        );

    public CharacterId GetOfferCharacter(int campaignLevel) =>
        Hero(campaignLevel, $"Can't get character from promo offer for campaign level {campaignLevel}");

    public bool IsOfferCharacterHidden(int campaignLevel) =>
        configuration.IsOfferCharacterHidden(GetOfferCharacter(campaignLevel));

    public bool CanTryOffer() => HasOffer(CurrentLevel);

    public void TryOffer()
    {
        var contents = offerService.GetContent(GetOffer(CurrentLevel)).Contents().ToList();
        var hero = contents.OfType<CharacterContent>().First();
        contentModel.ApplyContent(storage.GetGame(), new TemporaryCharacterContent(hero.CharacterId, hero.Level));
        contentModel.ApplyContent(
            storage.GetGame(),
            contents.OfType<SkillContent>().Select(skill => new TemporarySkillContent(skill.SkillId, skill.Level))
        );
        // Follows the lending, because TryAddCharacter checks that the hero can be selected, and
        // exempts him from the limit only if he is lent.
        squad.TryAddCharacter(hero.CharacterId);
        // TryAddCharacter saves only when it succeeds, so the lent content needs its own save, for
        // instance when the hero is already in the squad.
        storage.Save();
    }

    CharacterId Hero(int campaignLevel, string missing) =>
        FindHero(campaignLevel) ?? throw new InvalidOperationException(missing);

    CharacterId? FindHero(int campaignLevel)
    {
        var sinceStart = campaignLevel - configuration.CampaignLevelStart;
        // With a start of 5 and a step of 3, level 8 fits (3 % 3 is 0) and level 9 doesn't. The
        // check for a negative is needed because level 2 would give -3 % 3, which is also 0.
        if (sinceStart < 0 || sinceStart % configuration.CampaignLevelStep != 0)
            return null;
        if (ShowLog.TryGetValue(campaignLevel, out var shown))
            return shown;
        // A hero logged for another level isn't offered again; this level then has no offer.
        return PredictNextHero(campaignLevel) is { } next && !ShowLog.ContainsValue(next) ? next : null;
    }

    CharacterId? PredictNextHero(int campaignLevel)
    {
        var state = storage.Get();
        var owned = state.CharacterSet.OwnedIds();
        // The parts are cloned, so the trial payments below leave the player's own untouched.
        var scratch = new Inventory(
            new() { CharacterParts = state.Inventory.CharacterParts.ConvertAll(parts => parts.Clone()) }
        );
        var unlock = new CharacterUnlock(state.CharacterUnlock, owned);
        var multiplier = subscriptionProvider.Get().CharacterPartsMultiplier;
        // Covers the levels from the current one up to, but not including, the target, with at
        // most one unlock each. At level 3 with a target of 6, a price of 20 parts and a reward of
        // 10, the hero is unlocked after level 4, and level 5 already pays towards the next.
        for (var level = CurrentLevel; level < campaignLevel && unlock.NextCharacter is { } next; level++)
        {
            scratch.AddCharacterParts(unlock.GetCampaignReward(level, next, multiplier));
            var price = new ResourcePrice(unlock.GetCharacterPartsRequired(next));
            if (!priceModel.CanPayPrice(scratch, price))
                continue;
            priceModel.PayPrice(scratch, price);
            // The unlock object reads this same collection, so adding the id is what moves
            // NextCharacter on.
            owned.Add(next);
        }
        return unlock.NextCharacter;
    }
}
