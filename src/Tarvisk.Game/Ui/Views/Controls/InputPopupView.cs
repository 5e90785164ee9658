/*
 * Joins the battle controls to their view model, in both directions. Skill calls go to the layout
 * picked by CurrentSkillsViewVariantName, so that has to be set before skills are added, cleared
 * or switched on and off. In the other direction, OnLateFrame writes the state of the two sticks
 * into the model, while presses and drags arrive there as commands. Hide lets go of everything
 * held before the popup closes.
 */
using Tarvisk.Player;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed record SkillsViewVariant(SkillsViewVariantName Name, InputPopupSkillsViewVariant View);

/// <summary>The controls of a battle: the stick, the camera's drag area, and the skill and hero sense buttons.</summary>
public sealed class InputPopupView : PopupViewBase<InputPopupViewModel>
{
    public required FloatingJoystick joystick;
    public required RotationJoystick rotationJoystick;
    public required List<SkillsViewVariant> skillsViewVariants;

    /// <summary>
    /// Null until a layout is chosen. ResetButtons allows for that, since Hide calls it and may
    /// come earlier.
    /// </summary>
    InputPopupSkillsViewVariant currentSkillsViewVariant = null!;

    public required HeroSenseInputView HeroSense { get; init; }

    public bool IsJoystickStatic
    {
        set => joystick.IsJoystickStatic = value;
    }
    public Vector2 JoystickPosition
    {
        set => joystick.InitialAnchoredPosition = value;
    }
    public bool IsHeroSenseEnabled
    {
        set => HeroSense.IsEnabled = value;
    }

    /// <summary>A layout that the template lacks falls back to its first.</summary>
    public SkillsViewVariantName CurrentSkillsViewVariantName
    {
        set
        {
            currentSkillsViewVariant = (
                skillsViewVariants.Find(variant => variant.Name == value) ?? skillsViewVariants[0]
            ).View;
            foreach (var variant in skillsViewVariants)
                variant.View.Owner.SetActive(variant.View == currentSkillsViewVariant);
            // The one hero sense button moves between layouts and goes first in the row. A layout
            // without a row leaves it where it is.
            if (currentSkillsViewVariant.heroSenseRow is { } row && HeroSense.Transform.Parent != row)
            {
                HeroSense.Transform.SetParent(row, keepWorldPose: false);
                HeroSense.Transform.SiblingIndex = 0;
            }
        }
    }

    public void AddSkill(SkillInputViewModel model) => currentSkillsViewVariant.AddSkill(ComponentFactory, model);

    /// <summary>Buttons go only all together, with <see cref="Clear"/>.</summary>
    public void RemoveSkill(SkillInputViewModel model) { }

    /// <summary>
    /// Works on the current layout alone, so clear before choosing another, or the earlier one
    /// keeps its buttons. Buttons made in slots are destroyed, while prepared ones are hidden and
    /// can be bound again.
    /// </summary>
    public void Clear()
    {
        currentSkillsViewVariant.ClearSlots();
        currentSkillsViewVariant.HidePreparedButtons();
        HeroSense.IsVisible = false;
    }

    public void SetAllButtonsEnabled()
    {
        currentSkillsViewVariant.SetAllButtonsEnabled();
        EnableJoystick(true);
    }

    public void SetAllButtonsDisabled()
    {
        currentSkillsViewVariant.SetAllButtonsDisabled();
        EnableJoystick(false);
    }

    /// <summary>
    /// Enables the named families and leaves the others as they are. To allow just some, call
    /// SetAllButtonsDisabled first; the joystick then stays disabled too.
    /// </summary>
    public void SetButtonsEnabled(List<string> families) => currentSkillsViewVariant.SetButtonsEnabled(families);

    public void ResetButtons() => currentSkillsViewVariant?.ResetButtons();

    public void ShowHeroSenseButton() => HeroSense.IsVisible = true;

    /// <summary>
    /// The value is turned round: true gives the icon its disabled colour and false its active one.
    /// Both rest the pulse, so start the animation after this call.
    /// </summary>
    public void FindObjectOfInterest(bool value) => HeroSense.IsLocationObjectOfInterest = !value;

    public void PlayHeroSenseButtonAnimation(bool play) => HeroSense.PlayAnimation(play);

    public override void Hide(Action? completeAction)
    {
        // A finger may still be down when the popup closes. Ending both drags and releasing the
        // skills here keeps a direction or an action from staying held.
        joystick.OnPointerUp(default);
        rotationJoystick.OnPointerUp(default);
        ResetButtons();
        base.Hide(completeAction);
    }

    protected override void OnBind()
    {
        Disposables.Add(ViewModel.SetButtonsEnabled.Listen(SetButtonsEnabled));
        OnClick(HeroSense.Button, ViewModel.OnHeroSenseButtonClick.Execute);
    }

    protected override void OnFirstFrame()
    {
        rotationJoystick.OnDown += ViewModel.OnRotationJoystickDown.Execute;
        rotationJoystick.OnUp += ViewModel.OnRotationJoystickUp.Execute;
        rotationJoystick.OnMoving += ViewModel.OnRotationJoystickMoving.Execute;
        // Gives the icon its first colour, and lets HeroSense resume its pulse from now on.
        HeroSense.IsLocationObjectOfInterest = true;
        HeroSense.OnPlayHaptic += ViewModel.PlayHaptic.Execute;
    }

    protected override void OnLateFrame()
    {
        ViewModel.Direction.Value = joystick.Direction;
        ViewModel.Rotation.Value = rotationJoystick.InputRotation;
        ViewModel.IsScreenTouched.Value = rotationJoystick.IsDrag;
        // Drags add up in InputRotation between frames, so it is cleared once it has been
        // published. Two drags of 2 and 3 give 5 in this frame and 0 in the next; without this the
        // 5 would be applied again.
        rotationJoystick.InputRotation = Vector2.Zero;
    }

    void EnableJoystick(bool enabled)
    {
        joystick.IsEnabled = enabled;
        joystick.Owner.Require<CanvasGroup>().Alpha = enabled ? 1 : 0.5f;
    }
}
