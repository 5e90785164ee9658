/*
 * State and commands of the policy popup. CheckBoxClick doesn't change IsAgreed here; its handler
 * must, and the view then follows.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class FamilyPolicyViewModel : PopupViewModelBase
{
    [DataBinding]
    public ReactiveProperty<bool> IsAgreed { get; } = new();

    [DataBinding]
    public ReactiveProperty<string?> PrivacyPolicyUrl { get; } = new();

    [DataBinding]
    public ReactiveProperty<string?> TermOfUseUrl { get; } = new();
    public IActionCommand PlayClick { get; } = new ActionCommand();
    public IActionCommand CheckBoxClick { get; } = new ActionCommand();
}
