/*
 * Pairs the ambush and the boss entrances with their ids in one asset pack, each as a delegate
 * that builds the scene from the units database.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;

namespace Tarvisk.Content;

/// <summary>The cutscenes that missions play, by the id their missions name.</summary>
public static class Cutscenes
{
    public static readonly SceneObjectAssetId Ambush = new("Cutscene.Ambush");

    /// <summary>
    /// A new entry in BossEntrance.All gets its asset here without further change.
    /// </summary>
    public static AssetPack Assets(IUnitsDatabase units) =>
        new()
        {
            SceneObjectAssetSet =
            [
                new(Ambush, new(() => AmbushCutscene.Build(units))),
                .. BossEntrance.All.Select(entrance => new SceneObjectAsset(
                    entrance.Id,
                    new(() => entrance.Build(units))
                )),
            ],
        };
}
