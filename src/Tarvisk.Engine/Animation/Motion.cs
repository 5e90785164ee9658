namespace Tarvisk.Engine;

/// <summary>What a state plays: one clip, or several in step with each other.</summary>
public abstract class Motion
{
    /// <summary>The first clip leads: it gives the motion its events and says whether it loops.</summary>
    public abstract IReadOnlyList<Clip> Clips { get; }

    /// <summary>Fills in each clip's share; the shares add up to 1.</summary>
    internal abstract void Weigh(Animator animator, Span<float> weights);
}
