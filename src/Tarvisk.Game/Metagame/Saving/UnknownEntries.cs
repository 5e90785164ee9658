using System.Collections;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>
/// The heroes and skills of a saved game that the configuration played now doesn't know, with the squad places of
/// those heroes: a remote configuration that once added them has since been changed or removed. They are taken out of
/// the game as it plays, so that nothing offers or looks them up, and written back where they stood at every save, so
/// that they are there again once a configuration knows them.
/// </summary>
public sealed class UnknownEntries
{
    /// <summary>Each in the order it stood in its list, so that putting them back in that order rebuilds the list.</summary>
    readonly List<(IList List, int Index, object Entry)> held = [];

    UnknownEntries() { }

    public static UnknownEntries None { get; } = new();

    /// <summary>What it names, for the log.</summary>
    public List<string> Names { get; } = [];

    /// <summary>
    /// Takes out of the game what the configuration doesn't know. Entries without an id, and lists that are missing,
    /// are left as they are, for the saved game check to judge.
    /// </summary>
    public static UnknownEntries Take(GameState state, ICharacterConfiguration heroes, ISkillConfiguration skills)
    {
        var taken = new UnknownEntries();
        if (state.CharacterSet is not { } set)
            return taken;
        var inSet = (set.Characters ?? []).Concat(set.TemporaryCharacters ?? []);
        HashSet<CharacterId> gone =
        [
            .. inSet
                .Select(hero => hero?.Id)
                .OfType<CharacterId>()
                .Where(id => !string.IsNullOrEmpty(id) && !heroes.IsExists(id)),
        ];
        foreach (var list in new[] { set.Characters, set.TemporaryCharacters })
            taken.TakeFrom(list, hero => hero?.Id is { } id && gone.Contains(id), hero => $"the hero {hero.Id}");
        foreach (var hero in inSet)
        foreach (var list in new[] { hero?.Skills, hero?.TemporarySkills })
            taken.TakeFrom(
                list,
                skill => skill?.Id is { } id && !string.IsNullOrEmpty(id) && !skills.IsExists(id),
                skill => $"the skill {skill.Id} of {hero!.Id}"
            );
        if (gone.Count == 0)
            return taken;
        taken.TakeFrom(
            state.HeroesSquad?.Members,
            member => member?.CharacterId is { } id && gone.Contains(id),
            _ => ""
        );
        // As when a lent hero is taken back: the one selected before, or else the first that the player owns.
        if (set.SelectedCharacter is { } selected && gone.Contains(selected))
            set.SelectedCharacter =
                set.PreviousSelectedCharacter is { } previous && inSet.Any(hero => hero?.Id == previous)
                    ? previous
                    : set.Characters?.FirstOrDefault()?.Id;
        return taken;
    }

    public bool IsEmpty => held.Count == 0;

    /// <summary>The text of the saved game with what was taken out back in its place.</summary>
    public string Written(GameState state, Func<GameState, string> serialize)
    {
        if (IsEmpty)
            return serialize(state);
        foreach (var (list, index, entry) in held)
            list.Insert(Math.Min(index, list.Count), entry);
        try
        {
            return serialize(state);
        }
        finally
        {
            foreach (var (list, _, entry) in held)
                list.Remove(entry);
        }
    }

    void TakeFrom<T>(List<T>? list, Func<T?, bool> isUnknown, Func<T, string> name)
        where T : class
    {
        if (list is null)
            return;
        for (var index = 0; index < list.Count; index++)
            if (isUnknown(list[index]))
                held.Add((list, index, list[index]));
        foreach (var (owner, _, entry) in held)
            if (owner == list)
            {
                if (name((T)entry) is { Length: > 0 } named)
                    Names.Add(named);
                list.Remove((T)entry);
            }
    }
}
