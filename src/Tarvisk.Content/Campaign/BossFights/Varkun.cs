using static Tarvisk.Content.EnemyWave;
using static Tarvisk.Content.Foe;
using static Tarvisk.Content.MissionPlaces;
using static Tarvisk.Content.Objective;

namespace Tarvisk.Content;

public static partial class BossFights
{
    // Until BossVarkun has a figure and a style of his own, the gang's boss stands in his place.
    public static Level Varkun =>
        new("Furnace", Fight(isBoss: true), Depot)
        {
            Waves = [Standing((Boss, 1), (Red, 1)), Joining(0.5f, (Punk, 2), (Pistol, 1))],
            Afterwards = MetaGameType.Cases,
        };
}
