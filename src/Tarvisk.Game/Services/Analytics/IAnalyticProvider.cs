/*
 * Defines the player figures that Analytics puts into its events, and a plain version with
 * settable values, used when Construct receives no provider.
 */
using Tarvisk.Metagame;

namespace Tarvisk.Services;

public interface IAnalyticProvider
{
    int CurrentLevelNumber { get; }

    /// <summary>Milliseconds.</summary>
    long TotalGameTime { get; }

    /// <summary>
    /// Null means no characters are known; Analytics then reports counts and levels of 0.
    /// </summary>
    ICharactersProvider? CharactersProvider { get; }

    /// <summary>What every backend event carries; a new dictionary each time.</summary>
    Dictionary<string, object?> GetDefaultStatistic();
}

public sealed class MockAnalyticProvider : IAnalyticProvider
{
    public int CurrentLevelNumber { get; set; }
    public long TotalGameTime { get; set; }
    public ICharactersProvider? CharactersProvider { get; set; }

    public Dictionary<string, object?> GetDefaultStatistic() => [];
}
