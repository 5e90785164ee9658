/*
 * Attaches a list of strings to a field or property, given directly or produced by a static method
 * that is called through reflection when the attribute is created.
 */
using System.Reflection;

namespace Tarvisk.Core;

/// <summary>Marks an authored text with the values it may take.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StringDataSourceAttribute : Attribute
{
    public StringDataSourceAttribute(params string[] data) => Data = data;

    public StringDataSourceAttribute(Type type, string methodName, params object[] arguments)
    {
        // FlattenHierarchy also finds public static methods inherited from base classes. Data
        // stays null when the method is missing or returns something other than string[].
        if (
            type.GetMethod(methodName, BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy) is
            { } method
        )
            Data = method.Invoke(null, arguments) as string[];
        else
            Log.Error($"Public static method {methodName} is not found in type {type.Name}");
    }

    public string[]? Data { get; set; }
}
