/*
 * Holds the textures and sprites of one hero and names them for the menus. PhotoBooth walks All
 * and renders into Face, Figure and Previews, while Sprites wraps those same textures, so a sprite
 * handed out early shows its picture once it has been taken. SkinConfig refers to the portraits by
 * id only, and Sprites registers them under the ids that the same Id method makes. The textures
 * are created once per instance, but SkinConfig and Sprites are built anew on each read.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Content;

/// <summary>One hero's portraits and skill previews. They are blank until a window wants them and the <see cref="PhotoBooth"/> has taken them.</summary>
/// <param name="glyphs">The icon of each of the hero's skills.</param>
/// <param name="previewed">The skills that have a photographed preview, by the scene that shows them.</param>
/// <param name="own">Any further pictures that the hero's cards ask for.</param>
public sealed class HeroPictures(
    CharacterId hero,
    Body body,
    Color color,
    IReadOnlyDictionary<SkillId, Sprite> glyphs,
    IReadOnlyDictionary<TreeSkill, SkillId> previewed,
    IEnumerable<SpriteAsset>? own = null
)
{
    /// <summary>
    /// Has to stay above All: static fields are initialised in the order they are written, and a
    /// hero built through Swinging looks its icons up here. A tree node without an entry throws
    /// KeyNotFoundException there.
    /// </summary>
    static readonly Dictionary<TreeSkill, Sprite> SkillGlyphs = new()
    {
        [TreeSkill.Evasion] = SkillIcons.Evade,
        [TreeSkill.AirCombo] = SkillIcons.AirCombo,
        [TreeSkill.WebShot] = SkillIcons.WebShot,
        [TreeSkill.WebStrike] = SkillIcons.WebStrike,
        [TreeSkill.SwingKick] = SkillIcons.SwingKick,
        [TreeSkill.YankEnemy] = SkillIcons.WebYank,
        [TreeSkill.FatalityMelee] = SkillIcons.Ultimate,
        [TreeSkill.YankDown] = SkillIcons.AirYank,
        [TreeSkill.ThrowEnemy] = SkillIcons.WebThrow,
        [TreeSkill.ExtraFocusOnFullCombo] = SkillIcons.Focus,
        [TreeSkill.AirLaunchSplash] = SkillIcons.Launcher,
        [TreeSkill.ExtraFocusOnLowHP] = SkillIcons.Strength,
        [TreeSkill.FatalityRange] = SkillIcons.Finisher,
        [TreeSkill.PunchHard] = SkillIcons.PowerStrike,
        [TreeSkill.OneRocket] = SkillIcons.Rocket,
        [TreeSkill.Laser] = SkillIcons.Laser,
        [TreeSkill.AirPunchHard] = SkillIcons.AirPunch,
        [TreeSkill.FourRockets] = SkillIcons.Rocket,
        [TreeSkill.Wave] = SkillIcons.Wave,
        [TreeSkill.FatalityBase] = SkillIcons.Ultimate,
        [TreeSkill.EnergyRecharger] = SkillIcons.Recharge,
        [TreeSkill.SixRockets] = SkillIcons.Rocket,
        [TreeSkill.BeamBlade] = SkillIcons.BeamBlade,
        [TreeSkill.FatalityImproved] = SkillIcons.Finisher,
    };

    public static readonly IReadOnlyList<HeroPictures> All = [.. Heroes.All.Select(hero => hero.Pictures())];

    /// <summary>A hero of the shared tree's nodes, the swinging heroes' and the flier's.</summary>
    internal static HeroPictures Swinging(SkillTree tree, Body body, Color color) =>
        new(
            tree.Hero,
            body,
            color,
            tree.Nodes.ToDictionary(node => tree[node], node => SkillGlyphs[node]),
            tree.Nodes.ToDictionary(node => node, node => tree[node])
        );

    public Body Body => body;
    public RenderTexture Face { get; } = new(256, 256);
    public RenderTexture Figure { get; } = new(600, 800);
    /// <summary>
    /// Only skills listed in previewed get a texture. PhotoBooth matches these keys against its
    /// scenes, so a skill without a scene there is never photographed and its preview stays blank.
    /// </summary>
    public IReadOnlyDictionary<TreeSkill, RenderTexture> Previews { get; } =
        previewed.Keys.ToDictionary(skill => skill, _ => new RenderTexture(512, 288));

    /// <summary>
    /// The kinds named here must match those in Sprites letter for letter, as nothing but the id
    /// joins the two. Both promo level sprites use the same mark.
    /// </summary>
    public CharacterSkinConfig SkinConfig =>
        new()
        {
            Id = Roster.SkinOf(hero),
            Skin = body,
            PromoLevelSprite = Id("Mark"),
            PromoLevelCompletedSprite = Id("Mark"),
            CharactersListSprite = Id("Face"),
            PromoCharacterSprite = Id("Figure"),
            PromoCharacterGlowSprite = Id("Glow"),
        };

    /// <summary>
    /// Previews are keyed by tree skill but registered by SkillId, so previewed translates between
    /// them. A null own adds nothing.
    /// </summary>
    public IEnumerable<SpriteAsset> Sprites =>
        [
            new(Id("Face"), Sprite.Of(Face)),
            new(Id("Figure"), Sprite.Of(Figure)),
            new(Id("Mark"), MenuArt.LevelMark(color, Shape.Star(12, 12.5f, 5, 7, 3.2f))),
            new(Id("Glow"), Sprite.Icon().Glow(Shape.Circle(12, 12, 6), color, 12)),
            .. glyphs.Select(glyph => new SpriteAsset(SkillTree.IconOf(glyph.Key), glyph.Value)),
            .. own ?? [],
            .. Previews.Select(preview => new SpriteAsset(
                SkillTree.PreviewOf(previewed[preview.Key]),
                Sprite.Of(preview.Value)
            )),
        ];

    /// <summary>
    /// The hero's id in front keeps two heroes' pictures apart, since both have a Face, a Figure
    /// and so on.
    /// </summary>
    SpriteAssetId Id(string kind) => new($"{hero}_{kind}");
}
