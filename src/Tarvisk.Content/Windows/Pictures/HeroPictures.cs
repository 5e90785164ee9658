namespace Tarvisk.Content;

/// <summary>One hero's portraits and skill previews. They are blank until a window wants them and the <see cref="PhotoBooth"/> has taken them.</summary>
public sealed class HeroPictures(SkillTree tree, Body body, Color color)
{
    public static readonly IReadOnlyList<HeroPictures> All =
    [
        new(SkillTree.Weblord, Bodies.Weblord, Theme.Teal),
        new(SkillTree.Nyxara, Bodies.Nyxara, Theme.Violet),
        new(SkillTree.Armorjet, Bodies.Armorjet, Theme.Sky),
    ];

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

    public Body Body => body;
    public RenderTexture Face { get; } = new(256, 256);
    public RenderTexture Figure { get; } = new(600, 800);
    public IReadOnlyDictionary<TreeSkill, RenderTexture> Previews { get; } =
        tree.Nodes.ToDictionary(skill => skill, _ => new RenderTexture(512, 288));

    public CharacterSkinConfig SkinConfig =>
        new()
        {
            Id = Roster.SkinOf(tree.Hero),
            Skin = body,
            PromoLevelSprite = Id("Mark"),
            PromoLevelCompletedSprite = Id("Mark"),
            CharactersListSprite = Id("Face"),
            PromoCharacterSprite = Id("Figure"),
            PromoCharacterGlowSprite = Id("Glow"),
        };

    public IEnumerable<SpriteAsset> Sprites =>
        [
            new(Id("Face"), Sprite.Of(Face)),
            new(Id("Figure"), Sprite.Of(Figure)),
            new(Id("Mark"), MenuArt.LevelMark(color, Shape.Star(12, 12.5f, 5, 7, 3.2f))),
            new(Id("Glow"), Sprite.Icon().Glow(Shape.Circle(12, 12, 6), color, 12)),
            .. tree.Nodes.Select(node => new SpriteAsset(SkillTree.IconOf(tree[node]), SkillGlyphs[node])),
            .. Previews.Select(preview => new SpriteAsset(
                SkillTree.PreviewOf(tree[preview.Key]),
                Sprite.Of(preview.Value)
            )),
        ];

    SpriteAssetId Id(string kind) => new($"{tree.Hero}_{kind}");
}
