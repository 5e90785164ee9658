using System.Collections;
using System.Globalization;
using Newtonsoft.Json;
using R3;

namespace Tarvisk.Services;

/// <summary>JSON as the attribution service expects it: whole floats have no fraction, and unknown values are their text.</summary>
public static class AnalyticsJson
{
    public static string Encode(object? value) =>
        value switch
        {
            null => "null",
            string text => JsonConvert.ToString(text),
            bool flag => flag ? "true" : "false",
            int or long or float or double => Convert.ToString(value, CultureInfo.InvariantCulture)!,
            IDictionary map => "{"
                + string.Join(',', map.Keys.Cast<object>().Select(key => $"{Encode($"{key}")}:{Encode(map[key])}"))
                + "}",
            IEnumerable items => "[" + string.Join(',', items.Cast<object?>().Select(Encode)) + "]",
            _ => Encode(value.ToString()),
        };
}
