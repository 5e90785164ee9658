/*
 * Binds the metagames, the game states and the Game service that enters the first state.
 */
using Tarvisk.Metagame;
using Tarvisk.Services;

namespace Tarvisk.Flow;

public sealed class EntryPointInstaller : IInstaller
{
    public void InstallBindings(Bindings b)
    {
        TechFunnelLogger.WriteEvent("EntryPointInstaller.Begin");
        b.Single<IMetaGamesFactory, MetaGamesFactory>();
        b.Single<IShowMetaConditions, ShowMetaConditions>();
        b.Single<IMetaGames, MetaGames>();
        // Three classes share IMetaGame, so each is told apart by its MetaGameType id. A new
        // metagame needs an id of its own.
        b.Single<IMetaGame, CasesMetaGame>().WithId(MetaGameType.Cases);
        b.Single<IMetaGame, BuySkillsMetaGame>().WithId(MetaGameType.Skills);
        b.Single<IMetaGame, EmptyMetaGame>().WithId(MetaGameType.Chests);

        b.Single<IGameStatesFactory, GameStatesFactory>();
        b.Single<GameStateMachine>();
        b.Single<CityLife>();
        // The interfaces are bound too, because the container starts Game through IInitializable.
        b.Single<Game>().AsInterfacesAndSelf();
        TechFunnelLogger.WriteEvent("EntryPointInstaller.End");
    }
}
