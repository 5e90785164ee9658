/*
 * Gives the wave popup its own type, with no added state.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class NextWavePopupViewModel : PopupViewModelBase;
