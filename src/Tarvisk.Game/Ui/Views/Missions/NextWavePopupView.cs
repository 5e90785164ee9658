/*
 * Ties the wave popup to its view model and adds nothing else.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class NextWavePopupView : PopupViewBase<NextWavePopupViewModel>;
