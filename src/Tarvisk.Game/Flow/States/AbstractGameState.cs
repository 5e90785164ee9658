using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Flow;

public abstract class AbstractGameState(GameStateMachine stateMachine) : IState
{
    /// <summary>Seconds between a mission's start and the player's control of it.</summary>
    public const float EnterDelay = 0.3f;

    protected GameStateMachine StateMachine => stateMachine;
    protected MainThemesSettings Themes => stateMachine.Configs.Require<MainThemesSettings>();

    /// <summary>A state is made anew at each entry, so what must be remembered is kept here.</summary>
    private protected static FlowMemory Memory => World.Local<FlowMemory>();

    public abstract void Enter();

    public virtual void Exit() { }

    protected static void ShowLoadingProgress(IWindowProvider windows, float progress) =>
        windows.GetPopup<LoadingPopupViewModel>().UpdateProgress.Execute(progress, 0, 0);

    /// <summary>A step of the start-up whose failure must not leave the player at the loading screen for good.</summary>
    protected static async Task Survive(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception exception)
        {
            DevLogs.LogException(exception);
        }
    }

    /// <summary>
    /// Runs the steps of the start-up that follow each other from here. One that fails stops the start with a sentence
    /// over the loading screen that says where the log is, rather than leaving the player before a bar that never moves.
    /// </summary>
    protected static async Task Boot(IWindowProvider windows, Func<Task> steps)
    {
        try
        {
            await steps();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            DevLogs.LogException(exception);
            var platform = World.Current.Platform;
            var notice = windows.GetPopup<StorageNoticePopupViewModel>();
            notice.Show.Execute(null);
            notice.ShowNotices.Execute(
                new([new("Boot.Failed", platform.Log.Location ?? platform.DataFolder)], float.PositiveInfinity)
            );
        }
    }

    protected void LowerMusic(float seconds = 0.2f) => MusicManager.Instance?.SetVolume(Themes.LobbyVolume, seconds);

    protected void RaiseMusic() => MusicManager.Instance?.SetVolume(Themes.BattleVolume, Themes.SwitchVolumeDuration);

    protected void EnterNextMission(ICurrentMissionService missions)
    {
        if (missions.Previous?.SceneId == missions.Current.SceneId)
            stateMachine.Enter<ContinueMissionState>();
        else
            stateMachine.Enter<RequestNextLevelState>();
    }
}

internal sealed class FlowMemory
{
    public bool IsFirstBuild { get; set; } = true;
    public bool IsFirstLoad { get; set; } = true;

    /// <summary>Entries of the loop state since the last completed level.</summary>
    public int Attempt { get; set; }
}
