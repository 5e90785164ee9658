namespace Tarvisk.DevTools;

/// <summary>Shows a container's property or parameterless method in the developer options panel.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class OptionAttribute(string category, string name) : Attribute
{
    public string Category => category;
    public string Name => name;

    /// <summary>Lower first within the category; -1 for none.</summary>
    public int Sort { get; init; } = -1;
}

/// <summary>The values a number option may take.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class OptionRangeAttribute(double min, double max) : Attribute
{
    public double Min => min;
    public double Max => max;
}
