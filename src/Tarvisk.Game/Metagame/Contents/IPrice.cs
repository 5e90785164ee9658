/*
 * Expresses a price either as resources from the inventory or as a store purchase. Both kinds have
 * a shared Zero, which IsZero recognises.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IPrice
{
    bool IsZero { get; }
}

public sealed class ResourcePrice(params IResource[] resources) : IPrice
{
    public static ResourcePrice Zero { get; } = new();

    public IResource[] Resources { get; private set; } = AssertUtils.NotNull(resources);
    /// <summary>
    /// Only an empty list counts as zero; a listed resource with amount 0 does not.
    /// </summary>
    public bool IsZero => Resources.Length == 0;

    public T? FindResource<T>()
        where T : IResource => Resources.OfType<T>().FirstOrDefault();
}

/// <summary>A price that is paid in the store, outside the inventory.</summary>
public sealed class InAppPurchasePrice : IPrice
{
    public InAppPurchasePrice(InAppPurchaseId purchaseId) => PurchaseId = AssertUtils.ValidId(purchaseId);

    /// <summary>
    /// Leaves PurchaseId null, which is what makes Zero zero.
    /// </summary>
    InAppPurchasePrice() { }

    public static InAppPurchasePrice Zero { get; } = new();

    public InAppPurchaseId PurchaseId { get; private set; } = null!;
    public bool IsZero => PurchaseId == null;
}
