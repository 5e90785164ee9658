using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Features;

/// <summary>Which pooled pickup shows which resource.</summary>
public sealed class WorldLootParticlesConfig
{
    public List<ResourceLootParticle> settings = [];

    public string GetResourceParticleKey(IResource resource) =>
        settings.Find(entry => entry.resource.IsMatch(resource))?.key ?? "";
}

public sealed record ResourceLootParticle(IResource resource, string key);

/// <summary>Throws loot out in a fan. The pickups are only a show: they grant nothing.</summary>
public sealed class SpawnLootManager : Singletone<SpawnLootManager>
{
    public WorldLootParticlesConfig config = new();
    public int maxSpawnCount;

    // Ranges, from which each pickup draws its own.
    public Vector2 throwForce;

    /// <summary>The upward share of the throw.</summary>
    public Vector2 topDropAngle = new(0.1f, 0.4f);

    /// <summary>The spin about the vertical, in radians a second.</summary>
    public Vector2 eulerRotation;

    /// <summary>Seconds of flight, of rest and of homing in.</summary>
    public Vector3 cycleDuration;

    public void Spawn(IResource resource, Vector3 point, int count, Transform? target, Vector3 targetOffset)
    {
        var key = config.GetResourceParticleKey(resource);
        var pickups = Math.Min(maxSpawnCount, count);
        for (var i = 0; i < pickups; i++)
        {
            var (strength, lift) = (Draw(throwForce), Draw(topDropAngle));
            var force =
                Quaternion.AngleAxis(i * 360f / pickups, Vector3.Up)
                * new Vector3(1 - lift, lift, 0).Normalized
                * strength;
            if (
                PoolsManager.Instance?.RetrieveElement<WorldLoot>(key, pickup => pickup.Transform.Position = point)
                is not { } loot
            )
                return;
            loot.Rb.AngularVelocity = Vector3.Up * Draw(eulerRotation);
            loot.Throw(target, targetOffset, force, cycleDuration);
        }
    }

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    static float Draw(Vector2 range) => (float)RandomServiceProvider.Get().Range((double)range.X, range.Y);
}
