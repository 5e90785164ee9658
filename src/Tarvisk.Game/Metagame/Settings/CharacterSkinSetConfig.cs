/*
 * Describes how each hero skin is pictured and finds a skin by its id. The set is itself the list
 * that GetCharacterSkinConfig searches. An entry holds sprite ids and not sprites, so each still
 * has to be resolved, as IAssetDatabase does, before it can be drawn.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Metagame;

public interface ICharacterSkinSetConfig
{
    CharacterSkinConfig GetCharacterSkinConfig(CharacterSkinId skinId);
}

public sealed class CharacterSkinSetConfig : ListSettingsAsset<CharacterSkinConfig>, ICharacterSkinSetConfig
{
    /// <summary>
    /// The message argument is built before the search starts, so ValidId checks the id on each
    /// call and not just when no skin is found.
    /// </summary>
    public CharacterSkinConfig GetCharacterSkinConfig(CharacterSkinId skinId) =>
        this.Only(skin => skin.Id == skinId, $"with id {AssertUtils.ValidId(skinId)}");
}

public sealed class CharacterSkinConfig
{
    /// <summary>
    /// The null! only quiets the compiler. The required properties below oblige an object
    /// initializer to supply all five ids.
    /// </summary>
    SpriteAssetId promoLevelSprite = null!;
    SpriteAssetId promoLevelCompletedSprite = null!;
    SpriteAssetId charactersListSprite = null!;
    SpriteAssetId promoCharacterSprite = null!;
    SpriteAssetId promoCharacterGlowSprite = null!;

    public required CharacterSkinId Id { get; set; }
    public required Skin Skin { get; set; }

    /// <summary>On the level track, at the level that promotes the hero.</summary>
    public required SpriteAssetId PromoLevelSprite
    {
        get => promoLevelSprite;
        set => promoLevelSprite = value;
    }

    public required SpriteAssetId PromoLevelCompletedSprite
    {
        get => promoLevelCompletedSprite;
        set => promoLevelCompletedSprite = value;
    }

    /// <summary>In the hero list and on the squad's buttons.</summary>
    public required SpriteAssetId CharactersListSprite
    {
        get => charactersListSprite;
        set => charactersListSprite = value;
    }

    /// <summary>The full figure, in the windows that offer or unlock the hero.</summary>
    public required SpriteAssetId PromoCharacterSprite
    {
        get => promoCharacterSprite;
        set => promoCharacterSprite = value;
    }

    public required SpriteAssetId PromoCharacterGlowSprite
    {
        get => promoCharacterGlowSprite;
        set => promoCharacterGlowSprite = value;
    }
}
