namespace Tarvisk.Missions;

/// <summary>Stands a cutscene where the current mission is staged, so that its shots are authored about that point.</summary>
public sealed class CutsceneStage : Component
{
    IMissionEnvironmentService? environments;

    public void Construct(IMissionEnvironmentService environmentService) => environments = environmentService;

    protected override void OnCreated()
    {
        if (environments?.MissionEnvironment.OrNull() is { } stage)
            Transform.SetPose(stage.Transform.Position, stage.Transform.Rotation);
    }
}
