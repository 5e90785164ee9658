/*
 * Keeps a ground marker under a projectile's target for as long as the projectile runs. Init ties
 * it to both, OnFrame follows the target and hides the shadow while there is none, and the marker
 * goes back to its pool once the flight is over.
 */
using Tarvisk.Core;

namespace Tarvisk.Combat;

/// <summary>Marks the spot where a projectile will come down.</summary>
public sealed class LandingIndicator : ProgressivePoolObject
{
    public const string PoolTag = "LandIndicator";

    public required MeshRenderer shadow;

    Projectile? _projectile;
    IProjectileTarget? _projectileTarget;

    public void Init(Projectile projectile, IProjectileTarget target)
    {
        (_projectile, _projectileTarget) = (projectile, target);
        Transform.Position = target.Position;
    }

    public override void Reset() => (_projectile, _projectileTarget) = (null, null);

    protected override void OnFrame()
    {
        // A marker in its pool has neither reference, since Reset clears them, and so does
        // nothing.
        if (_projectile is null || _projectileTarget is null)
            return;
        Transform.Position = _projectileTarget.Position;
        shadow.Enabled = _projectileTarget.HasTarget;
        if (!_projectile.IsRunning)
            ReturnElement();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ReturnElement();
    }
}
