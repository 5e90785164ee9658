using Tarvisk.Skills;

namespace Tarvisk.Content;

/// <summary>
/// Torvane heaves a depth charge after the hero: water wells up round where he stood, and a breath later it goes up in
/// a column of spray. Later on he throws a string of them, each where the hero has got to.
/// </summary>
public static class Riptide
{
    public static ContextBasedSkillModel Model => Attack(Single, cooldown: 14);

    public static ContextBasedSkillModel Volley => Attack(Triple, cooldown: 14);

    static readonly SkillContext Single = Strikes("Riptide", 1);
    static readonly SkillContext Triple = Strikes("RiptideVolley", 3);

    static SkillContext Strikes(string name, int count) =>
        new MarkedStrikes(
            name,
            EnemyMoves.Lob,
            WindUpSeconds: 0.35f,
            Effects.TideMark,
            Effects.TideBurst,
            count,
            Fuse: 1.1f,
            Radius: 2.1f,
            Damage: 15
        ).Graph;

    static ContextBasedSkillModel Attack(SkillContext graph, float cooldown) =>
        GraphSkills.Attack(graph, cooldown, Assault.Unstoppable, new(3, 14), Assault.HeroBeyond(3));
}
