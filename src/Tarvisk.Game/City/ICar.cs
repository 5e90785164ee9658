namespace Tarvisk.City;

/// <summary>A car, as far as a fight concerns it.</summary>
public interface ICar
{
    string Id { get; }
    CarState State { get; }
}

public sealed class CarState
{
    public ReactiveProperty<int> Health { get; } = new();
    public int MaxHealth { get; set; }
}
