using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Opens the screen's three panels together, and stops time while they are open.</summary>
public sealed class SkillsScreenViewMediator(
    SkillTreeViewMediator tree,
    IWindowModelsFactory windows,
    IUINavigator navigator,
    IViewNavigationTrackingService tracking
) : MenuMediator<SkillsScreenViewModel>(windows, tracking)
{
    public bool IsOpen { get; private set; }

    public override void Enable()
    {
        base.Enable();
        IsOpen = true;
        Show();
        Window.CharacterSelectViewModel.TryShow.Execute(null);
        Window.PreviewCharacterViewModel.TryShow.Execute(null);
        tree.Enable();
        Time.Scale = 0;
    }

    public override void Disable()
    {
        base.Disable();
        IsOpen = false;
        Window.CharacterSelectViewModel.Hide.Execute(null);
        Window.PreviewCharacterViewModel.Hide.Execute(null);
        tree.Disable();
        Time.Scale = 1;
    }

    // Escape is the back button's own key, so a popup over the screen takes it first.
    protected override void Listen() => Window.Back.AddListener(() => navigator.Back());
}
