/*
 * Gives out attribution tokens as read-only strings that come from a settings object.
 * AdjustEventsConfig holds the values, and AdjustEventsConfiguration asks the config provider for
 * that object and passes on the one property asked for. Both classes implement the interface, so
 * callers that depend on it need not know where a token is kept.
 */
using Tarvisk.Core;

namespace Tarvisk.Services;

/// <summary>The tokens that the attribution service issues for the game and its events.</summary>
public interface IAdjustEventsConfiguration
{
    string AppToken { get; }
    string InAppPurchaseEventToken { get; }
    string Watched10RewardedInFirstDayEventToken { get; }
    string ProductEventToken { get; }
    string ControlGroupEventToken { get; }
    string CameraManuallyRotatedToken { get; }
    string DebugTechFunnelEventToken { get; }
}

/// <summary>
/// A new token needs a property in the interface, in this class and in the class below, since both
/// must satisfy the interface.
/// </summary>
public sealed class AdjustEventsConfig : IAdjustEventsConfiguration
{
    public string AppToken { get; set; } = "";
    public string InAppPurchaseEventToken { get; set; } = "";
    public string Watched10RewardedInFirstDayEventToken { get; set; } = "";
    public string ProductEventToken { get; set; } = "";
    public string ControlGroupEventToken { get; set; } = "";
    public string CameraManuallyRotatedToken { get; set; } = "";
    public string DebugTechFunnelEventToken { get; set; } = "";
}

public sealed class AdjustEventsConfiguration(IConfigProviderService configProviderService) : IAdjustEventsConfiguration
{
    /// <summary>
    /// Looked up anew on each read of a token and not kept here, so each read follows what the
    /// provider returns at that moment.
    /// </summary>
    public AdjustEventsConfig AdjustEventsConfig => configProviderService.Require<AdjustEventsConfig>();

    public string AppToken => AdjustEventsConfig.AppToken;
    public string InAppPurchaseEventToken => AdjustEventsConfig.InAppPurchaseEventToken;
    public string Watched10RewardedInFirstDayEventToken => AdjustEventsConfig.Watched10RewardedInFirstDayEventToken;
    public string ProductEventToken => AdjustEventsConfig.ProductEventToken;
    public string ControlGroupEventToken => AdjustEventsConfig.ControlGroupEventToken;
    public string CameraManuallyRotatedToken => AdjustEventsConfig.CameraManuallyRotatedToken;
    public string DebugTechFunnelEventToken => AdjustEventsConfig.DebugTechFunnelEventToken;
}
