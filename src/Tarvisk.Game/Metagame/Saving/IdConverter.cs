using Newtonsoft.Json;

namespace Tarvisk.Metagame;

/// <summary>An identifier as its bare text.</summary>
public sealed class IdConverter<TId>(Func<string?, TId> create) : JsonConverter<TId>
    where TId : TextId<TId>
{
    public override void WriteJson(JsonWriter writer, TId? value, Newtonsoft.Json.JsonSerializer serializer) =>
        writer.WriteValue(value?.ToString());

    public override TId ReadJson(
        JsonReader reader,
        Type type,
        TId? existing,
        bool hasExisting,
        Newtonsoft.Json.JsonSerializer serializer
    ) =>
        reader.TokenType is JsonToken.String or JsonToken.Null
            ? create((string?)reader.Value)
            : throw new JsonSerializationException($"'{reader.Path}' must be a text");
}

public sealed class IntReactivePropertyConverter : JsonConverter<ReactiveProperty<int>>
{
    public override void WriteJson(
        JsonWriter writer,
        ReactiveProperty<int>? value,
        Newtonsoft.Json.JsonSerializer serializer
    ) => writer.WriteValue(value?.Value);

    public override ReactiveProperty<int> ReadJson(
        JsonReader reader,
        Type type,
        ReactiveProperty<int>? existing,
        bool hasExisting,
        Newtonsoft.Json.JsonSerializer serializer
    ) =>
        reader.Value is long number
            ? new((int)number)
            : throw new JsonSerializationException($"'{reader.Path}' must be a whole number");
}
