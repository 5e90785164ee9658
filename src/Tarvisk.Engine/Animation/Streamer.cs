namespace Tarvisk.Engine;

/// <summary>A chain of bones that hangs from this object and trails in the air: a scarf, a braid, a cape.</summary>
public sealed class Streamer : Component
{
    const float Gravity = 22;

    /// <summary>Children of this object, top first, modelled hanging straight down.</summary>
    public required Transform[] links;
    public required float linkLength;

    /// <summary>The chain stays behind this bone, by at least <see cref="clearance"/>.</summary>
    public required Transform back;
    public float clearance;

    /// <summary>Share of its speed that the air takes each second: more for light cloth, less for a heavy braid.</summary>
    public float drag = 8;

    Vector3[] ends = [];
    Vector3[] velocities = [];
    Vector3 lastAnchor;

    protected override void OnEnabled()
    {
        ends = Array.ConvertAll(links, link => link.TransformPoint(Vector3.Down * linkLength));
        velocities = new Vector3[links.Length];
    }

    protected override void OnLateFrame()
    {
        var seconds = Time.Delta;
        var length = linkLength * Transform.WorldScale.Y;
        var (joint, rotation) = (Transform.Position, Transform.Rotation);
        var wind = seconds > 0 ? Vector3.Distance(joint, lastAnchor) / seconds : 0;
        lastAnchor = joint;
        for (var i = 0; i < links.Length; i++)
        {
            var flutter =
                back.Forward * (MathF.Sin(Time.Elapsed * 24 - i * 1.4f) * MathF.Min(wind, 12) * 4);
            var velocity = (velocities[i] + (Vector3.Down * Gravity + flutter) * seconds) * MathF.Exp(-drag * seconds);
            var end = BehindTheBack(joint, joint + (ends[i] + velocity * seconds - joint).Normalized * length);
            var direction = (end - joint).Normalized;
            end = joint + direction * length;

            // Only part of the pull becomes speed: all of it would crack the chain like a whip.
            if (seconds > 0)
                velocities[i] = Vector3.ClampLength(Vector3.Lerp(velocity, (end - ends[i]) / seconds, 0.5f), 40);
            rotation = Quaternion.FromTo(rotation * Vector3.Down, direction) * rotation;
            links[i].SetPose(joint, rotation);
            joint = ends[i] = end;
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
