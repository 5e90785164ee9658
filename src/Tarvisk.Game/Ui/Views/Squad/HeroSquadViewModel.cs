/*
 * Lists the squad's heroes, which the view shows through AddMember and RemoveMember.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class HeroSquadViewModel : ComponentViewModelBase
{
    [DataBinding("Member")]
    public ReactiveCollection<HeroSquadMemberViewModel> Members { get; } = new();
}
