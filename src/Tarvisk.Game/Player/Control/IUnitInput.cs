using R3;

namespace Tarvisk.Player;

/// <summary>The way a unit wants to go; target searches favour it.</summary>
public interface IUnitInput
{
    Vector3 Direction { get; }
    ReactiveProperty<Vector3> ReactiveDirection { get; }
}
