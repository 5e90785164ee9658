using Tarvisk.Combat;

namespace Tarvisk.Units;

public sealed class GunWeapon : WeaponController
{
    /// <summary>Projectiles start here, along its forward.</summary>
    public required Transform ProjectilePosition;

    /// <summary>Whether aiming turns the gun in the hand.</summary>
    public bool EnableLookAt = true;

    public override void Aim(Vector3 target)
    {
        if (EnableLookAt)
            Transform.LookAt(target);
        EnableLaser = true;
    }

    public override void StopAim() => EnableLaser = false;

    public override Projectile? Shoot(
        string type,
        DamageObject damage,
        IProjectileMovement projectileMovement,
        float spreadRadius,
        float distance
    )
    {
        var muzzle = ProjectilePosition.Position;
        var direction = GunUtility.GetSpread(muzzle, ProjectilePosition.Forward, spreadRadius, distance);
        return Shoot(type, damage, projectileMovement, muzzle, Quaternion.LookRotation(direction));
    }
}

public static class GunUtility
{
    /// <summary>A direction through a square of side twice the radius, that far down the line of aim.</summary>
    public static Vector3 GetSpread(Vector3 spawnPosition, Vector3 spawnDirection, float spreadRadius, float distance)
    {
        var stray = new Vector3(Rng.Range(-spreadRadius, spreadRadius), Rng.Range(-spreadRadius, spreadRadius), 0);
        var aim = spawnDirection * (distance > 0 ? distance : 1);
        return (aim + Quaternion.LookRotation(aim) * stray).Normalized;
    }
}
