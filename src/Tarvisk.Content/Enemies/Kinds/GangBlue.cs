using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>A boxer: whoever takes the jab gets the rest of the combination too.</summary>
    static UnitPreset GangBlue =>
        Kind(
            "City_Melee_GangBlue",
            Bodies.GangBlue,
            Tempers.Brawler(windUp: 0.15f, rest: 2.4f),
            Knows(
                Combo("Flurry", [Blow(Jab, 7, HitHigh), Blow(Hook, 9, HitFromLeft), Floor(Uppercut, 14)], cooldown: 11),
                Combo("OneTwo", [Blow(Jab, 7, HitHigh), Blow(Cross, 11, HitFromRight)])
            )
        );
}
