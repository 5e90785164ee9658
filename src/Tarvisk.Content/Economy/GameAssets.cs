/*
 * Maps the ids and kinds of content used by the configuration to drawn icons, and hands over hero
 * skins and the language list. Properties build their sets on each read from Icons, MenuArt,
 * HeroPictures and Phrases, and this class keeps no state.
 */
using R3;
using Tarvisk.Metagame;
using Tarvisk.Ui.Mediators;

namespace Tarvisk.Content;

/// <summary>The pictures that the configuration and the mediators ask for by id or by kind.</summary>
public static class GameAssets
{
    /// <summary>
    /// Ids must equal those the configuration asks for: Shop.Shelf names "Cash" as its icon and
    /// each cash pack's id as its preview. The packs are picked by position, so a fourth one would
    /// need its own line here.
    /// </summary>
    public static AssetPack Pictures =>
        new()
        {
            SpriteAssetSet =
            [
                new(new("Cash"), Icons.Cash),
                new(new("DNA"), Icons.Shard),
                new(
                    new("Level_Boss"),
                    MenuArt.LevelMark(
                        Theme.Red,
                        Shape.Polygon(6, 16.5f, 5, 7.5f, 9, 11, 12, 6, 15, 11, 19, 7.5f, 18, 16.5f)
                    )
                ),
                new(new("Level_HiddenHero"), MenuArt.LevelMark(Theme.Violet, Shape.Lettering("?", 12, 12, 16))),
                new(KeyPictures.Attack, Icons.MouseLeft),
                new(KeyPictures.Web, Icons.MouseRight),
                new(KeyPictures.WebShot, MenuArt.KeyOf("V")),
                new(KeyPictures.Evade, MenuArt.KeyOf("C")),
                new(KeyPictures.Ultimate, MenuArt.KeyOf("Q")),
                new(KeyPictures.Jump, SkillIcons.Jump),
                new(KeyPictures.Special, MenuArt.KeyOf("X")),
                new(new(Shop.CashPacks[0]), MenuArt.CoinStacks(4)),
                new(new(Shop.CashPacks[1]), MenuArt.CoinStacks(6, 4)),
                new(new(Shop.CashPacks[2]), MenuArt.CoinStacks(5, 8, 4)),
                .. HeroPictures.All.SelectMany(hero => hero.Sprites),
                new(BulwardenTree.SpecialKey, MenuArt.KeyOf("X")),
            ],
        };

    /// <summary>
    /// Comes from the same list as the hero sprites above, so a hero added to HeroPictures.All
    /// brings both.
    /// </summary>
    public static CharacterSkinSetConfig Skins => [.. HeroPictures.All.Select(hero => hero.SkinConfig)];

    /// <summary>
    /// Amounts are zero because an entry stands for a kind of content, not a sum; the chest id
    /// tells the two chests apart.
    /// </summary>
    public static ResourcesViewSettings ResourceIcons =>
        new()
        {
            defaultIcon = Icons.Shard,
            ResourceViewConfigs =
            [
                new() { content = Rewards.Coins(0), icon = Icons.Cash },
                new() { content = new NoAdsContent(), icon = MenuArt.NoAds },
                new() { content = new ResourceContent(new ChestSet(Rewards.StreetChest, 0)), icon = Icons.Case },
                new() { content = new ResourceContent(new ChestSet(Rewards.GoldenChest, 0)), icon = MenuArt.BossCase },
            ],
        };

    /// <summary>
    /// Follows Phrases.Languages, so a language is added there and not here.
    /// </summary>
    public static LanguagePresetDatabase Languages =>
        new()
        {
            Languages = Phrases.Get("Language.Name"),
            objectsList = [.. Phrases.Languages.Select(language => new LanguagePreset { lang = language })],
        };
}
