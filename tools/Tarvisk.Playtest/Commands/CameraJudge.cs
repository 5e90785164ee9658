using Tarvisk.Content;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>
/// Looks at one frame as drawn: whether the whole of the hero is in the picture, whether what is drawn in front of
/// him covers most of him, and whether each marker is where a player would look for its target. It judges from the
/// lens, the hero's bones and the canvas, never from what the game meant to do.
/// </summary>
public sealed class CameraJudge(GameSession game)
{
    /// <summary>How far over the head bone the top of the head is, in metres.</summary>
    const float HeadTop = 0.15f;

    /// <summary>
    /// A target this near the picture's edges, in viewport units, or within this many degrees of the line straight
    /// behind or of the plane of the lens, is on neither side, and its marker is not judged.
    /// </summary>
    const float EdgeMargin = 0.05f,
        NearALine = 3;

    /// <summary>
    /// A view that jumps further than this in a frame, in degrees, has lost its own continuity, and no marker can be
    /// right under both of its poses, and such a frame is left to the camera's own figures.
    /// </summary>
    const float MostJump = 20;

    /// <summary>How far out from the middle a marker for a target off the screen must be, against the half screen.</summary>
    const float AtTheEdge = 0.25f;

    /// <summary>
    /// How far out a marker for a target off the screen stands at the edge, measured on the ellipse that fills the
    /// screen: the markers sit a little inside it, and at the corners further in. One further in has to be held there
    /// by something drawn within this many window pixels outwards of it.
    /// </summary>
    public const float OnTheEdge = 0.75f,
        HeldWithin = 16;

    /// <summary>
    /// How far round the edge from the target's way a marker for a target ahead may stand, in degrees: markers that
    /// point the same way are spread along the edge.
    /// </summary>
    const float WayOff = 75;

    static readonly LayerMask InTheWay =
        CityLayers.Blocking | LayerMask.Of(Cars.CarLayer, Crowd.Layer, UnitUtils.EnemyLayerName);

    readonly SightWatch sight = new(game);
    readonly DrawnInterface drawn = new();

    // The markers are placed before the view moves in a frame, so they are judged against the view of the last one as
    // well as this one's: the view that takes over from another moves before them. Only a marker wrong under both is.
    (Vector3 Position, Quaternion Rotation, int Frame) lens = (default, Quaternion.Identity, -1);

    /// <summary>Takes in where the lens is as this frame ends; call once a frame, after the judging.</summary>
    public void Remember(Camera camera) => lens = (camera.Transform.Position, camera.Transform.Rotation, Time.Frame);

    /// <summary>What was wrong in the last frame judged, for the report.</summary>
    public string Fault { get; private set; } = "";

    public bool IsOutOfPicture(Camera camera)
    {
        var hero = game.Hero;
        foreach (var bone in SightWatch.Points)
            if (hero.Animator.GetBone(bone) is { } point && !IsInPicture(camera, point.Position))
                return Blame($"his {bone} is out of the picture");
        if (
            hero.Animator.GetBone(HumanBone.Head) is { } head
            && !IsInPicture(camera, head.Position + Vector3.Up * HeadTop)
        )
            return Blame("the top of his head is out of the picture");
        return false;
    }

    public bool IsHidden(Camera camera) =>
        sight.HiddenPoints(camera, game.Hero, InTheWay) * 2 > SightWatch.Points.Length
        && Blame("most of him is hidden");

    public bool IsAnyMarkerMisplaced(Camera camera)
    {
        if (SceneObject.Find<IndicatorsPopupView>() is not { } layer || lens.Frame != Time.Frame - 1)
            return false;
        var jump = Vector3.Dot(lens.Rotation * Vector3.Forward, camera.Transform.Forward);
        if (MathF.Acos(Maths.Clamp(jump, -1, 1)) * Maths.RadToDeg > MostJump)
            return false;
        drawn.Collect();
        foreach (var child in layer.Transform.Children)
            if (
                child.Owner.Get<IndicatorView>() is { Target: { } target } marker
                && target.Exists()
                && marker.Owner.ActiveInHierarchy
                && marker.CanvasGroup.Alpha > 0
                && target.Position + new Vector3(marker.Offset.X, marker.Offset.Y, 0) is var aim
                && IsMisplaced(camera, marker, aim, lens.Position, lens.Rotation)
                && IsMisplaced(camera, marker, aim, camera.Transform.Position, camera.Transform.Rotation)
            )
                return true;
        return false;
    }

    bool IsMisplaced(Camera camera, IndicatorView marker, Vector3 aim, Vector3 eye, Quaternion look)
    {
        if (drawn.Covering(marker) is var (box, piece, at))
            return Blame(
                $"the marker {marker.ViewModel.Id.Value} at {marker.Area().ScreenRect} is under {box}: its {Said(piece)} at {at}"
            );
        var local = Quaternion.Inverse(look) * (aim - eye);
        var depth = MathF.Max(MathF.Abs(local.Z), 1e-4f) * MathF.Sign(local.Z);
        var seen = new Vector2(
            0.5f + local.X / (2 * depth * camera.Slope * camera.Aspect),
            0.5f + local.Y / (2 * depth * camera.Slope)
        );
        var inside = seen is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } && local.Z > camera.Near;
        var wellOut =
            local.Z <= 0
            || seen.X < -EdgeMargin
            || seen.X > 1 + EdgeMargin
            || seen.Y < -EdgeMargin
            || seen.Y > 1 + EdgeMargin;
        if (inside || !wellOut)
            return false;

        var rect = marker.Area().ScreenRect;
        var half = new Vector2(Screen.Width, Screen.Height) / 2;
        var from = rect.Center - half;
        if (Degrees(local.Z / local.Length) < NearALine)
            return false;
        if (DrawnInterface.OutFromTheMiddle(marker) < OnTheEdge && !drawn.IsHeldIn(marker, HeldWithin))
            return Blame(
                $"the marker {marker.ViewModel.Id.Value} for a target off the screen is at {from}, inside the edge with nothing drawn in its way"
            );
        if (local.Z < 0)
        {
            // Behind the lens: the side to turn to is the side it lies on.
            var level = (aim - eye).Flat.Normalized;
            if (Degrees(Vector3.Dot(level, (look * Vector3.Right).Flat.Normalized)) < NearALine)
                return false;
            // At the side: farther out across than up or down, and well out from the middle.
            var side = MathF.Sign(local.X);
            return (from.X * side < AtTheEdge * half.X || from.X * side < MathF.Abs(from.Y))
                && Blame(
                    $"the marker {marker.ViewModel.Id.Value} for a target behind, to the {(side > 0 ? "right" : "left")}, is at {from}"
                );
        }
        var way = new Vector2((seen.X - 0.5f) * Screen.Width, (seen.Y - 0.5f) * Screen.Height);
        var off = MathF.Acos(Maths.Clamp(Vector2.Dot(way.Normalized, from.Normalized), -1, 1)) * Maths.RadToDeg;
        var outwards = MathF.Abs(from.X) / half.X + MathF.Abs(from.Y) / half.Y;
        return (off > WayOff || outwards < AtTheEdge)
            && Blame($"the marker {marker.ViewModel.Id.Value} for a target ahead, towards {way}, is at {from}");
    }

    static string Said(Graphic piece) => piece is TextLabel { Text: var text } ? $"\"{text}\"" : piece.Owner.Name;

    /// <summary>The angle whose sine that is, in degrees, either way.</summary>
    static float Degrees(float sine) => MathF.Asin(MathF.Min(MathF.Abs(sine), 1)) * Maths.RadToDeg;

    static bool IsInPicture(Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } seen && seen.Z > camera.Near;

    bool Blame(string what)
    {
        Fault = what;
        return true;
    }
}
