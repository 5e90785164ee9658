/*
 * Carries a subscription offer between game code and its popup. Bound values go out to the view
 * under their property names, and the commands bring the player's choices back. Until filled, the
 * numbers are 0 and the texts null.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class PremiumSubscriptionOfferViewModel : PopupViewModelBase
{
    [DataBinding]
    public ReactiveProperty<int> HeroUnlockMultiplier { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> DailyCashAmount { get; } = new();

    [DataBinding]
    public ReactiveProperty<string?> SubscriptionPrice { get; } = new();

    [DataBinding]
    public ReactiveProperty<string?> PrivacyPolicyUrl { get; } = new();

    [DataBinding]
    public ReactiveProperty<string?> TermOfUseUrl { get; } = new();
    public IActionCommand Close { get; } = new ActionCommand();
    public IActionCommand Subscribe { get; } = new ActionCommand();
    public IActionCommand RestoreTransactions { get; } = new ActionCommand();
}
