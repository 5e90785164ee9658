using Tarvisk.Core;

namespace Tarvisk.Units;

/// <summary>Items worn on the skin's bones.</summary>
public interface IUnitEquipment
{
    void Equip(EquipmentId equipmentId);
    void Remove(EquipmentId equipmentId);
    bool CanEquip(EquipmentId equipmentId);
    IReadOnlyCollection<EquipmentId> GetEquipment();
}
