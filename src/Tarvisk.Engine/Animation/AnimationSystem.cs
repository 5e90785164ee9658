namespace Tarvisk.Engine;

/// <summary>Advances every running animator once a frame, seen or not: their events carry the game.</summary>
sealed class AnimationSystem
{
    readonly List<Animator> running = [];
    readonly List<Animator> thisFrame = [];

    public AnimationSystem() => World.Current.On(Stage.Animation, Advance);

    public void Add(Animator animator) => running.Add(animator);

    public void Remove(Animator animator) => running.Remove(animator);

    void Advance()
    {
        // Events switch animators on and off, so walk a copy.
        thisFrame.AddRange(running);
        var frame = Time.Frame;
        foreach (var animator in thisFrame)
        {
            try
            {
                if (animator.IsRunning)
                    animator.Step(animator.UseUnscaledTime ? Time.UnscaledDelta : Time.Delta, frame);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        thisFrame.Clear();
    }
}
