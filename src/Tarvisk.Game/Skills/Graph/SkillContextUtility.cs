/*
 * Reaches into nodes and other objects by reflection, to list a node's fields, find a node by
 * type, and read or write a member by a text route. HasField and SetField both resolve the route
 * through Walk, which returns the last member with the object that owns it, and they answer false
 * when a step is missing.
 */
using System.Reflection;
using R3;

namespace Tarvisk.Skills;

public static class SkillContextUtility
{
    // The variables that a graph skill fills in, if the graph has them.
    public const string UnitVariableKey = "Unit";
    /// <summary>
    /// GetVariable compares names exactly, so a graph's variable must match these keys in spelling
    /// and case.
    /// </summary>
    public const string EnemyTargetsKey = "FindedTargets";
    public const string SkillButtonVariableKey = "SkillButtonState";
    public const string UsageRangeVariableKey = "ValidRange";
    public const string AutoMoveToEnemyKey = "enabledAutoRunToTarget";
    public const string JoystickKey = "joystickValue";

    /// <summary>
    /// DeclaredOnly leaves out fields inherited from base nodes; NonPublic adds private ones, such
    /// as a node's _hits buffer.
    /// </summary>
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The fields of the node's own class that hold variables, or all the others.</summary>
    public static IEnumerable<FieldInfo> GetFields(GraphNode node, bool shared) =>
        node.GetType()
            .GetFields(OwnFields)
            .Where(field => field.FieldType.IsAssignableTo(typeof(SharedVariable)) == shared);

    /// <summary>Reads a public field or property by a route such as "Body/Velocity".</summary>
    public static bool HasField(object? source, string fieldRoute, out object? value, out Type? type)
    {
        var (owner, member) = Walk(source, fieldRoute);
        value = Read(owner, member);
        type = (member as FieldInfo)?.FieldType ?? (member as PropertyInfo)?.PropertyType;
        return member is not null;
    }

    public static bool SetField(object? editedObject, object? newValue, string fieldRoute)
    {
        var (owner, member) = Walk(editedObject, fieldRoute);
        (member as FieldInfo)?.SetValue(owner, newValue);
        (member as PropertyInfo)?.SetValue(owner, newValue);
        return member is not null;
    }

    public static bool HasNode(SkillContext graph, Type type) => GetNode(graph, type) is not null;

    /// <summary>
    /// Matches the exact class, so a node of a derived type isn't found.
    /// </summary>
    public static GraphNode? GetNode(SkillContext graph, Type type) =>
        graph.Nodes.FirstOrDefault(node => node.GetType() == type);

    static (object? Owner, MemberInfo? Member) Walk(object? owner, string route)
    {
        var segments = route.Split('/', 2);
        // A field wins over a property of the same name. A null owner or unknown name gives a null
        // member, which Read turns into null.
        var member = (MemberInfo?)owner?.GetType().GetField(segments[0]) ?? owner?.GetType().GetProperty(segments[0]);
        // For "Body/Velocity", the first pass reads Body and recurses with "Velocity"; the second
        // returns the Body object with its Velocity member.
        return segments is [_, var rest] ? Walk(Read(owner, member), rest) : (owner, member);
    }

    static object? Read(object? owner, MemberInfo? member) =>
        member is FieldInfo field ? field.GetValue(owner) : (member as PropertyInfo)?.GetValue(owner);
}
