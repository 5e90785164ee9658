/*
 * Turns the clips of a cutscene track into one state, look, progress and pair of ends per frame,
 * and passes them to the bound controller, which draws the line. With no weighted clip the state
 * stays None and the controller hides it.
 */
using Tarvisk.Core;

namespace Tarvisk.Skills;

/// <summary>Feeds the bound line the phase of the last weighted clip of the frame, and remembers where it last hung.</summary>
public sealed class MathWebTrackMixer(int inputCount) : ITrackMixer
{
    readonly MathWebDirectorBehaviour?[] behaviours = new MathWebDirectorBehaviour?[inputCount];
    Vector3 _start;
    Vector3 _finish;
    TimelineMathWebController? webController;

    public void ProcessFrame(ReadOnlySpan<ClipInput> inputs, object? playerData, FrameInfo info)
    {
        webController = playerData as TimelineMathWebController;
        if (!webController.Exists())
            return;

        var state = WebState.None;
        var duration = 0f;
        var progress = 0f;
        var (from, to) = (Vector3.Zero, Vector3.Zero);
        IMathWebData? data = null;
        for (var i = 0; i < inputs.Length && i < behaviours.Length; i++)
        {
            var input = inputs[i];
            if (input.Weight <= 0f)
                continue;
            // Made at the clip's first weighted frame and then reused, so its anchors are resolved
            // once.
            var b = behaviours[i] ??= ((MathWebClip)input.Clip.Asset).CreatePlayable(info.Director, input.Clip);
            (state, data, duration, progress) = (b.state, b.behaviour, b.clipDuration, input.Weight);
            DevLogs.Log(b.clipDuration.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (b.spawnAnchor.Exists())
                from = b.spawnAnchor.Position;
            if (b.connectionAnchor.Exists())
                to = b.connectionAnchor.Position;
            if (b.state == WebState.Spawned)
                (_start, _finish) = (from, to);
        }
        // A falling line starts from where it last hung, whatever the clip's own anchors say.
        if (state == WebState.Destroy)
            (from, to) = (_start, _finish);

        // Without a look the density of 0 gives no points, so the wave's division by 0 is never
        // reached. Data goes before State, whose setter picks the wave height from it.
        webController.Data = data ?? new MathWebData { WaveFrequency = 0, PointsDensity = 0 };
        webController.State = state;
        webController.UpdateProgress(duration, progress, from, to);
    }
}
