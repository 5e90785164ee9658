/*
 * Switches a bound scene object on and off along a timeline. Show adds the clips; at each fresh
 * play the director takes a new Mixer from CreateMixer, hands it the weighted clips of each
 * evaluated frame, and calls OnStop when the play ends. The mixer notes the object's state before
 * first changing it, so that OnStop can apply AfterPlay.
 */
namespace Tarvisk.Engine;

/// <summary>Shows its scene object while one of its clips plays, and hides it between them.</summary>
public sealed class ActivationTrack(string name) : TrackAsset<ActivationTrack.Active>(name)
{
    /// <summary>How the object is left when the play stops.</summary>
    public PostPlayback AfterPlay { get; init; } = PostPlayback.Revert;

    public enum PostPlayback
    {
        Revert,
        LeaveAsIs,
        Active,
        Inactive,
    }

    public ActivationTrack Show(float start, float duration)
    {
        Add(start, duration, Active.Clip);
        return this;
    }

    public override ITrackMixer CreateMixer() => new Mixer(AfterPlay);

    /// <summary>An activation clip carries nothing but its stretch of time.</summary>
    public sealed class Active : IClipAsset
    {
        /// <summary>
        /// Holds no state, so the clips that Show adds can share it.
        /// </summary>
        public static readonly Active Clip = new();
    }

    sealed class Mixer(PostPlayback afterPlay) : ITrackMixer
    {
        /// <summary>
        /// Null until a frame finds a live object; OnStop then changes nothing.
        /// </summary>
        bool? before;

        public void ProcessFrame(ReadOnlySpan<ClipInput> inputs, object? bound, FrameInfo info)
        {
            if (Target(bound) is not { } target)
                return;
            // Taken once, before the first SetActive; a later reading would return the mixer's own
            // setting.
            before ??= target.ActiveSelf;
            var active = false;
            // Show sets no easing, so Show(2, 3) weighs 1 from 2 to 5, both ends included.
            foreach (var input in inputs)
                active |= input.Weight > 0f;
            target.SetActive(active);
        }

        public void OnStop(object? bound)
        {
            if (Target(bound) is not { } target || before is not { } was)
                return;
            // LeaveAsIs matches no case, so the last frame's setting stays.
            switch (afterPlay)
            {
                case PostPlayback.Revert:
                    target.SetActive(was);
                    break;
                case PostPlayback.Active:
                    target.SetActive(true);
                    break;
                case PostPlayback.Inactive:
                    target.SetActive(false);
                    break;
            }
        }

        static SceneObject? Target(object? bound) =>
            bound switch
            {
                SceneObject { IsDestroyed: false } scene => scene,
                Transform { Owner.IsDestroyed: false } transform => transform.Owner,
                _ => null,
            };
    }
}
