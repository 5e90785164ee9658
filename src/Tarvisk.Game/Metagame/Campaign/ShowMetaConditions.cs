/*
 * Decides from the type alone whether a meta game may be shown; both conditions ignore the level.
 */
namespace Tarvisk.Metagame;

public interface IShowMetaConditions
{
    bool CanShow(int level, MetaGameType metaGameType);
}

public sealed class ShowMetaConditions : IShowMetaConditions
{
    public bool CanShow(int level, MetaGameType metaGameType) => ConditionFor(metaGameType).TryShow(level);

    /// <summary>
    /// Types not listed here are refused, and MetaGames then completes at once. A new type has to
    /// be added to this list before it can appear.
    /// </summary>
    static IShowMetaCondition ConditionFor(MetaGameType type) =>
        type is MetaGameType.Cases or MetaGameType.Chests or MetaGameType.Skills
            ? new AlwaysTrueMetaCondition()
            : new EmptyMetaCondition();
}

public interface IShowMetaCondition
{
    bool TryShow(int level);
}

public sealed class AlwaysTrueMetaCondition : IShowMetaCondition
{
    public bool TryShow(int level) => true;
}

public sealed class EmptyMetaCondition : IShowMetaCondition
{
    public bool TryShow(int level) => false;
}
