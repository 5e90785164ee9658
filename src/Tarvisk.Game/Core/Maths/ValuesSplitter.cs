using System.Globalization;
using R3;

namespace Tarvisk.Core;

/// <summary>Picks a value with a probability equal to the length of its range.</summary>
public class ValuesSplitter<T> : Splitter
{
    /// <summary>One for each range.</summary>
    public T?[] values = new T?[1];

    /// <summary>The cut points as text, such as "0.2:0.7".</summary>
    public string SplitterValues
    {
        get => string.Join(':', arr.Select(point => point.ToString(CultureInfo.InvariantCulture)));
        set
        {
            var points = Array.ConvertAll(value.Split(':'), text => float.Parse(text, CultureInfo.InvariantCulture));
            UpdateSize(points.Length);
            arr = points;
        }
    }

    /// <summary>A range that has no value yet gives the last one.</summary>
    public T? GetValueOfChance(float chance) => values[Math.Min(GetIndexOfChance(chance), values.Length - 1)];

    public T? GetRandomValue() => GetValueOfChance(Rng.Value);

    public override void UpdateSize(int newSize)
    {
        if (arr.Length == 0)
            values = [];
        Array.Resize(ref values, newSize + 1);
        base.UpdateSize(newSize);
    }
}

public sealed class ValueIntSplitter : ValuesSplitter<int>;

public sealed class ValuesColorSplitter : ValuesSplitter<Color>;

public sealed class ValuesStringSplitter : ValuesSplitter<string>;
