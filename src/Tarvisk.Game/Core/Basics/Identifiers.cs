/*
 * Gives various kinds of game content their own id class around a text, so the compiler rejects a
 * skill id where a chest id is expected. Each class hands its text to TextId and turns a raw
 * string into an id only by an explicit cast, which keeps such conversions visible at the call.
 * Heroes and units are the one related pair: a CharacterId passes as a UnitId by itself, while the
 * way back needs a cast.
 */
namespace Tarvisk.Core;

/// <summary>A hero. Its text is also the id of the hero's unit preset.</summary>
public sealed class CharacterId(string? text) : TextId<CharacterId>(text)
{
    public static explicit operator CharacterId(string? text) => new(text);

    /// <summary>
    /// Builds a new UnitId from the same text, so a hero can be handed to code that expects a unit
    /// preset.
    /// </summary>
    public static implicit operator UnitId(CharacterId id) => new((string)id);
}

/// <summary>A unit preset, of a hero or an enemy.</summary>
public sealed class UnitId(string? text) : TextId<UnitId>(text)
{
    public static explicit operator UnitId(string? text) => new(text);

    /// <summary>
    /// Explicit because a unit may also be an enemy; the text is carried over without checking that
    /// a hero has it.
    /// </summary>
    public static explicit operator CharacterId(UnitId id) => new((string)id);
}

public sealed class SkillId(string? text) : TextId<SkillId>(text)
{
    public static explicit operator SkillId(string? text) => new(text);
}

public sealed class ChestId(string? text) : TextId<ChestId>(text)
{
    public static explicit operator ChestId(string? text) => new(text);
}

public sealed class OfferId(string? text) : TextId<OfferId>(text)
{
    public static explicit operator OfferId(string? text) => new(text);
}

public sealed class ContentPackId(string? text) : TextId<ContentPackId>(text)
{
    public static explicit operator ContentPackId(string? text) => new(text);
}

/// <summary>A purchase record of the configuration.</summary>
public sealed class InAppPurchaseId(string? text) : TextId<InAppPurchaseId>(text)
{
    public static explicit operator InAppPurchaseId(string? text) => new(text);
}

/// <summary>A product as the store knows it.</summary>
public sealed class InAppProductId(string? text) : TextId<InAppProductId>(text)
{
    public static explicit operator InAppProductId(string? text) => new(text);
}

public class CharacterSkinId(string? text) : TextId<CharacterSkinId>(text)
{
    public static explicit operator CharacterSkinId(string? text) => new(text);
}

public sealed class SpriteAssetId(string? text) : TextId<SpriteAssetId>(text)
{
    public static explicit operator SpriteAssetId(string? text) => new(text);
}

public sealed class VideoClipAssetId(string? text) : TextId<VideoClipAssetId>(text)
{
    public static explicit operator VideoClipAssetId(string? text) => new(text);
}

public sealed class InterstitialPlacementName(string? text) : TextId<InterstitialPlacementName>(text)
{
    /// <summary>
    /// Named once here, so callers need not repeat the text and risk a misspelling.
    /// </summary>
    public static readonly InterstitialPlacementName Again = new("Again");
    public static readonly InterstitialPlacementName AfterLevel = new("AfterLevel");

    public static explicit operator InterstitialPlacementName(string? text) => new(text);
}

/// <summary>
/// The default argument lets an id be created with no text given; it then holds the empty string.
/// </summary>
public class EquipmentId(string? text = "") : TextId<EquipmentId>(text)
{
    public static explicit operator EquipmentId(string? text) => new(text);
}

public sealed class SceneObjectAssetId(string? text = "") : TextId<SceneObjectAssetId>(text)
{
    public static explicit operator SceneObjectAssetId(string? text) => new(text);
}
