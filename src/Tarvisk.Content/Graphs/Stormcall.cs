using Tarvisk.Skills;

namespace Tarvisk.Content;

/// <summary>
/// Keldrin throws up his arms and calls the storm down on the hero: a ring of charge opens under him, and then a bolt
/// falls on it. Three in a row at first, four once he is desperate, each where the hero has got to.
/// </summary>
public static class Stormcall
{
    public static ContextBasedSkillModel Model => Attack(Three, cooldown: 14);

    public static ContextBasedSkillModel Tempest => Attack(Four, cooldown: 14);

    static readonly SkillContext Three = Strikes("Stormcall", 3, fuse: 0.85f);
    static readonly SkillContext Four = Strikes("Tempest", 4, fuse: 0.8f);

    static SkillContext Strikes(string name, int count, float fuse) =>
        new MarkedStrikes(
            name,
            EnemyMoves.BossRoar,
            WindUpSeconds: 0.6f,
            Effects.StormMark,
            Effects.Thunderbolt,
            count,
            fuse,
            Radius: 1.6f,
            Damage: 14
        ).Graph;

    static ContextBasedSkillModel Attack(SkillContext graph, float cooldown) =>
        GraphSkills.Attack(graph, cooldown, Assault.Unstoppable, new(2, 16), Assault.HeroBeyond(2));
}
