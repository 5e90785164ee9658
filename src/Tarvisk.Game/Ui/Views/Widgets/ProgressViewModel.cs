/*
 * Holds the two whole numbers that the progress view turns into a fill.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class ProgressViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<int> CurrentValue { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> TargetValue { get; } = new();
}
