using R3;
using Tarvisk.Flow;
using Tarvisk.Metagame;

namespace Tarvisk.Features;

/// <summary>The boxes of the loaded scene. In a scene without any it does nothing and counts zero.</summary>
public interface ILootBoxService
{
    /// <summary>The box at hand opens without an ad.</summary>
    bool IsFree { get; }
    ReadOnlyReactiveProperty<bool> IsOpenBoxButtonShown { get; }

    /// <summary>The count of boxes is kept back until the player has found one.</summary>
    bool CanShowIndicator { get; }

    void BoxOpened();

    /// <summary>Ignored while another box is on offer.</summary>
    void ShowOpenButton(LootBoxObject box);
    void HideOpenButton();

    /// <summary>The cash of the box at hand, and the count as it will be once that box is open.</summary>
    CashTotalOpenChestBox GetCashTotalAndOpenedBoxes();
    TotalOpenChestBox GetTotalOpenChestBox();
}

public interface ILootBoxStorageRegister
{
    void RegisterLootBoxStorage(LootBoxStorage storage);
    void UnegisterLootBoxStorage();
}

public sealed class LootBoxService(IGameStateStorage savedGame)
    : ILootBoxService,
        ILootBoxStorageRegister,
        INeedInitialize
{
    readonly ReactiveProperty<bool> isOpenBoxButtonShown = new();
    LootBoxStorage? sceneBoxes;

    public bool IsFree { get; private set; } = true;
    public ReadOnlyReactiveProperty<bool> IsOpenBoxButtonShown => isOpenBoxButtonShown;
    public bool CanShowIndicator { get; private set; }

    public void Initialize() =>
        CanShowIndicator = savedGame.Get().LootBoxProgressState.OpenedLootBox.Values.Any(ids => ids.Count > 0);

    public void RegisterLootBoxStorage(LootBoxStorage storage) => sceneBoxes = storage;

    public void UnegisterLootBoxStorage() => sceneBoxes = null;

    public void BoxOpened()
    {
        if (sceneBoxes is null)
            return;
        CanShowIndicator = true;
        sceneBoxes.BoxOpened();
        isOpenBoxButtonShown.Value = false;
    }

    public void ShowOpenButton(LootBoxObject box)
    {
        if (sceneBoxes is null || isOpenBoxButtonShown.Value)
            return;
        sceneBoxes.SetCurrentLootBox(box);
        IsFree = sceneBoxes.IsFree;
        isOpenBoxButtonShown.Value = true;
    }

    public void HideOpenButton()
    {
        if (!isOpenBoxButtonShown.Value)
            return;
        IsFree = false;
        isOpenBoxButtonShown.Value = false;
    }

    public CashTotalOpenChestBox GetCashTotalAndOpenedBoxes() =>
        sceneBoxes?.GetFutureCashTotalOpenChestBox() ?? default;

    public TotalOpenChestBox GetTotalOpenChestBox() => sceneBoxes?.GetTotalOpenChestBox() ?? default;
}
