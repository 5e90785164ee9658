using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IPriceModel
{
    void PayPrice(Inventory inventory, IPrice price);
    bool CanPayPrice(Inventory inventory, IPrice price);
}

public sealed class PriceModel(IResourceModel resourceModel) : IPriceModel
{
    readonly IResourceModel resourceModel = AssertUtils.NotNull(resourceModel);

    public void PayPrice(Inventory inventory, IPrice price)
    {
        if (!CanPayPrice(inventory, price))
            throw new InvalidOperationException("Can't pay provided price now");
        foreach (var resource in CostOf(price))
            resourceModel.TakeResource(inventory, resource);
    }

    // The inventory is checked first, so that a price that costs nothing can't pass without one.
    public bool CanPayPrice(Inventory inventory, IPrice price)
    {
        AssertUtils.NotNull(inventory);
        return CostOf(price).TrueForAll(resource => resourceModel.CanTakeResource(inventory, resource));
    }

    static List<IResource> CostOf(IPrice price) =>
        AssertUtils.NotNull(price) switch
        {
            // Summed by kind, so that a kind named twice can't pass the check and fail halfway through the payment.
            ResourcePrice cost => ResourceUtils.AppendResources(cost.Resources, []),
            InAppPurchasePrice => [],
            _ => throw new NotImplementedException($"The price type {price.GetType().Name} is not supported"),
        };
}

public interface IPriceService
{
    bool CanPay(IPrice price);
}

public sealed class PriceService(IGameStateStorage gameStateStorage, IPriceModel priceModel) : IPriceService
{
    readonly IGameStateStorage storage = AssertUtils.NotNull(gameStateStorage);
    readonly IPriceModel priceModel = AssertUtils.NotNull(priceModel);

    public bool CanPay(IPrice price) => priceModel.CanPayPrice(storage.GetInventory(), price);
}
