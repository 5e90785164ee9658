using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>
/// A weapon that a skill draws for one use. Only what the use drew is put away, so a weapon the unit held before stays
/// in its hand.
/// </summary>
public sealed class DrawnWeapon(IUnit unit)
{
    public WeaponController? Weapon { get; private set; }

    /// <summary>Draws the preset, unless the unit already holds a weapon of it.</summary>
    public void Draw(WeaponPreset? preset)
    {
        if (preset is null || unit.Weapons.CurrentWeapon?.Preset == preset)
            return;
        unit.Weapons.EquipWeapon(preset);
        Weapon = unit.Weapons.CurrentWeapon;
    }

    public void PutAway(bool startTriggers)
    {
        if (Weapon is not null && unit.Weapons.CurrentWeapon == Weapon)
            unit.Weapons.DropCurrentWeapon(destroy: true, Vector3.Zero, startTriggers);
        Weapon = null;
    }
}
