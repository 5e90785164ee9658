/*
 * Has the container create the state objects that GameStateMachine asks for, with their
 * constructor arguments supplied.
 */
namespace Tarvisk.Flow;

public interface IGameStatesFactory
{
    TState GetState<TState>()
        where TState : class, IExitableState;
}

public sealed class GameStatesFactory(Container container) : IGameStatesFactory
{
    public TState GetState<TState>()
        where TState : class, IExitableState => container.Create<TState>();
}
