using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A marker that sits on its target, or points to it from an ellipse inside the screen's edge.</summary>
public sealed class IndicatorView : ComponentViewBase<IndicatorViewModel>
{
    const float DistanceStep = 0.1f;

    /// <summary>
    /// How many metres above the hero a target is out of his sight, however near: a fight on a roof is not seen from
    /// the street under it, and its marker shows the way back up.
    /// </summary>
    const float OutOfSightAbove = 8;

    /// <summary>How far round the edge a marker may slide to keep clear of the others there.</summary>
    const int MostSlides = 8;

    /// <summary>
    /// How far up or down, against the way across, a marker for a target behind the camera may lean, also when it is
    /// slid apart from others: further round, it would stand over the top or the bottom of the screen.
    /// </summary>
    const float BehindLean = 0.5f;

    /// <summary>How far, in canvas units, a marker is moved in at each step to clear the interface.</summary>
    const float ClearingStep = 12;

    /// <summary>
    /// How far the arrow keeps from the interface, in canvas units. The interface is laid out after the markers are
    /// placed, so a piece that moves as it changes, a squad card as the hero is switched, is met where it was a frame
    /// before, and an arrow put right against it would be under it.
    /// </summary>
    const float ArrowGap = 4;

    public LocalizedFrasesDatabase? phrases;

    float enableTime;
    float cachedDistance;
    float saidDistance;
    float cachedAmong;
    int shownMetres = -1;
    bool? wasOnScreen;
    int placedOffScreenIn = -1;
    Vector2 placedOffScreenAt;
    bool? wasCovered;

    // In which frame the marker was last lifted over the hero's head, and what it covered there, from the bottom left.
    int liftedIn = -1;
    Rect liftedOver;

    // Where the marker sat on the screen in which frame, and how far its target was from the hero then.
    int placedOnScreenIn = -1;
    Vector2 placedOnScreenAt;
    float seenDistance;

    public required CanvasGroup CanvasGroup { get; init; }
    public required Image IconImage { get; init; }
    public required Image Highlight { get; init; }
    public required Image ArrowImage { get; init; }
    public required ClipPlayer HighlightPlayer { get; init; }
    public required ClipPlayer AppearAnimation { get; init; }
    public required ClipPlayer IconAnimation { get; init; }
    public required TextLabel DistanceLabel { get; init; }
    public required Transform DirectionArrow { get; init; }

    /// <summary>The room that the arrow needs beyond the icon, over both sides together.</summary>
    public Vector2 ArrowOffset { get; init; }
    public Vector2 IconSize { get; init; }

    /// <summary>How far the highlight's ripple reaches beyond the icon at its widest, in canvas units.</summary>
    public float HighlightReach { get; init; }

    /// <summary>Moves the whole ellipse off the middle of the screen.</summary>
    public Vector2 ScreenBoundsOffset { get; init; }

    /// <summary>How far the ellipse stays inside the screen's edges.</summary>
    public Vector2 EllipseOffset { get; init; }

    public bool ShowOffScreen { get; set; }
    public bool IsHide { get; set; }
    public bool ShowArrow { get; set; }
    public bool ShowDistance { get; set; }
    public Transform? PlayerTransform { get; set; }
    public Transform? Target { get; set; }
    public Vector2 Offset { get; set; }
    public float Lifetime { get; set; }
    public CanvasClip? HighlightAnimation
    {
        set => HighlightPlayer.Clip = value;
    }
    public Color HighlightColor
    {
        set => Highlight.Color = value;
    }
    public Color ArrowColor
    {
        set => ArrowImage.Color = value;
    }
    public Color IconColor
    {
        set => IconImage.Color = value;
    }
    public Vector2 DistancePosition
    {
        set => DistanceLabel.Area().AnchoredPosition = value;
    }

    public Sprite? Icon
    {
        set
        {
            IconImage.Sprite = value ?? IconImage.Sprite;
            IconImage.SetNativeSize();
        }
    }

    // Read afresh each time, as the window can be resized.
    static Vector2 CanvasSize => new Vector2(Screen.Width, Screen.Height) / Engine.Canvas.ScaleFactor;

    Vector2 ScreenBounds => (CanvasSize - IconSize - (ShowArrow ? ArrowOffset : Vector2.Zero)) / 2;

    /// <summary>Where a direction from the middle of the screen meets its edge.</summary>
    public Vector2 GetOffScreenPosition(Vector2 direction) =>
        direction / MathF.Max(MathF.Abs(direction.X) / ScreenBounds.X, MathF.Abs(direction.Y) / ScreenBounds.Y);

    /// <summary>Draws a point of the edge in to the ellipse.</summary>
    public Vector2 FindIndicatiorScreenPoint(Vector2 edge)
    {
        var axes = ScreenBounds - EllipseOffset;
        return ScreenBoundsOffset + edge / new Vector2(edge.X / axes.X, edge.Y / axes.Y).Length;
    }

    protected override void OnCreated()
    {
        (CanvasGroup.Alpha, enableTime) = (0, Time.Elapsed);
        phrases?.AddSetLanguageEvent(SayDistanceAgain);
    }

    protected override void OnDestroy()
    {
        phrases?.RemoveSetLanguageEvent(SayDistanceAgain);
        base.OnDestroy();
    }

    // The distance stays as it was, but its unit is said in the new language.
    void SayDistanceAgain() => (shownMetres, wasOnScreen) = (-1, null);

    protected override void OnBind()
    {
        if (Owner.ActiveInHierarchy)
            StartRoutine(Appear());
    }

    // A marker made while the popup was hidden makes its entrance now.
    protected override void OnEnabled()
    {
        if (ViewModel is not null && !IsHide)
            StartRoutine(Appear());
    }

    protected override void OnLateFrame()
    {
        if (Target.Exists() && !IsHide && Camera.Main is { } camera)
        {
            SayDistance(Target);
            UpdateDistance(Target, Place(Target, camera));
        }
        if (IsHide)
            CanvasGroup.Alpha = 0;
        if (Lifetime > 0 && Time.Elapsed > enableTime + Lifetime)
            ViewModel.RemoveIndicator.Execute();
    }

    Routine Appear()
    {
        if (ViewModel.PlayAppearAnimation.Value)
            AppearAnimation.Play();
        while (AppearAnimation.IsPlaying)
            yield return null;

        if (ViewModel.PlayHighlightAnimation.Value)
            HighlightPlayer.Play();
        if (ViewModel.PlayIconAnimation.Value)
            IconAnimation.Play();
    }

    /// <returns>Whether the target is on screen.</returns>
    bool Place(Transform target, Camera camera)
    {
        var aim = target.Position + new Vector3(Offset.X, Offset.Y, 0);
        var seen = camera.WorldToViewport(aim);
        var point = new Vector2((seen.X - 0.5f) * CanvasSize.X, (seen.Y - 0.5f) * CanvasSize.Y);
        var isOnScreen = seen is { X: >= 0 and < 1, Y: >= 0 and < 1, Z: > 0 };
        var angle = 0f;
        // A target just inside the edge would leave half its marker beyond it.
        if (isOnScreen)
            point = ClearOfTheHero(
                camera,
                new(
                    Maths.Clamp(point.X, -ScreenBounds.X, ScreenBounds.X),
                    Maths.Clamp(point.Y, -ScreenBounds.Y, ScreenBounds.Y)
                )
            );
        else
        {
            var direction =
                seen.Z < 0 ? TurnTowards(camera, aim)
                : point == Vector2.Zero ? new Vector2(0, -1)
                : point;
            angle = MathF.Atan2(direction.Y, direction.X) * Maths.RadToDeg;
            point = KeptApart(direction, keepsSide: seen.Z < 0);
        }

        DirectionArrow.Owner.SetActive(!isOnScreen && ShowArrow);
        DirectionArrow.LocalRotation = Quaternion.Euler(0, 0, angle - 90);
        IconImage.Enabled = isOnScreen || ViewModel.ShowIconOffscreen.Value;
        point = ClearOfTheInterface(point, isOnScreen);
        if (isOnScreen)
            (placedOnScreenIn, placedOnScreenAt) = (Time.Frame, point);
        else
            (placedOffScreenIn, placedOffScreenAt) = (Time.Frame, point);
        return isOnScreen;
    }

    /// <summary>
    /// A target straight ahead lies behind the hero's back on the screen: its marker goes up over his head, on the same
    /// line, with its distance under it, so that it shows the way without hiding him.
    /// </summary>
    Vector2 ClearOfTheHero(Camera camera, Vector2 point)
    {
        if (IndicatorsPopupView.HeroOnScreen(camera) is not { } hero)
            return point;
        var label = DistanceLabel.Area();
        var labelHalf =
            new Vector2(
                MathF.Max(label.Size.X, DistanceLabel.PreferredWidth),
                MathF.Max(label.Size.Y, DistanceLabel.PreferredHeight)
            ) / 2;
        var (above, below, half) = (IconSize.Y / 2, IconSize.Y / 2, IconSize.X / 2);
        if (ShowDistance)
            (below, half) = (MathF.Max(below, labelHalf.Y - label.AnchoredPosition.Y), MathF.Max(half, labelHalf.X));
        var at = point + CanvasSize / 2;
        var isOnHim =
            MathF.Abs(at.X - hero.Center.X) < hero.Width / 2 + half
            && at.Y - below < hero.Max.Y
            && at.Y + above > hero.Min.Y;
        if (!isOnHim)
            return point;
        point = point with { Y = MathF.Min(hero.Max.Y + below - CanvasSize.Y / 2, ScreenBounds.Y) };
        var lifted = point + CanvasSize / 2;
        (liftedIn, liftedOver) = (Time.Frame, new Rect(lifted.X - half, lifted.Y - below, 2 * half, above + below));
        return point;
    }

    /// <summary>What the marker covers over the hero's head, while it is drawn lifted there; none otherwise.</summary>
    internal Rect? LiftedOver =>
        liftedIn >= Time.Frame - 1 && placedOnScreenIn == liftedIn && CanvasGroup.Alpha > 0 ? liftedOver : null;

    /// <summary>
    /// The way to a target behind the camera, as the player has to turn to it: to the side it lies on, with only a
    /// lean up or down. Seen through the lens it would come out near the middle of the top or bottom edge, where a
    /// target ahead, above or below the view, is shown, and the player would fly on away from it.
    /// </summary>
    static Vector2 TurnTowards(Camera camera, Vector3 aim)
    {
        var local = Quaternion.Inverse(camera.Transform.Rotation) * (aim - camera.Transform.Position);
        var level = new Vector2(local.X, local.Z).Length;
        var lean = Maths.Clamp(local.Y / MathF.Max(level, 1e-3f), -BehindLean, BehindLean);
        return new Vector2(local.X >= 0 ? 1 : -1, lean);
    }

    /// <summary>
    /// Moves the marker in towards the middle of the screen, in steps, until its icon, arrow and distance are clear of
    /// the interface: the squad's cards, the skill buttons, the timer and the rest are drawn in the same places as the
    /// markers on the edge, and a marker under them is lost, or over them hides what they say.
    /// </summary>
    Vector2 ClearOfTheInterface(Vector2 point, bool isOnScreen)
    {
        var area = this.Area();
        var length = point.Length;
        var steps = (int)MathF.Ceiling(length / ClearingStep);
        for (var step = 0; step <= steps; step++)
        {
            var at = length <= 0 ? point : point * MathF.Max(0, 1 - step * ClearingStep / length);
            area.AnchoredPosition = at;
            if (!IsUnderTheInterface(isOnScreen))
                return at;
        }
        area.AnchoredPosition = point;
        return point;
    }

    // Off the screen the distance is written only when the marker's kind says so, and a label that is not written
    // holds nothing clear: it would keep the marker far inside the edge for nothing.
    bool IsUnderTheInterface(bool isOnScreen) =>
        KeepsMarkersOff.Covers(this.Area().ScreenRect.Grown(HighlightReach * Engine.Canvas.ScaleFactor))
        || (
            DirectionArrow.Owner.ActiveSelf
            && KeepsMarkersOff.Covers(ArrowImage.Area().ScreenRect.Grown(ArrowGap * Engine.Canvas.ScaleFactor))
        )
        || (
            ShowDistance
            && (isOnScreen || ViewModel.ShowDistanceOffScreen.Value)
            && KeepsMarkersOff.Covers(LabelReach())
        );

    /// <summary>
    /// Where the distance is written, as wide as its text: the label is sized to the text only when the canvas is laid
    /// out, after the markers are placed, and not at all while it is switched off, so its rectangle may still be that
    /// of an older text, or none. It grows about its middle, and is scaled with the marker as it appears.
    /// </summary>
    Rect LabelReach()
    {
        var area = DistanceLabel.Area();
        var size = Vector2.Max(area.Size, new Vector2(DistanceLabel.PreferredWidth, DistanceLabel.PreferredHeight));
        var scale = DistanceLabel.Transform.WorldScale;
        var drawn = new Vector2(MathF.Abs(size.X * scale.X), MathF.Abs(size.Y * scale.Y));
        return new Rect(area.ScreenRect.Center - drawn / 2, drawn);
    }

    /// <summary>
    /// Where the direction meets the edge, slid round it, away from any marker already put there this frame, until
    /// the two and their distances are clear of each other. The arrow still points the true way. A marker that shows
    /// which side to turn to slides no further round than its side of the screen reaches.
    /// </summary>
    Vector2 KeptApart(Vector2 direction, bool keepsSide)
    {
        var point = FindIndicatiorScreenPoint(GetOffScreenPosition(direction));
        var gap = IconSize + new Vector2(8, 30);
        var side = MathF.Sign(direction.X);
        for (var slide = 0; slide < MostSlides && Crowding(point, gap) is { } other; slide++)
        {
            var step = MathF.Min(gap.X, gap.Y) / MathF.Max(point.Length, 1);
            var away = Cross(point, point - other) >= 0 ? step : -step;
            var (sin, cos) = MathF.SinCos(MathF.Atan2(direction.Y, direction.X) + away);
            if (keepsSide && (MathF.Sign(cos) != side || MathF.Abs(sin) > BehindLean * MathF.Abs(cos)))
                break;
            direction = new Vector2(cos, sin);
            point = FindIndicatiorScreenPoint(GetOffScreenPosition(direction));
        }
        return point;

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    Vector2? Crowding(Vector2 point, Vector2 gap)
    {
        if (Transform.Parent is not { } layer)
            return null;
        foreach (var sibling in layer.Children)
        {
            if (sibling == Transform || sibling.Owner.Get<IndicatorView>() is not { } other)
                continue;
            var apart = other.placedOffScreenAt - point;
            if (other.placedOffScreenIn == Time.Frame && MathF.Abs(apart.X) < gap.X && MathF.Abs(apart.Y) < gap.Y)
                return other.placedOffScreenAt;
        }
        return null;
    }

    /// <summary>
    /// Writes the distance when it has changed by more than a step since it was last written. This comes before the
    /// marker is placed, so that the placement keeps the label as it will read clear of the interface.
    /// </summary>
    void SayDistance(Transform target)
    {
        if (!ShowDistance || !PlayerTransform.Exists())
            return;
        var distance = Vector3.Distance(target.Position, PlayerTransform.Position);
        if (shownMetres >= 0 && MathF.Abs(saidDistance - distance) <= DistanceStep)
            return;
        saidDistance = distance;
        if (shownMetres != Maths.RoundToInt(distance))
            DistanceLabel.Text = string.Format(phrases.Translate("{0}m"), shownMetres = Maths.RoundToInt(distance));
    }

    void UpdateDistance(Transform target, bool isOnScreen)
    {
        if (!ShowDistance || !PlayerTransform.Exists())
        {
            DistanceLabel.Owner.SetActive(false);
            return;
        }

        // Turning the view brings a marker on or off screen without the distance moving, and the label has to follow.
        var distance = seenDistance = Vector3.Distance(target.Position, PlayerTransform.Position);
        var covered = isOnScreen && IsLabelCovered(distance);
        // How near it goes changes when a fight's enemies come or go, with the hero standing where he was.
        var among = ViewModel.MinIndicatorShowDistance.Value;
        if (
            MathF.Abs(cachedDistance - distance) <= DistanceStep
            && wasOnScreen == isOnScreen
            && wasCovered == covered
            && cachedAmong == among
        )
            return;

        (cachedDistance, wasOnScreen, wasCovered, cachedAmong) = (distance, isOnScreen, covered, among);
        DistanceLabel.Owner.SetActive(
            isOnScreen
                ? !covered && distance >= ViewModel.MinDistanceShowDistance.Value
                : ViewModel.ShowDistanceOffScreen.Value
        );
        // Among the fight its marker would stand over one of the enemies round the hero; one out of the view is not
        // round him to be seen, however near, and its arrow is all that shows the way to it.
        var isAmong =
            isOnScreen && distance <= among && target.Position.Y - PlayerTransform.Position.Y < OutOfSightAbove;
        CanvasGroup.Alpha = isAmong ? 0 : 1;
    }

    /// <summary>
    /// Whether another marker on the screen, whose target is nearer, has its distance where this one's goes:
    /// two enemies standing together show one distance, the nearer's, rather than two written over each other. Those
    /// placed before this one count as they are now, the rest as they were in the last frame.
    /// </summary>
    bool ShowsDistanceOnScreen => !IsHide && CanvasGroup.Alpha > 0 && DistanceLabel.Owner.ActiveSelf;

    bool IsLabelCovered(float distance)
    {
        if (Transform.Parent is not { } layer)
            return false;
        var size = DistanceLabel.Area().Size;
        var gap = new Vector2(MathF.Max(size.X, IconSize.X), MathF.Max(size.Y, IconSize.Y / 2));
        var before = true;
        foreach (var sibling in layer.Children)
        {
            if (sibling == Transform)
            {
                before = false;
                continue;
            }
            if (sibling.Owner.Get<IndicatorView>() is not { } other || !other.ShowsDistanceOnScreen)
                continue;
            var apart = other.placedOnScreenAt - placedOnScreenAt;
            var isNearer = other.seenDistance < distance || (other.seenDistance == distance && before);
            if (
                other.placedOnScreenIn >= Time.Frame - 1
                && isNearer
                && MathF.Abs(apart.X) < gap.X
                && MathF.Abs(apart.Y) < gap.Y
            )
                return true;
        }
        return false;
    }
}
