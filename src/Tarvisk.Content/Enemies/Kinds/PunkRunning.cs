using static Tarvisk.Content.Assault;
using static Tarvisk.Content.CommonMoves;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Sprints in from far out, throws himself at the hero and backs off again. From further out he vaults the gap.</summary>
    static UnitPreset PunkRunning =>
        Kind(
            "City_Melee_PunkRunning",
            Bodies.PunkRunning,
            Tempers.Skirmisher(rest: 2.2f, windUp: 0.3f),
            Knows(Vault.Model, Combo("FlyingPunch", [Blow(FlyingPunch, 12, HitHeavy)], from: 2)),
            EnemyGaits.Stats(walkSpeed: 3.2f, runSpeed: 5.6f),
            weight: 0.8f
        );
}
