using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Features;

/// <summary>The hero that the menus show, which need not be the one in play.</summary>
public sealed class CharacterSelectedCondition(CharacterId character) : TutorialCondition<IViewCharactersProvider>
{
    protected override bool Check(IViewCharactersProvider characters) => characters.SelectedCharacter.Id == character;
}

/// <summary>The shown hero's place among the obtained ones; -1 for any other.</summary>
public sealed class CharacterSlotIndexSelectedCondition(int slotIndex) : TutorialCondition<IViewCharactersProvider>
{
    /// <summary>The place in the list of heroes owned; -1 is a hero not owned.</summary>
    public int SlotIndex { get; } = slotIndex;

    protected override bool Check(IViewCharactersProvider characters) =>
        characters.ObtainedCharacters.ToList().FindIndex(hero => hero.Id == characters.SelectedCharacter.Id)
        == SlotIndex;
}

public sealed class SkillSlotSelectedCondition(CharacterId character, SkillId skillName)
    : TutorialCondition<IViewCharactersProvider>
{
    protected override bool Check(IViewCharactersProvider characters)
    {
        var slots = Container.Resolve<IWindowModelsFactory>().Build<SkillsScreenViewModel>().SkillTreeViewModel.Slots;
        return slots.FirstOrDefault(slot => slot.IsSelected.Value) is { } selected
            && characters.SelectedCharacter.Id == character
            && selected.SkillId.Value == (string)skillName;
    }
}

/// <summary>False either way while no object has the tag.</summary>
public sealed class SceneObjectActiveCondition(TutorialTargetObjectTag targetObjectTag, bool isActive)
    : TutorialCondition<TutorialController>
{
    protected override bool Check(TutorialController tutorial) =>
        tutorial.GetObjectByTag(targetObjectTag.ToString())?.ActiveInHierarchy == isActive;
}
