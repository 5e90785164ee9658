/*
 * Builds phases from their configurations. Reflection finds the phase and action classes once,
 * keyed by configuration type, and the container then creates the matching class. If the
 * configuration lists completion actions, these are built too and assigned before the phase is
 * returned.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Missions;

public interface IPhaseFactory
{
    /// <summary>Null, with an error in the log, when no kind of phase takes this configuration.</summary>
    IPhase? Build(IPhaseConfig config);

    /// <summary>Leaves out what can't be built.</summary>
    List<IPhase> BuildAll(IEnumerable<IPhaseConfig> configs) => [.. configs.Select(Build).OfType<IPhase>()];
}

/// <summary>A new kind of phase needs no registration: deriving from <see cref="AbstractPhase{T}"/> is enough.</summary>
public sealed class PhaseFactory(Container container) : IPhaseFactory
{
    /// <summary>
    /// ToDictionary throws on a repeated key, so a configuration type can belong to only one phase
    /// class.
    /// </summary>
    static readonly Dictionary<Type, Type> ConfigToPhase = PhasesUtility.FindPhases().ToDictionary();
    static readonly Dictionary<Type, Type> ConfigToAction = PhasesUtility.FindPhaseActions().ToDictionary();

    public IPhase? Build(IPhaseConfig config)
    {
        // The lookup is by exact type; a class derived from a known configuration is not found.
        if (!ConfigToPhase.TryGetValue(config.GetType(), out var kind))
        {
            DevLogs.LogError("Phase for " + config.GetType().Name + " not found");
            return null;
        }
        return CreatePhase(config, kind);
    }

    IPhase CreatePhase(IPhaseConfig config, Type kind)
    {
        var phase = InstantiatePhase(config, kind);
        // A configuration that lists actions needs a phase that implements
        // IHasPhaseCompleteActions, or the cast throws.
        if (config is IHasPhaseCompleteActionConfigs actions)
            ((IHasPhaseCompleteActions)phase).PhaseCompleteActions = actions.PhaseCompleteActionConfigs.ConvertAll(
                InstantiatePhaseAction
            );
        return phase;
    }

    /// <summary>The configuration goes first; the container fills in the rest of the constructor.</summary>
    IPhase InstantiatePhase(IPhaseConfig config, Type kind) => (IPhase)container.Create(kind, config);

    /// <summary>
    /// Unlike an unknown phase, which is logged and left out, an unknown action throws and ends the
    /// whole build.
    /// </summary>
    IPhaseAction InstantiatePhaseAction(IPhaseActionConfig config) =>
        ConfigToAction.TryGetValue(config.GetType(), out var kind)
            ? (IPhaseAction)container.Create(kind, config)
            : throw new NotImplementedException(
                "The phase action type " + config.GetType().Name + " is not supported yet."
            );
}

public static class PhasesUtility
{
    public static IEnumerable<(Type Config, Type Kind)> FindPhases() => FindKinds(typeof(AbstractPhase<>));

    public static IEnumerable<(Type Config, Type Kind)> FindPhaseActions() => FindKinds(typeof(AbstractPhaseAction<>));

    /// <summary>
    /// Climbs from each concrete class through its abstract parents to the generic base.
    /// ReachPointPhase yields ReachPointPhaseConfig at the first step, and a child of FunctionPhase
    /// yields its configuration at the second. The climb ends at a concrete parent, so a class
    /// derived from a finished phase is not listed. Only public types in the base's own assembly
    /// are seen.
    /// </summary>
    static IEnumerable<(Type, Type)> FindKinds(Type genericBase)
    {
        foreach (var kind in genericBase.Assembly.GetExportedTypes().Where(type => !type.IsAbstract))
            for (var parent = kind.BaseType; parent is { IsAbstract: true }; parent = parent.BaseType)
                if (parent.IsGenericType && parent.GetGenericTypeDefinition() == genericBase)
                    yield return (parent.GenericTypeArguments[0], kind);
    }
}
