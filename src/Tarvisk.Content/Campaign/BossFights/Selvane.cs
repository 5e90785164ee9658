using static Tarvisk.Content.EnemyWave;
using static Tarvisk.Content.Foe;
using static Tarvisk.Content.MissionPlaces;
using static Tarvisk.Content.Objective;

namespace Tarvisk.Content;

public static partial class BossFights
{
    // Selvane waits in the grove alone; two runners come out of the trees when she is hurt.
    public static Level Selvane =>
        new("Nightshade", Cutscene(BossEntrance.Selvane.Id, isBoss: true), ParkGrove)
        {
            CutsceneHero = Roster.Weblord,
            Start = Vector3.Zero,
            Waves = [Standing((Foe.Selvane, 1)), Joining(0.5f, (Sporty, 2))],
            Afterwards = MetaGameType.Cases,
        };
}
