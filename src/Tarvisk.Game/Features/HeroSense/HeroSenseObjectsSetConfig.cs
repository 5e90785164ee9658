namespace Tarvisk.Features;

public enum HeroSenseObjectType
{
    Enemy,
    Item,
}

/// <param name="LocationTime">Seconds for which an item stays marked.</param>
/// <param name="BorderWidth">Of an item's outline.</param>
public sealed record HeroSenseObjectConfig(Color HighlightColor, float LocationTime = 0, float BorderWidth = 1);

public sealed class HeroSenseObjectsSetConfig
{
    public Dictionary<HeroSenseObjectType, HeroSenseObjectConfig> Items { get; } = [];

    public HeroSenseObjectConfig GetHighlightConfig(HeroSenseObjectType type) => Items[type];
}
