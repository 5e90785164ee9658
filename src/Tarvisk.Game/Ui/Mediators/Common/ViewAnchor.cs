using Tarvisk.Metagame;

namespace Tarvisk.Ui.Mediators;

/// <summary>Marks its element as the place that a resource flies to, for as long as it is shown.</summary>
public sealed class ViewAnchor : Component
{
    /// <summary>Its own rectangle, unless another is given.</summary>
    public CanvasRect? anchor;
    public required IResource resource;

    IViewAnchorProviderService anchors = null!;

    public void Construct(IViewAnchorProviderService anchorProviderService) => anchors = anchorProviderService;

    protected override void OnEnabled() => anchors.Add(resource, anchor ??= this.Area());

    protected override void OnDisabled() => anchors.Remove(resource, anchor!);
}
