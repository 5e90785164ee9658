/*
 * Presents the subscription with its daily cash, hero bonus and price, and links its buttons to
 * the view model. The setters fill the texts and decide whether the two legal links are visible,
 * Show refreshes the texts, and OnBind connects the clicks.
 */
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class PremiumSubscriptionOfferView : PopupViewBase<PremiumSubscriptionOfferViewModel>
{
    public required Button CloseButton { get; init; }

    /// <summary>Only where there is a store to restore from.</summary>
    public Button? RestoreButton { get; init; }
    public required Button SubscribeButton { get; init; }
    public required Button PrivacyPolicyButton { get; init; }
    public required Button TermOfUseButton { get; init; }
    public required UpdatableText DailyCashText { get; init; }
    public required UpdatableText BonusHeroUnlockText { get; init; }
    public required UpdatableText TryText { get; init; }

    public int HeroUnlockMultiplier
    {
        set => BonusHeroUnlockText.Update($"{value}");
    }
    public int DailyCashAmount
    {
        set => DailyCashText.Update($"{value}");
    }
    public string? SubscriptionPrice
    {
        // A null price becomes an empty string.
        set => TryText.Update(value ?? "");
    }
    public string? PrivacyPolicyUrl
    {
        // A missing or empty address hides the button, so a click cannot open nothing.
        set => PrivacyPolicyButton.Owner.SetActive(!string.IsNullOrEmpty(value));
    }
    public string? TermOfUseUrl
    {
        set => TermOfUseButton.Owner.SetActive(!string.IsNullOrEmpty(value));
    }

    public override void Show(Action? completeAction)
    {
        // The texts are refreshed before base.Show, so that the popup does not appear with old
        // ones.
        DailyCashText.Refresh();
        BonusHeroUnlockText.Refresh();
        TryText.Refresh();
        base.Show(completeAction);
    }

    protected override void OnBind()
    {
        OnClick(CloseButton, ViewModel.Close.Execute);
        OnClick(SubscribeButton, ViewModel.Subscribe.Execute);
        // The address is read at the click, not at binding, so one that is set later still works.
        // The null is ruled out by the button being hidden without an address.
        OnClick(PrivacyPolicyButton, () => ServiceUtils.OpenUrl(ViewModel.PrivacyPolicyUrl.Value!));
        OnClick(TermOfUseButton, () => ServiceUtils.OpenUrl(ViewModel.TermOfUseUrl.Value!));
        // The button is optional, and without it restoring is simply not offered.
        if (RestoreButton is not null)
            OnClick(RestoreButton, ViewModel.RestoreTransactions.Execute);
    }
}
