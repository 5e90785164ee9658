using Tarvisk.Metagame;

namespace Tarvisk.Ui.Mediators;

/// <summary>Knows where on the screen each resource's counter is, for rewards to fly to.</summary>
public interface IViewAnchorProviderService
{
    /// <summary>The counter shown last, or none while there is no counter on screen.</summary>
    CanvasRect? Get(IResource resource);
    void Add(IResource resource, CanvasRect anchor);
    void Remove(IResource resource, CanvasRect anchor);
}

public sealed class ViewAnchorProviderService : IViewAnchorProviderService
{
    readonly List<(IResource Resource, CanvasRect Anchor)> anchors = [];

    public CanvasRect? Get(IResource resource) => anchors.FindLast(entry => entry.Resource.IsMatch(resource)).Anchor;

    public void Add(IResource resource, CanvasRect anchor) => anchors.Add((resource, anchor));

    public void Remove(IResource resource, CanvasRect anchor)
    {
        if (
            anchors.FindIndex(entry => entry.Anchor == anchor && entry.Resource.IsMatch(resource)) is >= 0 and var index
        )
            anchors.RemoveAt(index);
    }
}
