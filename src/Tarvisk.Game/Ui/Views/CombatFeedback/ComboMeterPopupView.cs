/*
 * Passes hits, damage to the player and the end of a level on to the combo meter, and keeps no
 * state itself.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class ComboMeterPopupView : PopupViewBase<ComboMeterPopupViewModel>
{
    public required ComboMeterView ComboMeterView { get; init; }

    public void OnEnemyHit() => ComboMeterView.OnEnemyHit();

    public void OnPlayerDamageReceived() => ComboMeterView.OnPlayerDamageReceived();

    public void OnLevelComplete() => ComboMeterView.OnLevelComplete();
}
