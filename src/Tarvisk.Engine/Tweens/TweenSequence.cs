/*
 * Plays several tweens on one timeline while being a tween itself. Inserting a tween marks it as
 * sequenced, so the runner stops advancing it and only this sequence's Show seeks it, to the
 * sequence's time less the step's start.
 */
namespace Tarvisk.Engine;

/// <summary>Tweens on one timeline. Set each up before adding it; the sequence then drives it.</summary>
public sealed class TweenSequence() : Tween(0f, null)
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float lastStart;

    /// <summary>After everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Along with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence AppendInterval(float seconds) => Append(new Tween(seconds, null));

    public TweenSequence AppendCallback(Action action) => Append(new Tween(0f, null).OnComplete(action));

    public TweenSequence Insert(float start, Tween tween)
    {
        tween.JoinSequence();
        steps.Add((start, tween));
        // Length is read now, so a delay or loop count set later is missed. A 2 s tween delayed by
        // 0.5 and starting at 1 stretches the sequence to at least 3.5.
        Duration = MathF.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps();
    }

    private protected override void Show(float fraction)
    {
        var time = fraction * Duration;
        foreach (var (start, tween) in steps)
            if (IsActive && time >= start)
                tween.Seek(fraction >= 1f ? tween.TotalDuration : time - start);
    }

    private protected override void BeginLoop()
    {
        // Brings steps the last frame fell short of to their end before they restart.
        Show(1f);
        RewindSteps();
    }

    /// <summary>
    /// Rewinding keeps each tween's start value, since begin runs only once.
    /// </summary>
    void RewindSteps() => steps.ForEach(step => step.Tween.Rewind());
}
