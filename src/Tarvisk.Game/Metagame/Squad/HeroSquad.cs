/*
 * Keeps the list of heroes in the squad in step with its saved state. HeroSquad rebuilds its
 * members from the state when created, and AddMember and RemoveMember then change both sides.
 * Nothing here writes to storage, so saving is up to the caller.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IHeroSquadMember
{
    bool IsSelected { get; }
    bool HasUltimate { get; }
    CharacterId CharacterId { get; }

    /// <summary>From 1 down to 0, when he has fallen. Like the attack power, it is not saved.</summary>
    ReactiveProperty<float> Health { get; }
    ReactiveProperty<float> AttackPower { get; }
}

public sealed class HeroSquadMember(HeroSquadMemberState state, CharacterSet characterSet)
    : IHeroSquadMember,
        IHasState<HeroSquadMemberState>
{
    public HeroSquadMemberState State => state;
    /// <summary>
    /// Compared on each read, so it follows the hero set's selection without being updated.
    /// </summary>
    public bool IsSelected => CharacterId == characterSet.SelectedId;
    public bool HasUltimate => characterSet.HasUnlockedUltimates(CharacterId);
    public CharacterId CharacterId => state.CharacterId;

    /// <summary>
    /// A new member starts at full health and no attack power, also when rebuilt from a saved
    /// state.
    /// </summary>
    public ReactiveProperty<float> Health { get; } = new(1);
    public ReactiveProperty<float> AttackPower { get; } = new();
}

public interface IHeroSquad
{
    /// <summary>
    /// Change the squad through the methods below; an item added straight to this collection would
    /// not reach the saved state.
    /// </summary>
    ReactiveCollection<IHeroSquadMember> Members { get; }
    void AddMember(CharacterId characterId);
    void RemoveMember(CharacterId characterId);
    IHeroSquadMember? FindMember(CharacterId characterId);
}

public sealed class HeroSquad : IHeroSquad
{
    readonly HeroSquadState state;
    readonly CharacterSet characterSet;

    public HeroSquad(HeroSquadState state, CharacterSet characterSet)
    {
        (this.state, this.characterSet) = (state, characterSet);
        // Picks the overload that takes a saved member, which leaves the state alone. Adding to
        // state.Members during its own ForEach would throw.
        state.Members.ForEach(AddMember);
    }

    public ReactiveCollection<IHeroSquadMember> Members { get; } = [];

    public void AddMember(CharacterId characterId)
    {
        // An entry already saved is reused, so the hero is not stored twice.
        var member = state.Members.Find(saved => saved.CharacterId == characterId);
        if (member is null)
            state.Members.Add(member = new() { CharacterId = characterId });
        AddMember(member);
    }

    /// <summary>
    /// Adds to the live list only; the caller must have the member in the state already.
    /// </summary>
    public void AddMember(HeroSquadMemberState member) => Members.Add(new HeroSquadMember(member, characterSet));

    public void RemoveMember(CharacterId characterId)
    {
        // Removing a hero who is not in the squad does nothing.
        if (FindMember(characterId) is not { } member)
            return;
        state.Members.RemoveAll(saved => saved.CharacterId == characterId);
        Members.Remove(member);
    }

    public IHeroSquadMember? FindMember(CharacterId characterId) =>
        Members.FirstOrDefault(member => member.CharacterId == characterId);
}
