/*
 * Tears the level down and loads the scene of the current mission. Enter silences the sounds,
 * removes temporary skills and characters and raises the fade; the rest waits for the fade's
 * callback, so the player does not see the level come apart. The scene's own callback then enters
 * BuildGameState.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Flow;

/// <summary>Leaves the scene behind a fade and loads the current mission's, even if that is the same one.</summary>
public sealed class RequestNextLevelState(
    SceneLoader sceneLoader,
    ICurrentMissionService missions,
    ISkillService skills,
    ICharacterService characters,
    CityLife city,
    IWindowProvider windows,
    ISpawnPointsStorage spawnPoints,
    IGameFactory gameFactory,
    GameStateMachine stateMachine
) : AbstractGameState(stateMachine)
{
    public override void Enter()
    {
        SoundsManager.Instance?.StopAll();
        skills.RemoveAllTemporary();
        characters.RemoveAllTemporary();
        windows.GetPopup<FadePopupViewModel>().Show.Execute(HideScreens);
    }

    void HideScreens()
    {
        NotificationManager.Restart();
        new CoroutineContainer().Start(ClearLevel());
    }

    Routine ClearLevel()
    {
        city.Clear();
        // The mission is cleared to its end before the spawn points and the hero are taken away.
        yield return gameFactory.ClearMission();
        spawnPoints.Clear();
        gameFactory.DestroyPlayer(resetCamera: true);
        sceneLoader.Load(missions.Current.SceneId.ToString(), LevelLoaded, reloadCurrentScene: true);
    }

    void LevelLoaded() => StateMachine.Enter<BuildGameState>();
}
