namespace Tarvisk.Ui.Views;

/// <summary>Points at an element from one of eight sides.</summary>
public sealed class TutorialArrowView : ComponentViewBase<TutorialArrowViewModel>
{
    public const string ClipName = "TutorialArrow";

    public required Transform Arrow { get; init; }
    public required Transform ArrowImage { get; init; }
    public required ClipPlayer Animation { get; init; }

    public bool IsVisible
    {
        get;
        set
        {
            field = value;
            StopAllRoutines();
            Arrow.Owner.SetActive(value);
            if (value && Owner.ActiveInHierarchy)
                StartRoutine(Animation.PlayUnscaled(ClipName));
        }
    }

    public void SnapToObject(SceneObject target, TutorialArrowPosition position)
    {
        var (angle, side, flip) = position switch
        {
            TutorialArrowPosition.Top => (-90, Align.Top, 1),
            TutorialArrowPosition.Bottom => (90, Align.Bottom, 1),
            TutorialArrowPosition.Left => (0, Align.Left, 1),
            TutorialArrowPosition.Right => (180, Align.Right, -1),
            TutorialArrowPosition.TopLeft => (-45, Align.Top, 1),
            TutorialArrowPosition.TopRight => (-135, Align.Top, -1),
            TutorialArrowPosition.BottomLeft => (45, Align.Bottom, 1),
            TutorialArrowPosition.BottomRight => (135, Align.Bottom, -1),
            _ => (0, Vector2.Zero, 0),
        };
        if (flip == 0)
            return;

        var box = target.Area().ScreenRect;
        Arrow.Position = new Vector3(box.X + box.Width * side.X, box.Y + box.Height * side.Y, 0);
        Arrow.LocalRotation = Quaternion.Euler(0, 0, angle);
        ArrowImage.LocalScale = new Vector3(-1, flip, 1);
    }

    protected override void OnEnabled() => IsVisible = IsVisible;
}
