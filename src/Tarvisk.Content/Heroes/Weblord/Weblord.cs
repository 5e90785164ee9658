/*
 * Ties Weblord's body, skill tree and skills into one HeroKind, reading the Id, body and shared
 * tree as the field is initialised but leaving the defaults, tree skills, kit and pictures to
 * delegates that run when called.
 */
namespace Tarvisk.Content;

public static partial class Heroes
{
    /// <summary>The first hero, had from the start: he swings on his lines and boxes.</summary>
    public static readonly HeroKind Weblord = new()
    {
        Id = SkillTree.Weblord.Hero,
        Body = Bodies.Weblord,
        Health = 300,
        Damage = 1,
        SharedTree = SkillTree.Weblord,
        Defaults = () => SkillTree.Weblord.Defaults,
        Tree = () => SkillTree.Weblord.Skills,
        Skills = WeblordSkills.Create,
        SwingsInLesson = 0,
        Pictures = () => HeroPictures.Swinging(SkillTree.Weblord, Bodies.Weblord, Theme.Teal),
    };
}

public sealed partial class SkillTree
{
    /// <summary>
    /// The listed skills keep their bare names, as AirCombo does; any other, including one newly
    /// added to TreeSkill, gets the Weblord prefix.
    /// </summary>
    public static readonly SkillTree Weblord = new(new("Weblord"), skill => skill switch
        {
            TreeSkill.AirCombo
            or TreeSkill.WebShot
            or TreeSkill.WebStrike
            or TreeSkill.SwingKick
            or TreeSkill.YankEnemy
            or TreeSkill.YankDown
            or TreeSkill.ThrowEnemy => $"{skill}",
            _ => $"Weblord{skill}",
        });
}
