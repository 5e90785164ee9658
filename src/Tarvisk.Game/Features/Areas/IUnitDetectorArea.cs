using Tarvisk.Units;

namespace Tarvisk.Features;

/// <summary>A place in a level that answers to the units who touch it.</summary>
public interface IUnitDetectorArea
{
    void UnitEntered(IUnit unit);
    void UnitEscaped(IUnit unit);
}
