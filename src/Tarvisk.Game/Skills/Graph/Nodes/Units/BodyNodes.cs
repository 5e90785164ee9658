/*
 * Changes a unit's body or weapons in a single step as the node is entered, with inputs read from
 * shared variables at that moment. The nodes don't depend on one another, and most do nothing when
 * the unit is not present. None of them undoes its change on exit, so a graph that needs the old
 * state back must set it again.
 */
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Lets the body turn to where root motion has turned the skin.</summary>
public sealed class RestoreBaseDirectionTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();

    protected override void OnEnter() => unit.Value.ResetSkinLookDirection();
}

public sealed class SetUnitGravityTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public BoolSharedVariable isEnable = new();

    protected override void OnEnter()
    {
        // Sets the flag rather than toggling it, so entering twice with the same value ends in the
        // same state.
        if (Present(unit, out var self))
            self.Body.Gravity = isEnable.Value;
    }
}

/// <summary>A trigger body passes through others.</summary>
public sealed class SetUnitIsTriggerTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public BoolSharedVariable isTrigger = new();

    protected override void OnEnter()
    {
        if (Present(unit, out var self))
            self.Body.IsTrigger = isTrigger.Value;
    }
}

public sealed class DropWeaponTaskNode : TwoSideSkillNode
{
    public BoolSharedVariable destroy = new();
    public Vector3SharedVariable dropDirection = new();
    public UnitSharedVariable unit = new();

    protected override void OnEnter()
    {
        if (Present(unit, out var self))
            self.Weapons.DropCurrentWeapon(destroy.Value, dropDirection.Value, startTriggers: true);
    }
}

public sealed class EquipWeaponTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public WeaponPresetSharedVariable weaponToEquip = new();
    public WeaponSharedVariable equipedWeapon = new();

    protected override void OnEnter()
    {
        if (!Present(unit, out var self))
            return;
        var weapons = self.Weapons;
        weapons.EquipWeapon(weaponToEquip.Value);
        // Read after equipping, so the output is the weapon the unit then holds. When the unit is
        // absent, the output keeps its earlier value.
        equipedWeapon.Value = weapons.CurrentWeapon;
    }
}
