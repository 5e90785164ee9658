namespace Tarvisk.DevTools;

public sealed partial class CheatOptions
{
    /// <summary>The see-through look last chosen; each change is handed to the enemies around the hero at that moment.</summary>
    readonly SeeThroughValues seeThrough = new();

    [Option("Highlight Effect", "SeeThroughBorder", Sort = 0)]
    [OptionRange(0, 4)]
    public float SeeThroughBorder
    {
        get => seeThrough.Border;
        set => ApplySeeThrough(seeThrough.Border = value);
    }

    [Option("Highlight Effect", "SeeThroughAccurate", Sort = 1)]
    public bool SeeThroughAccurate
    {
        get => seeThrough.Accurate;
        set => ApplySeeThrough(seeThrough.Accurate = value);
    }

    [Option("Highlight Effect", "SeeThroughOrdered", Sort = 2)]
    public bool SeeThroughOrdered
    {
        get => seeThrough.Ordered;
        set => ApplySeeThrough(seeThrough.Ordered = value);
    }

    [Option("Highlight Effect", "SeeThroughNoise", Sort = 3)]
    [OptionRange(0, 1)]
    public float SeeThroughNoise
    {
        get => seeThrough.Noise;
        set => ApplySeeThrough(seeThrough.Noise = value);
    }

    [Option("Highlight Effect", "SeeThroughCheckIndividual", Sort = 4)]
    public bool SeeThroughCheckIndividual
    {
        get => seeThrough.CheckIndividual;
        set => ApplySeeThrough(seeThrough.CheckIndividual = value);
    }

    [Option("Highlight Effect", "SeeThroughOccluderThreshold", Sort = 5)]
    [OptionRange(0, 10)]
    public float SeeThroughOccluderThreshold
    {
        get => seeThrough.OccluderThreshold;
        set => ApplySeeThrough(seeThrough.OccluderThreshold = value);
    }

    [Option("Highlight Effect", "SeeThroughIntensity", Sort = 5)]
    [OptionRange(0, 1)]
    public float SeeThroughIntensity
    {
        get => seeThrough.Intensity;
        set => ApplySeeThrough(seeThrough.Intensity = value);
    }

    /// <summary>Without a hero there is nobody around to change; the value is kept all the same.</summary>
    void ApplySeeThrough<T>(T _)
    {
        if (players.Player.OrNull() is not { } hero)
            return;
        foreach (var enemy in hero.CombatManager.EnemyAround)
            if (enemy.Animator.HighlightEffect is { } effect)
                seeThrough.ApplyTo(effect);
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

        public void ApplyTo(Highlight effect)
        {
            effect.SeeThroughBorderWidth = Border;
            effect.SeeThroughAccurate = Accurate;
            effect.SeeThroughOrdered = Ordered;
            effect.SeeThroughNoise = Noise;
            effect.SeeThroughCheckIndividual = CheckIndividual;
            effect.SeeThroughOccluderThreshold = OccluderThreshold;
            effect.SeeThroughIntensity = Intensity;
        }
    }
}
