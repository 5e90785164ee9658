/*
 * Keeps the saved list of opened boxes for one scene, and works out from it whether the box on
 * offer is free and how many are open. On creation it gathers its child boxes, finds the scene's
 * settings, hides the boxes opened before and only then registers itself, until it is destroyed.
 * An offer runs from SetCurrentLootBox to BoxOpened. Construct must come before creation, which
 * already needs the saved game and the register.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Services;

namespace Tarvisk.Features;

public readonly record struct TotalOpenChestBox(int TotalOpen, int Total);

public readonly record struct CashTotalOpenChestBox(TotalOpenChestBox ChestBox, int Cash);

/// <summary>The parent of a scene's boxes. It keeps those that were ever opened out of sight.</summary>
public sealed class LootBoxStorage : Component
{
    IGameStateStorage savedGame = null!;
    IPlayerProvider players = null!;
    ILootBoxesConfiguration configuration = null!;
    ILootBoxStorageRegister register = null!;
    List<LootBoxObject> lootBoxes = [];
    LootBoxStorageConfig storageConfig = null!;

    /// <summary>The box that was offered last, until it is opened.</summary>
    (LootBoxObject Box, LootBoxObjectConfig Config)? current;

    public required LootBoxStorageConfigs LootBoxStorageConfig { get; init; }
    public required SceneId SceneId { get; init; }

    /// <summary>
    /// With two free boxes and two already opened, only a box marked HasAdvertise stops being free.
    /// With no box on offer the answer is true.
    /// </summary>
    public bool IsFree => OpenedIds.Count < configuration.FreeLootBoxesCount || current?.Config.HasAdvertise != true;

    List<int> OpenedIds
    {
        // The first read for a scene puts an empty list into the saved state, so that an id added
        // to the result lands in the saved game.
        get
        {
            var scenes = savedGame.Get().LootBoxProgressState.OpenedLootBox;
            return scenes.TryGetValue(SceneId.ToString(), out var ids) ? ids : scenes[SceneId.ToString()] = [];
        }
    }

    public void Construct(
        IGameStateStorage gameStateStorage,
        IPlayerProvider playerProvider,
        ILootBoxesConfiguration lootBoxesConfiguration,
        ILootBoxStorageRegister storageRegister
    ) =>
        (savedGame, players, configuration, register) = (
            gameStateStorage,
            playerProvider,
            lootBoxesConfiguration,
            storageRegister
        );

    /// <summary>
    /// Throws when the scene's settings have no entry for the box's id, and the earlier offer then
    /// stands.
    /// </summary>
    public void SetCurrentLootBox(LootBoxObject box) =>
        current = (box, storageConfig.LootBoxes.First(entry => entry.LootBoxId == box.ID));

    public TotalOpenChestBox GetTotalOpenChestBox() =>
        new(lootBoxes.Count(box => OpenedIds.Contains(box.ID)), lootBoxes.Count);

    /// <summary>The offered box's cash, and the count as it will be once that box is open.</summary>
    public CashTotalOpenChestBox GetFutureCashTotalOpenChestBox()
    {
        var count = GetTotalOpenChestBox();
        return current is var (_, config)
            ? new(count with { TotalOpen = count.TotalOpen + 1 }, config.Cash)
            : new(count, Cash: 0);
    }

    public void BoxOpened()
    {
        if (current is not var (box, config))
            return;

        // Read before the offer is cleared and the id added, as either could change the answer.
        var wasFree = IsFree;
        current = null;
        // Comes before the save and the count, so both include this box.
        OpenedIds.Add(box.ID);
        savedGame.Save();
        Analytics.LocationLootboxOpened(box.ID, wasFree, GetTotalOpenChestBox().TotalOpen);
        box.OpenLootBoxObject(players.Player!.Body.Transform, config.Cash);
    }

    protected override void OnCreated()
    {
        lootBoxes = [.. GetAllInChildren<LootBoxObject>()];
        // A scene without settings throws here, before anything is registered.
        storageConfig = LootBoxStorageConfig.StorageConfigs.First(entry => entry.SceneId == SceneId);
        foreach (var box in lootBoxes.Where(box => OpenedIds.Contains(box.ID)))
            box.Destroy();
        register.RegisterLootBoxStorage(this);
    }

    protected override void OnDestroyed() => register.UnegisterLootBoxStorage();
}
