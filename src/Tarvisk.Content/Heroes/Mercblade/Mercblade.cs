using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Content;

public static partial class Heroes
{
    /// <summary>The sellsword is quick and cuts deep, and takes a blow less well than the heavies.</summary>
    public static readonly HeroKind Mercblade = new()
    {
        Id = MercbladeTree.Hero,
        Body = Bodies.Mercblade,
        Health = 290,
        Damage = 1.15f,
        Defaults = () => MercbladeTree.Defaults,
        Tree = () => MercbladeTree.Skills,
        Skills = MercbladeSkills.Create,
        SwingsInLesson = 2,
        Pictures = () =>
            new(
                MercbladeTree.Hero,
                Bodies.Mercblade,
                Color.Hex(0xB8382C),
                MercbladeTree.Icons,
                new Dictionary<TreeSkill, SkillId>()
            ),
        Offer = new(new("Offer.Mercblade"), () =>
            [
                new SkillContent(MercbladeTree.PowerStrike, 1),
                new SkillContent(MercbladeTree.DashStrike, 1),
                new SkillContent(MercbladeTree.FatalityMelee2, 1),
            ]
        ),
        // The sellsword's parts come last, after the knight's, as fast, so that he joins by the end of the second
        // chapter.
        Parts = new(FromLevel: 10, Needed: 30, PerLevel: 10),
        Moves = typeof(MercbladeMoves),
    };
}
