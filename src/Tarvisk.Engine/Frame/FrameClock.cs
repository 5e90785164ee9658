/*
 * Turns real frame lengths into scaled, unscaled and real totals, and deals out fixed physics
 * steps. World.Step calls BeginFrame once, then TryBeginPhysicsStep until it returns false, which
 * also switches Delta back to the frame's own length.
 */
namespace Tarvisk.Engine;

internal sealed class FrameClock
{
    const float LongestFrame = 0.1f;

    double physicsTime;
    bool inPhysicsStep;
    float frameDelta;

    public float Scale { get; set; } = 1f;
    public float Delta => inPhysicsStep ? Time.FixedDelta : frameDelta;
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double Unscaled { get; private set; }
    public double Real { get; private set; }
    public int Frame { get; private set; }

    public void BeginFrame(float realSeconds)
    {
        Frame++;
        UnscaledDelta = MathF.Min(realSeconds, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        Real += realSeconds;
        Unscaled += UnscaledDelta;
        Elapsed += frameDelta;
    }

    /// <summary>The next physics step comes a whole step from now, however the frames fell before.</summary>
    public void AlignPhysics() => physicsTime = Elapsed;

    public bool TryBeginPhysicsStep()
    {
        // The small tolerance keeps rounding in the sums from delaying a due step. With Elapsed at
        // 0.05, two steps run and 0.01 carries over.
        inPhysicsStep = physicsTime + Time.FixedDelta <= Elapsed + 1e-6;
        if (inPhysicsStep)
            physicsTime += Time.FixedDelta;
        return inPhysicsStep;
    }
}
