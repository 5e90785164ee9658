/*
 * Brings the saved game into being or up to date, then lets the services that depend on it
 * initialise and adds the cheat options to the debug panel. The order matters: the save and its
 * levels database are settled before the first Initialize runs. LoadLevelState follows.
 */
using Tarvisk.DevTools;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Flow;

/// <summary>Makes sure of a current saved game, then initialises everything that waits for one.</summary>
public sealed class PreloadedState(
    ICampaignConfiguration campaign,
    LevelsGeneratorConfig levels,
    IGameService gameService,
    IDeviceSettingsProvider device,
    IGameStateStorage storage,
    Container container,
    IWindowProvider windows,
    IGameMigrateService migration,
    GameStateMachine stateMachine
) : AbstractGameState(stateMachine)
{
    public override void Enter()
    {
        TechFunnelLogger.WriteEvent("PreloadedState.Enter");
        if (gameService.IsGameCreated())
            migration.Migrate(storage.Get());
        else
            gameService.CreateGame(CreateGameData.For(device));
        storage.Change(state => state.LevelsDatabaseId = ActualLevelsDatabaseId(state.LevelsDatabaseId));

        foreach (var service in container.ResolveAll<INeedInitialize>())
            service.Initialize();
        foreach (var options in container.ResolveAll<ICheatOptions>())
            container.Resolve<IDebugPanel>().AddOptionContainer(options);
        StateMachine.Enter<LoadLevelState>();
    }

    public override void Exit()
    {
        TechFunnelLogger.WriteEvent("PreloadedState.Exit");
        ShowLoadingProgress(windows, 0.7f);
    }

    /// <summary>
    /// The saved id wins if the set still holds it, then the campaign's, then the first in the set.
    /// With a set of B and C, a saved A and a campaign that names C, the result is C. The set must
    /// not be empty.
    /// </summary>
    string ActualLevelsDatabaseId(string? saved) =>
        Known(saved) ?? Known(campaign.LevelsDatabaseId) ?? levels.LevelsSet[0].Id;

    string? Known(string? id) => levels.LevelsSet.Any(database => database.Id == id) ? id : null;
}
