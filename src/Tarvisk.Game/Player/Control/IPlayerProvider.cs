using R3;
using Tarvisk.Units;

namespace Tarvisk.Player;

/// <summary>The current hero. Subscriptions made here survive every change of hero.</summary>
public interface IPlayerProvider : IUnitEventBusObservable
{
    event Action<IUnit>? OnSpawnPlayer;

    /// <summary>Absent before the first spawn. A destroyed hero stays here until the next one appears.</summary>
    IUnit? Player { get; }
    ReadOnlyReactiveProperty<int> Health { get; }
}
