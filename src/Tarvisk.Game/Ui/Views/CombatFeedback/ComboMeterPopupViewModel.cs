/*
 * Signals combat events to the combo meter popup. Each binding string is the name of a
 * ComboMeterPopupView method, so rename them together.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class ComboMeterPopupViewModel : PopupViewModelBase
{
    [CommandBinding("OnEnemyHit")]
    public IActionCommand EnemyHit { get; } = new ActionCommand();

    [CommandBinding("OnPlayerDamageReceived")]
    public IActionCommand PlayerDamageReceived { get; } = new ActionCommand();

    [CommandBinding("OnLevelComplete")]
    public IActionCommand LevelComplete { get; } = new ActionCommand();
}
