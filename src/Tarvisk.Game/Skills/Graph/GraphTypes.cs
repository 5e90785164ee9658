using Tarvisk.Combat;

namespace Tarvisk.Skills;

/// <summary>The component kinds that graphs may add by name. Only these names resolve.</summary>
public static class GraphTypes
{
    static readonly Dictionary<string, Type> Components = new()
    {
        [nameof(ExplodeNearTargetComponent)] = typeof(ExplodeNearTargetComponent),
        [nameof(LongAttackController)] = typeof(LongAttackController),
        [nameof(Trail)] = typeof(Trail),
    };

    public static Type? Component(string? name) => name is null ? null : Components.GetValueOrDefault(name);
}
