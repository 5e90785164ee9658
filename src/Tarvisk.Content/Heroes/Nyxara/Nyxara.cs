namespace Tarvisk.Content;

public static partial class Heroes
{
    /// <summary>The second of those who swing: she kicks, and her special bounds from one enemy to the next.</summary>
    public static readonly HeroKind Nyxara = new()
    {
        Id = SkillTree.Nyxara.Hero,
        Body = Bodies.Nyxara,
        Health = 260,
        Damage = 1.15f,
        SharedTree = SkillTree.Nyxara,
        Defaults = () => SkillTree.Nyxara.Defaults,
        Tree = () => SkillTree.Nyxara.Skills,
        Skills = NyxaraSkills.Create,
        SwingsInLesson = 1,
        Pictures = () => HeroPictures.Swinging(SkillTree.Nyxara, Bodies.Nyxara, Theme.Violet),
        Offer = new(new("Offer.Nyxara"), () =>
            [
                Shop.Learn(SkillTree.Nyxara, TreeSkill.AirCombo),
                Shop.Learn(SkillTree.Nyxara, TreeSkill.WebStrike),
                Shop.Learn(SkillTree.Nyxara, TreeSkill.FatalityMelee),
            ]
        ),
        // Four levels that end on a reward screen, which is at about level 6.
        Parts = new(FromLevel: 1, Needed: 20, PerLevel: 5),
    };
}

public sealed partial class SkillTree
{
    public static readonly SkillTree Nyxara = new(new("Nyxara"), skill => $"Nyxara{skill}");
}
