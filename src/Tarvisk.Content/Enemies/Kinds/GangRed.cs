using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Slow and heavy. Punches don't stop his haymaker: it has to be dodged. From further off he charges,
    /// or draws a one-shot pistol from his boot.</summary>
    static UnitPreset GangRed =>
        Kind(
            "City_Melee_GangRed",
            Bodies.GangRed,
            Tempers.Brawler(windUp: 0.2f, rest: 2.6f),
            Knows(
                BullRush.Model,
                Spare.HoldOut,
                Combo("Haymaker", [Floor(Haymaker, 26)], cooldown: 6, priority: Stubborn),
                Combo("Boot", [Blow(Kick, 16, HitLow, reach: 0.8f)], from: 0.8f)
            ),
            EnemyGaits.Stats(walkSpeed: 2, runSpeed: 3),
            weight: 1.4f
        );
}
