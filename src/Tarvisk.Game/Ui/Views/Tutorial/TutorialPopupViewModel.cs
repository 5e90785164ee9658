/*
 * Owns the arrow's model, so it exists before the popup is bound.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class TutorialPopupViewModel : PopupViewModelBase
{
    public TutorialArrowViewModel Arrow { get; } = new();
}
