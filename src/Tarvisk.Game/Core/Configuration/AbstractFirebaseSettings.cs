/*
 * Converts the public instance fields of a settings object to a flat JSON object and back, using
 * reflection and two tables keyed by field type. GetSettings reads Node, which collects the fields
 * through Compresser; ParseData assigns Node, which fills them through Converter. Field names
 * serve as JSON keys, so renaming a field also changes the exported format.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tarvisk.Core;

/// <summary>Settings whose public fields can be exported as one flat JSON object, and replaced from one.</summary>
public interface IFirebaseSettings
{
    JToken Node { get; set; }

    void ParseData(string data);

    string GetSettings();
}

public abstract class AbstractFirebaseSettings : IFirebaseSettings
{
    /// <summary>
    /// Readers by field type, which must cover the same types as Compresser for a value to survive
    /// a round trip. A bool is read through its text, so true and "true" both give true, while 1
    /// gives false.
    /// </summary>
    public static Dictionary<Type, Func<JToken?, object>> Converter =>
        new()
        {
            [typeof(float)] = node => node.AsFloat(),
            [typeof(int)] = node => node.AsInt(),
            [typeof(string)] = node => node.AsText(),
            [typeof(bool)] = node => bool.TryParse(node.AsText(), out var isSet) && isSet,
            [typeof(Vector2)] = node => node.ToVector2(),
            [typeof(Vector3)] = node => node.ToVector3(),
            [typeof(List<int>)] = JsonNodeUtility.ToList,
        };

    /// <summary>
    /// Null strings and lists are written as empty ones, so no JSON null comes from them. The
    /// dictionary is built anew on each read.
    /// </summary>
    public static Dictionary<Type, Func<object?, JToken>> Compresser =>
        new()
        {
            [typeof(float)] = value => JsonNodeUtility.ToJson((float)value!),
            [typeof(int)] = value => JsonNodeUtility.ToJson((int)value!),
            [typeof(string)] = value => (string?)value ?? "",
            [typeof(bool)] = value => (bool)value!,
            [typeof(Vector2)] = value => JsonNodeUtility.ToJson((Vector2)value!),
            [typeof(Vector3)] = value => JsonNodeUtility.ToJson((Vector3)value!),
            [typeof(List<int>)] = value => JsonNodeUtility.ToJson((List<int>?)value ?? []),
        };

    [JsonIgnore]
    public abstract JToken Node { get; set; }

    public static FieldInfo[] GetFields(object target) =>
        target.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    /// <summary>
    /// Fields of a type without a writer are left out of the node. The table is fetched once,
    /// before the loop, because the property rebuilds it each time.
    /// </summary>
    public static JObject GetSettingsNode(object target)
    {
        var node = new JObject();
        var writers = Compresser;
        foreach (var field in GetFields(target))
            if (writers.TryGetValue(field.FieldType, out var write))
                node[field.Name] = write(field.GetValue(target));
        return node;
    }

    /// <summary>Replaces every supported field: one that the node lacks becomes empty.</summary>
    public static void SetSettingsNode(object target, JToken node)
    {
        foreach (var field in GetFields(target))
            LoadDataToField(target, node, field);
    }

    /// <summary>
    /// A field of an unsupported type keeps its value; a supported one is overwritten even when the
    /// node has no such member.
    /// </summary>
    public static void LoadDataToField(object target, JToken node, FieldInfo field)
    {
        if (Converter.TryGetValue(field.FieldType, out var read))
            field.SetValue(target, read(node.Member(field.Name)));
    }

    /// <summary>
    /// Parsing finishes before Node is assigned, so malformed text throws with the fields still
    /// untouched.
    /// </summary>
    public virtual void ParseData(string data) => Node = JToken.Parse(data);

    public virtual string GetSettings() => Node.ToString(Formatting.None);
}

public class FirebaseSettings : AbstractFirebaseSettings
{
    /// <summary>
    /// Keeps Json.NET from writing Node beside the very fields it is built from.
    /// </summary>
    [JsonIgnore]
    public override JToken Node
    {
        get => GetSettingsNode(this);
        set => SetSettingsNode(this, value);
    }
}
