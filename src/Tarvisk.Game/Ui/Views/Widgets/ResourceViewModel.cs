/*
 * Feeds one resource's view; ViewTransform comes back from that view and is null until it binds.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class ResourceViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<Sprite?> IconSprite { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> Amount { get; } = new();

    public ReactiveProperty<Transform?> ViewTransform { get; } = new();
}
