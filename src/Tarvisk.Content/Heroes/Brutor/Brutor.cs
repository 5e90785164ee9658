using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Content;

public static partial class Heroes
{
    /// <summary>The heavy: he claps, stamps and throws rocks, and runs through what stands in his way.</summary>
    public static readonly HeroKind Brutor = new()
    {
        Id = BrutorTree.Hero,
        Body = Bodies.Brutor,
        Health = 380,
        Damage = 1.1f,
        Defaults = () => BrutorTree.Defaults,
        Tree = () => BrutorTree.Skills,
        Skills = BrutorSkills.Create,
        Pictures = () =>
            new(
                BrutorTree.Hero,
                Bodies.Brutor,
                Theme.Amber,
                BrutorTree.Icons,
                new Dictionary<TreeSkill, SkillId>(),
                BrutorTree.Keys
            ),
        Fit = unit => unit.stats = UnitRules.Stats(1.6f),
        Offer = new(new("Offer.Brutor"), () =>
            [
                new SkillContent(BrutorTree.HandsClap, 1),
                new SkillContent(BrutorTree.RageRun, 1),
                new SkillContent(BrutorTree.Earthquake, 1),
            ]
        ),
        Parts = new(FromLevel: 7, Needed: 25, PerLevel: 5),
    };
}
