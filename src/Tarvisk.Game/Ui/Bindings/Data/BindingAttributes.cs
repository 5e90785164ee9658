namespace Tarvisk.Ui.Bindings;

/// <summary>Feeds a view-model member into the view member of the same (or the given) name.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class DataBindingAttribute(string? targetName = null) : Attribute
{
    public string? TargetName { get; } = targetName;
}

/// <summary>Makes a view-model command call the view method of the same (or the given) name.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class CommandBindingAttribute(string? targetName = null) : Attribute
{
    public string? TargetName { get; } = targetName;
}
