/*
 * Passes fight events straight to the combo meter's view model while the feature is on. Initialize
 * must come first, since both Enable and Disable use the view model.
 */
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class ComboMeterPopupViewMediator(
    IWindowModelsFactory models,
    IComboMeterInfoProvider combo,
    IGameFeaturesConfiguration features
) : IViewMediator, INeedInitialize
{
    ComboMeterPopupViewModel viewModel = null!;

    public bool IsComboMeterFeatureEnabled => features.IsComboMeterFeatureEnabled;

    public void Initialize() => viewModel = models.Build<ComboMeterPopupViewModel>().PresentedBy(this);

    public void Enable()
    {
        viewModel.Show.Execute(null);
        // Clears earlier handlers, so enabling twice does not count a hit twice. The window is
        // shown even when the feature is off, but then hears no events.
        Disable();
        if (!IsComboMeterFeatureEnabled)
            return;

        combo.EnemyHit += viewModel.EnemyHit.Execute;
        combo.LevelComplete += viewModel.LevelComplete.Execute;
        combo.PlayerDamageReceived += viewModel.PlayerDamageReceived.Execute;
    }

    public void Disable()
    {
        combo.EnemyHit -= viewModel.EnemyHit.Execute;
        combo.LevelComplete -= viewModel.LevelComplete.Execute;
        combo.PlayerDamageReceived -= viewModel.PlayerDamageReceived.Execute;
    }
}
