/*
 * Adds the waterfront boss level to BossFights, opened by Torvane's entrance cutscene.
 */
using static Tarvisk.Content.EnemyWave;
using static Tarvisk.Content.Foe;
using static Tarvisk.Content.MissionPlaces;
using static Tarvisk.Content.Objective;

namespace Tarvisk.Content;

public static partial class BossFights
{
    /// <summary>
    /// Torvane starts alone. A Red and a Punk run in at 0.4 of the health lost, another Punk at
    /// 0.75.
    /// </summary>
    public static Level Torvane =>
        new("Undertow", Cutscene(BossEntrance.Torvane.Id, isBoss: true), Waterfront)
        {
            CutsceneHero = Roster.Weblord,
            Start = Vector3.Zero,
            Waves = [Standing((Foe.Torvane, 1)), Joining(0.4f, (Red, 1), (Punk, 1)), Joining(0.75f, (Punk, 1))],
            Afterwards = MetaGameType.Cases,
        };
}
