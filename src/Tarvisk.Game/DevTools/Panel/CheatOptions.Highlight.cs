namespace Tarvisk.DevTools;

public sealed partial class CheatOptions
{
    /// <summary>The see-through values last chosen; each change goes to the enemies around the hero at that moment.</summary>
    readonly SeeThroughValues seeThrough = new();

    [Option("Highlight Effect", "SeeThroughBorder", Sort = 0)]
    [OptionRange(0, 4)]
    public float SeeThroughBorder
    {
        get => seeThrough.Border;
        set
        {
            seeThrough.Border = value;
            ApplySeeThrough(effect => effect.SeeThroughBorderWidth = value);
        }
    }

    [Option("Highlight Effect", "SeeThroughAccurate", Sort = 1)]
    public bool SeeThroughAccurate
    {
        get => seeThrough.Accurate;
        set
        {
            seeThrough.Accurate = value;
            ApplySeeThrough(effect => effect.SeeThroughAccurate = value);
        }
    }

    [Option("Highlight Effect", "SeeThroughOrdered", Sort = 2)]
    public bool SeeThroughOrdered
    {
        get => seeThrough.Ordered;
        set
        {
            seeThrough.Ordered = value;
            ApplySeeThrough(effect => effect.SeeThroughOrdered = value);
        }
    }

    [Option("Highlight Effect", "SeeThroughNoise", Sort = 3)]
    [OptionRange(0, 1)]
    public float SeeThroughNoise
    {
        get => seeThrough.Noise;
        set
        {
            seeThrough.Noise = value;
            ApplySeeThrough(effect => effect.SeeThroughNoise = value);
        }
    }

    [Option("Highlight Effect", "SeeThroughCheckIndividual", Sort = 4)]
    public bool SeeThroughCheckIndividual
    {
        get => seeThrough.CheckIndividual;
        set
        {
            seeThrough.CheckIndividual = value;
            ApplySeeThrough(effect => effect.SeeThroughCheckIndividual = value);
        }
    }

    [Option("Highlight Effect", "SeeThroughOccluderThreshold", Sort = 5)]
    [OptionRange(0, 10)]
    public float SeeThroughOccluderThreshold
    {
        get => seeThrough.OccluderThreshold;
        set
        {
            seeThrough.OccluderThreshold = value;
            ApplySeeThrough(effect => effect.SeeThroughOccluderThreshold = value);
        }
    }

    [Option("Highlight Effect", "SeeThroughIntensity", Sort = 5)]
    [OptionRange(0, 1)]
    public float SeeThroughIntensity
    {
        get => seeThrough.Intensity;
        set
        {
            seeThrough.Intensity = value;
            ApplySeeThrough(effect => effect.SeeThroughIntensity = value);
        }
    }

    /// <summary>
    /// Hands the one value that changed to the enemies around the hero; the others keep what they had. Without a hero
    /// there is nobody around, and the value is only kept.
    /// </summary>
    void ApplySeeThrough(Action<Highlight> change)
    {
        if (players.Player.OrNull() is not { } hero)
            return;
        foreach (var enemy in hero.CombatManager.EnemyAround)
            if (enemy.Animator.HighlightEffect is { } effect)
                change(effect);
    }

    sealed class SeeThroughValues
    {
        public float Border;
        public bool Accurate;
        public bool Ordered;
        public float Noise;
        public bool CheckIndividual;
        public float OccluderThreshold;
        public float Intensity;
    }
}
