/*
 * Draws one step of a skill's combo: a tap or hold label, the icons and an optional counter. All
 * of it is built at binding from plain properties, so later changes to the view model don't show.
 */
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SkillComboView : ComponentViewBase<SkillComboViewModel>
{
    readonly List<Image> icons = [];

    public required TextLabel Label { get; init; }
    public required LocalizedFrase TapFrase { get; init; }
    public required LocalizedFrase HoldFrase { get; init; }
    public required Template<Image> Icon { get; init; }

    /// <summary>The pictures go in after its first child, the label.</summary>
    public required Transform Parent { get; init; }
    public required TextLabel Counter { get; init; }
    public string CounterFormat { get; init; } = "x{0}";

    protected override void OnBind()
    {
        // Icons of an earlier binding go first, or they would count towards the new number.
        icons.ForEach(icon => icon.Owner.Destroy());
        icons.Clear();
        Label.Text = (ViewModel.IsTap ? TapFrase : HoldFrase).Value;
        Counter.Text = ViewModel.UseCounter ? string.Format(CounterFormat, ViewModel.Count) : "";
        // A count of 3 gives three icons and no text, or with the counter one icon and "x3" in the
        // default format.
        while (icons.Count < (ViewModel.UseCounter ? 1 : ViewModel.Count))
        {
            var icon = Icon.Instantiate(Parent);
            icon.Sprite = ViewModel.Icon;
            // Index 1 is right behind the label; earlier icons move back.
            icon.Transform.SiblingIndex = 1;
            icons.Add(icon);
        }
    }
}
