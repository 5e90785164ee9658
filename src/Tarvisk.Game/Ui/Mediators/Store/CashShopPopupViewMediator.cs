/*
 * Sells cash for store prices in a popup that stops time. Enable hides the popup again if the
 * counter is closed; otherwise it shows one card per cash product, and the store's PricesAvailable
 * event fills the cards anew. Buying grants the offer, closes the popup through BackClick and then
 * sends the cash flying.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class CashShopPopupViewMediator(
    IWindowModelsFactory windows,
    IShopService shop,
    StoreCounter counter,
    MenuPictures pictures,
    RewardFlights flights,
    SkillsScreenViewMediator skillsScreen,
    IViewNavigationTrackingService tracking
) : MenuMediator<CashShopPopupViewModel>(windows, tracking), IDisposable
{
    /// <summary>
    /// Keeps only products with an in-app price whose offer contains cash, which is why
    /// InitProductModel can read the cash without a null check.
    /// </summary>
    IEnumerable<ShopProduct> CashProducts =>
        shop.GetProducts().Where(product => product.Price is InAppPurchasePrice && CashIn(product.OfferId) is not null);

    public override void Enable()
    {
        base.Enable();
        if (!counter.IsOpen)
        {
            Hide();
            return;
        }
        Time.Scale = 0;
        Show();
        InitProducts();
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds when Listen
    /// returned early.
    /// </summary>
    public void Dispose() => counter.Store.PricesAvailable -= InitProducts;

    protected override void Listen()
    {
        Window.Back.AddListener(BackClick);
        if (!counter.IsOpen)
            return;
        counter.Store.PricesAvailable += InitProducts;
        InitProducts();
    }

    Cash? CashIn(OfferId offer) => counter.Offers.GetContent(offer).Resources<Cash>().FirstOrDefault();

    /// <summary>
    /// Reuses the card with the same OfferId, so repeated calls update prices and pictures without
    /// adding duplicates.
    /// </summary>
    void InitProducts()
    {
        foreach (var product in CashProducts)
            InitProductModel(
                Window.Products.FirstOrDefault(card => card.OfferId.Value == product.OfferId)
                    ?? AddCard(product.OfferId),
                product
            );
    }

    void InitProductModel(ShopProductViewModel card, ShopProduct product)
    {
        // Needs an in-app purchase behind the offer. PriceString falls back to the dollar price
        // while the store knows none.
        card.Cost.Value = counter.Store.PriceString(counter.FindPurchase(product.OfferId)!);
        card.Content.ContentPreview.Value = pictures[product.ContentPreviewId];
        card.Content.ProductIcon.Value = pictures[product.IconId];
        card.Content.ProductCount.Value = CashIn(product.OfferId)!.Amount;
    }

    ShopProductViewModel AddCard(OfferId offer)
    {
        var card = new ShopProductViewModel { OfferId = { Value = offer } };
        card.TryBuy.AddListener(_ => BuyProduct(offer));
        Window.Products.Add(card);
        return card;
    }

    void BackClick()
    {
        // The popup can lie over the skills screen, which stops time itself: closing it there
        // keeps the scale at 0, elsewhere it returns to 1.
        Time.Scale = skillsScreen.IsOpen ? 0 : 1;
        Hide();
    }

    void BuyProduct(OfferId offer)
    {
        counter.Offers.Buy(offer);
        var cash = CashIn(offer)!;
        Analytics.CollectResource(cash, "purchase");
        // Also restores the time scale, before the flight starts.
        BackClick();
        flights.Fly(cash, Window.CashSpawnAnchor.Value);
    }
}
