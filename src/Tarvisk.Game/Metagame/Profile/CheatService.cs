/*
 * Changes the saved game directly on behalf of cheats. Unlocking a skill goes through the content
 * model as any other content does, while locking takes it out of the selected hero's saved skills
 * and out of the skill factory. Skills are locked only for the selected hero.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface ICheatService
{
    bool IsInterstitialEnabled { get; }
    void ApplyContent(IContent content);
    void ApplyContent(IEnumerable<IContent> contents);
    void EnableInterstitialAd();
    void UnlockSkill(SkillId skillId);
    void LockSkill(SkillId skillId);
    void UnlockAllSkills();
    void LockAllSkills();
}

public sealed class CheatService(
    IGameStateStorage storage,
    IContentModel contentModel,
    ISkillFactory skillFactory,
    ISkillConfiguration skillConfiguration
) : ICheatService
{
    public bool IsInterstitialEnabled => !storage.Get().IsNoAdsPurchased;

    /// <summary>
    /// Looked up at each read; throws if the selected id has no saved hero.
    /// </summary>
    CharacterState Selected =>
        storage.Get().CharacterSet.Characters.First(hero => hero.Id == storage.Get().CharacterSet.SelectedCharacter);

    public void ApplyContent(IContent content) => ApplyContent([AssertUtils.NotNull(content)]);

    /// <summary>
    /// The whole sequence is applied within one storage change.
    /// </summary>
    public void ApplyContent(IEnumerable<IContent> contents) =>
        storage.Change(state => contentModel.ApplyContent(new(state), contents));

    public void EnableInterstitialAd() => storage.Change(state => state.IsNoAdsPurchased = false);

    public void UnlockSkill(SkillId skillId) => ApplyContent(new SkillContent(skillId, 1));

    public void LockSkill(SkillId skillId)
    {
        // If the hero does not have the skill, the factory is not told and nothing is saved.
        if (Selected.Skills.RemoveAll(skill => skill.Id == skillId) == 0)
            return;
        skillFactory.Remove(skillId);
        storage.Save();
    }

    /// <summary>
    /// Takes all skills configured for the hero, including those already held.
    /// </summary>
    public void UnlockAllSkills() =>
        ApplyContent(skillConfiguration.GetAllSkills(Selected.Id).Select(id => new SkillContent(id, 1)));

    public void LockAllSkills()
    {
        // Must come before the list is cleared, since the ids to remove are read from it.
        Selected.Skills.ForEach(skill => skillFactory.Remove(skill.Id));
        Selected.Skills.Clear();
        storage.Save();
    }
}
