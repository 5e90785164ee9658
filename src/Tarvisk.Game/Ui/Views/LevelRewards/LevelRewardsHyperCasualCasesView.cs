/*
 * Shows a set of reward cases on top of the cash screen. The screen view builds a widget for each
 * case under Content and clears them on command, while each case view switches between paired
 * objects for opened or closed, free or paid by an ad, and boss or generic. Clicks go back through
 * the case's own view model.
 */
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LevelRewardsHyperCasualCasesView : CashRewardView<LevelRewardsHyperCasualCasesViewModel>
{
    readonly WidgetList<LevelRewardsHyperCasualCaseViewModel> cases = [];

    public required SceneObject BestRewardView { get; init; }
    public required TextLabel BestRewardValue { get; init; }
    public required Transform Content { get; init; }

    public bool IsBoss
    {
        set => BestRewardView.SetActive(true);
    }
    public int BestCaseReward
    {
        set => BestRewardValue.Text = $"{value}";
    }

    public void AddCases(LevelRewardsHyperCasualCaseViewModel reward) => cases.Build(ComponentFactory, reward, Content);

    /// <summary>
    /// Runs for the ClearCases command too, so it has to work at any time while the screen is
    /// bound.
    /// </summary>
    public void RemoveCases() => cases.DestroyAll();

    protected override void OnBind()
    {
        // The base call publishes the cash transform and wires the close button; without it the
        // button would do nothing.
        base.OnBind();
        Disposables.Add(ViewModel.ClearCases.Listen(RemoveCases));
        Disposables.Add(ViewModel.ShowCloseButton.Listen(() => CloseButton.Owner.SetActive(true)));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Each showing starts without a way to close it, until ShowCloseButton is executed.
        CloseButton.Owner.SetActive(false);
    }
}

public sealed class LevelRewardsHyperCasualCaseView : ComponentViewBase<LevelRewardsHyperCasualCaseViewModel>
{
    // Whether the player has seen this case closed, so that only opening it is heard, not a case shown open.
    bool shownClosed;

    /// <summary>Heard when the player opens the case; none when empty.</summary>
    public string OpenSound { get; init; } = "";

    public required Button OpenButton { get; init; }
    public required ProcessingButtonView WatchAdProcessingButton { get; init; }
    public required TextLabel RewardCountLabel { get; init; }
    public required Image GenericCaseIcon { get; init; }
    public required Image BossCaseIcon { get; init; }

    /// <summary>Holds the cash picture and <see cref="RewardCountLabel"/>.</summary>
    public required SceneObject CollectedRoot { get; init; }
    public required SceneObject NotCollectedRoot { get; init; }
    public required SceneObject AdsRoot { get; init; }
    public required SceneObject FreeRoot { get; init; }

    public int Amount
    {
        set => RewardCountLabel.Text = $"{value}";
    }
    public bool IsCollected
    {
        set
        {
            if (value && shownClosed)
                GlobalAudioPlayer.PlaySFX(OpenSound);
            // Has to follow the sound check, which needs the previous state. Setting false, true,
            // true plays the sound once, at the first true.
            shownClosed = !value;
            Choose(value, CollectedRoot, NotCollectedRoot);
        }
    }
    public bool IsFree
    {
        set => Choose(value, FreeRoot, AdsRoot);
    }
    public bool IsBoss
    {
        set => Choose(value, BossCaseIcon.Owner, GenericCaseIcon.Owner);
    }

    protected override void OnBind()
    {
        WatchAdProcessingButton.Bind(ViewModel.WatchAdButton);
        ViewModel.Transform.Value = Transform;
        // The case passes itself along, so one handler can serve several cases and still know
        // which was clicked.
        OnClick(OpenButton, () => ViewModel.Click.Execute(ViewModel));
    }

    /// <summary>
    /// Keeps exactly one of the pair active, whatever state they were in before.
    /// </summary>
    static void Choose(bool first, SceneObject one, SceneObject other)
    {
        one.SetActive(first);
        other.SetActive(!first);
    }
}
