/*
 * Keeps the state of one language button in reactive properties bound to the view's members of the
 * same names, and offers the command that the view executes with its language on a click.
 */
using R3;
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SetLanguageButtonViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<string?> LanguageLabel { get; } = new();

    [DataBinding]
    public ReactiveProperty<Typeface?> LabelFont { get; } = new();

    [DataBinding]
    public ReactiveProperty<SystemLanguage> Language { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsSelected { get; } = new();

    public INotifyCommand<SystemLanguage> Select { get; } = new NotifyCommand<SystemLanguage>();
}
