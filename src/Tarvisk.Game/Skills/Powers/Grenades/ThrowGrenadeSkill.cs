/*
 * Gives AbstractThrowSkill the distance, hand bone and damage of a grenade; the base runs the
 * whole throw.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Lobs a grenade at the target, which bursts where it lands.</summary>
public sealed class ThrowGrenadeSkill(IUnit unit, ThrowGrenadeSkillModel model, IConfigProviderService configs)
    : AbstractThrowSkill<ThrowGrenadeSkillModel>(unit, model, configs)
{
    protected override float ThrowDistance => Data.throwDistance;

    protected override Transform? Hand() => Animator.GetBone(Data.SpawnProjectileBone);

    /// <summary>
    /// Called before the container's Init. Anything other than a GrenadeContainer is thrown without
    /// splash damage being set.
    /// </summary>
    protected override void Arm(AbstractThrowableContainer container) =>
        (container as GrenadeContainer)?.SetSplashDamage(ConstructDamage(Data.damage), Data.splashRadius);
}
