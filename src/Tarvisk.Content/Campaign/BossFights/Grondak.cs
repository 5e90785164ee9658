using static Tarvisk.Content.EnemyWave;
using static Tarvisk.Content.Foe;
using static Tarvisk.Content.MissionPlaces;
using static Tarvisk.Content.Objective;

namespace Tarvisk.Content;

public static partial class BossFights
{
    // Grondak holds the quay alone; two of his crew come along the water once he is hurt.
    public static Level Grondak =>
        new("Quarry", Cutscene(BossEntrance.Grondak.Id, isBoss: true), EastQuay)
        {
            CutsceneHero = Roster.Weblord,
            Start = Vector3.Zero,
            Waves = [Standing((Foe.Grondak, 1)), Joining(0.5f, (Red, 1), (Baton, 1))],
            Afterwards = MetaGameType.Cases,
        };
}
