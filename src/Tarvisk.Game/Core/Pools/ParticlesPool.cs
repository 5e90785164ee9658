/*
 * Restarts an emitter each time it is handed out, and stops and clears it before it is hidden for
 * reuse.
 */
namespace Tarvisk.Core;

public sealed class ParticlesPool : Pool<ParticleEmitter>
{
    public override ParticleEmitter Spawn()
    {
        var particles = base.Spawn();
        particles.Restart();
        return particles;
    }

    public override void Despawn(ParticleEmitter? obj)
    {
        obj.OrNull()?.Stop();
        obj.OrNull()?.Clear();
        base.Despawn(obj);
    }
}
