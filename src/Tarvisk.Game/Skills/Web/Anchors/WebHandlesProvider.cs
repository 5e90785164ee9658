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
    readonly List<IWebHandle> _handles = [];

    public IEnumerable<IWebHandle> All => _handles;

    public void Add(IWebHandle handle) => _handles.Add(handle);

    public void Remove(IWebHandle handle) => _handles.Remove(handle);
}
