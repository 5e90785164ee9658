namespace Tarvisk.Core;

/// <summary>What the elements of all keyed pools share.</summary>
public abstract class PooledComponent : CoroutineRunner
{
    ElementPool? pool;

    public void InitPool(ElementPool owningPool) => pool = owningPool;

    public void Activate() => Owner.SetActive(true);

    public void Deactivate() => Owner.SetActive(false);

    /// <summary>Goes back to its pool; an element placed by hand is only hidden.</summary>
    public void ReturnElement()
    {
        pool?.ReturnElement(this);
        if (this.Exists())
            Deactivate();
    }

    public virtual void Subscribe() { }

    public virtual void Unsubscribe() { }

    public virtual void OnRetrieved() { }

    public virtual void OnReturned() { }
}

/// <summary>An element of <see cref="PoolsManager"/>.</summary>
public class PoolableElement : PooledComponent;

/// <summary>An element of the pools that a scope's effects manager keeps.</summary>
public abstract class AbstractPoolableElement : PooledComponent;
