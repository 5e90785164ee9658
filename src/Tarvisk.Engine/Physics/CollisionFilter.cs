namespace Tarvisk.Engine;

/// <summary>The layer-pair table. Every pair collides until it is told not to.</summary>
internal sealed class CollisionFilter
{
    readonly int[] ignored = new int[32];

    public void IgnoreLayers(int a, int b, bool ignore)
    {
        ignored[a] = ignore ? ignored[a] | (1 << b) : ignored[a] & ~(1 << b);
        ignored[b] = ignore ? ignored[b] | (1 << a) : ignored[b] & ~(1 << a);
    }

    public bool LayersCollide(int a, int b) => (ignored[a] & (1 << b)) == 0;

    /// <summary>The layers that collide with one, as a mask.</summary>
    public int LayersMeeting(int layer) => ~ignored[layer];

    public bool Allows(Collider a, Collider b) =>
        a != b && LayersCollide(a.Owner.Layer, b.Owner.Layer) && !a.Ignores(b) && (a.Body is null || a.Body != b.Body);
}
