namespace Tarvisk.Core;

/// <summary>Pins one rectangle to the edge of another, at an angle clockwise from up.</summary>
public sealed class RectJoint : Component
{
    public float defaultAngle;
    public bool rotateConnected;

    /// <summary>Takes the angle from where the screen's centre lies.</summary>
    public bool lookFromCenter;
    public CanvasRect? anchor;
    public CanvasRect? connectedRect;

    float angle;

    public void UpdateAngle(float degrees) => angle = defaultAngle + degrees;

    public void Init()
    {
        if (!anchor.Exists() || !connectedRect.Exists())
            return;
        var from = anchor.Transform;
        if (lookFromCenter)
            UpdateAngle(
                MathF.Atan2(Screen.Width / 2 - from.Position.X, Screen.Height / 2 - from.Position.Y) * Maths.RadToDeg
            );
        var edge = anchor.Rect.GetPointOnRect(angle);
        connectedRect.Transform.Position = from.Position + (from.Rotation * new Vector3(edge.X, edge.Y, 0)).WithZ(0);
        if (rotateConnected)
            connectedRect.Transform.EulerAngles = new(0, 0, 360 - angle);
    }

    protected override void OnFrame() => Init();
}
