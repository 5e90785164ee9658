namespace Tarvisk.Engine;

/// <summary>
/// Puts its animator into the state of the clip that leads: the one with the greatest weight, a later one on a tie.
/// The animator's own fades blend from one state into the next.
/// </summary>
public sealed class AnimationTrack(string name) : TrackAsset<AnimationTrack.State>(name)
{
    public AnimationTrack Play(float start, float duration, string state, float easeIn = 0f)
    {
        Add(start, duration, new State(state, IsTrigger: false), easeIn);
        return this;
    }

    /// <summary>Sets a trigger as the clip begins, and leaves the rest to the animator's transitions.</summary>
    public AnimationTrack Trigger(float start, float duration, string trigger)
    {
        Add(start, duration, new State(trigger, IsTrigger: true));
        return this;
    }

    public override ITrackMixer CreateMixer() => new Mixer();

    public sealed record State(string Name, bool IsTrigger) : IClipAsset;

    sealed class Mixer : ITrackMixer
    {
        TimelineClip? playing;

        public void ProcessFrame(ReadOnlySpan<ClipInput> inputs, object? bound, FrameInfo info)
        {
            if (bound is not Animator { IsDestroyed: false } animator)
                return;
            TimelineClip? leading = null;
            var best = 0f;
            foreach (var input in inputs)
                if (input.Weight > 0f && input.Weight >= best)
                    (leading, best) = (input.Clip, input.Weight);
            if (leading is null || leading == playing)
                return;
            playing = leading;
            var state = (State)leading.Asset;
            if (state.IsTrigger)
                animator.SetTrigger(state.Name);
            else
                animator.Play(state.Name);
        }
    }
}
