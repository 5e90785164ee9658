namespace Tarvisk.Missions;

public sealed class EmptyPhaseConfig : IPhaseConfig;

/// <summary>Completes at once without an outcome, so an owner that looks at its state reads it as not succeeded.</summary>
public sealed class EmptyPhase(EmptyPhaseConfig config) : AbstractPhase<EmptyPhaseConfig>(config)
{
    public override bool TrackDetails => false;
    public override float ImpactToProgress => 0;

    public override Routine Clear()
    {
        yield break;
    }

    protected override Routine OnPrepare()
    {
        yield return PrepareResponse.Default;
    }

    protected override void OnEnter() => CompletePhase();

    protected override void OnExit() { }
}
