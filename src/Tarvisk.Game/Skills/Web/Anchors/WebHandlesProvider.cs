namespace Tarvisk.Skills;

/// <summary>The anchors that are enabled, in the order they came.</summary>
public interface IWebHandlesProvider
{
    IEnumerable<IWebHandle> All { get; }

    void Add(IWebHandle handle);

    void Remove(IWebHandle handle);
}

public sealed class WebHandlesProvider : IWebHandlesProvider
{
    readonly List<IWebHandle> handles = [];

    public IEnumerable<IWebHandle> All => handles;

    public void Add(IWebHandle handle) => handles.Add(handle);

    public void Remove(IWebHandle handle) => handles.Remove(handle);
}
