using Tarvisk.Core;
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A number or a word that flies off a unit when it is hit, and is then kept for another message.</summary>
public sealed class CombatMessageView : ComponentViewBase<CombatMessageViewModel>
{
    /// <summary>The room kept between two labels, as a share of their height: the outline and a turn reach past the box.</summary>
    const float Spacing = 0.12f;

    /// <summary>How far, in its own heights, a label may rise above its path before it steps to a side instead.</summary>
    const float HighestRise = 1.5f;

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

    /// <summary>How far it has stepped aside, in window pixels, to stay clear of the labels that were there before it.</summary>
    Vector2 aside;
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
        (aside, startedAt) = (Vector2.Zero, Time.Frame);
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

    /// <summary>Follows its point in the world; the messages view calls it each late frame, oldest label first.</summary>
    internal void Place()
    {
        var target = GetCanvasPosition(calculatedPosition);
        (target.X, target.Y) = (target.X + aside.X, target.Y + aside.Y);
        Transform.Position = Vector3.MoveTowards(Transform.Position, target, moveSpeed);

        // A point behind the camera projects, mirrored, onto something that was never hit.
        label?.Enabled = target.Z >= 0;
    }

    internal bool IsShown => Owner.ActiveSelf && label is { Enabled: true };

    // Blows that land together start their numbers at one bone, where "38" and "38" would read as "3838". A label
    // that meets an older one steps the shortest way out, up or to a side, so that a flurry stays a tight cluster.
    /// <param name="older">How many labels at the start of <paramref name="labels"/> are older than this one.</param>
    internal void StepAsideFrom(List<CombatMessageView> labels, int older)
    {
        if (!IsShown)
            return;
        var mine = label!.Owner.Area().ScreenRect;
        if (mine.Width <= 0)
            return;
        // A step away from one label may land on another that was looked at before it. Once a way out is chosen, every
        // further step of the frame goes the same way, so that it can't swing between two labels for ever.
        var way = Vector2.Zero;
        for (var (pass, moved) = (0, true); moved && pass < 8; pass++)
        {
            moved = false;
            for (var i = 0; i < older; i++)
                moved |= StepAsideFrom(labels[i], ref mine, ref way);
        }
    }

    bool StepAsideFrom(CombatMessageView other, ref Rect mine, ref Vector2 way)
    {
        if (!other.IsShown)
            return false;
        var theirs = other.label!.Owner.Area().ScreenRect;
        theirs = theirs.Grown(theirs.Height * Spacing);
        if (!mine.Overlaps(theirs))
            return false;
        var (up, right, left) = (theirs.Max.Y - mine.Y, theirs.Max.X - mine.X, mine.Max.X - theirs.X);
        if (way == Vector2.Zero)
        {
            // A column of numbers above one enemy would climb into the panels at the top of the screen.
            var mayRise = aside.Y + up <= mine.Height * HighestRise;
            way =
                mayRise && up <= MathF.Min(right, left) ? Vector2.Up
                : right <= left ? Vector2.Right
                : Vector2.Left;
        }
        var step =
            way == Vector2.Up ? new Vector2(0, up)
            : way == Vector2.Right ? new Vector2(right, 0)
            : new Vector2(-left, 0);
        aside += step;
        mine = mine with { X = mine.X + step.X, Y = mine.Y + step.Y };
        Transform.Position += new Vector3(step.X, step.Y, 0);
        return true;
    }

    internal static int ByAge(CombatMessageView one, CombatMessageView other) =>
        one.startedAt != other.startedAt
            ? one.startedAt.CompareTo(other.startedAt)
            : one.Owner.Id.CompareTo(other.Owner.Id);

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
