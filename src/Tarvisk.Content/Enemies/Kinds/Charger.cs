using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Paws the ground, then charges through whatever is ahead until he has run past or into a wall.</summary>
    static UnitPreset Charger
    {
        get
        {
            var charge = Floor(Charging, 22, reach: 0.7f);
            charge.collider.forwardOffset = 0.5f;
            return Kind(
                "Arena_Charger",
                Bodies.Charger,
                Tempers.Brawler(windUp: 0.3f, rest: 3),
                Knows(
                    new RageRunSkillModel
                    {
                        key = "RageRun",
                        skillFamily = Families.Attack,
                        cooldown = 6,
                        breakPriority = Stubborn,
                        usageRange = new(4, 14),
                        searchConfig = Hero(inPlainSight: true),
                        longAttack = charge,
                        runAfterHitDuration = 0.5f,
                        beginAnimation = ChargeStart,
                        runAnimation = Charging,
                        turnAnimation = ChargeTurn,
                        AxisZSpeed = 3,
                    },
                    Combo("Haymaker", [Floor(Haymaker, 14)])
                ),
                weight: 1.3f
            );
        }
    }
}
