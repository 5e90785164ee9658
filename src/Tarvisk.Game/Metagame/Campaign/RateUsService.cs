/*
 * Decides when to ask the player for a review and makes the request. The level must be configured,
 * at least one level must be finished in this session, and the session or day limit must allow it.
 */
using System.Globalization;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IRateUsService
{
    bool DoNotBlockAds { get; }
    bool NeedShowRateUs();
    void TryShowRateUs();
}

public sealed class RateUsService(
    IReviewService reviewService,
    IRateUsConfiguration configuration,
    ICampaignProgressProvider progressProvider,
    ICampaignStatsProvider stats
) : IRateUsService
{
    const string ShowDateKey = "RateUsShowDate";

    sealed class Session
    {
        public bool IsAlreadyShown;
    }

    public bool DoNotBlockAds => configuration.DoNotBlockAds;

    static DateTime LastShown
    {
        // A missing value reads as "0", the earliest date, so the day limit passes the first time.
        get =>
            DateTime.FromBinary(
                long.Parse(Preferences.Plain.GetString(ShowDateKey, "0"), CultureInfo.InvariantCulture)
            );
        set => Preferences.Plain.SetString(ShowDateKey, value.ToBinary().ToString(CultureInfo.InvariantCulture));
    }

    public bool NeedShowRateUs() =>
        configuration.ShouldShowAfterLevel(progressProvider.Get().CurrentLevel)
        && stats.GetLevelInSession() > 0
        && (
            configuration.ShowOncePerSession
                ? !World.Local<Session>().IsAlreadyShown
                : (Time.UtcNow - LastShown).Duration().TotalDays >= 1
        );

    public void TryShowRateUs()
    {
        if (!NeedShowRateUs())
            return;
        // Both marks are set whichever limit is in use, and before the request.
        World.Local<Session>().IsAlreadyShown = true;
        LastShown = Time.UtcNow;
        reviewService.Request();
    }
}
