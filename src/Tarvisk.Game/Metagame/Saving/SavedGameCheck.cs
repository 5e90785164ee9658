using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>
/// Whether the game can play a saved game: every part that it reads is there, every number is finite and in range,
/// and every hero, skill and squad member is known to the content. A game that reads well and fails here would stop
/// the start half way, so it is treated as damaged. A hero or skill is known when the built-in configuration knows it,
/// or the one that the game plays now: a remote configuration, which may add to what is played and is refused where
/// it takes away, so never has a saved game set aside that the built-in one can play.
/// </summary>
public sealed class SavedGameCheck(
    ICharacterConfiguration heroes,
    ISkillConfiguration skills,
    IConfigProviderService configs
)
{
    // Far past any campaign that can be played, and far enough below the largest whole number that the next level, and
    // the row of levels shown around it, are counted without wrapping.
    const int LastLevel = 1_000_000_000;
    readonly CharacterConfiguration builtInHeroes = new(new BuiltInConfig(configs));
    readonly SkillConfiguration builtInSkills = new(new BuiltInConfig(configs));

    /// <summary>What is wrong with it, or null when it can be played.</summary>
    public string? Problem(GameState state)
    {
        try
        {
            return FirstProblem(state);
        }
        catch (ConfigurationException error)
        {
            return error.Message;
        }
    }

    string? FirstProblem(GameState state)
    {
        var version = GameMigrateService.SavedVersion(state.ClientVersion);
        return Inventory(state.Inventory)
            ?? Campaign(state.CampaignProgress)
            ?? Heroes(state.CharacterSet)
            ?? Squad(state.HeroesSquad, state.CharacterSet, version)
            ?? Offers(state.OfferSet)
            ?? Stats(state, version)
            ?? Unlocks(state.CharacterUnlock)
            ?? Later(state, version);
    }

    static string? Inventory(InventoryState? inventory)
    {
        if (inventory is null)
            return "it has no inventory";
        if (inventory.Cash is null || inventory.HeroTokens is null || inventory.AdTokens is null)
            return "its inventory lacks a currency";
        if (inventory.Cash.Amount < 0 || inventory.HeroTokens.Amount < 0 || inventory.AdTokens.Amount < 0)
            return "a currency is below zero";
        if (inventory.CharacterShards is null || inventory.Chests is null || inventory.CharacterParts is null)
            return "its inventory lacks a list";
        if (
            inventory.CharacterShards.Any(shards => shards is null || shards.Amount < 0)
            || inventory.CharacterParts.Any(parts => parts is null || parts.Amount < 0)
            || inventory.Chests.Any(chests => chests is null || chests.Amount < 0)
        )
            return "an amount of shards, parts or chests is below zero";
        return null;
    }

    static string? Campaign(CampaignProgressState? campaign)
    {
        if (campaign is null)
            return "it has no campaign";
        if (campaign.CurrentLevel is < 1 or > LastLevel)
            return $"its campaign level is {campaign.CurrentLevel}";
        if (campaign.LastCompletedLevelLoot is null || campaign.LastCompletedLevelCasesReward is null)
            return "its campaign lacks the last level's rewards";
        if (campaign.LastCompletedLevelLoot.Contains(null!) || campaign.LastCompletedLevelCasesReward.Contains(null!))
            return "a reward of the last level is empty";
        return null;
    }

    string? Heroes(CharacterSetState? set)
    {
        if (set?.Characters is null || set.TemporaryCharacters is null)
            return "it has no list of heroes";
        if (set.Characters.Count == 0)
            return "it has no hero";
        foreach (var hero in set.Characters.Concat(set.TemporaryCharacters))
            if (Hero(hero) is { } problem)
                return problem;
        if (set.SelectedCharacter is not { } selected || set.FindState(selected) is null)
            return $"its selected hero '{set.SelectedCharacter}' is not one of its heroes";
        return null;
    }

    string? Hero(CharacterState? hero)
    {
        if (
            (string?)hero?.Id is not { Length: > 0 } id
            || !(builtInHeroes.IsExists(hero.Id) || heroes.IsExists(hero.Id))
        )
            return $"the hero '{hero?.Id}' is unknown";
        if (hero.Level is null || hero.Level.Value < 0)
            return $"the hero {id} has no level";
        if (hero.Skills is null || hero.TemporarySkills is null)
            return $"the hero {id} has no list of skills";
        foreach (var skill in hero.Skills.Concat(hero.TemporarySkills))
        {
            if (
                (string?)skill?.Id is not { Length: > 0 }
                || !(builtInSkills.IsExists(skill.Id) || skills.IsExists(skill.Id))
            )
                return $"the skill '{skill?.Id}' of {id} is unknown";
            if (skill.Level is null || skill.Level.Value < 0)
                return $"the skill {skill.Id} of {id} has no level";
        }
        return null;
    }

    static string? Squad(HeroSquadState? squad, CharacterSetState set, Version version)
    {
        if (squad is null)
            return version < GameMigrateService.SquadStep ? null : "it has no squad";
        if (squad.Members is null)
            return "its squad has no list of members";
        foreach (var member in squad.Members)
            if (member?.CharacterId is not { } id || set.FindState(id) is null)
                return $"the squad member '{member?.CharacterId}' is not one of its heroes";
        return null;
    }

    static string? Offers(OfferSetState? offers)
    {
        if (offers?.Offers is null || offers.AcceptLog is null)
            return "it has no offers";
        if (offers.Offers.Any(offer => offer?.Timer is null) || offers.AcceptLog.Values.Contains(null!))
            return "an offer is empty";
        return null;
    }

    static string? Stats(GameState state, Version version)
    {
        if (state.NotConsumedContent?.ChestDropResults is null)
            return "it has no list of chest drops";
        if (state.InAppPurchaseStats is not { TotalUSD: var paid } || !double.IsFinite(paid) || paid < 0)
            return "its purchases are out of range";
        if (state.TutorialProgress?.CompletedSequences is null)
            return "it has no tutorial progress";
        if (state.DailyRewards?.Timer is null || state.PremiumSubscription?.Timer is null)
            return "it lacks the timer of the daily rewards or the subscription";
        if (
            state
                .OfferSet.Offers.Select(offer => offer.Timer)
                .Append(state.DailyRewards.Timer)
                .Append(state.PremiumSubscription.Timer)
                .FirstOrDefault(timer => timer.Duration < TimeSpan.Zero) is
            { } timer
        )
            return $"a timer runs for {timer.Duration}";
        if (state.InternalStats?.Data is null)
            return "it has no statistics";
        if (state.InternalStats.SlowFrameRatio is null && version >= GameMigrateService.SlowFramesStep)
            return "its statistics lack the slow frames";
        if (state.QualityLevel is { } quality && !Enum.IsDefined(quality))
            return $"its quality level is {(int)quality}";
        if (state.WorldProgressState is { CharacterPosition: var at } && !(at.X, at.Y, at.Z).IsFinite())
            return "the hero's saved position is not a number";
        return null;
    }

    static string? Unlocks(CharacterUnlockState? unlock)
    {
        // The start makes a missing sequence anew; one that is there is kept, so it must be whole.
        if (unlock?.UnlockSequence is not { Id.Length: > 0 } sequence)
            return null;
        if (
            sequence.Sequence is null
            || sequence.Sequence.Any(item => item is null || !double.IsFinite(item.BoostPercent))
        )
            return "its hero unlock sequence is broken";
        return null;
    }

    static string? Later(GameState state, Version version)
    {
        if (state.PromoCharacters?.ShowLog is null && version >= GameMigrateService.PromoStep)
            return "it lacks the promoted heroes";
        if (state.AnalyticsState is null && version >= GameMigrateService.AnalyticsStep)
            return "it lacks the analytics counters";
        if (version < GameMigrateService.LootBoxesStep)
            return null;
        if (state.LootBoxProgressState?.OpenedLootBoxId is null)
            return "it lacks the opened loot boxes";
        if (state.LootBoxProgressState.OpenedLootBox is null && version >= GameMigrateService.LootBoxScenesStep)
            return "it lacks the loot boxes opened in each scene";
        return null;
    }
}

file sealed class BuiltInConfig(IConfigProviderService configs) : IGameConfigProvider
{
    public GameConfig Get() => configs.Require<GameConfig>();
}

file static class FiniteExtensions
{
    public static bool IsFinite(this (float X, float Y, float Z) v) =>
        float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
