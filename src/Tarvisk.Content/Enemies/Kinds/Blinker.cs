using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Folds into nothing and steps out behind the hero's back, then strikes.</summary>
    static UnitPreset Blinker =>
        Kind(
            "Arena_Blinker",
            Bodies.Blinker,
            Tempers.Skirmisher(rest: 2),
            Knows(
                new TeleportationSkillModel
                {
                    key = "Blink",
                    skillFamily = Families.Attack,
                    cooldown = 6,
                    breakPriority = Fragile,
                    usageRange = new(3, 15),
                    searchConfig = Hero(inPlainSight: true),
                    attributes = [UnitAttributesUtility.Invulnerable],
                    tpBeginAnimation = Vanish,
                    tpCompleteAnimation = Appear,
                    releaseUnitDelay = 0.35f,
                    hideMeshEvent = PowerClips.HideMesh,
                    showMeshEvent = PowerClips.ShowMesh,
                    tpPointModel = new BehindUnitsBackPositionsModel(),
                },
                Combo("Hook", [Blow(Hook, 11, CommonMoves.HitFromLeft)])
            ),
            weight: 0.9f
        );
}
