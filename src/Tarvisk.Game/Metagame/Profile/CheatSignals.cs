/*
 * Declares the cheat signals for completing or setting a campaign level, with a marker interface
 * that limits what the observer accepts.
 */
namespace Tarvisk.Metagame;

public interface ICheatSignal;

public interface ICheatSignalObserver
{
    void Fire<T>(T signal)
        where T : ICheatSignal;
}

public sealed record CompleteCampaignLevelCheatSignal : ICheatSignal;

public sealed record SetCampaignLevelCheatSignal(bool IsSceneChanged) : ICheatSignal;
