/*
 * Tells observers of changes to a hero by id and level. The signal built from a hero copies the
 * level it has at that moment, so a signal kept for later does not follow the hero.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface ICharacterSignal
{
    CharacterId CharacterId { get; }
    int CharacterLevel { get; }
}

public interface ICharacterSignalObserver
{
    void Fire<T>(T signal)
        where T : ICharacterSignal;
}

public record CharacterSignal(CharacterId CharacterId, int CharacterLevel) : ICharacterSignal;

/// <summary>A hero was obtained or gained a level.</summary>
public sealed record CharacterUpgradedSignal(CharacterId CharacterId, int CharacterLevel)
    : CharacterSignal(CharacterId, CharacterLevel)
{
    public CharacterUpgradedSignal(Character hero)
        : this(hero.Id, hero.Level.CurrentValue) { }
}
