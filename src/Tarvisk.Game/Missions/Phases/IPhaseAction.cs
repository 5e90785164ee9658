/*
 * Defines effects that run when a phase completes. A configuration lists their settings, from
 * which PhaseFactory builds the actions and hands them to the phase to invoke.
 */
namespace Tarvisk.Missions;

public interface IPhaseActionConfig;

/// <summary>Something done at the moment an objective is reached.</summary>
public interface IPhaseAction
{
    void Invoke();
}

public abstract class AbstractPhaseAction<T>(T config) : IPhaseAction
    where T : IPhaseActionConfig
{
    public T Config => config;

    public abstract void Invoke();
}

public interface IHasPhaseCompleteActionConfigs
{
    List<IPhaseActionConfig> PhaseCompleteActionConfigs { get; }
}

public interface IHasPhaseCompleteActions
{
    List<IPhaseAction> PhaseCompleteActions { get; set; }
}
