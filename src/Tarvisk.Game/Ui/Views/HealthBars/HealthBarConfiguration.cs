namespace Tarvisk.Ui.Views;

/// <summary>How a health bar looks and moves. Durations are positive seconds of game time.</summary>
public sealed class HealthBarConfiguration
{
    /// <summary>The fill shown for each share of health.</summary>
    public required Curve healthPattern;
    public bool PlayInitializeAnimation;
    public required ShowHealthBarAnimationConfiguration InitializeAnimation;

    /// <summary>The alpha at rest when no entry of <see cref="LowHealthAlpha"/> applies.</summary>
    public float DefaultAlpha;
    public float TakeHitAlpha = 1;
    public float ResetAlphaDuration;

    /// <summary>How long the fill glides to a new value.</summary>
    public float ImpactMainDuration;

    /// <summary>The pause before the trail follows the fill.</summary>
    public float ImpactDelay;

    /// <summary>How long the trail glides.</summary>
    public float ImpactShowDuration;

    /// <summary>What is added to the separator's scale at the peak of its pulse.</summary>
    public Vector3 separatorScale;
    public required Curve separatorScalePattern;
    public required Gradient healthColor;
    public required Gradient healthImpactColor;

    /// <summary>The alpha at rest for a health up to each threshold; the first that applies wins.</summary>
    public OrderedDictionary<float, float> LowHealthAlpha = [];
    public required LowHealthAnimationConfiguration LowHealthAnimation;
}

/// <summary>The filling of a bar as it first appears. Scales are added to the authored ones.</summary>
public sealed class ShowHealthBarAnimationConfiguration
{
    public float animationDuration;
    public required Gradient color;
    public required Curve fillHealthPattern;
    public Vector3 panelScale;
    public required Curve scalePattern;
    public Vector3 separatorScale;
    public required Curve separatorScalePattern;
}

public sealed class LowHealthAnimationConfiguration
{
    public bool IsActive;

    /// <summary>The bar blinks while its fill is at or below this.</summary>
    public float HealthCondition;
    public float BlinkDuration;
    public required Gradient ColorLoop;
}
