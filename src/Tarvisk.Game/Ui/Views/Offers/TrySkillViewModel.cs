/*
 * View models for the trial popups: the shared base holds the ad button's state and the watch
 * command, and the subclasses add the skill preview or the two character sprites that the view
 * shows.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>Something lent for one level in return for an ad.</summary>
public abstract class TrialViewModel : PopupViewModelBase
{
    public ProcessingButtonViewModel WatchAdButton { get; } = new();
    public IActionCommand WatchAd { get; } = new ActionCommand();
}

public sealed class TrySkillViewModel : TrialViewModel
{
    public SkillPreviewViewModel Skill { get; } = new();
}

public sealed class TryPromoCharacterViewModel : TrialViewModel
{
    [DataBinding]
    public ReactiveProperty<Sprite?> CurrentCharacterImage { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> PromoCharacterImage { get; } = new();
}
