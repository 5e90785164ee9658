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
    /// <param name="variant">An integer parameter set just before, for a trigger that picks among clips.</param>
    public AnimationTrack Trigger(
        float start,
        float duration,
        string trigger,
        (string Parameter, int Value)? variant = null
    )
    {
        Add(start, duration, new State(trigger, IsTrigger: true) { Variant = variant });
        return this;
    }

    public override ITrackMixer CreateMixer() => new Mixer();

    public sealed record State(string Name, bool IsTrigger) : IClipAsset
    {
        public (string Parameter, int Value)? Variant { get; init; }
    }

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
            if (state.Variant is var (parameter, value))
                animator.SetInt(parameter, value);
            if (state.IsTrigger)
                animator.SetTrigger(state.Name);
            else
                animator.Play(state.Name);
        }
    }
}
