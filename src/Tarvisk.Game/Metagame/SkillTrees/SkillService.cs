/*
 * Lets the rest of the game ask about, buy and borrow skills by hero id and skill id. It turns the
 * hero id into a Character, leaves the rules of the tree to ISkillTreeModel, and adds payment,
 * saving and signals. Loans come in through ObtainTemporary and stay until RemoveAllTemporary
 * takes them all back.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface ISkillService
{
    /// <summary>Owned or lent.</summary>
    bool IsObtained(CharacterId characterId, SkillId skillId);
    bool CanObtain(CharacterId characterId, SkillId skillId);

    /// <summary>Whether only the price could stand in the way. A lent hero learns nothing, as he would leave with it.</summary>
    bool HasObtainedParentSkills(CharacterId characterId, SkillId skillId);
    void Obtain(CharacterId characterId, SkillId skillId);

    /// <summary>Lends the skill until <see cref="RemoveAllTemporary"/>.</summary>
    void ObtainTemporary(SkillId skillId);
    void RemoveAllTemporary();
    IReadOnlyList<Skill> GetObtainedSkills(CharacterId characterId);
    IReadOnlyList<Skill> GetUnlockedSkills(CharacterId characterId);
    IReadOnlyList<SkillSlot> GetRootSkills(CharacterId characterId);
    IReadOnlyList<SkillSlot> GetChildSkills(CharacterId characterId, SkillId skillId);
}

public sealed class SkillService(
    IGameStateStorage storage,
    ICharacterProvider heroes,
    ISkillTreeModel tree,
    IPriceModel priceModel,
    IContentModel contentModel,
    ISkillSignalObserver signals,
    ISkillFactory skillFactory
) : ISkillService
{
    /// <summary>
    /// A skill that the hero lacks comes back from the tree as an entity at level 0, so this gives
    /// false and not an error.
    /// </summary>
    public bool IsObtained(CharacterId characterId, SkillId skillId) =>
        tree.GetSkill(heroes.Get(characterId), skillId).IsObtained;

    /// <summary>
    /// The price is examined only when the tree and the hero allow the skill.
    /// </summary>
    public bool CanObtain(CharacterId characterId, SkillId skillId) =>
        HasObtainedParentSkills(characterId, skillId)
        && priceModel.CanPayPrice(storage.GetInventory(), tree.GetSkill(heroes.Get(characterId), skillId).LevelUpPrice);

    public bool HasObtainedParentSkills(CharacterId characterId, SkillId skillId) =>
        tree.CanObtainSkill(heroes.Get(characterId), skillId) && !storage.Get().CharacterSet.IsLent(characterId);

    /// <summary>
    /// Checks the tree and the loan itself, and leaves the price to PayPrice.
    /// </summary>
    public void Obtain(CharacterId characterId, SkillId skillId)
    {
        if (!HasObtainedParentSkills(characterId, skillId))
            throw new InvalidOperationException("Can't obtain skill now");
        var hero = heroes.Get(characterId);
        var skill = tree.GetSkill(hero, skillId);
        // Paying must come before granting. The price depends on the level, which ObtainSkill
        // raises, and an exception from PayPrice leaves the hero without the skill and nothing
        // saved.
        priceModel.PayPrice(storage.GetInventory(), skill.LevelUpPrice);
        tree.ObtainSkill(hero, skillId);
        storage.Save();
        // Sent after the save, so listeners react to a stored purchase. The factory keeps one
        // entity for each id, so the skill fetched before the purchase shows the raised level, 1
        // for a new skill.
        signals.Fire(new SkillObtainedSignal(skillId, skill.Level.CurrentValue));
    }

    public void ObtainTemporary(SkillId skillId) =>
        storage.Change(state => contentModel.ApplyContent(new(state), new TemporarySkillContent(skillId, 1)));

    public void RemoveAllTemporary()
    {
        foreach (var hero in heroes.GetObtained())
        foreach (var skill in hero.TemporarySkills)
        {
            hero.RemoveTemporarySkill(skill.Id);
            // The factory never lowers a level, so a kept entity would still count as obtained
            // after the loan. Dropping it makes the next request build one at level 0.
            skillFactory.Remove(skill.Id);
        }
        storage.Save();
    }

    public IReadOnlyList<Skill> GetObtainedSkills(CharacterId characterId) => heroes.Get(characterId).Skills;

    /// <summary>
    /// Includes the skills already obtained, not only those open to be bought.
    /// </summary>
    public IReadOnlyList<Skill> GetUnlockedSkills(CharacterId characterId) =>
        tree.GetUnlockedSkills(heroes.Get(characterId));

    public IReadOnlyList<SkillSlot> GetRootSkills(CharacterId characterId) =>
        tree.GetRootSkills(heroes.Get(characterId));

    public IReadOnlyList<SkillSlot> GetChildSkills(CharacterId characterId, SkillId skillId) =>
        tree.GetChildSkills(heroes.Get(characterId), skillId);
}
