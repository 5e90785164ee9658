/*
 * Creates the combat labels and places them each late frame. Active labels are gathered, sorted by
 * age and moved in turn, so each one steps aside only from those already placed.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class CombatMessagesView : PopupViewBase<CombatMessagesViewModel>
{
    public required Transform labelsParent;
    public required Template<CombatMessageView> labelTemplate;

    readonly List<CombatMessageView> flying = [];
    readonly Comparison<CombatMessageView> byAge = CombatMessageView.ByAge;

    public void CreateComponent(CombatMessageViewModel viewModel)
    {
        var label = labelTemplate.Instantiate(labelsParent);
        // Stays inactive until StartMovement switches it on, and OnLateFrame skips it until then.
        label.Owner.SetActive(false);
        label.Bind(viewModel);
    }

    // Placed here rather than by each label, so that every label keeps clear of all those older than itself.
    protected override void OnLateFrame()
    {
        flying.Clear();
        foreach (var child in labelsParent.Children)
            if (child.Owner.ActiveSelf && child.Owner.Get<CombatMessageView>() is { } label)
                flying.Add(label);
        // StepAsideFrom takes the first i entries as the older labels, so the order must be
        // settled before the loop.
        flying.Sort(byAge);
        for (var i = 0; i < flying.Count; i++)
        {
            // Moves the label first, since overlaps are measured from its new position.
            flying[i].Place();
            flying[i].StepAsideFrom(flying, older: i);
        }
    }
}
