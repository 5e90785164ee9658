using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>The weapons a unit holds, can reach and has dropped.</summary>
public interface IWeaponsManager
{
    /// <summary>The new weapon, then the one that was current before it.</summary>
    event Action<WeaponController, WeaponController?>? ReplaceWeapon;

    /// <summary>Raised before the weapon is destroyed or thrown.</summary>
    event Action<WeaponController>? Dropped;

    WeaponController? CurrentWeapon { get; }
    WeaponController? LastDroppedWeapon { get; }
    List<WeaponController> WeaponsAround { get; }
    bool IsEquipped { get; }

    void CleanDroppedWeapon();
    void EquipWeapon(WeaponPreset? preset);

    /// <summary>Takes a weapon that lies in the world.</summary>
    void EquipWeapon(WeaponController? weapon);
    WeaponController? DropCurrentWeapon(bool destroy, Vector3 force, bool startTriggers);
    SceneObject? InstanceEmptyTemplateInHand(Transform parent, Template? template);
    void DestroyObject(SceneObject sceneObject);
    void SetWeaponsVisibility(bool state);
}
