/*
 * Shows the skills screen and binds its three child views to the matching parts of the screen's
 * view model. The back button only runs the Back command, so leaving is decided outside this view.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SkillsScreenView : ScreenViewBase<SkillsScreenViewModel>
{
    public required Button backButton;
    public required PreviewCharacterView characterView;
    public required CharacterSelectView characterSetView;

    public required SkillTreeView SkillTreeView { get; init; }

    public override void Show(Action? completeAction) => SetShown(true, completeAction);

    public override void Hide(Action? completeAction) => SetShown(false, completeAction);

    protected override void OnBind()
    {
        characterView.Bind(ViewModel.PreviewCharacterViewModel);
        characterSetView.Bind(ViewModel.CharacterSelectViewModel);
        SkillTreeView.Bind(ViewModel.SkillTreeViewModel);
        OnClick(backButton, ViewModel.Back.Execute);
    }

    /// <summary>
    /// Nothing is animated, so the callback runs within the same call, after the object has been
    /// switched.
    /// </summary>
    void SetShown(bool isShown, Action? completeAction)
    {
        Owner.SetActive(isShown);
        completeAction?.Invoke();
    }
}
