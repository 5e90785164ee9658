using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A button that can be busy, as one is while its advertisement loads.</summary>
public sealed class ProcessingButtonViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<bool> IsProcessing { get; } = new();

    public ReactiveProperty<Transform?> ViewTransform { get; } = new();
    public IActionCommand Click { get; } = new ActionCommand();
}
