/*
 * Keeps one observable number for each badge key. Reading and setting both go through Counter, so
 * a button can subscribe before an amount was set and sees 0 until then.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>The numbers on the badges of buttons, by key. They last for one run.</summary>
public interface IVisualNotificationsService
{
    ReadOnlyReactiveProperty<int> GetAmount(string key);
    void SetAmount(string key, int value);
}

public sealed class VisualNotificationsService : IVisualNotificationsService
{
    readonly Dictionary<string, ReactiveProperty<int>> amounts = [];

    public ReadOnlyReactiveProperty<int> GetAmount(string key) => Counter(key);

    /// <summary>
    /// Setting the value it already has does not notify subscribers.
    /// </summary>
    public void SetAmount(string key, int value) => Counter(key).Value = value;

    /// <summary>
    /// Stores the counter it makes, so later calls with the key get the same object and earlier
    /// subscribers hear of new amounts.
    /// </summary>
    ReactiveProperty<int> Counter(string key) =>
        amounts.TryGetValue(key, out var counter) ? counter : amounts[key] = new();
}

public static class VisualNotificationsList
{
    public const string AvailableCharacterSkillsUpgrades = "TotalAvailableCharacterSkillsUpgrades";
    public const string DailyRewardReset = "DailyRewardReset";
    public const string SubscriptionDailyRewardUpdate = "SubscriptionDailyRewardUpdate";

    /// <summary>
    /// Gives each hero a separate badge key, made of the id followed by "_skills".
    /// </summary>
    public static string SkillsOf(CharacterId hero) => hero + "_skills";
}

public sealed class VisualNotificationKeySelector(string value = "")
{
    public string Value = value;
}
