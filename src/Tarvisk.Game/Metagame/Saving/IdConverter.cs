/*
 * Keeps identifiers as plain JSON texts and reactive whole numbers as plain JSON numbers, so the
 * stored document carries bare values instead of wrapper objects. IdConverter holds the logic for
 * identifiers, and each sealed class derived from it only supplies the constructor call for its
 * type. A token of the wrong kind raises a JsonSerializationException that names its path in the
 * document.
 */
using Newtonsoft.Json;
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>An identifier as its bare text.</summary>
public class IdConverter<TId>(Func<string?, TId> create) : JsonConverter<TId>
    where TId : TextId<TId>
{
    public override void WriteJson(JsonWriter writer, TId? value, Newtonsoft.Json.JsonSerializer serializer) =>
        writer.WriteValue(value?.ToString());

    /// <summary>
    /// A JSON null also goes through create, so the result is whatever the identifier's constructor
    /// makes of null text. A number such as 12 is refused, not turned into "12".
    /// </summary>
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

    /// <summary>
    /// Json.NET hands over a whole number as a long, so the range is checked before the cast:
    /// 3000000000 would wrap to -1294967296 in an unchecked one. A fraction arrives as a
    /// floating-point value and a null as no value, and both are refused. The result is a new
    /// property, so subscribers of an existing one don't follow it.
    /// </summary>
    public override ReactiveProperty<int> ReadJson(
        JsonReader reader,
        Type type,
        ReactiveProperty<int>? existing,
        bool hasExisting,
        Newtonsoft.Json.JsonSerializer serializer
    ) =>
        reader.Value is long number
            ? number is >= int.MinValue and <= int.MaxValue
                ? new((int)number)
                : throw new JsonSerializationException($"'{reader.Path}' is {number}, out of range")
            : throw new JsonSerializationException($"'{reader.Path}' must be a whole number");
}

// One converter for each kind of identifier that the stored format carries, in the order the settings take them.
public sealed class InAppPurchaseIdConverter() : IdConverter<InAppPurchaseId>(text => new(text));

/// <summary>
/// The lambda is needed because a type parameter can't promise a constructor that takes an
/// argument, so the base class can't create the identifier itself.
/// </summary>
public sealed class InAppProductIdConverter() : IdConverter<InAppProductId>(text => new(text));

public sealed class ContentPackIdConverter() : IdConverter<ContentPackId>(text => new(text));

public sealed class ChestIdConverter() : IdConverter<ChestId>(text => new(text));

public sealed class OfferIdConverter() : IdConverter<OfferId>(text => new(text));

public sealed class CharacterIdConverter() : IdConverter<CharacterId>(text => new(text));

public sealed class SkillIdConverter() : IdConverter<SkillId>(text => new(text));

public sealed class UnitIdConverter() : IdConverter<UnitId>(text => new(text));

public sealed class SpriteAssetIdConverter() : IdConverter<SpriteAssetId>(text => new(text));

public sealed class VideoClipAssetIdConverter() : IdConverter<VideoClipAssetId>(text => new(text));

public sealed class CharacterSkinIdConverter() : IdConverter<CharacterSkinId>(text => new(text));

public sealed class InterstitialPlacementNameConverter() : IdConverter<InterstitialPlacementName>(text => new(text));
