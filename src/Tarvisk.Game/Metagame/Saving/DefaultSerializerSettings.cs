using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;
using R3;

namespace Tarvisk.Metagame;

/// <summary>The stored format of the saved game, and the form of the configuration that remote transforms address.</summary>
public sealed class DefaultSerializerSettings : JsonSerializerSettings
{
    public DefaultSerializerSettings() => this.UpdateWithDefault();

    /// <summary>
    /// Writes and reads an empty saved game once, on any thread: the resolver keeps what it learns of each class for
    /// the whole process, so the first real save finds the format's classes already worked out.
    /// </summary>
    public static void Prepare()
    {
        var serializer = new JsonSerializer(new DefaultSerializerSettings());
        serializer.Deserialize<GameState>(serializer.Serialize(new GameState()));
    }
}

public static class JsonSerializerSettingsExtensions
{
    public static void UpdateWithDefault(this JsonSerializerSettings settings)
    {
        settings.TypeNameHandling = TypeNameHandling.Auto;
        settings.PreserveReferencesHandling = PreserveReferencesHandling.None;
        settings.NullValueHandling = NullValueHandling.Ignore;
        // A missing member reads as null or zero, which is how migration recognises an old document.
        settings.DefaultValueHandling = DefaultValueHandling.Populate;
        settings.ObjectCreationHandling = ObjectCreationHandling.Replace;
        settings.ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor;
        settings.ContractResolver = CanWritePropertiesResolver.Instance;
        settings.SerializationBinder = new TypeNameSerializationBinder();
        settings.Converters =
        [
            .. settings.Converters,
            new InAppPurchaseIdConverter(),
            new InAppProductIdConverter(),
            new ContentPackIdConverter(),
            new ChestIdConverter(),
            new OfferIdConverter(),
            new CharacterIdConverter(),
            new SkillIdConverter(),
            new UnitIdConverter(),
            new SpriteAssetIdConverter(),
            new VideoClipAssetIdConverter(),
            new CharacterSkinIdConverter(),
            new InterstitialPlacementNameConverter(),
            new IntReactivePropertyConverter(),
            new VersionConverter(),
        ];
    }
}

/// <summary>Keeps exactly the members that can be set again, through a setter of any access.</summary>
public sealed class CanWritePropertiesResolver : DefaultContractResolver
{
    public static CanWritePropertiesResolver Instance { get; } = new();

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization serialization)
    {
        var property = base.CreateProperty(member, serialization);
        property.Writable |= member is PropertyInfo { SetMethod: not null };
        if (member.DeclaringType == typeof(Vector2) || member.DeclaringType == typeof(Vector3))
            property.PropertyName = member.Name.ToLowerInvariant();
        return property;
    }

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization serialization) =>
        [
            .. base.CreateProperties(type, serialization)
                .Where(property => property.Writable || property.ShouldSerialize is not null),
        ];
}
