using Tarvisk.Services;

namespace Tarvisk.Combat;

/// <summary>Added to a projectile for one flight: it then ignores what it touches and goes off near a point.</summary>
public sealed class ExplodeNearTargetComponent : Component
{
    public float distanceToExplode;
    public float splashRadiusExplode;
    public IProjectileTarget? target;
    public Projectile? projectile;
    public SoundKey explodeSound = new();

    /// <summary>Seconds before it is armed.</summary>
    public float activateDelay;

    /// <summary>Off, a charge that misses goes off as soon as it has passed its point.</summary>
    public bool disableDistanceControlledExplosion;

    float _lastDistance = float.MaxValue;
    float _enableTime;

    public bool IsActive => activateDelay <= Time.Elapsed - _enableTime;
    public bool IsReachedTarget =>
        target is { HasTarget: true } && Vector3.Distance(Transform.Position, target.Position) <= distanceToExplode;

    public void Explode()
    {
        projectile?.Explode(splashRadiusExplode);
        GlobalAudioPlayer.PlaySFX(explodeSound.Key);
    }

    protected override void OnEnabled() => _enableTime = Time.Elapsed;

    protected override void OnDisabled()
    {
        // Removal waits for the frame's end, and the projectile may be launched again before that.
        Enabled = false;
        Remove();
    }

    protected override void OnFrame()
    {
        if (target is not { HasTarget: true } || projectile is null || !IsActive)
            return;
        var distance = Vector3.Distance(Transform.Position, target.Position);
        // Standing still is not moving away: a projectile rests between physics steps, and in a pause.
        var hasPassed = !disableDistanceControlledExplosion && distance > _lastDistance;
        _lastDistance = MathF.Min(distance, _lastDistance);
        if (hasPassed || IsReachedTarget)
            Explode();
    }
}
