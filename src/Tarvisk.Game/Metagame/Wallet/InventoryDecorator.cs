using R3;
using Tarvisk.Flow;

namespace Tarvisk.Metagame;

/// <summary>The cash as screens show it: a drop shows at once, a rise when a screen has played its coins.</summary>
public interface IInventoryDecorator
{
    ReactiveProperty<int> Cash { get; }
    void AddCash(int amount);
    void Reset();
}

public sealed class InventoryDecorator(IInventoryService inventoryService)
    : IInventoryDecorator,
        INeedInitialize,
        IDisposable
{
    IDisposable? subscription;

    public ReactiveProperty<int> Cash { get; } = new();

    public void Initialize()
    {
        subscription = inventoryService.GetCash().Subscribe(UpdateCash);
        Reset();
    }

    public void AddCash(int amount) => Cash.Value += amount;

    public void Reset() => Cash.Value = inventoryService.GetCash().Amount;

    public void Dispose() => subscription?.Dispose();

    void UpdateCash(int value) => Cash.Value = Math.Min(Cash.Value, value);
}
