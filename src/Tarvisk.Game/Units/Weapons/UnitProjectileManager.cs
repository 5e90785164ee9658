/*
 * Takes a projectile by type and sets its damage, passing on null when there is none.
 */
using Tarvisk.Combat;

namespace Tarvisk.Units;

public sealed class UnitProjectileManager : UnitComponent
{
    public Projectile? Spawn(string type, DamageObject damage) => Projectile.Take(type)?.SetDamage(damage);
}
