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
        FillProducts();
    }

    public void Dispose() => counter.Store.PricesAvailable -= FillProducts;

    protected override void Listen()
    {
        Window.Back.AddListener(BackClick);
        if (!counter.IsOpen)
            return;
        counter.Store.PricesAvailable += FillProducts;
        FillProducts();
    }

    Cash? CashIn(OfferId offer) => counter.Offers.GetContent(offer).Resources<Cash>().FirstOrDefault();

    void FillProducts()
    {
        foreach (var product in CashProducts)
        {
            var card = Window.Products.FirstOrDefault(card => card.OfferId.Value == product.OfferId)
                ?? AddCard(product.OfferId);
            card.Cost.Value = counter.Store.PriceOf(counter.FindPurchase(product.OfferId)!).Text;
            card.Content.ContentPreview.Value = pictures[product.ContentPreviewId];
            card.Content.ProductIcon.Value = pictures[product.IconId];
            card.Content.ProductCount.Value = CashIn(product.OfferId)!.Amount;
        }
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
        Time.Scale = skillsScreen.IsOpen ? 0 : 1;
        Hide();
    }

    void BuyProduct(OfferId offer)
    {
        counter.Offers.Buy(offer);
        var cash = CashIn(offer)!;
        Analytics.CollectResource(cash, "purchase");
        BackClick();
        flights.Fly(cash, Window.CashSpawnAnchor.Value);
    }
}
