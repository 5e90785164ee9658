/*
 * Builds models and weapons from presets without needing a unit. Spawn makes the skin's model and
 * arms it through CreateWeaponInstance, which picks the bones; InstantiateWeapon then picks the
 * hand and template, and InstanceTemplateInHand makes the copy and fits it to the bone.
 */
namespace Tarvisk.Units;

public static class UnitPresetUtility
{
    /// <summary>A model for display, with its weapons in hand but no unit behind it.</summary>
    public static Transform Spawn(this UnitPreset preset)
    {
        var model = ((Template)preset.Skin.skin).Instantiate();
        var animator = model.Require<IUnitAnimator>();
        // A negative index leaves the model with the skin it came with.
        if (preset.Skin.skinIndex >= 0)
            animator.SelectSkin(preset.Skin.skinIndex);
        foreach (var weapon in preset.weapons)
            CreateWeaponInstance(weapon, animator);
        return model.Transform;
    }

    /// <summary>
    /// An empty bone name falls back to the humanoid hand bone.
    /// </summary>
    public static WeaponController? CreateWeaponInstance(WeaponPreset weaponPreset, IUnitAnimator unitAnimator) =>
        InstantiateWeapon(
            weaponPreset,
            weaponPreset.rightHandBone.Length > 0
                ? unitAnimator.GetBone(weaponPreset.rightHandBone)
                : unitAnimator.GetBone(HumanBone.RightHand),
            weaponPreset.leftHandBone.Length > 0
                ? unitAnimator.GetBone(weaponPreset.leftHandBone)
                : unitAnimator.GetBone(HumanBone.LeftHand),
            ((Component)unitAnimator).Transform
        );

    /// <summary>
    /// The order of the cases matters for combined flags: TwoHanded wins over Left, and Left over
    /// Right, so Left with Right gives only the left-hand weapon. No match gives null.
    /// </summary>
    public static WeaponController? InstantiateWeapon(
        WeaponPreset weaponPreset,
        Transform? rightBone,
        Transform? leftBone,
        Transform animator
    ) =>
        weaponPreset.equipType switch
        {
            var type when type.HasFlag(WeaponEquipType.TwoHanded) => InstanceTemplateInHand(
                rightBone,
                weaponPreset.weaponTwoHanded,
                animator
            ),
            var type when type.HasFlag(WeaponEquipType.Left) => InstanceTemplateInHand(
                leftBone,
                weaponPreset.weaponLeftHand,
                animator
            ),
            var type when type.HasFlag(WeaponEquipType.Right) => InstanceTemplateInHand(
                rightBone,
                weaponPreset.weaponRightHand,
                animator
            ),
            _ => null,
        };

    /// <summary>The weapon grows with the model, and keeps the grip it was authored with.</summary>
    public static WeaponController? InstanceTemplateInHand(Transform? parent, Template? template, Transform animator)
    {
        if (template?.Instantiate().Transform is not { } copy)
            return null;
        // Read before SetParent, which may change the local pose, and written back after it.
        var (position, rotation) = (copy.LocalPosition, copy.LocalRotation);
        // Only Y is read, so the model is taken to be scaled evenly.
        copy.LocalScale *= animator.LocalScale.Y;
        copy.SetParent(parent);
        copy.SetLocalPose(position, rotation);
        return copy.Get<WeaponController>();
    }
}
