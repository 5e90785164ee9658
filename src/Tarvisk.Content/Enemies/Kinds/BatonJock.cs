using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    const float BatonLength = 1;

    /// <summary>Outreaches the hero's fists, and swings straight through them. Kept at a distance, he throws the baton.</summary>
    static UnitPreset BatonJock =>
        Kind(
            "City_Baton_Jock",
            Bodies.BatonJock,
            Tempers.Brawler(windUp: 0.2f, rest: 2.2f),
            Knows(Disarmed()),
            weight: 1.2f,
            weapons: Armoury.Club(
                "Baton",
                WeaponModels.Baton,
                Boomerang.Model,
                Combo(
                    "Chop",
                    [Blow(BatonSlash, 14, HitFromRight, BatonLength), Floor(BatonChop, 20, BatonLength)],
                    cooldown: 8,
                    priority: Stubborn,
                    from: BatonLength
                ),
                Combo("Slash", [Blow(BatonSlash, 18, HitFromRight, BatonLength)], from: BatonLength)
            )
        );
}
