/*
 * Keeps one health bar widget per unit in the popup, and pulses the screen while there is danger.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class HealthBarSetPopupView : PopupViewBase<HealthBarSetPopupViewModel>
{
    public required BlinkScreenEffect dangerousEffect;
    public required Transform parentTransform;

    readonly WidgetList<HealthBarViewModel> productViews = [];

    public bool IsDanger
    {
        set
        {
            // Clearing the loop lets a running pulse finish instead of cutting it off; it is set
            // before Blink so that the new pulse repeats.
            dangerousEffect.loop = value;
            if (value)
                dangerousEffect.Blink();
        }
    }

    public void AddUnit(HealthBarViewModel viewModel)
    {
        // Units already shown are skipped, so adding one twice makes no second bar.
        if (!productViews.Shows(viewModel))
            productViews.Build(ComponentFactory, viewModel, parentTransform);
    }

    public void RemoveUnit(HealthBarViewModel viewModel) => productViews.Destroy(viewModel);

    protected override void OnBind()
    {
        foreach (var unit in ViewModel.Units)
            AddUnit(unit);
    }
}
