using System.Collections.Concurrent;
using System.Reflection;
using R3;

namespace Tarvisk.Ui.Bindings;

/// <summary>The public members of a view or view-model class: its own in declaration order, then its bases'.</summary>
public sealed class TypeMembers
{
    readonly ILookup<string, PropertyInfo> propertiesByName;
    readonly ILookup<string, MethodInfo> methods;
    readonly ConcurrentDictionary<Type, PropertyInfo[]> propertiesWith = new();
    readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsWith = new();

    public TypeMembers(Type type)
    {
        Properties = InDeclarationOrder(type.GetProperties());
        Fields = InDeclarationOrder(type.GetFields());
        propertiesByName = Properties.ToLookup(property => property.Name);
        methods = InDeclarationOrder(type.GetMethods()).ToLookup(method => method.Name);
        BoundProperties =
        [
            .. Described(PropertiesWith<DataBindingAttribute>(), PropertiesWith<CommandBindingAttribute>()),
        ];
        BoundFields = [.. Described(FieldsWith<DataBindingAttribute>(), FieldsWith<CommandBindingAttribute>())];
    }

    public IReadOnlyList<PropertyInfo> Properties { get; }

    public IReadOnlyList<FieldInfo> Fields { get; }

    /// <summary>
    /// The properties that carry a binding attribute: the data ones, then the command ones. A property that carries
    /// both comes twice.
    /// </summary>
    public IReadOnlyList<BoundMember> BoundProperties { get; }

    /// <summary>The same for the fields, which bind after every property.</summary>
    public IReadOnlyList<BoundMember> BoundFields { get; }

    public PropertyInfo? Property(string name) => propertiesByName[name].FirstOrDefault();

    public IEnumerable<MethodInfo> Methods(string name) => methods[name];

    public IReadOnlyList<PropertyInfo> PropertiesWith(Type attribute) =>
        propertiesWith.GetOrAdd(attribute, marker => [.. Properties.Where(property => Carries(property, marker))]);

    public IReadOnlyList<FieldInfo> FieldsWith(Type attribute) =>
        fieldsWith.GetOrAdd(attribute, marker => [.. Fields.Where(field => Carries(field, marker))]);

    IReadOnlyList<PropertyInfo> PropertiesWith<TAttribute>() => PropertiesWith(typeof(TAttribute));

    IReadOnlyList<FieldInfo> FieldsWith<TAttribute>() => FieldsWith(typeof(TAttribute));

    // Only the attribute's own type counts: the two binding attributes never stand in for each other.
    static bool Carries(MemberInfo member, Type attribute) =>
        Array.Exists(member.GetCustomAttributes(false), placed => placed.GetType() == attribute);

    static IEnumerable<BoundMember> Described(params IEnumerable<MemberInfo>[] groups) =>
        groups.SelectMany(group => group).Select(member => new BoundMember(member));

    // Reflection promises no order of its own; within a class, metadata tokens follow the source.
    static T[] InDeclarationOrder<T>(T[] members)
        where T : MemberInfo =>
        [.. members.OrderByDescending(member => Depth(member.DeclaringType)).ThenBy(member => member.MetadataToken)];

    static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}

/// <summary>An attributed property or field of a view model, with what binding it needs worked out once.</summary>
public sealed class BoundMember(MemberInfo info)
{
    public MemberInfo Info => info;
    public string Name => info.Name;
    public Type Type { get; } = info is PropertyInfo property ? property.PropertyType : ((FieldInfo)info).FieldType;
    public string DataTarget { get; } = DataUtility.GetTargetName(info);
    public string CommandTarget { get; } = CommandsUtility.GetTargetMethodName(info);

    public object? GetValue(object model) =>
        info is PropertyInfo property ? property.GetValue(model) : ((FieldInfo)info).GetValue(model);
}
