/*
 * Lets scene components react to a change of performance preset. The base class subscribes to
 * IPerformanceService when created and unsubscribes when destroyed, and passes each preset to
 * Apply, where a subclass switches its own objects. Construct has to run before OnCreated, because
 * without a service nothing is subscribed and no preset is applied.
 */
using R3;
using Tarvisk.Metagame;

namespace Tarvisk.Flow;

/// <summary>A component that follows the current performance preset.</summary>
public abstract class PerformanceDependant : Component
{
    IPerformanceService? performance;

    public void Construct(IPerformanceService performanceService) => performance = performanceService;

    protected abstract void Apply(PerformanceSettingsData preset);

    protected override void OnCreated()
    {
        performance?.OnSettingsUpdated += Apply;
        // The event reports only later changes, so a component created after the service was
        // initialised must fetch the present preset itself.
        if (performance?.CurrentPerformanceSettings is { } preset)
            Apply(preset);
    }

    protected override void OnDestroyed() => performance?.OnSettingsUpdated -= Apply;
}

public sealed class PerformanceDependantOutline : PerformanceDependant
{
    /// <summary>Without one, the one on the same object.</summary>
    public Highlight? outline;

    protected override void Apply(PerformanceSettingsData preset) =>
        (outline ??= Get<Highlight>())?.Enabled = preset.UnitsOutline;
}

/// <summary>Switches the renderers below it whose shader only some presets allow.</summary>
public sealed class PerformanceDependantRenderer : PerformanceDependant
{
    List<Renderer> dependantRenderers = [];

    public void Construct(IQualitySettingsConfiguration configuration)
    {
        // Gathers the shaders of every quality level. A renderer whose shader no level lists is
        // left alone, not switched off.
        var shaders = Enum.GetValues<QualityLevel>()
            .SelectMany(level => configuration.GetPerformanceSettings(level).ActiveShaders)
            .ToHashSet();
        dependantRenderers = GetAllInChildren<Renderer>()
            .FindAll(renderer => renderer.SharedMaterial is { } material && shaders.Contains(material.Shader));
    }

    protected override void Apply(PerformanceSettingsData preset)
    {
        // A renderer entered the list only with a material, and must keep one.
        foreach (var renderer in dependantRenderers)
            renderer.Enabled = preset.ActiveShaders.Contains(renderer.SharedMaterial!.Shader);
    }
}
