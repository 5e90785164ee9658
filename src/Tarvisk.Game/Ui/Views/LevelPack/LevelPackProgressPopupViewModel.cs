/*
 * Holds the state of a popup that shows a row of levels: one root view model owns the progress
 * component, which owns a collection of indicators, one for each level. Members marked DataBinding
 * are offered to the view by name.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>
/// Values are separate bits, so states combine: Boss with Current is 2 + 8 = 10.
/// </summary>
[Flags]
public enum LevelIndicatorState
{
    Default = 1,
    Boss = 2,
    Complete = 4,
    Current = 8,
    PromoCharacter = 16,
}

public sealed class LevelPackProgressPopupViewModel : PopupViewModelBase
{
    public LevelPackProgressViewModel Progress { get; } = new();

    /// <summary>Skips the next hide animation.</summary>
    public ReactiveProperty<bool> InstantHide { get; } = new();
}

/// <summary>The row of levels that are played in one place.</summary>
public sealed class LevelPackProgressViewModel : ComponentViewModelBase
{
    [DataBinding("Indicator")]
    public ReactiveCollection<LevelPackProgressIndicatorViewModel> Indicators { get; } = [];

    [DataBinding]
    public ReactiveProperty<string?> LocationName { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> NextScene { get; } = new();
}

public sealed class LevelPackProgressIndicatorViewModel : ComponentViewModelBase
{
    /// <summary>
    /// Starts at 0, which matches no named state, until a value is set.
    /// </summary>
    [DataBinding("State")]
    public ReactiveProperty<LevelIndicatorState> IndicatorState { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> LevelNumber { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> LevelImage { get; } = new();
}
