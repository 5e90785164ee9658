/*
 * Builds the skill tree from the tiers in the view model. Create runs on UpdateSkillTree: it
 * clears the old widgets, places the tiers from left to right, and only then draws the links,
 * which need the positions of both ends. A tier's heights can depend on the tier before it, so the
 * order of building matters. The resulting width is kept in skillsWidth, so that RecalculateSize
 * can adapt the scrolled content to the details panel without rebuilding.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>Lays the tiers out from left to right and draws a line from every skill to those it leads to.</summary>
public sealed class SkillTreeView : ComponentViewBase<SkillTreeViewModel>
{
    /// <summary>
    /// How near to either end of the 0 to 1 scroll range still counts as being there.
    /// </summary>
    const float ScrollEnd = 0.02f;

    readonly WidgetList<SkillViewModel> views = [];
    readonly List<SceneObject> links = [];
    /// <summary>
    /// Width of the content with the details panel open; set by Create.
    /// </summary>
    float skillsWidth;

    public required CanvasRect Root { get; init; }
    public required TextLabel SkillsCountLabel { get; init; }

    /// <summary>Takes the owned and the total number.</summary>
    public LocalizedFrase? SkillsCountFormat { get; init; }
    public required ScrollView ScrollView { get; init; }
    public required CanvasRect LeftScrollArrow { get; init; }
    public required CanvasRect RightScrollArrow { get; init; }
    public required CanvasRect LinksRoot { get; init; }
    public required SkillDetailsView SkillDetails { get; init; }

    /// <summary>When it covers the tree, the content is longer by its width for as long as it is open.</summary>
    public CanvasRect? SkillDetailsRectTransform { get; init; }
    public required Template SkillLink { get; init; }
    public float LinkWidth { get; init; }

    /// <summary>From a slot's left edge to where its lines start.</summary>
    public Vector2 LinkOffset { get; init; }
    public float RightBorderOffset { get; init; }

    /// <summary>The gap beside a tier of three.</summary>
    public float HorizontalOffset3 { get; init; }

    /// <summary>The gap between other tiers of equal size.</summary>
    public float HorizontalOffset2 { get; init; }
    public float HorizontalOffset1 { get; init; }

    /// <summary>The height over which a full tier is spread.</summary>
    public float VerticalLimit { get; init; }
    public float InitialHorizontalOffset { get; init; }

    public int ObtainedSkillsCount
    {
        // The total is counted from the slots at each set: 3 owned of 12 reads "SKILLS 3/12"
        // without a localized format.
        set =>
            SkillsCountLabel.Text = string.Format(
                SkillsCountFormat?.Value ?? "SKILLS {0}/{1}",
                value,
                ViewModel.Slots.Count()
            );
    }

    public void Create()
    {
        views.DestroyAll();
        links.ForEach(link => link.Destroy());
        links.Clear();
        ScrollView.Position = 0;

        var tiers = ViewModel.Skills;
        var x = InitialHorizontalOffset;
        for (var i = 0; i < tiers.Count; i++)
        {
            // The gap depends on the two neighbouring tiers, so the first tier gets none and
            // stands at the initial offset.
            if (i > 0)
                x += Gap(tiers[i - 1].Count, tiers[i].Count);
            CreateTier(i, x);
        }
        // A link is drawn for each child id that has a widget; ids without one are passed over.
        foreach (var parent in views)
        foreach (
            var child in views.Where(view => parent.ViewModel.ChildrenSkills.Contains(view.ViewModel.SkillId.Value))
        )
            CreateLink((SkillView)parent, child.Area().AnchoredPosition);

        skillsWidth = x + RightBorderOffset;
        UpdateViewSize();
        // Writes the label even when the bound count hasn't changed, because the total may have.
        ObtainedSkillsCount = ViewModel.Slots.Count(slot => slot.IsObtained.Value);
    }

    public void UpdateViewSize() =>
        Root.Width = skillsWidth - (SkillDetails.Root.ActiveSelf ? 0 : SkillDetailsRectTransform?.Width ?? 0);

    public void UpdateArrows()
    {
        // With something to scroll, the left arrow shows from 0.98 up and the right one from 0.02
        // down; in between both are hidden.
        var scrolls = ScrollView.Travel > 0;
        LeftScrollArrow.Owner.SetActive(scrolls && ScrollView.Position >= 1 - ScrollEnd);
        RightScrollArrow.Owner.SetActive(scrolls && ScrollView.Position <= ScrollEnd);
    }

    protected override void OnCreated() => ScrollView.Scrolled += UpdateArrows;

    protected override void OnEnabled()
    {
        // Both stay hidden until the first scroll event.
        LeftScrollArrow.Owner.SetActive(false);
        RightScrollArrow.Owner.SetActive(false);
    }

    protected override void OnBind()
    {
        SkillDetails.Bind(ViewModel.SkillDetailsViewModel);
        Disposables.Add(ViewModel.UpdateSkillTree.Listen(Create));
        Disposables.Add(ViewModel.RecalculateSize.Listen(UpdateViewSize));
    }

    static CanvasRect HangFromLeft(SceneObject element, Vector2 position)
    {
        var area = element.Area();
        // Anchors and pivot at the middle of the left edge make x count from the left and y from
        // mid-height. They also make a link turn about its start when it is rotated.
        area.AnchorMin = area.AnchorMax = area.Pivot = new(0, 0.5f);
        area.AnchoredPosition = position;
        return area;
    }

    float Gap(int left, int right) =>
        left == 3 || right == 3 ? HorizontalOffset3
        : left == right ? HorizontalOffset2
        : HorizontalOffset1;

    void CreateTier(int index, float x)
    {
        var tiers = ViewModel.Skills;
        var tier = tiers[index];
        if (tier.Count == 0)
            throw new InvalidOperationException("Tier must have at least 1 skill");
        // The first tier, one behind a single skill and the largest ones use the full height.
        // Others are placed by their parents.
        var isSpread = index == 0 || tiers[index - 1].Count == 1 || tier.Count == tiers.Max(other => other.Count);
        foreach (var (k, slot) in tier.Index())
        {
            // A single skill is taken out first, as the spread would divide by zero. With a limit
            // of 200, three skills stand at -100, 0 and 100. Otherwise a skill gets the mean
            // height of its parents in the previous tier. It needs at least one there, since
            // Average throws on an empty sequence, and their View must already be set, which
            // building them does.
            var y =
                tier.Count == 1 ? 0
                : isSpread ? VerticalLimit * (k / (tier.Count - 1f) - 0.5f)
                : tiers[index - 1]
                    .Where(parent => parent.ChildrenSkills.Contains(slot.SkillId.Value))
                    .Average(parent => parent.View.Value!.Area().AnchoredPosition.Y);
            HangFromLeft(views.Build(ComponentFactory, slot, Root.Transform).Owner, new(x, y));
        }
    }

    void CreateLink(SkillView parent, Vector2 end)
    {
        var start = parent.Area().AnchoredPosition;
        var span = end - start;
        var link = SkillLink.Instantiate(LinksRoot.Transform);
        HangFromLeft(link, start + LinkOffset).Size = new(span.Length, LinkWidth);
        link.Transform.LocalRotation = Quaternion.Euler(0, 0, MathF.Atan2(span.Y, span.X) * Maths.RadToDeg);
        // Hands the link to the parent slot, which colours it from its own state.
        parent.AddSkillLink(link);
        links.Add(link);
    }
}
