/*
 * Translates between content classes and the short names that Json.NET stores as "$type": writing
 * gives the bare class name without an assembly, and reading looks that name up in the table.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tarvisk.Metagame;

/// <summary>A "$type" comes from outside, so it can only pick a class from this table.</summary>
public sealed class TypeNameSerializationBinder : ISerializationBinder
{
    /// <summary>
    /// BindToName writes the name of any class, but BindToType throws for one missing here, so list
    /// a class before it is stored. Renaming a listed class makes texts with its old name
    /// unreadable.
    /// </summary>
    static readonly Type[] Known =
    [
        typeof(Cash),
        typeof(HeroToken),
        typeof(AdToken),
        typeof(CharacterParts),
        typeof(CharacterShards),
        typeof(ChestSet),
        typeof(CharacterContent),
        typeof(TemporaryCharacterContent),
        typeof(SkillContent),
        typeof(TemporarySkillContent),
        typeof(ResourceContent),
        typeof(NoAdsContent),
        typeof(ResourcePrice),
        typeof(InAppPurchasePrice),
    ];

    public Type BindToType(string? assemblyName, string typeName) =>
        Array.Find(Known, type => type.Name == typeName)
        ?? throw new JsonSerializationException($"The type {typeName} is not allowed");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (null, serializedType.Name);
}
