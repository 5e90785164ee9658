/*
 * Reads the holder's public instance fields once, at construction, and then translates between a
 * settings type and its prefixed key, in either direction.
 */
using System.Reflection;

namespace Tarvisk.Core;

/// <summary>The remote key of each settings type, named after the holder's first field of that type.</summary>
public sealed class FieldNameConverter
{
    public const string PrefixName = "v3_";

    readonly Dictionary<Type, string> library = [];

    public FieldNameConverter(object holder)
    {
        foreach (var field in holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            library.TryAdd(field.FieldType, PrefixName + field.Name);
    }

    public string Name(Type type) => library.GetValueOrDefault(type, "none");

    /// <summary>
    /// Scans the values, as the dictionary is keyed by type. No match yields a default entry with a
    /// null Key, hence the fallback to object.
    /// </summary>
    public Type Type(string nameKey) => library.FirstOrDefault(entry => entry.Value == nameKey).Key ?? typeof(object);
}

[AttributeUsage(AttributeTargets.Field)]
public sealed class RemoteConfigAttribute : Attribute;

[AttributeUsage(AttributeTargets.Class)]
public sealed class FirebaseConfigContainerAttribute : Attribute;
