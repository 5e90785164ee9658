using Tarvisk.Core;

namespace Tarvisk.Metagame;

public enum Rarity
{
    Common = 1,
    Uncommon = 2,
    Rare = 4,
    Epic = 8,
    Legendary = 16,
}

/// <summary>One entry of a reward or a drop.</summary>
public sealed class ContentItem : ICloneable<ContentItem>
{
    public ContentItem(IContent content, Rarity rarity = Rarity.Common, bool hideByDefault = true)
    {
        Content = AssertUtils.NotNull(content);
        Rarity = rarity;
        IsHide = hideByDefault;
    }

    ContentItem() { }

    public IContent Content { get; private set; } = null!;
    public Rarity Rarity { get; private set; }

    /// <summary>Face down until the player reveals it.</summary>
    public bool IsHide { get; set; }

    public static ContentItem OfCash(int amount, Rarity rarity = Rarity.Common) =>
        new(new ResourceContent(new Cash(amount)), rarity);

    public ContentItem Clone() => new(Content.Clone(), Rarity, IsHide);
}

/// <summary>One weighted entry of a drop table.</summary>
public sealed class ContentDropData(int weight, IContent content)
{
    public int Weight { get; private set; } = weight;
    public IContent Content { get; private set; } = content;
}
