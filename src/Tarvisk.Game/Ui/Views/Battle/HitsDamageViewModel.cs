/*
 * Carries the state of a hit series to HitsDamageView. Set CanShow before the other values,
 * because the view drops what arrives while it is false.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class HitsDamageViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<float> DamageMultiplier { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> MaxItemsCount { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> CurrentItemIndex { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> CanShow { get; } = new();
}
