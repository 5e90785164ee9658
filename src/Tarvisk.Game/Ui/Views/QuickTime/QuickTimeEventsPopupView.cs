/*
 * Keeps one button widget for each view model added, built under buttonsParent. The view model
 * itself is the key by which its widget is later destroyed.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class QuickTimeEventsPopupView : PopupViewBase<QuickTimeEventsPopupViewModel>
{
    public required Transform buttonsParent;

    readonly WidgetList<QTEButtonViewModel> buttons = [];

    public void AddButton(QTEButtonViewModel viewModel) => buttons.Build(ComponentFactory, viewModel, buttonsParent);

    public void RemoveButton(QTEButtonViewModel viewModel) => buttons.Destroy(viewModel);
}
