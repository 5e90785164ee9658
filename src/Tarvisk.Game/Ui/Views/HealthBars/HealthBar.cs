/*
 * Animates a health bar from a configuration and a stream of health values. The bar activates
 * once, when it is both configured and active in the hierarchy; until then SetHealth only stores
 * its value. After that each new value restarts the impact routine, which glides the fill, waits,
 * then glides the trail. The low-health blink runs in a routine of its own, and shares the fill's
 * material with the normal colours, so only one of them may paint at a time.
 */
using Tarvisk.Core;

namespace Tarvisk.Ui.Views;

/// <summary>A bar that glides to each new health, drags a trail behind, and blinks when health is low.</summary>
public sealed class HealthBar : Component
{
    /// <summary>What swells as the bar fills in.</summary>
    public required Transform root;
    public required Image healthBar;
    public Slider? healthBarSlider;
    public required Image healthBarImpact;
    public Slider? healthBarImpactSlider;
    public required Image healthBarSeparator;
    public CanvasMaterial gradientMaterial = new();

    /// <summary>Leaves the nearest canvas group alone, for a bar inside something else's.</summary>
    public bool ignoreChangeAlpha;
    public CanvasMaterial? healthMaterial;
    public CanvasMaterial? impactMaterial;

    readonly CoroutineContainer setImpactAnimationRoutine = new();
    readonly CoroutineContainer initializeHealthAnimationRoutine = new();
    readonly CoroutineContainer lowHealthAnimationRoutine = new();
    HealthBarConfiguration? configured;
    CanvasGroup? canvasGroup;
    /// <summary>
    /// Holds the raw value until activation; later values are stored as mapped by the health
    /// pattern.
    /// </summary>
    float currentHealth;
    bool isEnabled;

    public float Alpha
    {
        set
        {
            if (!ignoreChangeAlpha)
                canvasGroup?.Alpha = value;
        }
    }

    public float HealthFill
    {
        // Without a slider the fill reads 0 and writes are dropped.
        get => healthBarSlider?.Value ?? 0;
        set => healthBarSlider?.Value = value;
    }
    public float HealthImpactFill
    {
        get => healthBarImpactSlider?.Value ?? 0;
        set => healthBarImpactSlider?.Value = value;
    }

    /// <summary>
    /// Valid only once configured; isEnabled guarantees that, as TryActivate sets it only with a
    /// configuration present.
    /// </summary>
    HealthBarConfiguration Look => configured!;

    float RestingAlpha
    {
        get
        {
            // Order matters: with 0.2 listed before 0.5, a health of 0.3 passes over the first and
            // takes the alpha of 0.5. Listed the other way round, 0.5 would also catch a health of
            // 0.1.
            foreach (var (threshold, alpha) in Look.LowHealthAlpha)
                if (threshold >= currentHealth)
                    return alpha;
            return Look.DefaultAlpha;
        }
    }

    public void SetConfiguration(HealthBarConfiguration? configuration)
    {
        if (configuration is null)
            return;

        configured = configuration;
        if (healthMaterial is null || impactMaterial is null)
        {
            // Each bar paints its own copies, so its colours do not spread to others using the
            // same gradient material. They must exist before TryActivate paints them.
            healthBar.Material = healthMaterial = gradientMaterial.Copy();
            healthBarImpact.Material = impactMaterial = gradientMaterial.Copy();
        }
        Paint(impactMaterial, configuration.healthImpactColor);
        TryActivate();
    }

    public void SetHealth(float value)
    {
        currentHealth = value;
        if (!isEnabled)
            return;

        currentHealth = Look.healthPattern.Evaluate(value);
        if (Look.LowHealthAnimation is { IsActive: true } low)
        {
            if (currentHealth > low.HealthCondition)
                lowHealthAnimationRoutine.Stop();
            else if (!lowHealthAnimationRoutine.IsPlaying)
                lowHealthAnimationRoutine.Start(BlinkLowHealth(low));
        }

        // A running blink owns this material. The check comes after the stop above, so a bar that
        // has recovered gets its normal colours back.
        if (!lowHealthAnimationRoutine.IsPlaying)
            Paint(healthMaterial!, Look.healthColor);
        StopAnimation();
        setImpactAnimationRoutine.Start(ShowImpact());
    }

    public void Reset()
    {
        HealthFill = HealthImpactFill = 1;
        StopAnimation();
    }

    public void StopAnimation()
    {
        // Both routines write the fill and the trail, so they must not overlap. The blink only
        // writes colours and carries on across health changes.
        setImpactAnimationRoutine.Stop();
        initializeHealthAnimationRoutine.Stop();
    }

    public void TryActivate()
    {
        // Called on enabling and on configuring, so whichever comes last activates the bar.
        if (!Owner.ActiveInHierarchy || isEnabled || configured is null)
            return;

        isEnabled = true;
        Paint(healthMaterial!, Look.healthColor);
        if (Look.PlayInitializeAnimation)
            initializeHealthAnimationRoutine.Start(FillIn(Look.InitializeAnimation));
        else
            Alpha = RestingAlpha;
    }

    protected override void OnCreated() => canvasGroup = GetInParents<CanvasGroup>();

    protected override void OnEnabled() => TryActivate();

    protected override void OnDestroyed()
    {
        // The blink loops without end, so it has to be stopped explicitly.
        lowHealthAnimationRoutine.Stop();
        StopAnimation();
    }

    static void Paint(CanvasMaterial material, Gradient colors) =>
        Paint(material, colors.Evaluate(0), colors.Evaluate(1));

    static void Paint(CanvasMaterial material, Color left, Color right) =>
        material.SetColor(CanvasMaterial.LeftColor, left).SetColor(CanvasMaterial.RightColor, right);

    /// <summary>Applies 0 at once and 1 on the last step, and ends a frame after that.</summary>
    static Routine Phase(float duration, Action<float> apply)
    {
        // The condition tests the value already applied, so 1 is not skipped: 0.5 seconds at 0.2 a
        // frame gives 0, 0.4, 0.8, 1.
        for (float time = 0, val = 0; val < 1; time += Time.Delta)
        {
            apply(val = Maths.Clamp01(time / duration));
            yield return null;
        }
    }

    Routine ShowImpact()
    {
        Alpha = Look.TakeHitAlpha;
        // Starts from the fill as drawn, so a hit during a glide continues from there without a
        // jump.
        var previousHealth = HealthFill;
        yield return Phase(Look.ImpactMainDuration, val =>
        {
            HealthFill = Maths.Lerp(previousHealth, currentHealth, val);
            // The separator's pulse spans both glides: the first half plays with the fill, it
            // holds at 0.5 through the delay, and the rest plays with the trail.
            PulseSeparator(val / 2);
        });
        yield return Wait.Seconds(Look.ImpactDelay);

        // Read after the delay: hits in quick succession keep restarting the routine, and the
        // trail stays put until they pause.
        var previousImpact = HealthImpactFill;
        yield return Phase(Look.ImpactShowDuration, val =>
        {
            HealthImpactFill = Maths.Lerp(previousImpact, currentHealth, val);
            PulseSeparator(0.5f + val / 2);
        });
        yield return Phase(Look.ResetAlphaDuration, val => Alpha = Maths.Lerp(Look.TakeHitAlpha, RestingAlpha, val));
    }

    void PulseSeparator(float time) =>
        healthBarSeparator.Transform.LocalScale = Swollen(
            Vector3.One,
            Look.separatorScale,
            Look.separatorScalePattern,
            time
        );

    static Vector3 Swollen(Vector3 rest, Vector3 extra, Curve pattern, float time) =>
        Vector3.Lerp(rest, rest + extra, pattern.Evaluate(time));

    Routine FillIn(ShowHealthBarAnimationConfiguration show)
    {
        var separator = healthBarSeparator.Transform;
        var (rootScale, separatorScale) = (root.LocalScale, separator.LocalScale);
        yield return Phase(show.animationDuration, val =>
        {
            healthBar.Color = show.color.Evaluate(val);
            // The pattern is a share of the current health, clamped so that an overshooting curve
            // cannot fill past it: health 0.6 at 0.5 shows 0.3.
            HealthFill = HealthImpactFill = currentHealth * Maths.Clamp01(show.fillHealthPattern.Evaluate(val));
            root.LocalScale = Swollen(rootScale, show.panelScale, show.scalePattern, val);
            separator.LocalScale = Swollen(separatorScale, show.separatorScale, show.separatorScalePattern, val);
        });
        Alpha = RestingAlpha;
    }

    Routine BlinkLowHealth(LowHealthAnimationConfiguration low)
    {
        while (true)
            yield return Phase(low.BlinkDuration, val =>
                Paint(healthMaterial!, low.ColorLoop.Evaluate(val), low.ColorLoop.Evaluate(val))
            );
    }
}
