/*
 * Finds how a piece of content is drawn, falling back to a default icon when no entry matches.
 */
using Tarvisk.Metagame;

namespace Tarvisk.Ui.Mediators;

public sealed class ResourcesViewSettings
{
    public required Sprite defaultIcon;
    public List<ResourceViewConfig> ResourceViewConfigs = [];

    /// <summary>
    /// The first match wins, so a narrow entry must stand before a broader one.
    /// </summary>
    public ResourceViewConfig? GetConfig(IContent content) =>
        ResourceViewConfigs.Find(config => config.content.IsMatch(content));

    public Sprite GetIcon(IContent content) => GetConfig(content)?.icon ?? defaultIcon;
}

public sealed class ResourceViewConfig
{
    /// <summary>Stands for every content that it matches.</summary>
    public required IContent content;
    public required Sprite icon;
}
