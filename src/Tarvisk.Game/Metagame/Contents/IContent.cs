/*
 * Describes what can be granted: heroes and skills, for good or lent, resources, and the removal
 * of ads. These classes only carry data; ContentModel turns them into changes of the game by their
 * type, so a new one needs a case there. IsMatch tells whether two contents are of one kind, and
 * Clone gives a separate copy.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>Anything a reward, a chest or an offer can grant.</summary>
public interface IContent : IMatchable<IContent>, ICloneable<IContent>;

public class CharacterContent(CharacterId characterId, int level) : IContent
{
    public CharacterId CharacterId { get; private set; } = AssertUtils.ValidId(characterId);
    public int Level { get; private set; } = level;

    /// <summary>
    /// The level is left out, so the same hero at levels 1 and 5 matches. A lent hero is another
    /// type and does not match.
    /// </summary>
    public bool IsMatch(IContent other) => other is CharacterContent same && same.CharacterId == CharacterId;

    public IContent Clone() => new CharacterContent(CharacterId, Level);
}

public sealed class TemporaryCharacterContent(CharacterId characterId, int level) : IContent
{
    public CharacterId CharacterId { get; private set; } = AssertUtils.ValidId(characterId);
    public int Level { get; private set; } = level;

    public bool IsMatch(IContent other) => other is TemporaryCharacterContent same && same.CharacterId == CharacterId;

    public IContent Clone() => new TemporaryCharacterContent(CharacterId, Level);
}

public sealed class SkillContent(SkillId skillId, int level) : IContent
{
    public SkillId SkillId { get; private set; } = AssertUtils.ValidId(skillId);
    public int Level { get; private set; } = level;

    public bool IsMatch(IContent other) => other is SkillContent same && same.SkillId == SkillId;

    public IContent Clone() => new SkillContent(SkillId, Level);
}

public sealed class TemporarySkillContent(SkillId skillId, int level) : IContent
{
    public SkillId SkillId { get; private set; } = AssertUtils.ValidId(skillId);
    public int Level { get; private set; } = level;

    /// <summary>
    /// Matches only another loan of the same skill, not a SkillContent with that id.
    /// </summary>
    public bool IsMatch(IContent other) => other is TemporarySkillContent same && same.SkillId == SkillId;

    public IContent Clone() => new TemporarySkillContent(SkillId, Level);
}

public sealed class ResourceContent(IResource resource) : IContent
{
    public IResource Resource { get; private set; } = AssertUtils.NotNull(resource);

    /// <summary>
    /// Left to the resource: 5 cash matches 100 cash, but not a hero token.
    /// </summary>
    public bool IsMatch(IContent other) => other is ResourceContent same && same.Resource.IsMatch(Resource);

    /// <summary>
    /// The resource is cloned too, since its amount can change and a shared one would change in
    /// both contents.
    /// </summary>
    public IContent Clone() => new ResourceContent(Resource.Clone());
}

public class NoAdsContent : IContent
{
    /// <summary>
    /// There is nothing to tell two of them apart, so they all match.
    /// </summary>
    public bool IsMatch(IContent other) => other is NoAdsContent;

    public IContent Clone() => new NoAdsContent();
}
