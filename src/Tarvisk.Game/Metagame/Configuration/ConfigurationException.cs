namespace Tarvisk.Metagame;

public class ConfigurationException : Exception
{
    public ConfigurationException() { }

    public ConfigurationException(string message)
        : base(message) { }

    public ConfigurationException(string message, Exception innerException)
        : base(message, innerException) { }
}

/// <summary>The rules by which entries of the configuration are found; a miss names the entry's class.</summary>
static class ConfigLookup
{
    public static T Only<T>(this IEnumerable<T> entries, Func<T, bool> match, string asked)
        where T : class => entries.SingleOrDefault(match) ?? throw Missing<T>(asked);

    /// <summary>The last match in list order, so a table of thresholds must ascend.</summary>
    public static T Threshold<T>(this IEnumerable<T> entries, Func<T, bool> isReached, string asked)
        where T : class => entries.LastOrDefault(isReached) ?? throw Missing<T>(asked);

    static ConfigurationException Missing<T>(string asked) => new($"Can't find {typeof(T).Name} {asked}");
}
