/*
 * Reads vectors, lists, numbers and texts out of JSON tokens and writes them back. The readers
 * rest on Member, At, AsText and AsNumber, which absorb missing or mismatched tokens, so callers
 * can chain them without null checks.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using R3;

namespace Tarvisk.Core;

/// <summary>Reads never fail: whatever is missing or of another kind reads as the empty value.</summary>
public static class JsonNodeUtility
{
    /// <summary>
    /// Components that the array lacks read as 0: [3] becomes (3, 0).
    /// </summary>
    public static Vector2 ToVector2(this JToken? array) => new(array.At(0), array.At(1));

    public static Vector3 ToVector3(this JToken? array) => new(array.At(0), array.At(1), array.At(2));

    /// <summary>
    /// Items that aren't numbers become 0 instead of being dropped, so positions hold: [1, "x", 3]
    /// gives [1, 0, 3].
    /// </summary>
    public static List<int> ToList(JToken? array) => [.. (array as JArray ?? []).Select(AsInt)];

    /// <summary>
    /// Items that aren't objects stay in the list as null, which keeps its indexes equal to the
    /// array's.
    /// </summary>
    public static List<JObject?> ToObjectList(JToken? array) =>
        [.. (array as JArray ?? []).Select(item => item as JObject)];

    public static int ToInt(JToken node, string name) => node.Member(name).AsInt();

    public static float ToFloat(JToken node, string name) => node.Member(name).AsFloat();

    public static int ToEnum(JToken node, string name) => ToInt(node, name);

    public static JToken ToJson(Vector2 vector) => new JArray(vector.X, vector.Y);

    public static JToken ToJson(Vector3 vector) => new JArray(vector.X, vector.Y, vector.Z);

    public static JToken ToJson(List<int> numbers) => new JArray(numbers);

    /// <summary>
    /// Each item must be a boxed int; the cast throws for any other type, a boxed float included.
    /// </summary>
    public static JToken ToJson(List<object> numbers) => ToJson(numbers.ConvertAll(number => (int)number));

    public static JToken ToJson(float number) => number;

    public static JToken ToJson(int number) => number;

    public static JToken ToJson(Enum value) => Convert.ToInt32(value, CultureInfo.InvariantCulture);

    internal static JToken? Member(this JToken node, string name) => (node as JObject)?[name];

    /// <summary>
    /// The invariant culture keeps a decimal point in numbers whatever the device's language.
    /// Arrays and objects read as empty text.
    /// </summary>
    internal static string AsText(this JToken? node) => (node as JValue)?.ToString(CultureInfo.InvariantCulture) ?? "";

    internal static float AsFloat(this JToken? node) => (float)node.AsNumber();

    /// <summary>
    /// The fraction is cut off, not rounded: 2.9 gives 2 and -2.9 gives -2.
    /// </summary>
    internal static int AsInt(this JToken? node) => (int)node.AsNumber();

    /// <summary>
    /// Only JSON numbers count; a quoted "5" reads as 0.
    /// </summary>
    static double AsNumber(this JToken? node) =>
        node?.Type is JTokenType.Integer or JTokenType.Float ? (double)node : 0;

    static float At(this JToken? array, int index) => (array as JArray)?.ElementAtOrDefault(index).AsFloat() ?? 0;
}
