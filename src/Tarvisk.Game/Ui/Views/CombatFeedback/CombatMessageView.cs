namespace Tarvisk.Ui.Views;

/// <summary>A number or a word that flies off a unit when it is hit, and is then kept for another message.</summary>
public sealed class CombatMessageView : ComponentViewBase<CombatMessageViewModel>
{
    /// <summary>The most pixels it moves in one frame.</summary>
    public float moveSpeed = 4;
    public TextLabel? label;
    public LocalizedFrasesDatabase? phrases;

    readonly CoroutineContainer life = new();
    MessageViewSettings look = null!;
    Camera? worldCamera;
    Vector3 calculatedPosition;
    Vector3 startWorldPosition;
    Vector3 finalWorldPosition;
    float finalRotation;

    /// <summary>How far it has risen, in window pixels, to stay clear of the labels that were there before it.</summary>
    float lift;
    int startedAt;

    Canvas? ParentCanvas => field ??= GetInParents<Canvas>();

    public void Setup(MessageViewSettings viewSettings, int value, Vector3 worldPosition, Vector3 hitDirection)
    {
        ViewModel.IsPooled.Value = false;
        Owner.SetActive(false);
        (worldCamera, look) = (Camera.Main, viewSettings);
        SetLabel(viewSettings.messageFormat, value);
        calculatedPosition = startWorldPosition = worldPosition;
        finalWorldPosition = worldPosition + RandomOffset(hitDirection);
        finalRotation = UiRandomUtility.GetRandom(viewSettings.rotation);
    }

    public void StartMovement()
    {
        Owner.SetActive(true);
        (lift, startedAt) = (0, Time.Frame);
        Transform.Position = GetCanvasPosition(startWorldPosition);
        life.Start(CoroutineExtention.StartLerp(UiRandomUtility.GetRandom(look.lifetime), Live, Finish));
    }

    public void SetLabel(string format, int value) => label?.Text = string.Format(phrases.Translate(format), value);

    public void SetPosition(float t) =>
        calculatedPosition = Vector3.Lerp(startWorldPosition, finalWorldPosition, look.moveCurve.Evaluate(t));

    public void SetRotation(float t) =>
        Transform.Rotation = Quaternion.Euler(0, 0, Maths.Lerp(0, finalRotation, look.rotateCurve.Evaluate(t)));

    public void SetSize(float t) =>
        Transform.LocalScale = Vector3.One * Maths.Lerp(look.size.X, look.size.Y, look.sizeCurve.Evaluate(t));

    public void SetTextColor(Color color) => label?.Color = color;

    public void SetOutlineColor(Color color) => label?.OutlineColor = color;

    public Vector3 GetCanvasPosition(Vector3 worldPoint) =>
        UiUtility.WorldToUISpace(ParentCanvas, worldPoint, worldCamera);

    protected override void OnLateFrame()
    {
        var target = GetCanvasPosition(calculatedPosition);
        target.Y += lift;
        Transform.Position = Vector3.MoveTowards(Transform.Position, target, moveSpeed);

        // A point behind the camera projects, mirrored, onto something that was never hit.
        label?.Enabled = target.Z >= 0;
        RiseAboveOlderLabels();
    }

    // Blows that land together start their numbers at one bone, where "38" and "38" would read as "3838".
    void RiseAboveOlderLabels()
    {
        if (label is not { Enabled: true } || Transform.Parent is not { } parent)
            return;
        var mine = label.Owner.Area().ScreenRect;
        if (mine.Width <= 0)
            return;
        foreach (var sibling in parent.Children)
        {
            if (
                sibling == Transform
                || !sibling.Owner.ActiveSelf
                || sibling.Owner.Get<CombatMessageView>() is not { } other
                || !other.IsOlderThan(this)
                || other.label is not { Enabled: true } otherLabel
            )
                continue;
            var theirs = otherLabel.Owner.Area().ScreenRect;
            if (!mine.Overlaps(theirs))
                continue;
            var rise = theirs.Max.Y - mine.Y;
            (lift, mine) = (lift + rise, mine with { Y = mine.Y + rise });
            Transform.Position += new Vector3(0, rise, 0);
        }
    }

    bool IsOlderThan(CombatMessageView other) =>
        startedAt < other.startedAt || (startedAt == other.startedAt && Owner.Id < other.Owner.Id);

    Vector3 RandomOffset(Vector3 hitDirection)
    {
        var (offset, turns) = (look.moveOffset, look.moveHorizontalRotations);
        var reach = Rng.Value;
        var flight = (hitDirection * Maths.Lerp(offset.X, offset.Y, reach)).WithY(
            Maths.Lerp(offset.Z, offset.W, reach)
        );
        var side = Rng.Value > 0.5f ? new Vector2(turns.X, turns.Y) : new Vector2(turns.Z, turns.W);
        return Quaternion.AngleAxis(Maths.Lerp(side.X, side.Y, Rng.Value), Vector3.Up) * flight;
    }

    void Live(float t)
    {
        SetPosition(t);
        SetRotation(t);
        SetSize(t);
        SetTextColor(look.textColor.Evaluate(t));
        if (look.outlineColor is { } outline)
            SetOutlineColor(outline.Evaluate(t));
    }

    void Finish()
    {
        Owner.SetActive(false);
        ViewModel.IsPooled.Value = true;
    }
}
