/*
 * Holds the services that the option members of CheatOptions forward to, along with the little
 * state they share. The constructor stores what it is given and then listens for the panel being
 * shown or hidden, which drives the skill picker. Notify raises PropertyChanged for values that
 * change behind the panel's back. Two small classes at the end each carry one flag behind an
 * interface of their own.
 */
using System.ComponentModel;
using Tarvisk.Ai;
using Tarvisk.City;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Skills;
using Tarvisk.Ui.Mediators;

namespace Tarvisk.DevTools;

/// <summary>
/// The game's general cheats and tuning switches. Almost every option only hands its value or its click on to a
/// service of the game; nothing of its own is stored.
/// </summary>
public sealed partial class CheatOptions
    : ICheatOptions,
        INotifyPropertyChanged,
        IANRCheatOptions,
        IAnalyticsCheatOptions
{
    readonly GameStateMachine states;
    readonly IGameStateStorage storage;
    /// <summary>
    /// Carries out the skill cheats and also the cash changes that follow a lock.
    /// </summary>
    readonly ICheatService cheats;
    readonly INewEnemiesResearcher researcher;
    readonly IInventoryDecorator inventory;
    readonly ICharacterConfiguration characters;
    readonly ICheatSignalObserver signals;
    readonly ICurrentMissionService missions;
    readonly IRemoteDataService remoteData;
    readonly IPerformanceService performance;
    readonly IViewInfoProvider views;
    readonly IWebInteractionConfig webConfig;
    readonly IWebSpawner webSpawner;
    readonly SwingDebugSettings swing;
    readonly IAdsService ads;
    readonly IPlayerProvider players;
    readonly IGameFeaturesConfiguration features;
    readonly IGameSettingsConfiguration settings;
    readonly ICarTrafficService traffic;
    readonly CityCrowdService crowd;
    readonly IActiveEnemyProvider enemies;
    /// <summary>
    /// Used in two ways: to add and remove the skill picker at run time, and, when it is a
    /// DebugOptionsPanel, to switch error notices.
    /// </summary>
    readonly IDebugPanel panel;
    readonly AttackPowerCheatOptions attackPower;
    readonly RewardedAdCheatOptions rewardedAd;
    readonly IHeroesSquadService squad;
    /// <summary>
    /// Made here and not injected, so Stop and IsPlaying concern only the routine that the auto
    /// refresh option starts.
    /// </summary>
    readonly ICoroutineContainer refresh = new CoroutineContainer();

    public CheatOptions(
        GameStateMachine states,
        IGameStateStorage storage,
        ICheatService cheats,
        INewEnemiesResearcher researcher,
        IInventoryDecorator inventory,
        ICharacterConfiguration characters,
        ICheatSignalObserver signals,
        ICurrentMissionService missions,
        IRemoteDataService remoteData,
        IPerformanceService performance,
        IViewInfoProvider views,
        IWebInteractionConfig webConfig,
        IWebSpawner webSpawner,
        SwingDebugSettings swing,
        IAdsService ads,
        IPlayerProvider players,
        IGameFeaturesConfiguration features,
        IGameSettingsConfiguration settings,
        ICarTrafficService traffic,
        CityCrowdService crowd,
        IActiveEnemyProvider enemies,
        IDebugPanel panel,
        AttackPowerCheatOptions attackPower,
        RewardedAdCheatOptions rewardedAd,
        IHeroesSquadService squad
    )
    {
        (this.states, this.storage, this.cheats, this.researcher, this.inventory, this.characters) = (
            states,
            storage,
            cheats,
            researcher,
            inventory,
            characters
        );
        (this.signals, this.missions, this.remoteData, this.performance, this.views) = (
            signals,
            missions,
            remoteData,
            performance,
            views
        );
        (this.webConfig, this.webSpawner, this.swing, this.ads, this.players) = (
            webConfig,
            webSpawner,
            swing,
            ads,
            players
        );
        (this.features, this.settings, this.traffic, this.crowd, this.enemies, this.panel) = (
            features,
            settings,
            traffic,
            crowd,
            enemies,
            panel
        );
        (this.attackPower, this.rewardedAd, this.squad) = (attackPower, rewardedAd, squad);
        // Subscribed last, after the fields that OnPanelVisibility reads have been set, so an
        // early event can't meet a null service.
        panel.VisibilityChanged += OnPanelVisibility;
    }

    /// <summary>
    /// Null while nobody listens, which Notify allows for.
    /// </summary>
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>
    /// Stored here, not in a service. It has no Option attribute; GenerateANROnPause is its entry
    /// in the panel.
    /// </summary>
    public bool GenerateANROnAppPause { get; set; }

    /// <summary>
    /// Also stored here, and on until something turns it off.
    /// </summary>
    public bool LogAnalyticsEvents { get; set; } = true;

    /// <summary>
    /// Takes the name as plain text, so the compiler does not catch a misspelt one; listeners would
    /// just not find the property.
    /// </summary>
    void Notify(string property) => PropertyChanged?.Invoke(this, new(property));
}

/// <summary>
/// Holds a single flag, off at the start, which readers can reach through IAttackPowerCheatOptions
/// without knowing CheatOptions.
/// </summary>
public sealed class AttackPowerCheatOptions : ICheatOptions, IAttackPowerCheatOptions
{
    public bool UnlimitedPowerAttack { get; set; }
}

/// <summary>
/// Keeps the rewarded ad switch, off at the start, in the same way behind its own interface.
/// </summary>
public sealed class RewardedAdCheatOptions : ICheatOptions, IRewardedAdCheatOptions
{
    public bool IsRewardedAdDisabled { get; set; }
}
