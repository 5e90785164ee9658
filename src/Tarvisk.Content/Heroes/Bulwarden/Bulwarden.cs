using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Content;

public static partial class Heroes
{
    /// <summary>The knight takes punishment and hits hard, and moves a little slower for it.</summary>
    public static readonly HeroKind Bulwarden = new()
    {
        Id = BulwardenTree.Hero,
        Body = Bodies.Bulwarden,
        Health = 360,
        Damage = 1.1f,
        Defaults = () => BulwardenTree.Defaults,
        Tree = () => BulwardenTree.Skills,
        Skills = BulwardenSkills.Create,
        SwingsInLesson = 3,
        Pictures = () =>
            new(
                BulwardenTree.Hero,
                Bodies.Bulwarden,
                Color.Hex(0xB07A34),
                BulwardenIcons.OfSkills.ToDictionary(icon => BulwardenTree.Id(icon.Key), icon => icon.Value),
                new Dictionary<TreeSkill, SkillId>(),
                // His cards show each skill's icon in place of a staged preview.
                BulwardenIcons.OfSkills.Select(icon => new SpriteAsset(
                    SkillTree.PreviewOf(BulwardenTree.Id(icon.Key)),
                    icon.Value
                ))
            ),
        Offer = new(new("Offer.Bulwarden"), () =>
            [
                new SkillContent(BulwardenTree.Id(BulwardenSkill.LightningHammer), 1),
                new SkillContent(BulwardenTree.Id(BulwardenSkill.BouncingShield), 1),
                new SkillContent(BulwardenTree.Id(BulwardenSkill.Fatality), 1),
            ]
        ),
        // The knight's parts come after the flier's, in the second chapter, and twice as fast, so that he joins by
        // about level 20 and leaves its last levels to win the sellsword.
        Parts = new(FromLevel: 10, Needed: 30, PerLevel: 10),
        Moves = typeof(BulwardenMoves),
    };
}
