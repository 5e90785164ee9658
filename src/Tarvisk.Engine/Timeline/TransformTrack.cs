namespace Tarvisk.Engine;

/// <summary>
/// Moves its transform along each clip's path, blending overlapping clips by their weights; a cutscene camera's shots
/// are clips of this track. Between clips the transform stays where the last one left it.
/// </summary>
public sealed class TransformTrack(string name) : TrackAsset<TransformTrack.Path>(name)
{
    /// <summary>A shot that moves from one pose to another over the clip.</summary>
    public TransformTrack Shot(
        float start,
        float duration,
        Vector3 from,
        Vector3 to,
        Vector3 lookAt,
        Ease ease = Ease.InOutSine,
        float blendIn = 0f
    )
    {
        Add(start, duration, Path.Between(from, to, lookAt, ease), blendIn);
        return this;
    }

    /// <summary>The keys are in this transform's space, such as the cutscene's own root; in the world's without it.</summary>
    public Transform? Space { get; init; }

    public override ITrackMixer CreateMixer() => new Mixer(Space);

    public readonly record struct Key(float Time, Vector3 Position, Quaternion Rotation);

    /// <summary>Poses at times of the clip's own; the clip's time is eased and stretched over the last key.</summary>
    public sealed class Path(Ease ease, params Key[] keys) : IClipAsset
    {
        public IReadOnlyList<Key> Keys => keys;

        public static Path Between(Vector3 from, Vector3 to, Vector3 lookAt, Ease ease) =>
            new(ease, new Key(0, from, Look(from, lookAt)), new Key(1, to, Look(to, lookAt)));

        static Quaternion Look(Vector3 from, Vector3 at) =>
            Vector3.Distance(from, at) < 1e-4f ? Quaternion.Identity : Quaternion.LookRotation(at - from, Vector3.Up);

        public (Vector3 Position, Quaternion Rotation) Evaluate(float fraction)
        {
            var last = keys[^1];
            var time = ease.Apply(fraction) * last.Time;
            if (time <= keys[0].Time)
                return (keys[0].Position, keys[0].Rotation);
            for (var i = 1; i < keys.Length; i++)
            {
                if (time > keys[i].Time)
                    continue;
                var (a, b) = (keys[i - 1], keys[i]);
                var t = (time - a.Time) / MathF.Max(b.Time - a.Time, 1e-6f);
                return (Vector3.Lerp(a.Position, b.Position, t), Quaternion.Slerp(a.Rotation, b.Rotation, t));
            }
            return (last.Position, last.Rotation);
        }
    }

    sealed class Mixer(Transform? space) : ITrackMixer
    {
        public void ProcessFrame(ReadOnlySpan<ClipInput> inputs, object? bound, FrameInfo info)
        {
            var target = bound switch
            {
                Transform { Owner.IsDestroyed: false } transform => transform,
                SceneObject { IsDestroyed: false } scene => scene.Transform,
                _ => null,
            };
            if (target is null)
                return;
            var total = 0f;
            var position = Vector3.Zero;
            var rotation = Quaternion.Identity;
            foreach (var input in inputs)
            {
                if (input.Weight <= 0f)
                    continue;
                var path = (Path)input.Clip.Asset;
                var (p, r) = path.Evaluate(input.Clip.Duration > 0f ? input.LocalTime / input.Clip.Duration : 1f);
                if (space.Exists())
                    (p, r) = (space.TransformPoint(p), space.Rotation * r);
                total += input.Weight;
                var share = input.Weight / total;
                position = Vector3.Lerp(position, p, share);
                rotation = total == input.Weight ? r : Quaternion.Slerp(rotation, r, share);
            }
            if (total <= 0f)
                return;
            // A lone clip easing in blends from where the transform stood.
            if (total < 1f)
            {
                position = Vector3.Lerp(target.Position, position, total);
                rotation = Quaternion.Slerp(target.Rotation, rotation, total);
            }
            target.SetPose(position, rotation);
        }
    }
}
