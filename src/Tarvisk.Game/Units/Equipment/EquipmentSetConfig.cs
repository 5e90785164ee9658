/*
 * Looks up a wearable item by its id and puts it on a unit: UnitEquipment asks the set for the
 * entry, and the entry then builds its own scene object under the bone.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Units;

/// <summary>One wearable item and its place under a bone.</summary>
public sealed class EquipmentItemConfig
{
    public required string Id { get; init; }
    public required SceneObjectAssetId ObjectAssetId { get; init; }
    public HumanBone Bone { get; init; }
    public Vector3 Position { get; init; }

    /// <summary>Degrees.</summary>
    public Vector3 Rotation { get; init; }
    public Vector3 Scale { get; init; } = Vector3.One;

    internal SceneObject PutOn(IUnit unit, IAssetDatabase assets, ISceneObjectFactory objects)
    {
        var item = objects.Instantiate(
            assets.GetSceneObjectAsset(ObjectAssetId).SceneObject,
            injectDependencies: false
        );
        // The pose and scale set next are local, so they are measured from the bone and not from
        // the world.
        item.Transform.SetParent(unit.Animator.GetBone(Bone), keepWorldPose: false);
        item.Transform.SetLocalPose(Position, Quaternion.Euler(Rotation));
        item.Transform.LocalScale = Scale;
        return item;
    }
}

public interface IEquipmentSetConfig
{
    EquipmentItemConfig GetEquipmentItemConfig(EquipmentId equipmentId);
}

public sealed class EquipmentSetConfig : ListSettingsAsset<EquipmentItemConfig>, IEquipmentSetConfig
{
    /// <summary>
    /// Ids must be unique: a missing one ends in ConfigurationException, and a duplicate makes
    /// SingleOrDefault throw InvalidOperationException.
    /// </summary>
    public EquipmentItemConfig GetEquipmentItemConfig(EquipmentId equipmentId)
    {
        string id = equipmentId;
        AssertUtils.NotEmpty(id, nameof(equipmentId));
        return this.SingleOrDefault(item => item.Id == id)
            ?? throw new ConfigurationException($"Can't find {nameof(EquipmentItemConfig)} with id {id}");
    }
}
