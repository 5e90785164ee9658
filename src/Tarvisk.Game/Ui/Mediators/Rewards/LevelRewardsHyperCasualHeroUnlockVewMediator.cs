/*
 * Shows the progress towards the next hero after a level, or steps aside when there is nothing to
 * show. Enable decides whether the window is due, tells the roulette window how to open, then
 * fills the bar with the share before and after the level. Play picks the mode and starts the
 * animation, and runs again once a boost ad has been watched. Closing or hiring hides the window,
 * and Disable then switches the hero stand off and releases the ad wrapper.
 */
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using static Tarvisk.Ui.Views.LevelRewardsHyperCasualHeroUnlockView;

namespace Tarvisk.Ui.Mediators;

/// <summary>Shows how near the last level brought the next hero, and lets the player hire him once he is complete.</summary>
public sealed class LevelRewardsHyperCasualHeroUnlockVewMediator(
    IWindowModelsFactory windows,
    RewardedAdProcessingUiWrapper ads,
    ICampaignProgressProvider progressProvider,
    MenuPictures pictures,
    ICharacterUnlockProvider unlockProvider,
    IPremiumSubscriptionProvider subscriptionProvider,
    IInventoryService inventory,
    ICharacterService heroes,
    ICharacterUpgradeService upgrades,
    IGameFeaturesConfiguration features,
    IViewNavigationTrackingService tracking,
    IGameFactory game,
    ICharactersProvider characters,
    IUnitStand stand
) : MenuMediator<LevelRewardsHyperCasualHeroUnlockViewModel>(windows, tracking)
{
    const string AdPlacement_HeroOpenSpeedUp = "HeroOpenSpeedUp";

    /// <summary>
    /// Null when no hero is waiting for parts. Owned is then 0, which keeps the window from being
    /// due.
    /// </summary>
    CharacterParts? Required => unlockProvider.Get().GetCharacterPartsRequired();
    int Owned => Required is { } required ? inventory.GetCharacterParts(required.CharacterId).Amount : 0;

    /// <summary>
    /// Compares the parts held plus the boost with the parts needed. With 100 needed and a boost of
    /// 0.25, 40 parts reach 65 and the text is "+25%", while 80 reach 105 and give the completing
    /// text.
    /// </summary>
    public static string GetBoostText(int currentParts, int partsToUnlock, float boostPercent) =>
        partsToUnlock <= currentParts + partsToUnlock * boostPercent
            ? CompletingBoostText
            : $"+{Maths.RoundToInt(boostPercent * 100)}%";

    public override void Enable()
    {
        var (progress, unlock, subscription) = (
            progressProvider.Get(),
            unlockProvider.Get(),
            subscriptionProvider.Get()
        );
        // Owned above 0 also proves that Required is not null, and the code after the early return
        // relies on that.
        var isDue = Owned > 0 && progress.LevelsCompleted >= unlock.GetCampaignLevelRequired();
        Window.Type.Value = game.Outcome();
        // Set ahead of the early return, so the roulette window learns of either outcome: it plays
        // its full opening when this window is skipped.
        Windows.Build<LevelRewardsHyperCasualRouletteViewModel>(asSingle: true).ShouldPlayFullShowAnimation.Value =
            !isDue;
        if (!isDue)
        {
            // Hiding rather than merely returning raises the window's Hide, so those waiting for
            // this window to end still hear of it.
            Hide();
            return;
        }

        base.Enable();
        Show();
        var required = Required!;
        var gained = progress.LastCharacterPartsReward!.Amount;
        // A subscriber's extra parts are shown as a second step.
        var heldBack = subscription.IsExpired ? 0 : (int)(gained / subscription.CharacterPartsMultiplier);
        // The still picture stands in when the hero has no info or the stand has no texture.
        Window.HeroSprite.Value = LiveFigureOf(required.CharacterId) ?? pictures.FigureOf(required.CharacterId);
        Window.HeroName.Value = characters.GetInfo(required.CharacterId)?.Preset.Name ?? "";
        Window.HeroGlowSprite.Value = pictures[pictures.SkinOf(required.CharacterId).PromoCharacterGlowSprite];
        Window.CurrentProgress.Value = ShareOf(Owned - gained);
        Window.NewProgress.Value = ShareOf(Owned - heldBack);
        Window.IsBoostActivated.Value = false;
        Window.BoostText.Value = GetBoostText(Owned, required.Amount, (float)unlock.BoostPercent);
        Play();
    }

    public override void Disable()
    {
        base.Disable();
        stand.SetActive(false);
        ads.Dispose(invokeFailAction: true);
    }

    protected override void Listen()
    {
        Window.Hire.AddListener(HireCharacter);
        Window.Boost.AddListener(BoostCharacter);
        Window.Close.AddListener(Hide);
        Window.GetPremiumBonus.AddListener(GrowToOwned);
    }

    /// <summary>The hero on the stand, breathing and shifting as he waits to be hired, rather than a still picture.</summary>
    Sprite? LiveFigureOf(CharacterId hero)
    {
        if (characters.GetInfo(hero) is not { } info)
            return null;
        stand.SetCharacter(info.Preset, pictures.SkinOf(hero).Skin);
        stand.SetActive(true);
        return stand.CurrentTexture is { } picture ? Sprite.Of(picture) : null;
    }

    /// <summary>
    /// The cast keeps the division from being cut to whole numbers, and the clamp holds the bar at
    /// 1 when more parts are owned than needed. Call it only while a hero is waiting for parts.
    /// </summary>
    float ShareOf(int parts) => Maths.Clamp01(parts / (float)Required!.Amount);

    /// <summary>
    /// Asks first whether the hero can be hired, and in either case lets a used boost outrank the
    /// subscription. The mode with a boost button is reached only while the hero is incomplete, the
    /// boost is unused and the feature is on.
    /// </summary>
    ViewMode GetViewMode()
    {
        var isPremium = !subscriptionProvider.Get().IsExpired;
        if (heroes.CanUnlockNext())
            return Window.IsBoostActivated.Value ? ViewMode.HireAfterBoost
                : isPremium ? ViewMode.HirePremium
                : ViewMode.Hire;
        if (Window.IsBoostActivated.Value)
            return ViewMode.OpenAfterBoost;
        if (features.IsCharacterUnlockBoostEnabled)
            return isPremium ? ViewMode.OpenPremiumWithBoost : ViewMode.OpenWithBoost;
        return isPremium ? ViewMode.OpenPremium : ViewMode.Open;
    }

    void Play()
    {
        Window.Mode.OnNext(GetViewMode());
        Window.PlayShowAnimation.Execute();
    }

    void GrowToOwned()
    {
        // The old target becomes the new start, so it has to be copied before the next line
        // overwrites it.
        Window.CurrentProgress.Value = Window.NewProgress.Value;
        Window.NewProgress.Value = ShareOf(Owned);
    }

    void HireCharacter()
    {
        upgrades.UnlockNextCharacter();
        Hide();
    }

    void BoostCharacter()
    {
        // GetViewMode reads this flag, but the mode on screen waits for the Play call in
        // OnAdsFinished.
        Window.IsBoostActivated.Value = true;
        ads.Watch(Window.BoostButton, AdPlacement_HeroOpenSpeedUp, OnAdsFinished);
    }

    void OnAdsFinished()
    {
        // The boost has to be applied first: GrowToOwned reads the parts owned, and Play asks
        // whether the hero can now be hired.
        heroes.ApplyUnlockBoost();
        GrowToOwned();
        Play();
    }
}
