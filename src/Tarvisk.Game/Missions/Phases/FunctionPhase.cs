namespace Tarvisk.Missions;

/// <summary>A phase that does one thing between a mission's objectives. It counts for no progress and cannot fail.</summary>
public abstract class FunctionPhase<T>(T config) : AbstractPhase<T>(config)
    where T : IPhaseConfig
{
    public override bool TrackDetails => false;
    public override float ImpactToProgress => 0;

    public override Routine Clear()
    {
        State = MissionState.Initialization;
        yield break;
    }

    protected override Routine OnPrepare()
    {
        State = MissionState.Prepared;
        yield break;
    }

    protected override void OnExit() => State = MissionState.CompleteWithSuccess;

    /// <summary>For a clearing that undoes something: it waits a frame first.</summary>
    protected Routine ClearNextFrame(Action? undo = null)
    {
        yield return null;
        undo?.Invoke();
        State = MissionState.Initialization;
    }
}
