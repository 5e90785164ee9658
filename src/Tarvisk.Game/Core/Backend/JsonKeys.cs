using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarvisk.Core;

/// <summary>
/// Parses the JSON objects that remote values are written in. A key given twice in one object is taken at its last
/// value, as the parser takes it, but the log says so: its author meant one of the two, and nothing else would show
/// which one was lost.
/// </summary>
public static class JsonKeys
{
    public static JObject Parse(string json, string source, JsonLoadSettings? settings = null)
    {
        var parsed = JObject.Parse(json, settings);
        if (FirstRepeated(json) is { } path)
            DevLogs.LogWarning($"{source} gives the key '{path}' more than once, and only its last value is taken.");
        return parsed;
    }

    /// <summary>The path of the first key that its object already holds, or null when none repeats.</summary>
    static string? FirstRepeated(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var open = new Stack<HashSet<string>>();
        while (reader.Read())
            switch (reader.TokenType)
            {
                case JsonToken.StartObject:
                    open.Push([]);
                    break;
                case JsonToken.EndObject:
                    open.Pop();
                    break;
                case JsonToken.PropertyName when !open.Peek().Add((string)reader.Value!):
                    return reader.Path;
            }
        return null;
    }
}
