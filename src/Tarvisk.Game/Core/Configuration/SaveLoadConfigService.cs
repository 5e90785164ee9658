/*
 * Keeps settings objects in a list of named entries and finds them by runtime type, optionally
 * narrowed by name. GetListOfConfigs can fill that list from a holder's public fields. Load and
 * Save both search through IndexOf, where the first match wins, so list order decides what a load
 * without a name returns.
 */
using R3;

namespace Tarvisk.Core;

public enum ConfigTypes
{
    All,
    Remote,
}

public readonly record struct ConfigEntry(string Name, object? Value);

/// <summary>Every authored settings object, found by its exact class.</summary>
public interface ISaveLoadConfigService
{
    List<ConfigEntry> Configs { get; }

    T? Load<T>()
        where T : class;

    T? Load<T>(string name)
        where T : class;

    void Save<T>(T obj, string name)
        where T : class;
}

public sealed class SaveLoadConfigService(List<ConfigEntry> configs) : ISaveLoadConfigService
{
    /// <summary>
    /// The live list itself: changes made to it show in later loads.
    /// </summary>
    public List<ConfigEntry> Configs => configs;

    /// <summary>One entry for each public field of the holder, in declaration order.</summary>
    public static List<ConfigEntry> GetListOfConfigs(object holder) =>
        [
            .. holder
                .GetType()
                .GetFields()
                .Where(f => !f.IsStatic)
                .Select(f => new ConfigEntry(f.Name, f.GetValue(holder))),
        ];

    public T? Load<T>()
        where T : class => At<T>(IndexOf<T>(null));

    public T? Load<T>(string name)
        where T : class => At<T>(IndexOf<T>(name));

    /// <summary>
    /// A replaced entry moves to the end. With A and B of one class, saving A leaves B, A, and Load
    /// without a name then returns B.
    /// </summary>
    public void Save<T>(T obj, string name)
        where T : class
    {
        if (IndexOf<T>(name) is >= 0 and var index)
            configs.RemoveAt(index);
        configs.Add(new(name, obj));
    }

    T? At<T>(int index)
        where T : class => index < 0 ? null : (T?)configs[index].Value;

    /// <summary>
    /// The type must match exactly, so asking for a base class doesn't find a derived object, and
    /// entries with a null value never match. Returns -1 when nothing fits, which At turns into
    /// null.
    /// </summary>
    int IndexOf<T>(string? name)
    {
        for (var i = 0; i < configs.Count; i++)
            if (configs[i].Value?.GetType() == typeof(T) && (name == null || configs[i].Name == name))
                return i;
        return -1;
    }
}
