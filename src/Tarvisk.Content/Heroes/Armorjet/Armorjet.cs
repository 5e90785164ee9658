using Tarvisk.Movement;

namespace Tarvisk.Content;

public static partial class Heroes
{
    /// <summary>The flier: he punches, fires rockets and a beam, and goes up on his thrusters.</summary>
    public static readonly HeroKind Armorjet = new()
    {
        Id = SkillTree.Armorjet.Hero,
        Body = Bodies.Armorjet,
        Health = 340,
        Damage = 0.95f,
        SharedTree = SkillTree.Armorjet,
        Defaults = () => SkillTree.Armorjet.Defaults,
        Tree = () => SkillTree.Armorjet.Skills,
        Skills = ArmorjetSkills.Create,
        Pictures = () => HeroPictures.Swinging(SkillTree.Armorjet, Bodies.Armorjet, Theme.Sky),
        // He has no wall run: he goes up on his thrusters.
        Fit = unit => unit.movement.enableWallRunning = false,
        Travel = new(MovementStateMachineFactoryType.Armorjet, () => HeroMovement.Flier),
        Offer = new(new("Offer.Armorjet"), () =>
            [
                Shop.Learn(SkillTree.Armorjet, TreeSkill.PunchHard),
                Shop.Learn(SkillTree.Armorjet, TreeSkill.Laser),
                Shop.Learn(SkillTree.Armorjet, TreeSkill.FatalityBase),
            ]
        ),
        // The flier's parts come after the heavy's.
        Parts = new(FromLevel: 10, Needed: 25, PerLevel: 5),
    };
}

public sealed partial class SkillTree
{
    public static readonly SkillTree Armorjet = new(new("Armorjet"), skill => $"Armorjet{skill}", flies: true);
}
