/*
 * Holds what BattleScreenView displays and the commands that its buttons run. The nested models
 * are created along with this one, so they are there to bind from the start.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class BattleScreenViewModel : ScreenViewModelBase
{
    public HitsDamageViewModel HitsDamageViewModel { get; } = new();
    public HeroSquadViewModel HeroSquadViewModel { get; } = new();
    public MainScreenSubscriptionRewardViewModel SubscriptionRewardViewModel { get; } = new();

    /// <summary>
    /// Starts as false, so it must be set to true for the cash shop button to be enabled.
    /// </summary>
    [DataBinding]
    public ReactiveProperty<bool> IsInAppsEnabled { get; } = new();

    public IActionCommand OpenSettings { get; } = new ActionCommand();
    public IActionCommand OpenSkills { get; } = new ActionCommand();
    public IActionCommand OpenCashShop { get; } = new ActionCommand();
    public IActionCommand OpenPause { get; } = new ActionCommand();
}
