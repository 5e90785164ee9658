/*
 * Takes the current weapon, or all held ones, from a unit, unless an attribute protects it or its
 * hands are empty. It completes in each of these cases.
 */
using Tarvisk.Units;

namespace Tarvisk.Combat;

public class DropWeaponReactionData : UnitReactionData
{
    /// <summary>The weapon vanishes instead of falling.</summary>
    public bool DestroyWeapon;
    public Vector3 DropForce;

    /// <summary>Every held weapon, not just the current one.</summary>
    public bool DropAll;
}

public sealed class DropWeaponReaction(IUnit unit) : UnitReaction<DropWeaponReactionData>(unit)
{
    protected override void Start() => Run(Disarm());

    Routine Disarm()
    {
        if (!Attributes.Has(UnitAttributesUtility.IgnoreDropWeapon) && Unit.Weapons.IsEquipped)
        {
            DropOne();
            // With three weapons and DropAll, two go in the first frame and the third in the next,
            // and the reaction completes a frame after that.
            while (Data.DropAll && Unit.Weapons.IsEquipped)
            {
                DropOne();
                yield return null;
            }
        }
        Complete();
    }

    void DropOne() => Unit.Weapons.DropCurrentWeapon(Data.DestroyWeapon, Data.DropForce, startTriggers: false);
}
