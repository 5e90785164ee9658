namespace Tarvisk.Engine;

/// <summary>Gives the <see cref="Camera"/> on its object the pose of the live virtual camera, blending from one to the next.</summary>
public sealed class CameraBrain : Component
{
    Camera? camera;
    Vector3 fromPosition;
    Quaternion fromRotation;
    float fromFieldOfView;
    Vector3? focusAtStart;
    float blend = 1f;

    /// <summary>The camera that became live, and the one that it replaced.</summary>
    public event Action<VirtualCamera, VirtualCamera?>? Activated;

    public VirtualCamera? Live { get; private set; }

    /// <summary>Ends the blend, also one to a camera that was activated earlier in this frame.</summary>
    public void CutBlend()
    {
        NoticeLiveCamera();
        blend = 1f;
    }

    protected override void OnEnabled() => World.Current.On(Stage.Cameras, Show);

    protected override void OnDisabled() => World.Current.Off(Stage.Cameras, Show);

    void NoticeLiveCamera()
    {
        if (World.Local<LiveCameras>() is not [.., var latest] || latest == Live)
            return;
        var previous = Live;
        camera ??= Require<Camera>();
        (Live, fromPosition, fromRotation, fromFieldOfView) = (
            latest,
            Transform.Position,
            Transform.Rotation,
            camera.FieldOfView
        );
        focusAtStart = latest.Focus;
        blend = previous is null || latest.BlendSeconds <= 0f ? 1f : 0f;
        Activated?.Invoke(latest, previous);
    }

    void Show()
    {
        NoticeLiveCamera();
        foreach (var running in World.Local<LiveCameras>())
            if (!running.IsPosedElsewhere)
                running.Shoot(Time.Delta);
        if (!Live.Exists() || camera is null)
        {
            if (camera is not null)
                (camera.Focus, camera.Followed) = (null, null);
            return;
        }

        var (position, rotation, fieldOfView) = (Live.Transform.Position, Live.Transform.Rotation, Live.FieldOfView);
        if (blend < 1f)
        {
            blend += Time.UnscaledDelta / Live.BlendSeconds;
            var t = Ease.InOut.Apply(blend);
            // The old view travels with the target, or a fast hero would leave the picture during the blend.
            position = Vector3.Lerp(fromPosition + (Live.Focus - focusAtStart ?? Vector3.Zero), position, t);
            rotation = Quaternion.Slerp(fromRotation, rotation, t);
            fieldOfView = Maths.Lerp(fromFieldOfView, fieldOfView, t);
            if (Live.Focus is { } focus)
                position = Vector3.Lerp(focus, position, Live.ClearShareOfWay(focus, position));
        }
        Transform.SetPose(position, rotation * Live.Noise.Advance(Time.Delta));
        camera.FieldOfView = fieldOfView;
        // A shot that was switched off keeps the view where it left it, but no longer says what the view is about.
        (camera.Focus, camera.Followed) = Live.IsRunning ? (Live.Focus, Live.Follow.OrNull()) : (null, null);
    }
}
