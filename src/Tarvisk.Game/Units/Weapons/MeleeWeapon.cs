/*
 * Gives a melee weapon nothing to aim or launch: both aiming calls do nothing, and this Shoot
 * returns null.
 */
using Tarvisk.Combat;

namespace Tarvisk.Units;

public sealed class MeleeWeapon : WeaponController
{
    public override void Aim(Vector3 target) { }

    public override void StopAim() { }

    public override Projectile? Shoot(
        string type,
        DamageObject damage,
        IProjectileMovement projectileMovement,
        float spreadRadius,
        float distance
    ) => null;
}
