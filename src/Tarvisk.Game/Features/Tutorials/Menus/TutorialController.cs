/*
 * Chooses the menu tutorial step to show and announces it through StepUpdate. Initialize ties
 * Update to skill, unlock, window, squad and cash changes, and Dispose unties it. Each Update
 * first records the sequences whose goals hold, then takes the first active unfinished one and
 * looks for its step, raising the event only if the step differs from the last.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using TutorialStep = Tarvisk.Features.MetaTutorialConfiguration.TutorialStep;

namespace Tarvisk.Features;

/// <summary>Works out which step of the menu tutorials applies, afresh whenever something in the menus changes.</summary>
public sealed class TutorialController(
    ITutorialService tutorials,
    IInventoryService inventory,
    IConfigProviderService configs,
    ICharacterUpgradeService upgrades,
    IHeroesSquadService squad,
    IUINavigator navigator,
    IWindowModelsFactory windowModels,
    ISignalObservable signals,
    Container container
) : INeedInitialize, IDisposable
{
    readonly Dictionary<string, SceneObject> tutorialObjects = [];
    readonly CompositeDisposable subscriptions = [];
    TutorialStep? currentStep;

    public event Action<TutorialStep?>? StepUpdate;

    public void Initialize()
    {
        signals.Subscribe<SkillObtainedSignal>(Update);
        upgrades.OnNextCharacterUnlocked += UpdateAfter;
        navigator.OnShowScreen += UpdateAfter;
        navigator.OnHideScreen += UpdateAfter;
        subscriptions.Add(
            windowModels.Build<SkillsScreenViewModel>().SkillTreeViewModel.SelectSkillSlot.Listen(UpdateAfter)
        );
        squad.CharacterSelected += UpdateAfter;
        subscriptions.Add(inventory.GetCash().Subscribe(UpdateAfter));
    }

    public void Dispose()
    {
        signals.Unsubscribe<SkillObtainedSignal>(Update);
        upgrades.OnNextCharacterUnlocked -= UpdateAfter;
        navigator.OnShowScreen -= UpdateAfter;
        navigator.OnHideScreen -= UpdateAfter;
        squad.CharacterSelected -= UpdateAfter;
        subscriptions.Clear();
    }

    public IReadOnlyList<string> GetCompletedSequences() => tutorials.GetCompletedSequences();

    public SceneObject? GetObjectByTag(string tag) => tutorialObjects.GetValueOrDefault(tag).OrNull();

    /// <summary>
    /// One object per tag: a later registration replaces the earlier one.
    /// </summary>
    public void RegisterTutorialObject(string tag, SceneObject target) => tutorialObjects[tag] = target;

    public void Update()
    {
        // A lazy query, run again at each use, so the search for the active sequence below already
        // leaves out those completed in between.
        var unfinished = configs
            .Require<TutorialConfiguration>()
            .Meta.TutorialSequences.Where(sequence => !GetCompletedSequences().Contains(sequence.Name));
        foreach (var finished in unfinished.Where(sequence => sequence.CompletionConditions.AllHold(container)))
            tutorials.CompleteSequence(finished.Name);

        // The first active sequence wins even if none of its steps applies; later ones are then
        // not considered.
        var active = unfinished.FirstOrDefault(sequence => sequence.ActivationConditions.AllHold(container));
        // If steps 0 and 1 are both active and unfinished, 1 is shown; once 1 is complete, 0 comes
        // back if it still applies.
        var step = active?.Steps.FindLast(step =>
            step.ActivationConditions.AllHold(container) && !step.CompletionConditions.AllHold(container)
        );
        if (step == currentStep)
            return;
        // Stored before the event, so a listener that causes another Update with the same result
        // doesn't raise it again. A null step tells listeners that nothing applies.
        currentStep = step;
        StepUpdate?.Invoke(step);
        if (active is not null && step is not null)
            Analytics.ActivateTutorialStep(active.Name, active.Steps.IndexOf(step));
    }

    void UpdateAfter<T>(T change) => Update();
}
