namespace Tarvisk.Engine;

/// <summary>Each reads its start from the transform when it begins, so they follow on from each other in a sequence.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Between(transform, () => transform.Position, to, seconds, v => transform.Position = v);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Between(transform, () => transform.LocalPosition, to, seconds, v => transform.LocalPosition = v);

        public Tween TweenX(float to, float seconds) =>
            Axis(transform, to, seconds, v => transform.Position.WithX(v.X));

        public Tween TweenY(float to, float seconds) =>
            Axis(transform, to, seconds, v => transform.Position.WithY(v.Y));

        public Tween TweenZ(float to, float seconds) =>
            Axis(transform, to, seconds, v => transform.Position.WithZ(v.Z));

        public Tween TweenScale(Vector3 to, float seconds) =>
            Between(transform, () => transform.LocalScale, to, seconds, v => transform.LocalScale = v);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(Vector3.One * to, seconds);

        /// <summary>Through every degree between the angles, so 720 is two full turns.</summary>
        public Tween TweenEuler(Vector3 to, float seconds) =>
            Between(transform, () => transform.EulerAngles, to, seconds, v => transform.EulerAngles = v);

        /// <inheritdoc cref="TweenEuler"/>
        public Tween TweenLocalEuler(Vector3 to, float seconds) =>
            Between(transform, () => transform.LocalEulerAngles, to, seconds, v => transform.LocalEulerAngles = v);

        /// <summary>The shortest way round.</summary>
        public Tween TweenRotation(Quaternion to, float seconds)
        {
            var from = Quaternion.Identity;
            return new Tween(
                seconds,
                t => transform.Rotation = Quaternion.SlerpUnclamped(from, to, t),
                () => from = transform.Rotation
            ).For(transform);
        }
    }

    /// <summary>Moves the position along one axis, leaving the other two as they are at each step.</summary>
    static Tween Axis(Transform transform, float to, float seconds, Func<Vector3, Vector3> placed) =>
        Between(transform, () => transform.Position, Vector3.One * to, seconds, v => transform.Position = placed(v));

    static Tween Between(Transform transform, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set)
    {
        var from = Vector3.Zero;
        return new Tween(seconds, t => set(Vector3.LerpUnclamped(from, to, t)), () => from = get()).For(transform);
    }
}
