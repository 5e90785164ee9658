using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>The first one a hero meets: one slow punch at a time.</summary>
    static UnitPreset GangGreen =>
        Kind(
            "City_Melee_GangGreen",
            Bodies.GangGreen,
            Tempers.Brawler(windUp: 0.3f, rest: 2.2f),
            Knows(Combo("Hook", [Blow(Hook, 14, HitFromLeft)], cooldown: 7), Combo("Cross", [Blow(Cross, 11, HitHigh)]))
        );
}
