namespace Tarvisk.Core;

/// <summary>Keeps an element, along one axis, at the centre of its container or as near the screen's centre as the container allows.</summary>
public sealed class UiMoveToCenter : Component
{
    const float AuthoredWidth = 1080;

    public required CanvasRect container;
    public bool fixedPosition = true;
    public ResultAxis axisType;

    float err = 1;

    protected override void OnCreated() => err = Screen.Width / AuthoredWidth;

    protected override void OnFrame()
    {
        var goal = fixedPosition ? UIUtils.GetCenterPosition(container) * err : NearestToScreenCenter();
        var position = Transform.Position;
        Transform.Position = axisType switch
        {
            ResultAxis.X => position.WithX(goal.X),
            ResultAxis.Y => position.WithY(goal.Y),
            _ => position.WithZ(goal.Z),
        };
    }

    Vector3 NearestToScreenCenter()
    {
        var room = container.ScreenRect;
        var half = MathF.Min(this.Area().Width * err, room.Width) / 2;
        return new(
            Maths.Clamp(UIUtils.ScreenCenter.X, room.Min.X + half, room.Max.X - half),
            UIUtils.ScreenCenter.Y,
            0
        );
    }
}
