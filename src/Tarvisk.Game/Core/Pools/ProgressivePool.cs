/*
 * Spawn activates an object, which starts its own timer if autoHide is set. Hiding it, by the
 * timer or by other code, leads through OnDisabled to Despawn, so users needn't return it
 * themselves.
 */
namespace Tarvisk.Core;

/// <summary>A pool whose objects come back whenever they are hidden, such as rewards flying to a counter.</summary>
public class ProgressivePool : Pool<OldPoolObject>
{
    public override OldPoolObject Spawn()
    {
        var spawned = base.Spawn();
        spawned.Reset();
        return spawned;
    }

    protected override OldPoolObject Instantiate()
    {
        var made = base.Instantiate();
        made.InitPool(this);
        return made;
    }
}

public class OldPoolObject : Component
{
    public bool autoHide = true;
    public float hideTime = 0.5f;
    public ProgressivePool? pool;

    public void InitPool(ProgressivePool owningPool) => pool = owningPool;

    public virtual void Reset() { }

    protected override void OnEnabled()
    {
        if (autoHide)
            this.WaitAndStart(hideTime, () => Owner.SetActive(false));
    }

    protected override void OnDisabled()
    {
        // A timer left over from this use could hide the object too early in its next one.
        StopAllRoutines();
        if (pool.Exists())
            pool.Despawn(this);
    }
}
