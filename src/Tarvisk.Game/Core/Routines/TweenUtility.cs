namespace Tarvisk.Core;

public sealed class ScaleAnimationConfig
{
    /// <summary>The pause between two pulses.</summary>
    public float delay;
    public Vector3 scale = Vector3.One;

    /// <summary>Of each half of a pulse.</summary>
    public float duration;
    public Ease ease = Ease.InOut;

    /// <summary>How many pulses; -1 is for ever.</summary>
    public int loop = -1;
}

public static class SequenceFactory
{
    /// <summary>A sequence that keeps playing while the game is paused.</summary>
    public static TweenSequence Create(params Tween[] tweens)
    {
        var sequence = new TweenSequence();
        sequence.InRealTime();
        foreach (var tween in tweens)
            sequence.Append(tween);
        return sequence;
    }
}

public static class TweenUtility
{
    public static TweenSequence StartLoopScaling(this Transform transform, ScaleAnimationConfig cfg, Vector3 baseScale)
    {
        var pulse = SequenceFactory.Create(
            transform.TweenScale(cfg.scale, cfg.duration).Eased(cfg.ease),
            transform.TweenScale(baseScale, cfg.duration).Eased(cfg.ease)
        );
        pulse.AppendInterval(cfg.delay).Looped(cfg.loop).For(transform);
        return pulse;
    }
}
