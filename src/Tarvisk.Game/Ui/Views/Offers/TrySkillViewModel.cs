namespace Tarvisk.Ui.Views;

public sealed class TrySkillViewModel : PopupViewModelBase
{
    public SkillPreviewViewModel Skill { get; } = new();
    public ProcessingButtonViewModel WatchAdButton { get; } = new();
    public IActionCommand WatchAd { get; } = new ActionCommand();
}

public sealed class TryPromoCharacterViewModel : PopupViewModelBase
{
    [DataBinding]
    public ReactiveProperty<Sprite?> CurrentCharacterImage { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> PromoCharacterImage { get; } = new();
    public ProcessingButtonViewModel WatchAdButton { get; } = new();
    public IActionCommand WatchAd { get; } = new ActionCommand();
}
