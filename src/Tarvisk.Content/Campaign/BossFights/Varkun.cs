using static Tarvisk.Content.EnemyWave;
using static Tarvisk.Content.Foe;
using static Tarvisk.Content.MissionPlaces;
using static Tarvisk.Content.Objective;

namespace Tarvisk.Content;

public static partial class BossFights
{
    // Varkun keeps the depot alone; two of his men come running once he has taken a beating.
    public static Level Varkun =>
        new("Furnace", Cutscene(BossEntrance.Varkun.Id, isBoss: true), Depot)
        {
            CutsceneHero = Roster.Weblord,
            Start = Vector3.Zero,
            Waves = [Standing((Foe.Varkun, 1)), Joining(0.5f, (Punk, 2))],
            Afterwards = MetaGameType.Cases,
        };
}
