/*
 * Carries the banner's outcome and its icon, which may be null.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public enum MissionCompleteType
{
    /// <summary>
    /// Comes first, so it is the value of an outcome not yet set.
    /// </summary>
    Completed,
    Failed,
}

public sealed class MissionCompleteViewModel : ScreenViewModelBase
{
    [DataBinding]
    public ReactiveProperty<Sprite?> Icon { get; } = new();

    [DataBinding]
    public ReactiveProperty<MissionCompleteType> Type { get; } = new();
}
