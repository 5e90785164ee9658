/*
 * Lists the language buttons, which the panel handles through AddLanguage and RemoveLanguage.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SelectLanguagePanelViewModel : ComponentViewModelBase
{
    [DataBinding("Language")]
    public ReactiveCollection<SetLanguageButtonViewModel> LanguageButtons { get; } = new();
}
