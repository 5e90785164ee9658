namespace Tarvisk.Engine;

/// <summary>Receives the signals of a <see cref="SignalTrack"/> that it is bound to.</summary>
public interface ISignalReceiver
{
    void OnSignal(string signal, TimelineDirector director);
}

/// <summary>Markers at points in time. Each is sent once, in the frame the play reaches or passes it.</summary>
public sealed class SignalTrack(string name) : TrackAsset(name)
{
    readonly List<(float Time, string Signal)> markers = [];

    public IReadOnlyList<(float Time, string Signal)> Markers => markers;

    public override float End
    {
        get
        {
            var end = base.End;
            foreach (var marker in markers)
                end = MathF.Max(end, marker.Time);
            return end;
        }
    }

    public SignalTrack Emit(float time, string signal)
    {
        var at = markers.Count;
        while (at > 0 && markers[at - 1].Time > time)
            at--;
        markers.Insert(at, (time, signal));
        return this;
    }

    public override ITrackMixer CreateMixer() => new Mixer(this);

    sealed class Mixer(SignalTrack track) : ITrackMixer
    {
        public void ProcessFrame(ReadOnlySpan<ClipInput> inputs, object? bound, FrameInfo info)
        {
            if (bound is not ISignalReceiver receiver || bound is Component { IsDestroyed: true })
                return;
            foreach (var (time, signal) in track.markers)
                if (time > info.PreviousTime && time <= info.Time)
                    receiver.OnSignal(signal, info.Director);
        }
    }
}
