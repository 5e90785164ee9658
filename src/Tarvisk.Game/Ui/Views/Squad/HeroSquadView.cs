namespace Tarvisk.Ui.Views;

public sealed class HeroSquadView : ComponentViewBase<HeroSquadViewModel>
{
    public required Transform memberListParent;

    /// <summary>The input action that selects each place in the squad, for the key caps.</summary>
    public IReadOnlyList<string> selectActions = [];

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
            ((HeroSquadMemberView)members[i]).keyCap.Action =
                members.Count > 1 ? selectActions.ElementAtOrDefault(i) : null;
    }
}
