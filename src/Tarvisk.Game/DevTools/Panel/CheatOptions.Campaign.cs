using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.DevTools;

public sealed partial class CheatOptions
{
    int campaignLevel;

    [Option("Campaign", "Level", Sort = 0)]
    [OptionRange(1, double.MaxValue)]
    public int CampaignLevel
    {
        get => campaignLevel = Math.Max(campaignLevel, CurrentLevel);
        set => campaignLevel = Math.Max(value, CurrentLevel);
    }

    int CurrentLevel => storage.Get().CampaignProgress.CurrentLevel;

    /// <summary>Wins every level from the current one up to the chosen one, and plays on from there.</summary>
    [Option("Campaign", "Set Level", Sort = 1)]
    public void SetCampaignLevel()
    {
        var (scene, target) = (missions.Current?.SceneId, CampaignLevel);
        for (var level = CurrentLevel; level < target; level++)
        {
            researcher.LevelComplete(level);
            missions.CompleteMission();
            missions.Reset();
        }
        inventory.Reset();
        Time.Scale = 1;
        signals.Fire(new SetCampaignLevelCheatSignal(IsSceneChanged: missions.Current?.SceneId != scene));
    }

    [Option("Campaign", "Complete Current Level", Sort = 2)]
    public void CompleteCurrentLevel()
    {
        Time.Scale = 1;
        signals.Fire(new CompleteCampaignLevelCheatSignal());
    }

    [Option("Campaign", "Restart Level", Sort = 2)]
    public void RestartLevel() => states.Enter<RestartLevelState>();

    [Option("Campaign", "Restart Scene", Sort = 3)]
    public void RestartScene()
    {
        missions.Reset();
        // As the pause menu's restart, which leaves the scene the same way.
        squad.ReviveSquad();
        states.Enter<RequestNextLevelState>();
    }

    [Option("Player", "KillPlayer", Sort = 0)]
    public void KillPlayer()
    {
        if (players.Player.OrNull() is not { } hero)
            return;
        hero.State.Attributes.TryApply(UnitAttributesUtility.Dying);
        hero.DeathHandler.Death();
    }

    /// <summary>Wipes every stored value and quits, so that the next start is a first start.</summary>
    [Option("Reset Game", "Reset", Sort = 0)]
    public void ResetGame()
    {
        // What the game writes on its way out, such as the time played, would otherwise come back at the next start.
        Preferences.DeleteAllUntilQuit();
        App.Quit();
    }

    [Option("Reset Game", "Fetch Remote Config", Sort = 1)]
    public async void FetchRemoteConfig()
    {
        try
        {
            await remoteData.LoadData(TimeSpan.Zero);
        }
        catch (Exception exception)
        {
            DevLogs.LogException(exception);
        }
    }
}
