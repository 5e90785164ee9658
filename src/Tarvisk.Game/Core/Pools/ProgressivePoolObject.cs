namespace Tarvisk.Core;

/// <summary>A pooled element that goes back by itself after a while.</summary>
public class ProgressivePoolObject : PoolableElement
{
    public bool autoHide = true;
    public float hideTime = 0.5f;

    public virtual void Reset() { }

    protected override void OnEnabled()
    {
        if (autoHide)
            this.WaitAndStart(hideTime, ReturnElement);
    }

    protected override void OnDisabled()
    {
        Reset();
        StopAllRoutines();
    }
}
