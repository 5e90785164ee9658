/*
 * Carries the outcome that colours the background, Completed until set.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class MissionCompleteBackgroundViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<MissionCompleteType> Type { get; } = new();
}
