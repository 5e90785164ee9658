using System.ComponentModel;
using System.Reflection;

namespace Tarvisk.DevTools;

/// <summary>
/// What the developer options panel holds and shows: the options of its containers and those added at run time,
/// sorted by category and priority, and whether it is open.
/// </summary>
public sealed class DebugOptionsPanel : IDebugPanel
{
    readonly List<DebugOption> options = [];

    public event Action<bool>? VisibilityChanged;

    /// <summary>An option came or went, or a container said that a value changed.</summary>
    public event Action? OptionsChanged;

    public bool IsVisible { get; private set; }

    /// <summary>The button on the screen that opens the panel.</summary>
    public bool IsTriggerEnabled { get; set; } = true;

    /// <summary>The trigger flashes when an error is logged.</summary>
    public bool IsErrorNotificationEnabled { get; set; } = true;

    /// <summary>By category, then by priority, then in the order they came.</summary>
    public IReadOnlyList<DebugOption> Options => options;

    public void AddOptionContainer(ICheatOptions container)
    {
        foreach (var member in container.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance))
            if (
                member.GetCustomAttribute<OptionAttribute>() is { } option
                && Build(container, member, option) is { } built
            )
                Insert(built);
        if (container is INotifyPropertyChanged notifying)
            notifying.PropertyChanged += (_, _) => OptionsChanged?.Invoke();
        OptionsChanged?.Invoke();
    }

    public void AddOption(DebugOption option)
    {
        Insert(option);
        OptionsChanged?.Invoke();
    }

    public void RemoveOption(DebugOption option)
    {
        if (options.Remove(option))
            OptionsChanged?.Invoke();
    }

    public DebugOption? Find(string category, string name) =>
        options.Find(option => option.Category == category && option.Name == name);

    public void Show()
    {
        if (IsVisible)
            return;
        IsVisible = true;
        VisibilityChanged?.Invoke(true);
    }

    public void Hide()
    {
        if (!IsVisible)
            return;
        IsVisible = false;
        VisibilityChanged?.Invoke(false);
    }

    void Insert(DebugOption option)
    {
        var at = options.Count;
        while (at > 0 && Before(option, options[at - 1]))
            at--;
        options.Insert(at, option);
    }

    static bool Before(DebugOption a, DebugOption b)
    {
        var byCategory = string.CompareOrdinal(a.Category, b.Category);
        if (byCategory != 0)
            return byCategory < 0;
        return (a.Sort ?? int.MaxValue) < (b.Sort ?? int.MaxValue);
    }

    static DebugOption? Build(object container, MemberInfo member, OptionAttribute option)
    {
        int? sort = option.Sort >= 0 ? option.Sort : null;
        switch (member)
        {
            case MethodInfo { IsSpecialName: false } method when method.GetParameters().Length == 0:
                return DebugOption.Button(option.Name, option.Category, sort, () => method.Invoke(container, null));
            case PropertyInfo property:
                var range = property.GetCustomAttribute<OptionRangeAttribute>() is { } r
                    ? (r.Min, r.Max)
                    : ((double, double)?)null;
                Action<object?>? set = property.SetMethod is { IsPublic: true }
                    ? value => property.SetValue(container, value)
                    : null;
                return DebugOption.Property(
                    option.Name,
                    option.Category,
                    sort,
                    property.PropertyType,
                    () => property.GetValue(container),
                    set,
                    range,
                    property.Name
                );
            default:
                return null;
        }
    }
}
