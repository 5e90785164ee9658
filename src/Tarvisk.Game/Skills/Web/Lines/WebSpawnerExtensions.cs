using Tarvisk.Units;

namespace Tarvisk.Skills;

public static class WebSpawnerExtensions
{
    /// <summary>An ordinary line on its way from the unit's right hand.</summary>
    public static IWebRenderer ShootFromHand(this IWebSpawner spawner, IUnit unit, Transform target)
    {
        var web = spawner.Spawn();
        web.Shoot(unit.Animator.GetBone(HumanBone.RightHand), target);
        return web;
    }
}
