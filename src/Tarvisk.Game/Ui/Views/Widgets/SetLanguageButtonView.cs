/*
 * Shows one language choice: its setters push the label, font and selected style onto the widgets,
 * and a click sends the stored Language through the view model's Select command.
 */
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SetLanguageButtonView : ComponentViewBase<SetLanguageButtonViewModel>
{
    public required TextLabel languageNameLabel;
    public required Button selectBtn;
    public required ButtonTemplate buttonTemplate;

    public SystemLanguage Language { get; set; }
    public string? LanguageLabel
    {
        set => languageNameLabel.Text = value;
    }
    public Typeface? LabelFont
    {
        set => languageNameLabel.Font = value;
    }
    public bool IsSelected
    {
        set => buttonTemplate.ApplyStyle(value ? ButtonStyleType.Neutral : ButtonStyleType.Disable);
    }

    protected override void OnBind() => OnClick(selectBtn, TrySelect);

    /// <summary>
    /// Language is read at the moment of the click, so the latest value set is the one sent.
    /// </summary>
    void TrySelect() => ViewModel.Select.Execute(Language);
}
