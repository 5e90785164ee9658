/*
 * Lists the products of the cash shop, each with its price, pictures and buy button. The popup
 * builds one widget per offer, both for products present at binding and for those passed to
 * AddProduct later. A press on a buy button sends the offer's id through the product's own view
 * model.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class CashShopPopupView : PopupViewBase<CashShopPopupViewModel>
{
    public required Transform listParent;
    public required Button backBtn;

    readonly WidgetList<ShopProductViewModel> productViews = [];

    /// <summary>
    /// Products are compared by offer id, not by reference, so two view models with the same id
    /// count as one product.
    /// </summary>
    public bool HasProduct(ShopProductViewModel product) =>
        productViews.Exists(view => view.ViewModel.OfferId.Value == product.OfferId.Value);

    public void AddProduct(ShopProductViewModel product)
    {
        // Makes a repeated add harmless: a product can come from the collection's binding as well
        // as from the loop in OnBind.
        if (!HasProduct(product))
            productViews.Build(ComponentFactory, product, listParent);
    }

    public void RemoveProduct(ShopProductViewModel product) =>
        productViews.DestroyFirst(shown => shown.OfferId.Value == product.OfferId.Value);

    protected override void OnBind()
    {
        // Publishes this popup's transform to the view model, for code that needs a place on
        // screen.
        ViewModel.CashSpawnAnchor.Value = Transform;
        OnClick(backBtn, ViewModel.Back.Execute);
        foreach (var product in ViewModel.Products)
            AddProduct(product);
    }
}

public sealed class ShopProductView : ComponentViewBase<ShopProductViewModel>
{
    public required TextLabel costLabel;
    public required Button buyBtn;
    public required ShopProductContentView contentView;

    public string OfferId { get; set; } = "";
    public string? Cost
    {
        set => costLabel.Text = value ?? "";
    }

    protected override void OnBind()
    {
        contentView.Bind(ViewModel.Content);
        // The id is read at the press, not at binding.
        OnClick(buyBtn, () => ViewModel.TryBuy.Execute(OfferId));
    }
}

public sealed class ShopProductContentView : ComponentViewBase<ShopProductContentViewModel>
{
    public required Image contentPreview;
    public required Image productIcon;
    public required TextLabel productCount;

    public Sprite? ContentPreview
    {
        set => contentPreview.Sprite = value;
    }
    public Sprite? ProductIcon
    {
        set => productIcon.Sprite = value;
    }
    public int ProductCount
    {
        set => productCount.Text = $"{value}";
    }
}
