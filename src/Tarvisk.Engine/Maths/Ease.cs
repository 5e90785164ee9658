/*
 * Names easing shapes and maps progress to eased progress. Apply clamps its input, yet the two
 * Back shapes still leave 0..1 on the way.
 */
namespace Tarvisk.Engine;

public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
    InCubic,
    OutCubic,
    InOutSine,

    /// <summary>Draws back before it leaves.</summary>
    InBack,

    /// <summary>Overshoots, then settles.</summary>
    OutBack,
}

public static class Easing
{
    public static float Apply(this Ease ease, float t)
    {
        t = Maths.Clamp01(t);
        // OutCubic and OutBack run their In shape backwards and upside down: OutCubic at 0.5 is 1
        // - 0.125 = 0.875. InBack at 0.5 is about -0.09.
        return ease switch
        {
            Ease.In => t * t,
            Ease.Out => t * (2f - t),
            Ease.InOut => t * t * (3f - 2f * t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Ease.InCubic.Apply(1f - t),
            Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
            Ease.InBack => t * t * (1f + 2.7f * (t - 1f)),
            Ease.OutBack => 1f - Ease.InBack.Apply(1f - t),
            _ => t,
        };
    }
}
