/*
 * Groups what the lobby exposes: the shop flag, a command for each plain button and two nested
 * view models.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class MainScreenViewModel : ScreenViewModelBase
{
    /// <summary>
    /// The view binds its nested views to these instances, so changes must be written into them.
    /// </summary>
    public MainScreenOfferViewModel OfferButton { get; } = new();
    public MainScreenSubscriptionRewardViewModel SubscriptionRewardViewModel { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsInAppsEnabled { get; } = new();

    public IActionCommand OpenSkills { get; } = new ActionCommand();
    public IActionCommand OpenCashShop { get; } = new ActionCommand();
    public IActionCommand OpenSettings { get; } = new ActionCommand();
    public IActionCommand OpenDailyReward { get; } = new ActionCommand();
    public IActionCommand PlayCampaign { get; } = new ActionCommand();
}
