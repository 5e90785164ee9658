/*
 * Decides which skills of a hero are open, obtainable or owned, from a graph of parents and
 * children. TreeOf builds that graph once for each hero and supplies only the links; Current then
 * swaps each node for the hero's present skill through GetSkill. IsUnlocked and HasAllAncestors
 * are the two tests on top of it, the first for display and the second for obtaining.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface ISkillTreeModel
{
    Skill GetSkill(Character character, SkillId skillId);
    IReadOnlyList<Skill> GetUnlockedSkills(Character character);
    bool CanObtainSkill(Character character, SkillId skillId);
    void ObtainSkill(Character character, SkillId skillId);
    IReadOnlyList<SkillSlot> GetRootSkills(Character character);
    IReadOnlyList<SkillSlot> GetChildSkills(Character character, SkillId skillId);
}

public sealed class SkillTreeModel(ISkillFactory skillFactory, ISkillConfiguration configuration) : ISkillTreeModel
{
    // Only the shape of a tree is trusted. Its nodes go stale when a loan ends, so levels are always asked of the hero.
    readonly Dictionary<CharacterId, DAGraph<Skill>> skillTreeCache = [];

    /// <summary>
    /// Never gives null: a skill that the hero does not have comes from the factory, which throws
    /// for an id that is not in the game.
    /// </summary>
    public Skill GetSkill(Character character, SkillId skillId) =>
        AssertUtils.NotNull(character).FindSkill(skillId) ?? skillFactory.CreateNotObtained(skillId);

    public IReadOnlyList<Skill> GetUnlockedSkills(Character character) =>
        character.IsObtained
            ?
            [
                .. configuration
                    .GetAllSkills(character.Id)
                    .Select(id => GetSkill(character, id))
                    .Where(skill => skill.IsObtained || IsUnlocked(character, skill)),
            ]
            : [];

    /// <summary>
    /// A skill of another hero is turned down before his tree is searched for it.
    /// </summary>
    public bool CanObtainSkill(Character character, SkillId skillId) =>
        character.IsObtained
        && configuration.GetCharacter(skillId) == character.Id
        && GetSkill(character, skillId) is { IsObtained: false } skill
        && HasAllAncestors(character, skill);

    public void ObtainSkill(Character character, SkillId skillId)
    {
        if (!CanObtainSkill(character, skillId))
            throw new InvalidOperationException("Can't obtain skill now");
        character.AddSkill(skillFactory.Create(skillId, 1));
    }

    /// <summary>
    /// Roots have no parents to wait for, so owning the hero is enough to unlock them.
    /// </summary>
    public IReadOnlyList<SkillSlot> GetRootSkills(Character character) =>
        [
            .. Current(character, TreeOf(character).GetRootNodes())
                .Select(skill => new SkillSlot(skill, character.IsObtained)),
        ];

    /// <summary>
    /// A skill of another hero has no node in this tree, so the answer is an empty list.
    /// </summary>
    public IReadOnlyList<SkillSlot> GetChildSkills(Character character, SkillId skillId) =>
        configuration.GetCharacter(skillId) == character.Id
            ?
            [
                .. Current(character, TreeOf(character).GetOutgoingNodes(GetSkill(character, skillId)))
                    .Select(child => new SkillSlot(child, IsUnlocked(character, child))),
            ]
            : [];

    /// <summary>
    /// Looks at direct parents only. All is true for an empty sequence, so a root counts as
    /// unlocked.
    /// </summary>
    bool IsUnlocked(Character hero, Skill skill) => ParentsOf(hero, skill).All(parent => parent.IsObtained);

    /// <summary>
    /// Stricter than IsUnlocked. In a chain A, B, C where the hero has B but not A, C is unlocked
    /// yet can't be obtained. The recursion ends only because the graph has no cycles.
    /// </summary>
    bool HasAllAncestors(Character hero, Skill skill) =>
        ParentsOf(hero, skill).All(parent => parent.IsObtained && HasAllAncestors(hero, parent));

    IEnumerable<Skill> ParentsOf(Character hero, Skill skill) => Current(hero, TreeOf(hero).GetIncomingNodes(skill));

    IEnumerable<Skill> Current(Character hero, IEnumerable<Skill> nodes) =>
        nodes.Select(node => GetSkill(hero, node.Id));

    DAGraph<Skill> TreeOf(Character hero)
    {
        if (skillTreeCache.TryGetValue(hero.Id, out var tree))
            return tree;
        tree = new();
        // Children are fetched as skills too, so UnlockSkills may name only visible skills; the
        // factory throws for a hidden one that the hero does not have.
        foreach (var id in configuration.GetAllSkills(hero.Id))
            tree.AddNode(GetSkill(hero, id), configuration.GetChildSkills(id).Select(child => GetSkill(hero, child)));
        return skillTreeCache[hero.Id] = tree;
    }
}
