using R3;
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A button that a layout keeps for certain skill families, with perhaps a twin elsewhere on the screen.</summary>
public sealed record SkillButtonPrepared(
    List<string> SkillFamily,
    SkillInputView Button,
    SkillInputView? AdditionalButton = null
);

/// <summary>One layout of the skill buttons.</summary>
public sealed class InputPopupSkillsViewVariant : Component
{
    public List<SkillButtonPrepared> preparedButtons = [];

    /// <summary>Where the buttons of all other families are made, in the order they fill.</summary>
    public CanvasRect[] slotsForSkills = [];

    /// <summary>The row that the hero sense button leads, so that it keeps to the buttons however many they are.</summary>
    public Transform? heroSenseRow;

    readonly List<SkillInputView> skills = [];

    public void AddSkill(IComponentViewFactory componentFactory, SkillInputViewModel skillModel)
    {
        if (preparedButtons.Find(button => button.SkillFamily.Contains(skillModel.Action.Value)) is { } prepared)
        {
            skills.Add(prepared.Button);
            prepared.Button.Bind(skillModel);
            prepared.AdditionalButton?.Bind(skillModel);
        }
        else if (Array.Find(slotsForSkills, slot => slot.Transform.Children.Count == 0) is { } free)
            skills.Add((SkillInputView)componentFactory.Build(skillModel, free.Transform));
        else
            DevLogs.LogWarning($"The layout {Owner.Name} has no room for a {skillModel.Action.Value} button");
    }

    public void ClearSlots()
    {
        skills.ForEach(view => view.Dispose());
        skills.Clear();
        foreach (var button in slotsForSkills.SelectMany(slot => slot.Transform.Children).ToList())
        {
            // Destruction waits for the end of the frame, and the slots are filled again before that.
            button.Owner.SetActive(false);
            button.SetParent(null);
            button.Owner.Destroy();
        }
    }

    public void HidePreparedButtons()
    {
        foreach (var (_, button, _) in preparedButtons)
        {
            button.Owner.SetActive(false);
            button.ViewModel?.IsVisible.Value = false;
            button.Dispose();
        }
    }

    public void SetAllButtonsEnabled() => skills.ForEach(view => view.IsEnabled = true);

    public void SetAllButtonsDisabled() => skills.ForEach(view => view.IsEnabled = false);

    public void SetButtonsEnabled(List<string> buttonFamilies)
    {
        foreach (var view in skills.Where(view => buttonFamilies.Contains(view.Action)))
            view.IsEnabled = true;
    }

    public void ResetButtons()
    {
        foreach (var (_, button, additional) in preparedButtons)
        {
            button.Release();
            additional?.Release();
        }
        skills.ForEach(view => view.Release());
    }
}
