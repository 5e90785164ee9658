namespace Tarvisk.Ui.Views;

public static class AnimationExtensions
{
    public static Routine PlayUnscaled(this ClipPlayer animation, Action? onComplete = null) =>
        animation.PlayUnscaled(animation.Clip!.Name, onComplete);

    /// <summary>Poses a clip in real time, firing none of its events. A looping one runs until it is stopped.</summary>
    public static Routine PlayUnscaled(this ClipPlayer animation, string clipName, Action? onComplete = null)
    {
        var clip = animation.GetClip(clipName);
        animation.Stop();
        for (var progress = 0f; progress < clip.Length; )
        {
            progress += Time.UnscaledDelta;
            animation.Sample(clip, MathF.Min(progress, clip.Length));
            if (clip.Loops && progress >= clip.Length)
                progress = 0;
            yield return null;
        }
        onComplete?.Invoke();
    }
}
