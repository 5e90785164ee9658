/*
 * Lets the player open cases after a level, one case per stored reward. Enable builds them all
 * closed and free; the first one opened takes the free mark off the others, and from then on a
 * click leads through an ad. Both ways end in OpenCase, which collects the stored rewards in the
 * order of opening, whichever case was clicked. Disable lets go of the shared ad wrapper.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>The first case is free and each further one costs an ad. Whichever is picked holds the next stored reward.</summary>
public sealed class LevelRewardsHyperCasualCasesVewMediator(
    IWindowModelsFactory windows,
    ICampaignProgressProvider progressProvider,
    ICampaignService campaign,
    RewardFlights flights,
    RewardedAdProcessingUiWrapper ads,
    IGameFactory game,
    IViewNavigationTrackingService tracking
) : MenuMediator<LevelRewardsHyperCasualCasesViewModel>(windows, tracking)
{
    const float OpenCaseThrottleTimeout = 1;

    /// <summary>
    /// Position of the next stored reward to collect. It starts at 0 with each Enable and moves on
    /// by one per opened case.
    /// </summary>
    int openedCases;
    double throttleEndTime;

    string AdPlacementName => Window.IsBoss.Value ? "BossCases" : "Cases";

    public override void Enable()
    {
        base.Enable();
        Show();
        var progress = progressProvider.Get();
        openedCases = 0;
        Window.IsBoss.Value = progress.IsLastCompletedLevelBoss;
        Window.Cases.Clear();
        Window.ClearCases.Execute();
        // No starting point is given, so the amount counts up without flying coins.
        flights.Count(Window, progress.GetLastRegularResourceReward<Cash>().Amount, from: null);
        Window.Type.Value = game.Outcome();
        // Max throws on an empty sequence of numbers, so DefaultIfEmpty supplies a 0 when none of
        // the stored rewards is cash.
        Window.BestCaseReward.Value = progress
            .LastCasesReward.Resources<Cash>()
            .Select(cash => cash.Amount)
            .DefaultIfEmpty()
            .Max();
        // The count grows with each added case, which gives the indices 0, 1, 2 and ends the loop
        // at the number of rewards.
        while (Window.Cases.Count < progress.LastCasesReward.Count)
        {
            var closed = new LevelRewardsHyperCasualCaseViewModel
            {
                IsBoss = { Value = Window.IsBoss.Value },
                IsFree = { Value = true },
                Index = { Value = Window.Cases.Count },
            };
            closed.Click.AddListener(Case_OnClick);
            Window.Cases.Add(closed);
        }
        // The way out otherwise appears with the first click on a case.
        if (Window.Cases.Count == 0)
            Window.ShowCloseButton.Execute();
    }

    public override void Disable()
    {
        base.Disable();
        ads.Dispose(invokeFailAction: true);
    }

    void Case_OnClick(LevelRewardsHyperCasualCaseViewModel picked)
    {
        Window.ShowCloseButton.Execute();
        // The case opened for free keeps its mark, so clicking it again also lands here and is
        // stopped by the collected check in OpenCase.
        if (picked.IsFree.Value)
        {
            OpenCase(picked);
            return;
        }
        // Swallows quick repeated clicks on paid cases. After a click at 10 the next one counts
        // from 11 on; free cases are not held up.
        if (Time.Real < throttleEndTime)
            return;
        throttleEndTime = Time.Real + OpenCaseThrottleTimeout;
        // Moving to another case releases the wrapper with the fail action off, ahead of Watch,
        // which releases it with the action on.
        if (!picked.WatchAdButton.IsProcessing.Value)
            ads.Dispose(invokeFailAction: false);
        ads.Watch(picked.WatchAdButton, AdPlacementName, () => OpenCase(picked));
    }

    void OpenCase(LevelRewardsHyperCasualCaseViewModel picked)
    {
        // Must come before the reward is collected, or a repeated click would use up the reward
        // meant for the next case.
        if (picked.IsCollected.Value)
            return;
        // Whatever it holds is granted, so the case is used up even when that is no cash.
        var reward = campaign.CollectLastCaseReward(openedCases++);
        picked.IsCollected.Value = true;
        foreach (var other in Window.Cases.Where(other => other != picked))
            other.IsFree.Value = false;
        // The reward is collected by now; anything but cash just leaves the case without an
        // amount, a flight or an analytics event.
        if (reward.Content is not ResourceContent { Resource: Cash cash })
            return;
        picked.Amount.Value = cash.Amount;
        Analytics.CollectResource(cash, AdPlacementName);
        flights.Count(Window, cash.Amount, picked.Transform.Value);
    }
}
