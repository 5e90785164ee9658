/*
 * Tunes the see-through look of enemies while the game runs. Each setter passes its field in
 * seeThrough, the new value and a small assignment to Change, which stores the value and applies
 * it to the highlight effects near the hero. The getters read the stored values and not the
 * effects.
 */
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
        // The lambda is static and captures nothing; the value reaches it as v. A new option needs
        // the same three parts: a field, the value and the assignment.
        set => Change(ref seeThrough.Border, value, static (effect, v) => effect.SeeThroughBorderWidth = v);
    }

    [Option("Highlight Effect", "SeeThroughAccurate", Sort = 1)]
    public bool SeeThroughAccurate
    {
        get => seeThrough.Accurate;
        set => Change(ref seeThrough.Accurate, value, static (effect, v) => effect.SeeThroughAccurate = v);
    }

    [Option("Highlight Effect", "SeeThroughOrdered", Sort = 2)]
    public bool SeeThroughOrdered
    {
        get => seeThrough.Ordered;
        set => Change(ref seeThrough.Ordered, value, static (effect, v) => effect.SeeThroughOrdered = v);
    }

    [Option("Highlight Effect", "SeeThroughNoise", Sort = 3)]
    [OptionRange(0, 1)]
    public float SeeThroughNoise
    {
        get => seeThrough.Noise;
        set => Change(ref seeThrough.Noise, value, static (effect, v) => effect.SeeThroughNoise = v);
    }

    [Option("Highlight Effect", "SeeThroughCheckIndividual", Sort = 4)]
    public bool SeeThroughCheckIndividual
    {
        get => seeThrough.CheckIndividual;
        set =>
            Change(ref seeThrough.CheckIndividual, value, static (effect, v) => effect.SeeThroughCheckIndividual = v);
    }

    [Option("Highlight Effect", "SeeThroughOccluderThreshold", Sort = 5)]
    [OptionRange(0, 10)]
    public float SeeThroughOccluderThreshold
    {
        get => seeThrough.OccluderThreshold;
        set =>
            Change(ref seeThrough.OccluderThreshold, value, static (effect, v) =>
                effect.SeeThroughOccluderThreshold = v
            );
    }

    [Option("Highlight Effect", "SeeThroughIntensity", Sort = 6)]
    [OptionRange(0, 1)]
    public float SeeThroughIntensity
    {
        get => seeThrough.Intensity;
        set => Change(ref seeThrough.Intensity, value, static (effect, v) => effect.SeeThroughIntensity = v);
    }

    /// <summary>
    /// Keeps the value and hands it, the one that changed, to the enemies around the hero; the others keep what they
    /// had. Without a hero there is nobody around, and the value is only kept.
    /// </summary>
    void Change<T>(ref T kept, T value, Action<Highlight, T> apply)
    {
        // Stored before the hero is looked up, so that the getter returns the new value even when
        // there is nobody to apply it to.
        kept = value;
        if (players.Player.OrNull() is not { } hero)
            return;
        // Only the enemies in the list now are changed, and those without a highlight effect are
        // passed over. One that comes near later is not given the value until the option is set
        // again.
        foreach (var enemy in hero.CombatManager.EnemyAround)
            if (enemy.Animator.HighlightEffect is { } effect)
                apply(effect, value);
    }

    /// <summary>
    /// Holds plain fields because Change takes them by ref, which a property does not allow. They
    /// start at 0 and false, so until an option is set the panel shows these and not what the
    /// effects really use.
    /// </summary>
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
