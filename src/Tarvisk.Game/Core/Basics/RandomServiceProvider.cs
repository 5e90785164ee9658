/*
 * Hands out one seeded random source and the GUID behind it, both kept through World.Local. The
 * first Get builds the source from Seed, which draws a GUID if none was set. Setting a GUID
 * rebuilds the source, so draws start over.
 */
namespace Tarvisk.Core;

public static class RandomServiceProvider
{
    sealed class Shared
    {
        public IRandomService? commonService;
    }

    public static IRandomService Get()
    {
        var shared = World.Local<Shared>();
        if (shared.commonService is null)
            Regenerate();
        return shared.commonService!;
    }

    /// <summary>Starts the sequence of draws again from the run's seed.</summary>
    public static void Regenerate() =>
        World.Local<Shared>().commonService = new DefaultRandomService(RandomSeedProvider.Seed);
}

/// <summary>The GUID from which all shared draws of a run follow.</summary>
public static class RandomSeedProvider
{
    sealed class Session
    {
        public Guid guidForSession;
        public bool isGuidSet;
    }

    public static Guid GuidSeed
    {
        get
        {
            var session = World.Local<Session>();
            if (!session.isGuidSet)
                SetGuid(Rng.NewGuid());
            return session.guidForSession;
        }
        set => SetGuid(value);
    }

    public static int Seed => GuidSeed.GetHashCode();

    public static void SetGuid(Guid guid)
    {
        var session = World.Local<Session>();
        // Both fields must be set before Regenerate, which reads the seed back through GuidSeed;
        // with the flag still false, that getter would call SetGuid again without end.
        session.guidForSession = guid;
        session.isGuidSet = true;
        RandomServiceProvider.Regenerate();
    }
}
