/*
 * Holds the player's portrait, health and power for the bar, and a command to reset it.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class PlayerHealthBarViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<Sprite?> Icon { get; } = new();

    [DataBinding]
    public ReactiveProperty<float> Health { get; } = new();

    /// <summary>
    /// A share from 0 to 1 of the whole row of blocks.
    /// </summary>
    [DataBinding]
    public ReactiveProperty<float> Power { get; } = new();

    [CommandBinding]
    public IActionCommand Reset { get; } = new ActionCommand();
}
