/*
 * Aims an arrow at a screen element and plays its clip while it is visible. SnapToObject picks the
 * target, the side and the turn of the arrow, and OnLateFrame then keeps the arrow on that side as
 * the target moves. Visibility is separate from aiming, so the two can be set in either order.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>Points at an element from one of eight sides.</summary>
public sealed class TutorialArrowView : ComponentViewBase<TutorialArrowViewModel>
{
    public const string ClipName = "TutorialArrow";

    CanvasRect? pointedAt;
    /// <summary>
    /// A share of the target's box, multiplied by its width and height.
    /// </summary>
    Vector2 pointedSide;

    public required Transform Arrow { get; init; }
    public required Transform ArrowImage { get; init; }
    public required ClipPlayer Animation { get; init; }

    public bool IsVisible
    {
        get;
        set
        {
            field = value;
            // Ends the clip's earlier run, so that showing the arrow twice does not leave two
            // routines playing.
            StopAllRoutines();
            Arrow.Owner.SetActive(value);
            // The routine is started only on an active object; if the view is inactive now,
            // OnEnabled runs this setter again later.
            if (value && Owner.ActiveInHierarchy)
                StartRoutine(Animation.PlayUnscaled(ClipName));
        }
    }

    public void SnapToObject(SceneObject target, TutorialArrowPosition position)
    {
        // The right-hand sides flip the picture, because a turn of 180 degrees alone would leave
        // it upside down. A flip of 0 marks an unknown position, which keeps the earlier target.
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

        (pointedAt, pointedSide) = (target.Area(), side);
        // Moves the arrow at once, so it is not seen at its old place until the next late frame.
        OnLateFrame();
        Arrow.LocalRotation = Quaternion.Euler(0, 0, angle);
        ArrowImage.LocalScale = new Vector3(-1, flip, 1);
    }

    protected override void OnEnabled() => IsVisible = IsVisible;

    // The target may still be sliding in, or be scrolled, or the window resized.
    protected override void OnLateFrame()
    {
        if (!pointedAt.Exists())
            return;

        var box = pointedAt.ScreenRect;
        // With a box starting at 100, 40 wide, and a side of 0.5, the arrow stands at 120.
        Arrow.Position = new Vector3(box.X + box.Width * pointedSide.X, box.Y + box.Height * pointedSide.Y, 0);
    }
}
