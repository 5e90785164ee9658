using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Missions;

public sealed record TimelineCutscenePhaseConfig(SceneObjectAssetId cutsceneId) : IPhaseConfig;

/// <summary>
/// Plays an authored cutscene in the middle of a mission: it is made when the phase is prepared, bound to the live hero,
/// enemies and camera when it enters, and the phase completes when its director stops.
/// </summary>
public sealed class TimelineCutscenePhase(
    TimelineCutscenePhaseConfig config,
    Container container,
    IAssetDatabase assetDatabase,
    ISceneObjectFactory objectFactory
) : AbstractPhase<TimelineCutscenePhaseConfig>(config)
{
    readonly Container _container = container;
    readonly IAssetDatabase _assetDatabase = assetDatabase;
    readonly ISceneObjectFactory _objectFactory = objectFactory;
    ICutscene? _cutscene;
    SceneObject? _cutsceneObject;

    public override bool TrackDetails => false;
    public override float ImpactToProgress => 0;

    public override IReadOnlyList<float> GetStagePoints() => [];

    public override Routine Clear()
    {
        DestroyCutscene();
        yield return null;
    }

    protected override Routine OnPrepare()
    {
        // Prepared when the mission is built and again just before it enters: one cutscene serves both.
        if (_cutscene is not null && _cutsceneObject.Exists())
            yield break;
        var entry = _assetDatabase.GetSceneObjectAsset(Config.cutsceneId);
        _cutsceneObject = _objectFactory.Instantiate(entry.SceneObject, injectDependencies: true);
        if (!_cutsceneObject.Exists())
            throw new ConfigurationException($"Cutscene with id:{Config.cutsceneId} not found!");
        _cutscene = _cutsceneObject.Get<ICutscene>()
            ?? throw new ConfigurationException($"The cutscene {Config.cutsceneId} has no cutscene component");
        _cutscene.Prepare(_container);
        _cutscene.OnComplete += CompleteCutscene;
        yield return null;
    }

    protected override void OnEnter()
    {
        if (_cutscene is null)
            return;
        _cutscene.Rebind();
        _cutscene.Play();
    }

    protected override void OnExit()
    {
        DestroyCutscene();
        State = MissionState.CompleteWithSuccess;
    }

    void CompleteCutscene() => CompletePhase();

    void DestroyCutscene()
    {
        if (!_cutsceneObject.Exists() || _cutscene is null)
            return;
        _cutscene.OnComplete -= CompleteCutscene;
        _cutscene.Clear();
        _cutsceneObject.Destroy();
        (_cutscene, _cutsceneObject) = (null, null);
    }
}
