/*
 * Creates one brain at the first request and gives the same one to later callers; a reset keeps
 * that brain with its groups and bots.
 */
using Tarvisk.Core;

namespace Tarvisk.Ai;

public interface IBotsBrainProvider
{
    IBotsBrain Current { get; }

    /// <summary>Stops the brain and makes it forget its targets.</summary>
    void Reset();
}

public sealed class BotsBrainProvider(IBrainConfig defaultConfig, IBotGroupsFactory groupsFactory) : IBotsBrainProvider
{
    IBotsBrain? brain;

    public IBotsBrain Current => brain ??= new BotsBrain(defaultConfig, groupsFactory, new CoroutineContainer());

    public void Reset()
    {
        // A reset before first use doesn't create a brain.
        brain?.SetPlay(false);
        brain?.ClearTargets();
    }
}
