/*
 * Shows the details of the chosen skill: description, combo steps, price and either a locked, an
 * unlock or an owned view. Show, Hide and the unlock animation are started by commands of the view
 * model. The unlock button only asks for the purchase through TryUnlock; PlayUnlockAnimation then
 * runs the celebration on the tree's slot and on this panel, and UnlockAnimationFinished reports
 * its end.
 */
using R3;
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SkillDetailsView : ComponentViewBase<SkillDetailsViewModel>
{
    readonly WidgetList<SkillComboViewModel> comboViews = [];

    /// <summary>Closing hides only this, so a purchase that is being celebrated still goes through.</summary>
    public required SceneObject Root { get; init; }
    public required Button BackButton { get; init; }
    public required SkillPreviewView Preview { get; init; }
    public SceneObject? ScrollHint { get; init; }
    public required LocalizedLabelController Description { get; init; }
    public required Button UnlockButton { get; init; }
    public required TextLabel PriceLabel { get; init; }
    public required SceneObject LockedSkillView { get; init; }
    public required SceneObject OwnedSkillView { get; init; }
    public required ClipPlayer LevelUpScreenAnimation { get; init; }

    /// <summary>Seconds in which the slot fills up.</summary>
    public float LevelUpFxDuration { get; init; } = 0.4f;
    public required Transform CombosParent { get; init; }

    public int Price
    {
        set => PriceLabel.Text = $"{value}";
    }
    public bool CanPress
    {
        set => UnlockButton.Interactable = value;
    }

    public string? SkillDescription
    {
        set
        {
            // The description is a localization key. Without one the label is hidden and keeps its
            // last key.
            Description.Owner.SetActive(!string.IsNullOrEmpty(value));
            if (!string.IsNullOrEmpty(value))
                Description.SetKey(value);
        }
    }

    public SkillIconViewModel.SkillUpgradeState SkillUpgradeState
    {
        set
        {
            // At most one of the three is on, as each is compared with a different state.
            LockedSkillView.SetActive(value == SkillIconViewModel.SkillUpgradeState.Locked);
            UnlockButton.Owner.SetActive(value == SkillIconViewModel.SkillUpgradeState.CanUpgrade);
            OwnedSkillView.SetActive(value == SkillIconViewModel.SkillUpgradeState.MaxLevel);
        }
    }

    /// <summary>
    /// The slot in the tree that the panel is about. It must be set before an unlock is pressed or
    /// animated, as null isn't handled.
    /// </summary>
    SkillView Slot => ViewModel.SkillView.Value!;

    public void UnlockButton_OnClick() => ViewModel.TryUnlock.Execute(Slot.SkillId);

    public void ShowCombo(IReadOnlyList<SkillComboViewModel>? steps)
    {
        // The steps are rebuilt as a whole; null just clears them.
        comboViews.DestroyAll();
        foreach (var step in steps ?? [])
            comboViews.Build(ComponentFactory, step, CombosParent);
    }

    public void Show()
    {
        Root.SetActive(true);
        ScrollHint?.SetActive(true);
    }

    public void Hide() => Root.SetActive(false);

    public void PlayUnlockAnimation() => StartRoutine(LevelUp());

    protected override void OnBind()
    {
        // The preview shares this view model, which derives from the preview's own type.
        Preview.Bind(ViewModel);
        // The button doesn't call Hide itself: it executes the command, and the listener below
        // hides the panel, so other listeners learn of it too.
        OnClick(BackButton, ViewModel.Hide.Execute);
        OnClick(UnlockButton, UnlockButton_OnClick);
        Disposables.Add(ViewModel.Show.Listen(Show));
        Disposables.Add(ViewModel.Hide.Listen(Hide));
        Disposables.Add(ViewModel.PlayUnlockAnimation.Listen(PlayUnlockAnimation));
        // Subscribing delivers the current value at once, so steps set before binding are shown as
        // well.
        Disposables.Add(ViewModel.ComboViewModels.Subscribe(ShowCombo));
    }

    protected override void OnEnabled() => LevelUpScreenAnimation.Reset();

    Routine LevelUp()
    {
        // Hidden first, so that the button can't be pressed again while the slot fills.
        UnlockButton.Owner.SetActive(false);
        for (var time = 0f; time < LevelUpFxDuration; )
        {
            yield return null;
            // Unscaled time keeps the fill going when the game is paused or slowed. With 0.4
            // seconds, the slot is a quarter full after 0.1.
            time += Time.UnscaledDelta;
            Slot.SkillLevelUpBackground.FillAmount = time / LevelUpFxDuration;
        }
        yield return Wait.RealSeconds(0.1f);
        // The slot's clip is started without waiting for it; only the panel's clip holds the
        // routine up.
        Slot.PlayLevelUpAnimation();
        yield return LevelUpScreenAnimation.PlayUnscaled();
        Slot.SkillLevelUpBackground.FillAmount = 0;
        // Comes last, so listeners act once the panel's clip has played and the fill is emptied.
        ViewModel.UnlockAnimationFinished.Execute(Slot.SkillId);
    }
}
