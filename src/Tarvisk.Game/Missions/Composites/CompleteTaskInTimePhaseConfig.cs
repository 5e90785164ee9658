namespace Tarvisk.Missions;

public sealed class CompleteTaskInTimePhaseConfig(float? duration, List<IPhaseConfig> actions) : IPhaseConfig
{
    /// <summary>Seconds for all the tasks together; none means no limit.</summary>
    public float? duration = duration;
    public List<IPhaseConfig> actions = actions;
}
