/*
 * Describes one reward for its card; ViewTransform runs the other way, set by the view on binding
 * and null until then.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class ContentItemViewModel : ComponentViewModelBase
{
    /// <summary>
    /// No member has the value 0, so a new model's ItemRarity is none of these until it is set.
    /// </summary>
    public enum Rarity
    {
        Common = 1,
        Uncommon = 2,
        Rare = 4,
        Epic = 8,
        Legendary = 16,
    }

    [DataBinding("Rarity")]
    public ReactiveProperty<Rarity> ItemRarity { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> IconSprite { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> Amount { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> ShowShardIcon { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> ShowAmountLabel { get; } = new();

    public ReactiveProperty<Transform?> ViewTransform { get; } = new();
}
