/*
 * Shows meta games made of screens and reports completion when the last screen hides. Each game
 * subscribes to that screen's hide command before showing its first one, and the shared base class
 * makes the subscription fire once.
 */
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Metagame;

/// <summary>A meta game that lasts until its last screen is hidden.</summary>
public abstract class ScreenMetaGame : IMetaGame
{
    IDisposable? waiting;

    public abstract void Show(Action? completeAction);

    protected void CompleteOnce(INotifyCommand<Action?> hide, Action? completeAction)
    {
        // Drops a subscription left by an earlier Show, so its callback can't run too.
        waiting?.Dispose();
        waiting = hide.Listen(_ =>
        {
            // Disposed before the callback, because the callback may call Show again, and
            // disposing afterwards would cancel that new subscription.
            waiting?.Dispose();
            completeAction?.Invoke();
        });
    }
}

public sealed class CasesMetaGame(IWindowProvider windows, IUINavigator navigator) : ScreenMetaGame
{
    public override void Show(Action? completeAction)
    {
        CompleteOnce(windows.GetScreen<LevelRewardsHyperCasualCasesViewModel>().Hide, completeAction);
        navigator.Show<LevelRewardsHyperCasualCasesViewModel>();
    }
}

/// <summary>The roulette, which hands over to the screen where its winnings are spent.</summary>
public sealed class BuySkillsMetaGame(IWindowProvider windows, IUINavigator navigator) : ScreenMetaGame
{
    public override void Show(Action? completeAction)
    {
        var skillsScreen = windows.GetScreen<LevelRewardsHyperCasualSkillsViewModel>();
        // Hidden before subscribing, so this hide isn't taken for the end of the game. The
        // roulette opens first, but only hiding the skills screen completes it.
        skillsScreen.Hide.Execute(null);
        CompleteOnce(skillsScreen.Hide, completeAction);
        navigator.Show<LevelRewardsHyperCasualRouletteViewModel>();
    }
}
