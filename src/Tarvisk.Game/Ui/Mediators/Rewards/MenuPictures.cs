/*
 * Turns heroes and skills into the pictures and clips that window models show. Sprites of both
 * kinds go through the indexer, which loads an asset by its id, and hero pictures first pass
 * through SkinOf to find the skin that names them.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Finds the pictures that windows show of heroes and skills.</summary>
public sealed class MenuPictures(
    IAssetDatabase assets,
    ISkillConfiguration skills,
    IDefaultCharacterSkinSetConfiguration defaultSkins,
    ICharacterSkinSetConfig skins
)
{
    public Sprite this[SpriteAssetId id] => assets.GetSpriteAsset(id).Sprite;

    /// <summary>
    /// Goes by the hero's default skin; no choice made by the player is consulted.
    /// </summary>
    public CharacterSkinConfig SkinOf(CharacterId hero) =>
        skins.GetCharacterSkinConfig(defaultSkins.GetDefaultCharacterSkin(hero));

    public Sprite FigureOf(CharacterId hero) => this[SkinOf(hero).PromoCharacterSprite];

    /// <summary>
    /// Fills the model it is given and returns that same object, so callers can create and fill a
    /// card in one expression.
    /// </summary>
    public T Fill<T>(T preview, SkillId skill, SkillIconViewModel.SkillUpgradeState state)
        where T : SkillPreviewViewModel
    {
        var (still, film) = (skills.GetPreviewIconId(skill), skills.GetVideoClipId(skill));
        preview.SkillId.Value = skill;
        preview.SkillName.Value = skills.GetLocalizedNameKey(skill);
        preview.SkillIconViewModel.Icon.Value = this[skills.GetIconId(skill)];
        preview.SkillIconViewModel.SkillState.Value = state;
        // A skill may lack a still or a clip. An empty id becomes null without asking the asset
        // database.
        preview.SkillPreviewImage.Value = string.IsNullOrEmpty(still) ? null : this[still];
        preview.SkillPreviewVideoClip.Value = string.IsNullOrEmpty(film) ? null : assets.GetVideoClipAsset(film).Video;
        return preview;
    }
}
