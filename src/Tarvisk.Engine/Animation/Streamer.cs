namespace Tarvisk.Engine;

/// <summary>A chain of bones that hangs from this object and trails in the air: a scarf, a braid, a cape.</summary>
public sealed class Streamer : Component
{
    // How quickly a link follows the pull on it, per second.
    const float Response = 22;
    const float StrongestWind = 14;

    /// <summary>Children of this object, top first, modelled hanging straight down.</summary>
    public required Transform[] links;
    public required float linkLength;

    /// <summary>The chain stays behind this bone, by at least <see cref="clearance"/>.</summary>
    public required Transform back;
    public float clearance;

    /// <summary>How far the wind lifts it: about 1 for light cloth, less for a heavy braid.</summary>
    public float lightness = 1;

    Vector3[] directions = [];
    Vector3 lastAnchor;

    protected override void OnEnabled()
    {
        directions = Array.ConvertAll(links, _ => Vector3.Down);
        lastAnchor = Transform.Position;
    }

    // Each link eases towards the one above it rather than being simulated: at swinging speed the anchor moves several
    // links' lengths a frame, which kinks a real chain.
    protected override void OnLateFrame()
    {
        var (joint, rotation) = (Transform.Position, Transform.Rotation);
        var wind =
            Time.Delta > 0 ? Vector3.ClampLength((lastAnchor - joint) / Time.Delta, StrongestWind) : Vector3.Zero;
        lastAnchor = joint;
        var pull = (Vector3.Down + wind * (0.25f * lightness)).Normalized;
        var follow = 1 - MathF.Exp(-Response * Time.Delta);
        var length = linkLength * Transform.WorldScale.Y;
        for (var i = 0; i < links.Length; i++)
        {
            var ripple = Time.Elapsed * 19 - i * linkLength * 9;
            var flutter =
                (Vector3.Up * MathF.Sin(ripple) + back.Right * MathF.Sin(ripple * 0.6f) / 2)
                * (wind.Length * 0.035f * lightness);
            var wanted = (i == 0 ? pull : Vector3.Lerp(pull, directions[i - 1], 0.6f)) + flutter;
            directions[i] = Vector3.Lerp(directions[i], wanted, follow).Normalized;

            var direction = (BehindTheBack(joint, joint + directions[i] * length) - joint).Normalized;
            rotation = Quaternion.FromTo(rotation * Vector3.Down, direction) * rotation;
            links[i].SetPose(joint, rotation);
            joint += direction * length;
        }
    }

    Vector3 BehindTheBack(Vector3 joint, Vector3 point)
    {
        var local = back.InverseTransformPoint(point);
        if (local.Z <= -clearance)
            return point;

        // Cloth lying on a bowed back stays there instead of sliding over the head.
        var highest = back.InverseTransformPoint(joint).Y - linkLength / 2;
        return back.TransformPoint(new(local.X, MathF.Min(local.Y, highest), -clearance));
    }
}
