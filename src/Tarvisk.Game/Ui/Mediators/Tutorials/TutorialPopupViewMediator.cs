/*
 * Points the tutorial's arrow at the object of the current step. Each step update starts PointAt,
 * which clears the previous highlight, waits for the end of the frame, looks up the new object
 * through Find and snaps the arrow to it. A step without an object leaves the arrow hidden.
 */
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Flow;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Moves the tutorial's arrow to whatever the current step is about.</summary>
public sealed class TutorialPopupViewMediator(
    TutorialController tutorial,
    IWindowModelsFactory windowModels,
    ICoroutineRunner runner
) : INeedInitialize
{
    /// <summary>
    /// Compared with the ids of the skill tree's slots. If none matches, the step gets no arrow.
    /// </summary>
    const string TaughtSkill = "WeblordEvasion";

    readonly CoroutineContainer pointing = new(runner);
    TutorialPopupViewModel popup = null!;
    TutorialTargetObjectView? target;

    public void Initialize()
    {
        // Built before the subscription, because PointAt uses it as soon as a step arrives.
        popup = windowModels.Build<TutorialPopupViewModel>();
        tutorial.StepUpdate += step => pointing.Start(PointAt(step));
        popup.TryShow.AddListener(popup.Show.Execute);
    }

    Routine PointAt(MetaTutorialConfiguration.TutorialStep? step)
    {
        // This is still the previous step's target, as the field is only reassigned after the
        // wait.
        target.OrNull()?.StopAnimation();
        popup.Arrow.IsVisible.Value = false;

        // By then, a window that this step's cause has opened exists.
        yield return Wait.EndOfFrame;
        // A null step ends here before any search. So does a step whose object is missing or has
        // no target component.
        if (step is null || (target = Find(step.HighlightObject).OrNull()?.Get<TutorialTargetObjectView>()) is null)
            yield break;
        popup.Arrow.IsVisible.Value = true;
        target.PlayAnimation();
        popup.Arrow.SnapToObject.Execute(target.Target, step.ArrowPosition);
    }

    /// <summary>
    /// Hero and skill slots are taken from the skills screen's model: the last character in the
    /// list, and the slot of the taught skill. Other tags are looked up by name in the tutorial
    /// controller. An empty list gives null.
    /// </summary>
    SceneObject? Find(TutorialTargetObjectTag tag)
    {
        var screen = windowModels.Build<SkillsScreenViewModel>();
        return tag switch
        {
            TutorialTargetObjectTag.None => null,
            TutorialTargetObjectTag.HeroSlot => screen
                .CharacterSelectViewModel.Characters.LastOrDefault()
                ?.SceneObject.Value,
            TutorialTargetObjectTag.SkillSlot => screen
                .SkillTreeViewModel.Slots.FirstOrDefault(slot => slot.SkillId.Value == TaughtSkill)
                ?.SceneObject.Value,
            _ => tutorial.GetObjectByTag(tag.ToString()),
        };
    }
}
