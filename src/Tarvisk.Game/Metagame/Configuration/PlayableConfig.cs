using System.Collections;
using System.Reflection;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>
/// What a changed configuration must keep of the built-in one for the game to play on it: every section, which the
/// views read without asking; something in every list that an entry is looked up in, and no empty entry there, in the
/// sections and in their entries; and every hero, skill and enemy kind that the content and the saved games name.
/// Anything else is the remote's to change.
/// </summary>
public static class PlayableConfig
{
    static readonly PropertyInfo[] Sections = typeof(GameConfig).GetProperties(
        BindingFlags.Public | BindingFlags.Instance
    );

    // Each with the lookup that raises when it finds nothing.
    static readonly (string Name, Func<GameConfig, IEnumerable?> Of)[] LookedUp =
    [
        (nameof(GameConfig.InAppPurchaseSet), config => config.InAppPurchaseSet),
        (nameof(GameConfig.CharacterSet), config => config.CharacterSet),
        (nameof(GameConfig.ContentPackSet), config => config.ContentPackSet),
        (nameof(GameConfig.ChestSet), config => config.ChestSet),
        (nameof(GameConfig.WelcomeChestSet), config => config.WelcomeChestSet),
        (nameof(GameConfig.GoldenChestSet), config => config.GoldenChestSet),
        (nameof(GameConfig.OfferSet), config => config.OfferSet),
        (nameof(GameConfig.ShopProductSet), config => config.ShopProductSet),
        (nameof(GameConfig.EnemySet), config => config.EnemySet),
        (nameof(GameConfig.SkillSet), config => config.SkillSet),
        (nameof(GameConfig.DefaultCharacterSkinSet), config => config.DefaultCharacterSkinSet),
        ("Campaign.ChestRewardSet", config => config.Campaign.ChestRewardSet),
        ("Campaign.BossChestRewardSet", config => config.Campaign.BossChestRewardSet),
        ("DailyRewards.RewardSets", config => config.DailyRewards.RewardSets),
        ("QualitySettings.PerformanceSettingsSet", config => config.QualitySettings.PerformanceSettingsSet),
        ("CharacterUnlockSequenceSet.Items", config => config.CharacterUnlockSequenceSet.Items),
        ("PromoCharacterSet.Items", config => config.PromoCharacterSet.Items),
    ];

    // Lists inside the entries: each with the fewest that the game can play with, where a lookup would raise, a largest
    // level be asked of nothing, or a place be read that is not there.
    static readonly (string Name, Func<GameConfig, IEnumerable<IEnumerable?>> Of, int Fewest)[] Inner =
    [
        ("CharacterSet.Levels", config => config.CharacterSet.Select(hero => hero?.Levels), 1),
        ("SkillSet.Levels", config => config.SkillSet.Select(skill => skill?.Levels), 1),
        ("EnemySet.StatSet", config => config.EnemySet.Select(kind => kind?.StatSet), 1),
        ("ContentPackSet.DropSet", config => config.ContentPackSet.Select(pack => pack?.DropSet), 1),
        (
            "CharacterUnlockSequenceSet.Items.Sequence",
            config => config.CharacterUnlockSequenceSet.Items.Select(sequence => sequence?.Sequence),
            0
        ),
        ("DynamicReward.BossCaseDropChance", config => [config.DynamicReward.BossCaseDropChance], 2),
    ];

    // The lists that the saved game is checked against, and that the levels and the heroes' trees name entries of.
    static readonly (string Name, Func<GameConfig, IEnumerable<string?>> Ids)[] Named =
    [
        (nameof(GameConfig.CharacterSet), config =>
            config.CharacterSet.Where(hero => !hero.IsHidden).Select(hero => (string?)hero.Id)
        ),
        (nameof(GameConfig.SkillSet), config =>
            config.SkillSet.Where(skill => !skill.IsHidden).Select(skill => (string?)skill.Id)
        ),
        (nameof(GameConfig.EnemySet), config => config.EnemySet.SelectMany(kind => kind.Units ?? []).Select(Text)),
        (nameof(GameConfig.DefaultCharacterSkinSet), config =>
            config.DefaultCharacterSkinSet.Select(skin => (string?)skin.CharacterId)
        ),
    ];

    /// <summary>What the configuration lacks that the built-in one has, or null when the game can play it.</summary>
    public static string? Problem(GameConfig config, GameConfig builtIn)
    {
        foreach (var section in Sections)
            if (section.GetValue(builtIn) is not null && section.GetValue(config) is null)
                return $"{section.Name} is missing";
        foreach (var (name, of) in LookedUp)
        {
            if (of(builtIn) is not { } authored || !authored.GetEnumerator().MoveNext())
                continue;
            if (of(config) is not { } list)
                return $"{name} is missing";
            var entries = list.Cast<object?>().ToList();
            if (entries.Count == 0)
                return $"{name} is empty";
            if (entries.Contains(null))
                return $"{name} holds an empty entry";
        }
        foreach (var (name, ids) in Named)
            if (ids(builtIn).Except(ids(config)).FirstOrDefault() is { } lost)
                return $"{name} no longer holds {lost}";
        foreach (var (name, of, fewest) in Inner)
        {
            // Only what the built-in one keeps to itself.
            if (Short(of(builtIn), fewest) is not null)
                continue;
            if (Short(of(config), fewest) is { } problem)
                return $"{name} {problem}";
        }
        // A new game is made from it, and one without a hero can't be played.
        if (GivesAHero(builtIn) && !GivesAHero(config))
            return $"{nameof(GameConfig.StartGameContentPackId)} gives no hero";
        return null;
    }

    static bool GivesAHero(GameConfig config) =>
        config.ContentPackSet.FirstOrDefault(pack => pack?.Id == config.StartGameContentPackId) is { } start
        && (start.DropSet ?? []).Any(group =>
            (group?.ContentDrop ?? []).Any(drop => drop?.Content is CharacterContent)
        );

    static string? Short(IEnumerable<IEnumerable?> lists, int fewest)
    {
        foreach (var list in lists)
        {
            if (list is null)
                return "is missing in an entry";
            var entries = list.Cast<object?>().ToList();
            if (entries.Count < fewest)
                return entries.Count == 0 ? "is empty in an entry" : $"holds {entries.Count} in an entry";
            if (entries.Contains(null))
                return "holds an empty entry";
        }
        return null;
    }

    static string? Text(UnitId? id) => id;
}
