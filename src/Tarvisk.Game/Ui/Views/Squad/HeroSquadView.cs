using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class HeroSquadView : ComponentViewBase<HeroSquadViewModel>
{
    public required Transform memberListParent;

    /// <summary>The input action that selects each place in the squad, for the key caps.</summary>
    public IReadOnlyList<string> selectActions = [];

    /// <summary>The most cards shown at full size; a larger squad shows all of its cards smaller.</summary>
    public int fullCardsAtMost = 3;

    readonly WidgetList<HeroSquadMemberViewModel> members = [];

    public void AddMember(HeroSquadMemberViewModel member)
    {
        members.Build(ComponentFactory, member, memberListParent);
        ShowKeys();
    }

    public void RemoveMember(HeroSquadMemberViewModel member)
    {
        members.Destroy(member);
        ShowKeys();
    }

    void ShowKeys()
    {
        for (var i = 0; i < members.Count; i++)
        {
            var card = (HeroSquadMemberView)members[i];
            card.keyCap.Action = members.Count > 1 ? selectActions.ElementAtOrDefault(i) : null;
            card.IsCompact = members.Count > fullCardsAtMost;
        }
    }
}
