/*
 * Shared course of the popups that sell a single offer: Enable shows the popup and fills in price,
 * full price, discount and rewards, and the buy button grants the offer and hides the popup.
 * Subclasses supply the offer, the condition for showing it and the rewards.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>A popup that sells one offer at a store price, or hides itself at once when it has none to sell.</summary>
/// <param name="missingPurchase">What the log says when the offer has no in-app purchase.</param>
public abstract class OfferMediator<T>(
    string missingPurchase,
    StoreCounter counter,
    IWindowModelsFactory windows,
    IViewNavigationTrackingService tracking
) : MenuMediator<T>(windows, tracking)
    where T : OfferViewModel
{
    protected StoreCounter Counter => counter;
    protected abstract bool CanShow { get; }
    /// <summary>
    /// Read only after CanShow has returned true, so a subclass may let it throw when there is no
    /// offer.
    /// </summary>
    protected abstract OfferId Offer { get; }

    public override void Enable()
    {
        base.Enable();
        if (!counter.IsOpen || !CanShow)
        {
            Hide();
            return;
        }
        Show();
        if (FindPurchase() is not { } purchase)
            return;
        Analytics.Offer(purchase.ProductId, "Show");
        Window.Price.Value = counter.Store.PriceString(purchase);
        Window.FullPrice.Value = counter.Store.FullPriceString(purchase);
        // Discount is a fraction: 0.3 shows as 30, and a price of 7 then gives a full price of 10.
        Window.Discount.Value = Maths.RoundToInt((float)(purchase.Discount * 100));
        FillRewards();
    }

    protected abstract void FillRewards();

    protected override void Listen()
    {
        Window.Close.AddListener(ClosePopup);
        Window.Buy.AddListener(TryBuyOffer);
    }

    protected void ClosePopup() => Hide();

    void TryBuyOffer()
    {
        // Checked again at the press, since the offer may have lapsed while the popup was open.
        if (!CanShow || FindPurchase() is null)
            return;
        counter.Offers.Buy(Offer);
        Hide();
    }

    InAppPurchase? FindPurchase()
    {
        var purchase = counter.FindPurchase(Offer);
        if (purchase is null)
            DevLogs.LogError(missingPurchase);
        return purchase;
    }
}
