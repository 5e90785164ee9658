/*
 * Adds, takes and counts resources of any kind that the inventory has a holding for. Each
 * operation finds the holding for the resource's kind and works on that, and cash movements are
 * also reported to the income and expense statistics.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IResourceModel
{
    void AddResource(Inventory inventory, IResource resource);
    void TakeResource(Inventory inventory, IResource resource);
    bool CanTakeResource(Inventory inventory, IResource resource);
    int GetResourceAmount(Inventory inventory, IMatchable<IResource> resourceIdentity);
}

public sealed class ResourceModel(IInternalStatsProvider stats) : IResourceModel
{
    public void AddResource(Inventory inventory, IResource resource)
    {
        Holding(AssertUtils.NotNull(inventory), AssertUtils.NotNull(resource)).Add(resource);
        if (resource is Cash)
            stats.IncrementCumulativeIncome(resource.Amount);
    }

    public void TakeResource(Inventory inventory, IResource resource)
    {
        // Checked before anything changes, so a refused take leaves both the holding and the
        // expense statistics as they were.
        if (!CanTakeResource(inventory, resource))
            throw new InvalidOperationException("The resource can't be taken now");
        Holding(inventory, resource).Subtract(resource);
        if (resource is Cash)
            stats.IncrementCumulativeExpense(resource.Amount);
    }

    /// <summary>
    /// Holding exactly the amount is enough: 5 held covers 5. A kind without a holding gives null,
    /// which compares as false, so the answer is no, whereas adding or counting that kind throws.
    /// </summary>
    public bool CanTakeResource(Inventory inventory, IResource resource) =>
        AssertUtils.NotNull(inventory).Holding(AssertUtils.NotNull(resource))?.Amount >= resource.Amount;

    public int GetResourceAmount(Inventory inventory, IMatchable<IResource> resourceIdentity) =>
        Holding(AssertUtils.NotNull(inventory), AssertUtils.NotNull(resourceIdentity)).Amount;

    static Resource Holding(Inventory inventory, IMatchable<IResource> kind) =>
        inventory.Holding(kind)
        ?? throw new NotImplementedException($"The resource type {kind.GetType().Name} is not supported");
}
