/*
 * View models for the cash counter and for the cash shop with its products. State flows to the
 * views through the properties marked for data binding, and presses come back as commands. A
 * product keeps its pictures and count in a nested view model, which the product view binds to a
 * separate content view.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class CashPopupViewModel : PopupViewModelBase
{
    [DataBinding]
    public ReactiveProperty<int> Cash { get; } = new();

    /// <summary>Without a shop the counter is no button.</summary>
    [DataBinding]
    public ReactiveProperty<bool> IsShopAvailable { get; } = new();
    public IActionCommand OpenCashShop { get; } = new ActionCommand();
}

public sealed class CashShopPopupViewModel : PopupViewModelBase
{
    /// <summary>
    /// The name given here fits the view's AddProduct and RemoveProduct, which take one item each.
    /// </summary>
    [DataBinding("Product")]
    public ReactiveCollection<ShopProductViewModel> Products { get; } = [];
    public ReactiveProperty<Transform?> CashSpawnAnchor { get; } = new();
    public IActionCommand Back { get; } = new ActionCommand();
}

public sealed class ShopProductViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<string?> Cost { get; } = new();

    /// <summary>
    /// Identifies the product: the shop view finds duplicates and removals by it, and TryBuy
    /// carries it.
    /// </summary>
    [DataBinding]
    public ReactiveProperty<string> OfferId { get; } = new("");
    public ShopProductContentViewModel Content { get; } = new();
    public INotifyCommand<string> TryBuy { get; } = new NotifyCommand<string>();
}

public sealed class ShopProductContentViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<Sprite?> ContentPreview { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> ProductIcon { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> ProductCount { get; } = new();
}
