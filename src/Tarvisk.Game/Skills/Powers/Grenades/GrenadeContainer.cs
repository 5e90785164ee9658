using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Bursts where it breaks: one splash of damage to everyone in a sphere but the thrower.</summary>
public sealed class GrenadeContainer : AbstractThrowableContainer
{
    /// <summary>A pool tag.</summary>
    public string spawnEffect = "";
    public float splashRadius;
    public DamageObject? splashDamage;

    public void SetSplashDamage(DamageObject dmg, float radius) => (splashDamage, splashRadius) = (dmg, radius);

    protected override void BreakContainer(Vector3 pos)
    {
        thrower.Enabled = false;
        Rb?.UseGravity = false;
        PoolsManager.Instance?.RetrieveElement<ProgressivePoolObject>(spawnEffect, effect =>
            effect.Transform.Position = pos
        );
        // A thrower taken from the fight while the grenade flew still shows the burst, but hurts no one.
        if (Receiver.Exists() && splashDamage is not null)
        {
            var caught = UnitUtils.GetTargetsInSphere(Transform.Position, splashRadius, [Receiver]);
            if (caught.Count > 0)
                Receiver.CombatManager.SendDamage(splashDamage, caught);
        }
        Owner.Destroy();
    }
}
