using System.Reflection;

namespace Tarvisk.Ui.Bindings;

/// <summary>The public members of a view or view-model class: its own in declaration order, then its bases'.</summary>
public sealed class TypeMembers
{
    readonly ILookup<string, PropertyInfo> _properties;
    readonly ILookup<string, MethodInfo> _methods;

    public TypeMembers(Type type)
    {
        var properties = InDeclarationOrder(type.GetProperties());
        var fields = InDeclarationOrder(type.GetFields());
        _properties = properties.ToLookup(property => property.Name);
        _methods = InDeclarationOrder(type.GetMethods()).ToLookup(method => method.Name);
        Bound =
        [
            .. Marked<DataBindingAttribute>(properties),
            .. Marked<CommandBindingAttribute>(properties),
            .. Marked<DataBindingAttribute>(fields),
            .. Marked<CommandBindingAttribute>(fields),
        ];
    }

    /// <summary>The members that carry a binding attribute, in the order their first values reach the view.</summary>
    public IReadOnlyList<BoundMember> Bound { get; }

    public PropertyInfo? Property(string name) => _properties[name].FirstOrDefault();

    public IEnumerable<MethodInfo> Methods(string name) => _methods[name];

    static IEnumerable<BoundMember> Marked<TAttribute>(IEnumerable<MemberInfo> members)
        where TAttribute : Attribute =>
        members.Where(member => member.IsDefined(typeof(TAttribute), false)).Select(member => new BoundMember(member));

    // Reflection promises no order of its own; within a class, metadata tokens follow the source.
    static T[] InDeclarationOrder<T>(T[] members)
        where T : MemberInfo =>
        [.. members.OrderByDescending(member => Depth(member.DeclaringType)).ThenBy(member => member.MetadataToken)];

    static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}

/// <summary>An attributed property or field of a view model.</summary>
public sealed class BoundMember(MemberInfo info)
{
    public MemberInfo Info => info;
    public string Name => info.Name;
    public Type Type { get; } = info is PropertyInfo property ? property.PropertyType : ((FieldInfo)info).FieldType;
    public string DataTarget { get; } = info.GetCustomAttribute<DataBindingAttribute>(false)?.TargetName ?? info.Name;
    public string CommandTarget { get; } =
        info.GetCustomAttribute<CommandBindingAttribute>(false)?.TargetName ?? info.Name;

    public object? GetValue(object model) =>
        info is PropertyInfo property ? property.GetValue(model) : ((FieldInfo)info).GetValue(model);
}
