/*
 * Passes the popup's arrow view its own part of the popup's model.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class TutorialPopupView : PopupViewBase<TutorialPopupViewModel>
{
    public required TutorialArrowView arrowView;

    protected override void OnBind() => arrowView.Bind(ViewModel.Arrow);
}
