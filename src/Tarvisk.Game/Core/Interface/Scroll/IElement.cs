namespace Tarvisk.Core;

/// <summary>One element of a snapping row.</summary>
public abstract class IElement : Component
{
    public bool IsSelected { get; set; }

    public virtual void Init(object? data) { }

    public abstract void Click();

    public abstract void Select();

    public abstract void UnSelect();

    public abstract void UpdateState();

    /// <param name="value">In spacings: 1 is where its neighbour would be.</param>
    public abstract void UpdateDistanceToCenter(float value);
}

public abstract class AbstractScroll : Component
{
    public abstract void InitScrollContainer<T>(List<T> data);
}
