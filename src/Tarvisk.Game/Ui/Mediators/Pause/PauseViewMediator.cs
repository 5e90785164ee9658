using Tarvisk.Ai;
using Tarvisk.Flow;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Stops the game's time while the pause menu, or a window opened from it, is up.</summary>
public sealed class PauseViewMediator(
    IWindowModelsFactory models,
    IUINavigator navigator,
    IActiveEnemyProvider enemies,
    IViewNavigationTrackingService tracking
) : ViewNavigationTrackingMediator(tracking), INeedInitialize
{
    PauseViewModel viewModel = null!;
    bool isPaused;

    public void Initialize()
    {
        viewModel = models.Build<PauseViewModel>().PresentedBy(this);
        viewModel.Back.AddListener(Back);
        viewModel.BackToLobby.AddListener(BackToLobby);
        viewModel.OpenSettings.AddListener(() => navigator.Show<SettingsPopupViewModel>(asSingle: true));

        // A restart from the settings never comes back here, and its fade waits in game time.
        models.Build<FadePopupViewModel>().Show.AddListener(_ => Resume());
    }

    public override void Enable()
    {
        base.Enable();
        viewModel.Show.Execute(null);
        (isPaused, Time.Scale) = (true, 0);
    }

    // However the popup goes, time goes on: the end of a level hides it too, and the wind-down after waits in game time.
    // A window opened from here, such as the settings, stops time again itself.
    public override void Disable()
    {
        base.Disable();
        Resume();
    }

    void Back()
    {
        Resume();
        navigator.Back();
    }

    void BackToLobby()
    {
        foreach (var enemy in enemies.ActiveEnemy.ToList())
        {
            enemy.Unit.CombatManager.ActiveSkills.InterruptAll();
            enemy.Unit.IsActive = false;
        }
        Resume();
        viewModel.Hide.Execute(null);
    }

    void Resume()
    {
        if (isPaused)
            (isPaused, Time.Scale) = (false, 1);
    }
}
