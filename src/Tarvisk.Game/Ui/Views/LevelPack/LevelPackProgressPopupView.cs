/*
 * Shows the progress through a level pack in an animated popup. The popup starts its animation,
 * waits a set time and then reports completion, while the nested progress view, bound to the view
 * model's Progress, keeps one indicator per level and lays the row out after each change.
 */
using Tarvisk.Core;
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LevelPackProgressPopupView : PopupViewBase<LevelPackProgressPopupViewModel>
{
    public required CanvasAnimator animator;
    public string showProperty = "show";
    public float showDuration;
    public float hideDuration;
    public required LevelPackProgressView packProgressView;

    readonly CoroutineContainer showRoutine = new();

    public override void Show(Action? completeAction)
    {
        Owner.SetActive(true);
        animator.SetBool(showProperty, true);
        // The wait comes from showDuration, not from the animator, so the two must be kept in step
        // when the animation changes.
        showRoutine.Start(CoroutineExtention.WaitAndStart(showDuration, () => completeAction?.Invoke()));
    }

    public override void Hide(Action? completeAction)
    {
        animator.SetBool(showProperty, false);
        // InstantHide cuts the wait to 0 for one hide only, as it is cleared before the base hide
        // runs. Otherwise the base hide waits for hideDuration, which leaves the animation time to
        // play.
        showRoutine.Start(CoroutineExtention.WaitAndStart(ViewModel.InstantHide.Value ? 0 : hideDuration, () =>
            {
                ViewModel.InstantHide.Value = false;
                base.Hide(completeAction);
            }));
    }

    protected override void OnBind() => packProgressView.Bind(ViewModel.Progress);
}

public sealed class LevelPackProgressView : ComponentViewBase<LevelPackProgressViewModel>
{
    public required LocalizedLabelController locationNameText;
    public required Image nextScene;
    public required ContentFit indicatorsParent;

    readonly WidgetList<LevelPackProgressIndicatorViewModel> indicators = [];

    public string? LocationName
    {
        set => locationNameText.SetKey(value ?? "");
    }
    public Sprite? NextScene
    {
        set => nextScene.Sprite = value;
    }

    public bool HasIndicator(LevelPackProgressIndicatorViewModel level) => indicators.Shows(level);

    public void AddIndicator(LevelPackProgressIndicatorViewModel level)
    {
        // A level already shown gets no second indicator, but the row is still laid out again.
        if (!HasIndicator(level))
            indicators.Build(ComponentFactory, level, indicatorsParent.Transform);
        RepositionContent();
    }

    public void RemoveIndicator(LevelPackProgressIndicatorViewModel level)
    {
        indicators.Destroy(level);
        RepositionContent();
    }

    public void RepositionContent() => indicatorsParent.Apply();

    protected override void OnBind()
    {
        // Goes through the levels present at binding; this loop does not follow later changes to
        // the collection.
        foreach (var level in ViewModel.Indicators)
            AddIndicator(level);
    }
}
