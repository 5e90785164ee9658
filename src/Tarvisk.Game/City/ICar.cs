namespace Tarvisk.City;

/// <summary>A car, as far as a fight concerns it.</summary>
public enum CarType
{
    Base,
    Fast,
    Slow,
    Mission,
}

public interface ICar
{
    CarType Type { get; }

    /// <summary>Where a line catches the car, and where its marker and health bar hang.</summary>
    WebHandle Handle { get; }
    string Id { get; }
    CarState State { get; }
}

public sealed class CarState
{
    public ReactiveProperty<int> Health { get; } = new();
    public int MaxHealth { get; set; }
    public required Transform Body { get; init; }

    public bool IsCrashed
    {
        get => field || Health.Value < 1;
        set;
    }
}
