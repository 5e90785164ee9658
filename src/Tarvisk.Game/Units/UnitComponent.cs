namespace Tarvisk.Units;

/// <summary>A component on a unit's object, or on a direct child of it.</summary>
public abstract class UnitComponent : Component
{
    IUnit? _unit;

    public IUnit Unit => (_unit ??= Get<IUnit>() ?? Transform.Parent?.Owner.Get<IUnit>())!;
}
