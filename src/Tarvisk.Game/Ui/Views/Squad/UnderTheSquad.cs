namespace Tarvisk.Ui.Views;

/// <summary>
/// Keeps an element of another window just under the squad's cards, which grow with the squad, and where it was
/// authored while the battle screen is away.
/// </summary>
public sealed class UnderTheSquad : Component
{
    /// <summary>In canvas units.</summary>
    public float Gap { get; init; } = 24;

    HeroSquadView? squad;
    float authoredY = float.NaN;

    protected override void OnLateFrame()
    {
        var area = this.Area();
        if (float.IsNaN(authoredY))
            authoredY = area.AnchoredPosition.Y;
        if (!squad.Exists() || !squad.Owner.ActiveInHierarchy)
            squad = SceneObject.Find<HeroSquadView>();
        if (squad is null || LowestCard(squad.Transform) is not { } lowest)
        {
            area.AnchoredPosition = area.AnchoredPosition with { Y = authoredY };
            return;
        }

        var own = area.ScreenRect;
        var pixelsPerUnit = area.Size.Y > 0 ? own.Height / area.Size.Y : 1;
        var wanted = lowest - Gap * pixelsPerUnit;
        var moveBy = (wanted - (own.Y + own.Height)) / pixelsPerUnit;
        if (MathF.Abs(moveBy) > 0.5f)
            area.AnchoredPosition += new Vector2(0, moveBy);
    }

    static float? LowestCard(Transform cards)
    {
        float? lowest = null;
        foreach (var card in cards.Children)
            if (card.Owner.ActiveSelf && card.Owner.Get<CanvasRect>() is { } rect)
                lowest = MathF.Min(lowest ?? float.MaxValue, rect.ScreenRect.Y);
        return lowest;
    }
}
