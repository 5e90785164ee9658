/*
 * Wraps a hero's saved state with the rules for levels, prices, stats and skills. The object keeps
 * nothing else of its own, so several wrappers over one state agree. Owned and lent skills sit in
 * separate lists, searched owned first. Payment and saving are left to the callers.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class Character(
    CharacterState state,
    ICharacterConfiguration configuration,
    ISkillConfiguration skillConfiguration
) : IHasState<CharacterState>
{
    public CharacterState State { get; } = AssertUtils.NotNull(state);
    public CharacterId Id => State.Id;
    public ReadOnlyReactiveProperty<int> Level => State.Level;
    public bool IsObtained => State.Level.Value > 0;
    public int MaxLevel => configuration.GetMaxLevel(Id);
    /// <summary>
    /// Also true for a saved level above the highest one configured.
    /// </summary>
    public bool HasMaxLevel => State.Level.Value >= MaxLevel;
    public bool CanLevelUp => !HasMaxLevel;
    /// <summary>
    /// The price sits in the entry of the current level, so going from 2 to 3 reads entry 2.
    /// </summary>
    public IPrice LevelUpPrice =>
        HasMaxLevel ? ResourcePrice.Zero : configuration.GetLevelUpPrice(Id, State.Level.Value);
    public float BaseDamage => configuration.GetBaseDamage(Id);
    public IReadOnlyList<Stat> Stats => GetStats(State.Level.Value);

    /// <summary>Owned skills, then lent ones.</summary>
    public IReadOnlyList<Skill> Skills => [.. AllSkillStates.Select(Wrap)];
    public IReadOnlyList<Skill> TemporarySkills => State.TemporarySkills.ConvertAll(Wrap);
    public IEnumerable<SkillState> AllSkillStates => State.Skills.Concat(State.TemporarySkills);

    /// <summary>
    /// A level above the maximum gets the stats of the maximum.
    /// </summary>
    public IReadOnlyList<Stat> GetStats(int level) => configuration.GetStats(Id, Math.Min(level, MaxLevel));

    public void LevelUp()
    {
        if (HasMaxLevel)
            throw new InvalidOperationException("The character can't level up now");
        State.Level.Value++;
    }

    public Skill? FindSkill(SkillId skillId)
    {
        AssertUtils.NotEmpty(skillId);
        return AllSkillStates.FirstOrDefault(skill => skill.Id == skillId) is { } found ? Wrap(found) : null;
    }

    public bool HasSkill(SkillId skillId) => FindSkill(skillId) is not null;

    /// <summary>Gives the skill for good, also when it was only lent so far.</summary>
    public void AddSkill(Skill skill)
    {
        var held = FindSkill(AssertUtils.NotNull(skill).Id) ?? skill;
        held.RaiseTo(skill.Level.CurrentValue);
        // A lent skill's state moves to the owned list instead of being copied, so those who watch
        // its level keep their subscription.
        State.TemporarySkills.Remove(held.State);
        if (!State.Skills.Contains(held.State))
            State.Skills.Add(held.State);
    }

    /// <summary>
    /// Ignores a skill already held, so no id gets in twice this way.
    /// </summary>
    public void AddTemporarySkill(Skill skill)
    {
        if (!HasSkill(AssertUtils.NotNull(skill).Id))
            State.TemporarySkills.Add(skill.State);
    }

    public void RemoveTemporarySkill(SkillId skillId)
    {
        AssertUtils.NotEmpty(skillId);
        State.TemporarySkills.RemoveAll(skill => skill.Id == skillId);
    }

    /// <summary>
    /// Never lowers the level: a hero at 3 raised to 1 stays at 3.
    /// </summary>
    internal void RaiseTo(int level) => State.Level.Value = Math.Max(State.Level.Value, level);

    Skill Wrap(SkillState skill) => new(skill, skillConfiguration);
}
