/*
 * Lists the heroes as buttons, one per view model, with the locked slot behind them. Heroes known
 * at binding and heroes added later go through the same AddCharacter, which skips one already
 * shown.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class CharacterSelectView : ScreenViewBase<CharacterSelectViewModel>
{
    public required Transform parent;

    /// <summary>Stays last in the list, as a promise of more heroes.</summary>
    public required SceneObject lockedCharacterSlotButton;

    readonly WidgetList<CharacterSelectButtonViewModel> buttons = [];

    public void AddCharacter(CharacterSelectButtonViewModel hero)
    {
        if (buttons.Shows(hero))
            return;
        buttons.Build(ComponentFactory, hero, parent);
        // A new button is added to the same parent, so the locked slot is moved to the last index
        // again: with four children, to 3.
        lockedCharacterSlotButton.Transform.SiblingIndex = parent.Children.Count - 1;
    }

    public void RemoveCharacter(CharacterSelectButtonViewModel hero) => buttons.Destroy(hero);

    protected override void OnBind()
    {
        foreach (var hero in ViewModel.Characters)
            AddCharacter(hero);
    }

    protected override void OnEnabled() => lockedCharacterSlotButton.SetActive(true);
}
