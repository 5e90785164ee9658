/*
 * Keeps one scene object per worn item, keyed by equipment id, so that an item goes on once and
 * can later be destroyed; Construct must run before the first Equip.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Units;

public sealed class UnitEquipment : UnitComponent, IUnitEquipment
{
    readonly Dictionary<EquipmentId, SceneObject> _equippedObjects = [];
    IAssetDatabase assets = null!;
    ISceneObjectFactory objects = null!;
    IEquipmentSetConfig equipmentSet = null!;

    public void Construct(IAssetDatabase assets, ISceneObjectFactory objects, IEquipmentSetConfig equipmentSet) =>
        (this.assets, this.objects, this.equipmentSet) = (assets, objects, equipmentSet);

    public bool CanEquip(EquipmentId equipmentId) => !_equippedObjects.ContainsKey(equipmentId);

    /// <summary>
    /// A live view of the keys, so copy it before equipping items in a loop over it.
    /// </summary>
    public IReadOnlyCollection<EquipmentId> GetEquipment() => _equippedObjects.Keys;

    public void Equip(EquipmentId equipmentId)
    {
        if (CanEquip(equipmentId))
            _equippedObjects.Add(
                equipmentId,
                equipmentSet.GetEquipmentItemConfig(equipmentId).PutOn(Unit, assets, objects)
            );
    }

    /// <summary>
    /// Removing an item that is not worn does nothing.
    /// </summary>
    public void Remove(EquipmentId equipmentId)
    {
        if (_equippedObjects.Remove(equipmentId, out var item))
            item.Destroy();
    }
}
