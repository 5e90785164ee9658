namespace Tarvisk.Content;

/// <summary>The cutscenes that missions play, by the id their missions name.</summary>
public static class Cutscenes
{
    public static readonly SceneObjectAssetId Ambush = new("Cutscene.Ambush");

    /// <summary>Torvane looks the hero over, and roars.</summary>
    public static readonly BossEntranceCutscene Torvane = new(
        new("Cutscene.Torvane"),
        Foe.Torvane,
        new(0, 0, 7),
        (0.3f, 1.4f, CommonMoves.LookAround),
        (1.5f, 1.3f, EnemyMoves.BossRoar)
    );

    /// <summary>Keldrin steps out of a flash in front of the hero and calls up the storm.</summary>
    public static readonly BossEntranceCutscene Keldrin = new(
        new("Cutscene.Keldrin"),
        Foe.Keldrin,
        new(0, 0, 6.5f),
        (0.2f, 0.8f, EnemyMoves.Appear),
        (1.2f, 1.5f, EnemyMoves.BossRoar)
    );

    public static AssetPack Assets(IUnitsDatabase units) =>
        new()
        {
            SceneObjectAssetSet =
            [
                new(Ambush, new(() => AmbushCutscene.Build(units))),
                .. ((BossEntranceCutscene[])[Torvane, Keldrin]).Select(cutscene => new SceneObjectAsset(
                    cutscene.Id,
                    new(() => cutscene.Build(units))
                )),
            ],
        };
}
