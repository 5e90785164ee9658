/*
 * Keeps one button for each language in the view model's list, under a common parent.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SelectLanguagePanelView : ComponentViewBase<SelectLanguagePanelViewModel>
{
    public required Transform listParent;

    readonly WidgetList<SetLanguageButtonViewModel> buttons = [];

    public bool HasLanguage(SetLanguageButtonViewModel viewModel) => buttons.Shows(viewModel);

    public void AddLanguage(SetLanguageButtonViewModel viewModel)
    {
        // Skips a language already shown, so adding it twice does not make two buttons.
        if (!HasLanguage(viewModel))
            buttons.Build(ComponentFactory, viewModel, listParent);
    }

    public void RemoveLanguage(SetLanguageButtonViewModel viewModel) => buttons.Destroy(viewModel);

    protected override void OnBind()
    {
        // Covers the languages listed before the panel was bound.
        foreach (var button in ViewModel.LanguageButtons)
            AddLanguage(button);
    }
}
