/*
 * Views for popups that offer a trial against an ad. The generic base wires the watch button, its
 * processing state and the skip buttons, and the two sealed views add what is on trial: a skill
 * preview or a pair of character images.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public abstract class TrialView<T> : PopupViewBase<T>
    where T : TrialViewModel
{
    public required Button WatchButton { get; init; }
    public required ProcessingButtonView WatchAdProcessingButton { get; init; }
    public required IReadOnlyList<Button> SkipButtons { get; init; }

    protected override void OnBind()
    {
        WatchAdProcessingButton.Bind(ViewModel.WatchAdButton);
        OnClick(WatchButton, ViewModel.WatchAd.Execute);
        foreach (var button in SkipButtons)
            OnClick(button, () => ViewModel.Hide.Execute(null));
    }
}

public sealed class TrySkillView : TrialView<TrySkillViewModel>
{
    public required SkillPreviewView Preview { get; init; }

    protected override void OnBind()
    {
        // Wires the watch and skip buttons; an override that leaves it out has dead ones.
        base.OnBind();
        Preview.Bind(ViewModel.Skill);
    }
}

public sealed class TryPromoCharacterView : TrialView<TryPromoCharacterViewModel>
{
    public required Image CurrentCharacter { get; init; }
    public required Image PromoCharacter { get; init; }

    public Sprite? CurrentCharacterImage
    {
        set => CurrentCharacter.Sprite = value;
    }
    public Sprite? PromoCharacterImage
    {
        set => PromoCharacter.Sprite = value;
    }

    /// <summary>
    /// Tied to enabling, not binding, so the shine plays again when the view is switched back on.
    /// </summary>
    protected override void OnEnabled() => StartRoutine(PromoCharacter.Shine());
}
