/*
 * Tutorial conditions about lasting progress: campaign level, heroes, skills and squad choice.
 * Each puts one question to the service that its base class resolves, and compares the answer with
 * the values given in its constructor.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Features;

/// <summary>
/// Strictly greater: with level 3 it first holds at 4.
/// </summary>
public sealed class CampaignLevelGreaterCondition(int level) : TutorialCondition<ICampaignProgressProvider>
{
    protected override bool Check(ICampaignProgressProvider progress) => progress.Get().CurrentLevel > level;
}

public sealed class CanLevelUpCharacter(CharacterId character) : TutorialCondition<ICharacterService>
{
    protected override bool Check(ICharacterService characters) => characters.CanLevelUp(character);
}

/// <summary>
/// Holds when the skill can be obtained for this character, as the service judges it.
/// </summary>
public sealed class CanLevelUpSkillCondition(CharacterId character, SkillId skillId) : TutorialCondition<ISkillService>
{
    protected override bool Check(ISkillService skills) => skills.CanObtain(character, skillId);
}

public sealed class HasSkillCondition(CharacterId character, SkillId skillId) : TutorialCondition<ISkillService>
{
    protected override bool Check(ISkillService skills) => skills.IsObtained(character, skillId);
}

/// <summary>
/// An exact match, so level 5 no longer holds at 6. A character without info gives false.
/// </summary>
public sealed class CharacterLevelCondition(CharacterId character, int level) : TutorialCondition<ICharactersProvider>
{
    protected override bool Check(ICharactersProvider characters) =>
        characters.GetInfo(character)?.CurrentLevel.CurrentValue == level;
}

public sealed class CharactersObtainedCountCondition(int count) : TutorialCondition<IViewCharactersProvider>
{
    protected override bool Check(IViewCharactersProvider characters) => characters.ObtainedCharacters.Count == count;
}

public sealed class CharacterSquadSelectedCondition(CharacterId character) : TutorialCondition<IHeroesSquadService>
{
    /// <summary>
    /// IsInitialized comes first, so the selected member isn't read before the squad is ready.
    /// </summary>
    protected override bool Check(IHeroesSquadService squad) =>
        squad.IsInitialized && squad.SelectedMember.CharacterId == character;
}
