/*
 * Carries the state and commands of the hero unlock screen. The game fills in the hero, the mode
 * and the progress, then executes PlayShowAnimation; the view answers by executing the button
 * commands.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LevelRewardsHyperCasualHeroUnlockViewModel : ScreenViewModelBase
{
    [DataBinding]
    public ReactiveProperty<Sprite?> HeroSprite { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> HeroGlowSprite { get; } = new();

    /// <summary>Who the picture is, so that the player knows whom he is gathering parts for.</summary>
    [DataBinding]
    public ReactiveProperty<string?> HeroName { get; } = new();

    [DataBinding]
    public ReactiveProperty<LevelRewardsHyperCasualHeroUnlockView.ViewMode> Mode { get; } = new();

    [DataBinding]
    public ReactiveProperty<string?> BoostText { get; } = new();

    /// <summary>Where the bar starts, 0 to 1.</summary>
    [DataBinding]
    public ReactiveProperty<float> CurrentProgress { get; } = new();

    /// <summary>Where it grows to.</summary>
    public ReactiveProperty<float> NewProgress { get; } = new();
    /// <summary>
    /// Executed by the view's GetBonus just before the bar grows to NewProgress.
    /// </summary>
    public IActionCommand GetPremiumBonus { get; } = new ActionCommand();
    /// <summary>
    /// Set Mode and CurrentProgress first: the view plays the clip that Mode selected and draws the
    /// bar from CurrentProgress.
    /// </summary>
    public IActionCommand PlayShowAnimation { get; } = new ActionCommand();
    public IActionCommand Hire { get; } = new ActionCommand();
    public IActionCommand Boost { get; } = new ActionCommand();
    /// <summary>
    /// The click only executes this command; the view does not hide itself on it.
    /// </summary>
    public IActionCommand Close { get; } = new ActionCommand();
    public ReactiveProperty<bool> IsBoostActivated { get; } = new();
    public ProcessingButtonViewModel BoostButton { get; } = new();

    [DataBinding]
    public ReactiveProperty<MissionCompleteType> Type { get; } = new();
}
