/*
 * Reports agreements, tutorials, lootboxes, device data, session ends and the like. The sender
 * chosen decides who gets an event: SendEvent feeds the Firebase backend, SendAdjustEvent wraps
 * the event for Adjust's shared product token, and SendToBoth does both with the same arguments.
 * CameraManuallyRotatedEvent and ControlGroupEvent go through TokenEvent instead, as they have
 * Adjust tokens of their own. These methods keep no state, so the order of calls matters only to
 * whoever reads the events.
 */
using Tarvisk.Core;

namespace Tarvisk.Services;

public sealed partial class Analytics
{
    public static void AgreementScreenShown() => SendEvent("AgreementScreenShown");

    public static void AgreementSigned() => SendEvent("AgreementSigned");

    public static void AgreementCommitted() => SendEvent("AgreementCommitted");

    public static void ActivateTutorialStep(string? tutorialId, int stepIndex) =>
        SendEvent("ActivateTutorialStep", new() { ["TutorialId"] = tutorialId, ["StepIndex"] = stepIndex });

    /// <summary>
    /// The three skill tutorial events go to Adjust alone, while ActivateTutorialStep goes to the
    /// backend alone. TutorialId is the key that links them.
    /// </summary>
    public static void SkillTutorialStarted(string? tutorialId) =>
        SendAdjustEvent("SkillTutorialStarted", new() { ["TutorialId"] = tutorialId });

    public static void SkillTutorialCompleted(string? tutorialId) =>
        SendAdjustEvent("SkillTutorialCompleted", new() { ["TutorialId"] = tutorialId });

    public static void SkillTutorialFailed(string? tutorialId, string failedStepName, int failedStepIndex) =>
        SendAdjustEvent(
            "SkillTutorialFailed",
            new()
            {
                ["TutorialId"] = tutorialId,
                ["FailedStep"] = failedStepName,
                ["FailedStepIndex"] = failedStepIndex,
            }
        );

    /// <summary>
    /// The id is keyed lootBoxId here but LootBoxId in LocationLootboxAction. Keys are
    /// case-sensitive, so a reader has to look for both.
    /// </summary>
    public static void LocationLootboxOpened(int lootBoxId, bool isFree, int totalAmount) =>
        SendToBoth(
            "LocationLootboxOpened",
            new()
            {
                ["lootBoxId"] = lootBoxId,
                ["isFree"] = isFree,
                ["TotalAmount"] = totalAmount,
            }
        );

    /// <summary>
    /// The caller's eventName is sent as it is, so each string passed in becomes an event name that
    /// outside readers see.
    /// </summary>
    public static void LocationLootboxAction(string eventName, int id) =>
        SendToBoth(eventName, new() { ["LootBoxId"] = id });

    public static void HeroSenseUsed(bool isEnemyDetected, bool isPassiveSenseActive) =>
        SendToBoth(
            "HeroSenseUsed",
            new() { ["IsEnemyDetected"] = isEnemyDetected, ["IsPassiveSenseActive"] = isPassiveSenseActive }
        );

    /// <summary>
    /// The shared Adjust fields are laid down before eventData is merged, so a key such as Level or
    /// Session in eventData would be ignored. Reading Instance.tokens needs no check of its own,
    /// since ?. skips the arguments when Instance is null.
    /// </summary>
    public static void CameraManuallyRotatedEvent(Dictionary<string, object?> eventData) =>
        Instance?.TokenEvent(
            "CameraManuallyRotated",
            Instance.tokens.CameraManuallyRotatedToken,
            Instance.CreateAdjustProductEventData(eventData)
        );

    public static void DebugPanelVisibilityChanged(bool isVisible) =>
        SendEvent("DebugPanelVisibilityChanged", new() { ["IsVisible"] = isVisible });

    /// <summary>
    /// Duration is the time since startup at the moment of this call, so it measures loading only
    /// if called right when loading ends.
    /// </summary>
    public static void GameLoaded() =>
        SendToBoth(
            "GameLoaded",
            new()
            {
                ["Duration"] = TechFunnelLogger.RealtimeSinceStartupMs,
                ["RAM"] = AndroidDevice.GetDeviceTotalMemoryMb(),
            }
        );

    /// <summary>
    /// The FailureReason key is present on success too, holding whatever the caller passed, null
    /// included.
    /// </summary>
    public static void RemoteConfigFetchCompleted(bool isSuccess, int durationMs, string? failureReason) =>
        SendEvent(
            "RemoteConfigFetchCompleted",
            new()
            {
                ["IsSuccess"] = isSuccess,
                ["Duration"] = durationMs,
                ["FailureReason"] = failureReason,
            }
        );

    /// <summary>
    /// Sent without arguments, so unlike the camera event it carries none of the shared Adjust
    /// fields.
    /// </summary>
    public static void ControlGroupEvent() =>
        Instance?.TokenEvent("ControlGroup", Instance.tokens.ControlGroupEventToken);

    /// <summary>Figures that the desktop doesn't tell are sent as 0.</summary>
    public static void DeviceScoreCalculated() =>
        SendEvent(
            "DeviceScoreCalculated",
            new()
            {
                ["GraphicsMemorySize"] = 0,
                ["ProcessorCount"] = Environment.ProcessorCount,
                ["ProcessorFrequency"] = 0,
                ["SystemMemorySize"] = AndroidDevice.GetDeviceTotalMemoryMb(),
                ["GraphicsShaderLevel"] = 33,
                ["DeviceModel"] = System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier,
            }
        );

    public static void ANRReport(string screenName, string previousScreenName) =>
        SendEvent("ANRReport", new() { ["Screen"] = screenName, ["PreviousScreen"] = previousScreenName });

    /// <summary>
    /// The duration is passed on in the caller's unit; no conversion takes place on the way.
    /// </summary>
    public static void SessionEndedEvent(long duration) =>
        SendAdjustEvent("SessionEnded", new() { ["SessionDuration"] = duration });
}
