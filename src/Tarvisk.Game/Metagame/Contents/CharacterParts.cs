using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>An amount of something that belongs to one hero.</summary>
public abstract class CharacterResource(CharacterId characterId, int amount) : Resource(amount)
{
    public CharacterId CharacterId { get; private set; } = AssertUtils.ValidId(characterId);

    public override bool IsMatch(IResource other) =>
        other is CharacterResource same && same.GetType() == GetType() && same.CharacterId == CharacterId;

    public override string ToString() => CharacterId + GetType().Name;
}

/// <summary>What is gathered, level by level, to unlock a hero.</summary>
public sealed class CharacterParts(CharacterId characterId, int amount) : CharacterResource(characterId, amount)
{
    public override CharacterParts Clone() => new(CharacterId, Amount);
}

public sealed class CharacterShards(CharacterId characterId, int amount) : CharacterResource(characterId, amount)
{
    public override CharacterShards Clone() => new(CharacterId, Amount);
}
