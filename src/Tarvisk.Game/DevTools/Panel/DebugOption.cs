using System.Globalization;

namespace Tarvisk.DevTools;

public enum OptionKind
{
    Action,
    Toggle,
    Integer,
    Float,
    Enum,
    Value,
    Text,
}

/// <summary>
/// One entry of the developer options panel: a button, or a value that it shows and may change. Containers' options
/// are made from their members; others are made at run time and added and removed one by one.
/// </summary>
public sealed class DebugOption
{
    Func<object?>? get;
    Action<object?>? set;
    Action? act;
    Func<object?, string>? describe;

    DebugOption(string name, string category, int? sort, OptionKind kind)
    {
        (Name, Category, Sort, Kind) = (name, category, sort, kind);
    }

    public string Name { get; }
    public string Category { get; }

    /// <summary>Lower first within the category; none after all that have one.</summary>
    public int? Sort { get; }
    public OptionKind Kind { get; }
    public Type? ValueType { get; private init; }
    public (double Min, double Max)? Range { get; private init; }
    public bool CanWrite => set is not null;

    /// <summary>What a container's change notification names.</summary>
    public string? PropertyName { get; private init; }

    public static DebugOption Button(string name, string category, int? sort, Action action) =>
        new(name, category, sort, OptionKind.Action) { act = action };

    public static DebugOption Property(
        string name,
        string category,
        int? sort,
        Type type,
        Func<object?> get,
        Action<object?>? set = null,
        (double Min, double Max)? range = null,
        string? propertyName = null,
        Func<object?, string>? describe = null
    ) =>
        new(name, category, sort, KindOf(type, set is not null))
        {
            describe = describe,
            get = get,
            set = set,
            ValueType = type,
            Range = range,
            PropertyName = propertyName,
        };

    public object? Value => get?.Invoke();

    public void Invoke() => (act ?? throw new InvalidOperationException($"'{Name}' is not a button")).Invoke();

    /// <summary>Sets a value of the option's type, kept inside its range.</summary>
    public void Change(object? value)
    {
        if (set is null)
            throw new InvalidOperationException($"'{Name}' can't be changed");
        set(Clamp(value));
    }

    /// <summary>The next or the previous value: a step of a number, a turn of a switch, the next name of a list.</summary>
    public void Step(int direction)
    {
        switch (Value)
        {
            case bool flag:
                Change(!flag);
                break;
            case int number:
                Change(number + direction);
                break;
            case float number:
                Change(number + direction * StepOf(number));
                break;
            case Enum choice:
                var values = Enum.GetValues(choice.GetType());
                var at = Array.IndexOf(values, choice);
                Change(values.GetValue(((at + direction) % values.Length + values.Length) % values.Length));
                break;
        }
    }

    public string ValueText =>
        describe is not null
            ? describe(Value)
            : Value switch
            {
                null => "",
                bool flag => flag ? "On" : "Off",
                float number => number.ToString("0.###", CultureInfo.InvariantCulture),
                IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
                var other => $"{other}",
            };

    public override string ToString() => $"{Category}/{Name}";

    static float StepOf(float number) => MathF.Abs(number) >= 10 ? 1 : 0.1f;

    object? Clamp(object? value)
    {
        if (Range is not var (min, max))
            return value;
        return value switch
        {
            int number => (int)Math.Clamp(number, Math.Max(min, int.MinValue), Math.Min(max, int.MaxValue)),
            float number => (float)Math.Clamp(number, min, max),
            _ => value,
        };
    }

    static OptionKind KindOf(Type type, bool writable) =>
        type == typeof(bool) ? (writable ? OptionKind.Toggle : OptionKind.Value)
        : type == typeof(int) ? (writable ? OptionKind.Integer : OptionKind.Value)
        : type == typeof(float) ? (writable ? OptionKind.Float : OptionKind.Value)
        : type.IsEnum ? OptionKind.Enum
        : OptionKind.Text;
}
