/*
 * Runs the meta game that follows a level and calls back when it ends. MetaGames asks the
 * conditions first, then either has the factory create the game or uses an empty one that
 * completes at once, so both cases share one path.
 */
namespace Tarvisk.Metagame;

/// <summary>A small game between two levels.</summary>
public interface IMetaGame
{
    void Show(Action? completeAction);

    void Destroy() { }
}

public sealed class EmptyMetaGame : IMetaGame
{
    public void Show(Action? completeAction) => completeAction?.Invoke();
}

public interface IMetaGames
{
    /// <summary>Calls back when the game is over, or at once when the level has none.</summary>
    void TryShow(int level, MetaGameType metaGameType, Action? complete);
}

public sealed class MetaGames(IMetaGamesFactory factory, IShowMetaConditions conditions) : IMetaGames
{
    public void TryShow(int level, MetaGameType metaGameType, Action? complete)
    {
        // The factory is asked only for types the conditions allow, so refused types need no
        // registration.
        var game = conditions.CanShow(level, metaGameType) ? factory.Create(level, metaGameType) : new EmptyMetaGame();
        game.Show(() =>
        {
            // Runs before Destroy, so the game still exists during the callback.
            complete?.Invoke();
            game.Destroy();
        });
    }
}

public interface IMetaGamesFactory
{
    IMetaGame Create(int level, MetaGameType metaGameType);
}

public sealed class MetaGamesFactory(Container container) : IMetaGamesFactory
{
    public IMetaGame Create(int level, MetaGameType metaGameType) => container.Resolve<IMetaGame>(metaGameType);
}
