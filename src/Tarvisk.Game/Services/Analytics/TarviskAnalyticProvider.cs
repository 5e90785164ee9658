/*
 * Supplies analytics with live figures read from the saved game, session, purchase and config
 * services. Nothing is cached, so each event shows the state at the time it is sent. Figures that
 * need a saved game are 0 until one exists.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Services;

public sealed class TarviskAnalyticProvider(
    IInAppPurchaseStatsProvider purchases,
    ICharactersProvider characters,
    IGameConfigVersionProvider configVersion,
    IGameStateStorage storage,
    IInternalStatsProvider stats,
    ISessionsInfoProvider sessions
) : IAnalyticProvider
{
    /// <summary>
    /// The check must come before Get, as events can be sent before a state exists.
    /// </summary>
    public int CurrentLevelNumber => storage.IsStateExists() ? storage.Get().CampaignProgress.CurrentLevel : 0;

    public long TotalGameTime => sessions.TotalGameTime;

    public ICharactersProvider? CharactersProvider => characters;

    /// <summary>
    /// Adds up skills over all characters: two heroes with 2 and 3 skills give 5.
    /// </summary>
    int OpenedSkillsAmount =>
        storage.IsStateExists() ? storage.Get().CharacterSet.Characters.Sum(hero => hero.Skills.Count) : 0;

    public Dictionary<string, object?> GetDefaultStatistic()
    {
        Dictionary<string, object?> data = new()
        {
            ["session_count"] = AppLaunch.Current.Count,
            ["session_isFirst"] = AppLaunch.Current.IsFirst,
            ["CurrentLevel"] = CurrentLevelNumber,
            ["Online"] = Device.Current.IsOnline,
            ["OpenedSkillsAmount"] = OpenedSkillsAmount,
            ["InGameTime"] = TotalGameTime,
        };
        if (configVersion.IsRemoteVersion)
            data["config_version"] = configVersion.GetVersion();
        var isSaved = storage.IsStateExists();
        // Sent as text with two decimals, unlike the two totals below, which stay numbers.
        data["TotalPaid"] = $"{(isSaved ? purchases.GetTotalUSD() : 0):0.00}";
        data["CumulativeIncome"] = isSaved ? stats.CumulativeIncome : 0;
        data["CumulativeExpense"] = isSaved ? stats.CumulativeExpense : 0;
        return data;
    }
}
