/*
 * Adds the rooftop boss level to BossFights, opened by Keldrin's entrance cutscene.
 */
using static Tarvisk.Content.EnemyWave;
using static Tarvisk.Content.Foe;
using static Tarvisk.Content.MissionPlaces;
using static Tarvisk.Content.Objective;

namespace Tarvisk.Content;

public static partial class BossFights
{
    /// <summary>
    /// Keldrin starts alone. A Blue and a Rifle run in at 0.4 of the health lost, two Sporty at
    /// 0.75.
    /// </summary>
    public static Level Keldrin =>
        new("Stormfront", Cutscene(BossEntrance.Keldrin.Id, isBoss: true), BrickRoof)
        {
            CutsceneHero = Roster.Weblord,
            Start = Vector3.Zero,
            Waves = [Standing((Foe.Keldrin, 1)), Joining(0.4f, (Blue, 1), (Rifle, 1)), Joining(0.75f, (Sporty, 2))],
            Afterwards = MetaGameType.Cases,
        };
}
