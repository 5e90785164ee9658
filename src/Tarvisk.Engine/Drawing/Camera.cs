namespace Tarvisk.Engine;

/// <summary>
/// A view along its transform's forward. Screen points are pixels and viewport points run 0..1, both from the
/// bottom left; their z is the depth in metres, negative behind the camera, where x and y come out mirrored.
/// </summary>
public sealed class Camera : Component
{
    // A followed body holds the focus of its shot in its upper half, and reaches about half a metre from it all round.
    const float GoneWithin = 0.55f;
    const float WholeBeyond = 1.3f;

    // Another figure is taken for an upright body about its hips, with its reach and its share below and above the
    // hips in proportion to its height. The last half metre of the way to the followed body is left out, so that one
    // beside it or grappling with it stays whole.
    const float FigureRadius = 0.3f;
    const float FigureBelowHips = 0.53f;
    const float FigureAboveHips = 0.47f;
    const float LeftClear = 0.5f;
    const float FeetLift = 0.4f;

    // How far the followed body reaches either side of the way to its focus: a post nearer than this to the way hides
    // some of it.
    const float BodyBreadth = 0.3f;

    /// <summary>The share of its pixels that a figure keeps while it stands in the way of the followed body.</summary>
    public const float ScreeningShown = 0.3f;

    /// <summary>The running camera that draws to the window, the latest if there are several.</summary>
    public static Camera? Main => Scenery.Current.Cameras.FindLast(static camera => camera.Target is null);

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 3000;

    public LayerMask Sees { get; set; } = LayerMask.All;

    /// <summary>When set, it sees only this and what hangs under it: a portrait needs no layer of its own.</summary>
    public Transform? Subject { get; set; }

    /// <summary>Draws into this in place of the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>With a target: draws one picture and then switches itself off. Enable it again for another.</summary>
    public bool SingleShot { get; set; }

    /// <summary>A plain, possibly transparent, colour in place of the sky. Such a view has no haze and no cast shadows.</summary>
    public Color? Background { get; set; }

    /// <summary>Its own light in place of the scene's.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>The point that the view is about. Scenery that gives way fades where it comes between it and the camera.</summary>
    public Vector3? Focus { get; set; }

    /// <summary>
    /// The body that the view follows. Pushed into it by a wall, the camera keeps its level view and the body thins
    /// out around the lens instead, so that the street ahead stays in sight.
    /// </summary>
    public Transform? Followed { get; set; }

    /// <summary>The share of the followed body's pixels that are drawn: none with the lens in its head, all once clear of it.</summary>
    public float FollowedShown =>
        Followed.Exists() && Focus is { } focus
            ? Maths.InverseLerp(GoneWithin, WholeBeyond, Vector3.Distance(Transform.Position, focus))
            : 1f;

    /// <summary>
    /// Whether a figure that many metres tall, with its hips here, stands between the lens and the followed body, on
    /// the way to the focus or to the feet, so that it thins out.
    /// </summary>
    public bool Screens(Vector3 hips, float height) =>
        Screens(
            new Segment(hips - Vector3.Up * (FigureBelowHips * height), hips + Vector3.Up * (FigureAboveHips * height)),
            FigureRadius * height
        );

    /// <summary>
    /// Whether an upright post that many metres tall and that thick, standing here, comes between the lens and the
    /// followed body, so that it thins out as a figure in the way does.
    /// </summary>
    /// <remarks>The followed body reaches past the way to its focus and its feet by its own breadth.</remarks>
    public bool ScreensPost(Vector3 foot, float height, float radius) =>
        Screens(new Segment(foot, foot + Vector3.Up * height), radius + BodyBreadth);

    bool Screens(Segment upright, float radius) =>
        Followed.Exists()
        && Focus is { } focus
        && (InTheWay(upright, radius, focus) || InTheWay(upright, radius, Followed.Position + Vector3.Up * FeetLift));

    /// <summary>
    /// The share of the pixels about a point that scenery which gives way keeps: none within 1.5 m of the eye and along
    /// a cone that widens to 2 m at the focus, all a metre beyond either. The fading shader draws the same.
    /// </summary>
    public float KeptOfGivingWay(Vector3 point)
    {
        if (Focus is not { } focus)
            return 1f;
        Vector3 toPoint = point - Transform.Position,
            toFocus = focus - Transform.Position;
        var along = Vector3.Dot(toPoint, toFocus) / MathF.Max(Vector3.Dot(toFocus, toFocus), 1e-4f);
        var aside = Vector3.Distance(toPoint, toFocus * Maths.Clamp01(along));
        var near = Maths.Clamp01(toPoint.Length - 1.5f);
        var between = MathF.Max(
            Maths.Clamp01(aside - 0.6f - 1.4f * Maths.Clamp01(along)),
            Maths.Clamp01((along - 1f) * 4f)
        );
        return MathF.Min(near, between);
    }

    /// <summary>Draws the finished picture once more through this material, which can read the depth.</summary>
    public Material? ScreenPass { get; set; }

    public Vector2 PixelSize =>
        Target is null ? new Vector2(Screen.Width, Screen.Height) : new Vector2(Target.Width, Target.Height);

    public float Aspect => MathF.Max(1, PixelSize.X) / MathF.Max(1, PixelSize.Y);

    /// <summary>From the world to clip space, with depth from -1 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrices.Inverse(Matrices.Compose(Transform.Position, Transform.Rotation, Vector3.One));
            var projection = new Matrix4x4
            {
                M11 = 1 / (Slope * Aspect),
                M22 = 1 / Slope,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
            return view * projection;
        }
    }

    /// <summary>Half the height of the view at a depth of one metre.</summary>
    public float Slope => MathF.Tan(FieldOfView * Maths.DegToRad / 2);

    public bool CanSee(Renderer renderer) =>
        renderer is not ParticleEmitter { IsOnCanvas: true }
        && Sees.Contains(renderer.Owner.Layer)
        && (Subject is null || renderer.Transform.IsChildOf(Subject));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Quaternion.Inverse(Transform.Rotation) * (point - Transform.Position);
        if (MathF.Abs(local.Z) < 1e-6f)
            return new Vector3(0.5f, 0.5f, 0);
        var height = 2 * Slope * local.Z;
        return new Vector3(0.5f + local.X / (height * Aspect), 0.5f + local.Y / height, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var height = 2 * Slope * point.Z;
        var local = new Vector3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z);
        return Transform.Position + Transform.Rotation * local;
    }

    public Vector3 WorldToScreen(Vector3 point) =>
        Vector3.Scale(WorldToViewport(point), new Vector3(PixelSize.X, PixelSize.Y, 1));

    public Vector3 ScreenToWorld(Vector3 point) =>
        ViewportToWorld(new Vector3(point.X / PixelSize.X, point.Y / PixelSize.Y, point.Z));

    public Ray ViewportRay(Vector2 point) =>
        new(Transform.Position, (ViewportToWorld(new Vector3(point.X, point.Y, 1)) - Transform.Position).Normalized);

    public Ray ScreenRay(Vector2 point) => ViewportRay(new Vector2(point.X / PixelSize.X, point.Y / PixelSize.Y));

    protected override void OnEnabled() => Scenery.Current.Cameras.Add(this);

    bool InTheWay(Segment figure, float radius, Vector3 target)
    {
        var eye = Transform.Position;
        var length = Vector3.Distance(eye, target);
        return length > LeftClear
            && figure.DistanceTo(new Segment(eye, Vector3.Lerp(eye, target, 1f - LeftClear / length))) < radius;
    }

    protected override void OnDisabled() => Scenery.Current.Cameras.Remove(this);
}
