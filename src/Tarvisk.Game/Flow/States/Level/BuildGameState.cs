using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Flow;

/// <summary>Turns a freshly loaded scene into a prepared mission with a hero in it.</summary>
public sealed class BuildGameState(
    IUINavigator navigator,
    IBotsBrainProvider brains,
    IGameFactory gameFactory,
    CityLife city,
    IHeroesSquadService squad,
    IPlayerRepositioningService repositioning,
    ICameraManager cameras,
    IWindowProvider windows,
    GameStateMachine stateMachine
) : AbstractGameState(stateMachine)
{
    public override void Enter()
    {
        WriteFirstBuild("BuildGameState.Enter");
        LowerMusic();

        WriteFirstBuild("SpawnEntities.Begin");
        brains.Reset();
        gameFactory.SetPlayer(squad.SelectedMember);
        gameFactory.Player.State.Attributes.TryApply(UnitAttributesUtility.JustSpawned);
        city.Spawn();
        WriteFirstBuild("SpawnEntities.End");

        new CoroutineContainer().Start(Prepare());
    }

    public override void Exit()
    {
        WriteFirstBuild("BuildGameState.Exit");
        if (Memory.IsFirstBuild)
            ShowLoadingProgress(windows, 1);
        else
            // It is up already. Shown through the navigator, it goes when the battle screen comes.
            navigator.Show<FadePopupViewModel>(asSingle: true);
        Memory.IsFirstBuild = false;
    }

    static void WriteFirstBuild(string step)
    {
        if (Memory.IsFirstBuild)
            TechFunnelLogger.WriteEvent(step);
    }

    Routine Prepare()
    {
        gameFactory.CurrentMissionService.Reset();
        yield return gameFactory.ClearMission();
        yield return gameFactory.PrepareMission();
        brains.Current.SetConfiguration(gameFactory.BrainConfig);
        yield return repositioning.MoveToClosestMissionPoint();
        cameras.SetTarget(gameFactory.Player);
        cameras.SetCamera(CameraType.Game, isInit: false);
        // The first build has no level behind it, and the start is long enough.
        if (!Memory.IsFirstBuild)
            CompactBehindTheFade();
        StateMachine.Enter<GamePreparedState>();
    }

    /// <summary>
    /// The level left behind was mostly long-lived objects, and the collector, which seldom compacts its oldest
    /// generation, kept the gaps they left, and the memory around them, for the rest of the game: over hours of
    /// levels, some tens of megabytes more than the heap held. The screen is faded out until the level is prepared,
    /// so a compacting collection here holds no frame that is seen.
    /// </summary>
    static void CompactBehindTheFade() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
}
