using Tarvisk.Metagame;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.EnemyWave;

namespace Tarvisk.Content;

/// <summary>
/// One of the second chapter's bosses: an enemy kind who also has a cutscene to meet the hero in, a level of his own
/// and lines that he says over the radio as he fights. His name is the root of all of them: his id is Boss<i>Name</i>,
/// his cutscene Cutscene.<i>Name</i>, and his lines the phrases <i>Name</i>.<i>Moment</i>.
/// </summary>
public sealed class BossKind : EnemyKind
{
    readonly Func<BossKind, BossEntrance> entrance;
    readonly Func<BossFight> fight;
    readonly Func<ContextBasedSkillModel[]> graphs;

    /// <param name="looks">His proportions, how he is dressed and how he stands, as his body takes them.</param>
    /// <param name="fights">Makes his unit, from his id and body.</param>
    /// <param name="fight">His level, made when it is staged, since it may name other kinds.</param>
    /// <param name="entrance">How he meets the hero, as <see cref="BossEntrance"/>'s shapes make it.</param>
    /// <param name="graphs">His attacks that a graph plays, to be registered with the others.</param>
    public BossKind(
        string name,
        (Physique Physique, Action<Figure> Dress, Stance Stance) looks,
        Func<BossKind, UnitPreset> fights,
        float health,
        Func<BossKind, BossEntrance> entrance,
        Func<BossFight> fight,
        float damage = 1,
        bool trial = false,
        Func<ContextBasedSkillModel[]>? graphs = null
    )
        : base(
            $"Boss{name}",
            new($"Boss{name}", looks.Physique, looks.Dress, looks.Stance),
            kind => fights((BossKind)kind),
            health,
            damage,
            trial
        )
    {
        Name = name;
        (this.entrance, this.fight, this.graphs) = (entrance, fight, graphs ?? (() => []));
    }

    public string Name { get; }

    public BossEntrance Entrance => entrance(this);

    /// <summary>He waits alone; the waves of the fight join him as he is hurt.</summary>
    public Level Fight
    {
        get
        {
            var (level, place, joining) = fight();
            return new(level, Objective.Cutscene(Entrance.Id, isBoss: true), place)
            {
                CutsceneHero = Roster.Weblord,
                Start = Vector3.Zero,
                Waves = [Standing((Id, 1)), .. joining],
                Afterwards = MetaGameType.Cases,
            };
        }
    }

    public ContextBasedSkillModel[] Graphs => graphs();

    /// <summary>The phrase of what he says at that moment of the fight.</summary>
    public string Line(string moment) => $"{Name}.{moment}";
}

/// <summary>A boss's level: its id, the place it is fought in and those who come to the boss's help.</summary>
public sealed record BossFight(string Level, MissionPlace Place, params EnemyWave[] Joining);
