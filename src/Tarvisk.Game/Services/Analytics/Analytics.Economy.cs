/*
 * Reports purchases, unlocks, resource movements and reward screens as named events. Callers use
 * static methods, which pack their arguments into a dictionary and hand it to SendEvent,
 * SendAdjustEvent or both. Spending and collecting meet in ResourceMovement, which takes a signed
 * amount. Store purchases take their own path: SendInAppEvent passes one StorePurchase to a
 * Firebase method and then to an Adjust method, and the latter treats subscriptions apart.
 */
using Newtonsoft.Json.Linq;
using Tarvisk.Metagame;

namespace Tarvisk.Services;

/// <summary>A purchase as the store reports it.</summary>
public sealed record StorePurchase(
    string ProductId,
    decimal LocalizedPrice,
    string Currency,
    string TransactionId,
    bool IsSubscription,
    string Receipt
);

public sealed partial class Analytics
{
    /// <summary>
    /// Falls back to 0 when there is no instance yet, so callers can put it in a dictionary without
    /// a check.
    /// </summary>
    static int CurrentLevel => Instance?.BaseAnalyticProvider.CurrentLevelNumber ?? 0;

    public static void InAppPurchase(string? productId, float cost)
    {
        // Leaves when either the instance or its purchase statistics are missing, so no event goes
        // out for a purchase that could not be recorded.
        if (Instance?.InAppPurchaseStatsProvider is not { } purchases)
            return;
        // Widening a float to double exposes its error: 4.99f becomes about 4.98999977, and
        // rounding to cents brings it back to 4.99. The event below carries the cost unrounded.
        purchases.MakePurchase(Math.Round(cost, 2));
        SendEvent(
            "InAppPurchase",
            new()
            {
                ["Id"] = productId,
                ["Price"] = cost,
                ["Count"] = purchases.GetCount(),
            }
        );
    }

    /// <summary>
    /// Takes the store's own record of a purchase, whereas InAppPurchase takes just an id and a
    /// cost and also updates the purchase statistics.
    /// </summary>
    public static void SendInAppEvent(StorePurchase purchase)
    {
        Instance?.FirebaseInAppEvent(purchase);
        Instance?.AdjustInAppEvent(purchase);
    }

    public static void Subscription(string action) => SendEvent("Subscription", new() { ["Action"] = action });

    public static void SubscriptionPurchase(string period) =>
        SendEvent("SubscriptionPurchase", new() { ["Period"] = period });

    public static void Offer(string? type, string action) =>
        SendEvent("Offer", new() { ["Action"] = action, ["Type"] = type });

    public static void TrySkill(string action, string? skillName) =>
        SendEvent("TrySkill", new() { ["Action"] = action, ["SkillName"] = skillName });

    /// <summary>
    /// The backend event leaves out characterId; the hero goes to Adjust alone, where the same
    /// total is named OpenedSkillsAmount instead of Count.
    /// </summary>
    public static void SkillPurchase(string? characterId, string? skillName, int totalCount)
    {
        SendEvent("SkillPurchase", new() { ["SkillName"] = skillName, ["Count"] = totalCount });
        SendAdjustEvent(
            "SkillUnlocked",
            new()
            {
                ["Hero"] = characterId,
                ["Skill"] = skillName,
                ["OpenedSkillsAmount"] = totalCount,
            }
        );
    }

    public static void CharacterUnlock(string? characterId, string? unlockSequenceId)
    {
        // Counted once, before either event, so that both report the same number. It is 0 when the
        // instance or its characters provider is missing.
        var obtained = Instance?.BaseAnalyticProvider.CharactersProvider?.AllCharacters.Count(hero => hero.IsObtained)
            ?? 0;
        SendEvent(
            "CharacterUnlock",
            new()
            {
                ["CharacterName"] = characterId,
                ["CurrentLevel"] = CurrentLevel,
                ["UnlockedCharactersCount"] = obtained,
                ["SequenceId"] = unlockSequenceId,
            }
        );
        SendAdjustEvent(
            "HeroUnlocked",
            new()
            {
                ["Hero"] = characterId,
                ["SequenceId"] = unlockSequenceId,
                ["UnlockedHeroesAmount"] = obtained,
            }
        );
    }

    public static void CharacterLevelUp(string? characterName, int level) =>
        SendEvent("CharacterLevelUp", new() { ["CharacterName"] = characterName, ["Level"] = level });

    public static void OpenSkillDetails(string? skillName) =>
        SendEvent("OpenSkillDetails", new() { ["SkillName"] = skillName });

    /// <summary>
    /// Negates the amount, so spending 50 is reported as -50 and collecting 50 as 50.
    /// </summary>
    public static void SpendResource(IResource resource, string movementType) =>
        ResourceMovement(resource, -resource.Amount, movementType);

    /// <summary>
    /// A price made of several resources gives one ResourceMovement event per resource, all with
    /// the same reason.
    /// </summary>
    public static void SpendResource(ResourcePrice resourcePrice, string movementType) =>
        Array.ForEach(resourcePrice.Resources, resource => SpendResource(resource, movementType));

    public static void CollectResource(IResource resource, string movementType) =>
        ResourceMovement(resource, resource.Amount, movementType);

    public static void DailyRewardGot(string? sequenceId, int rewardIndex) =>
        SendEvent("DailyRewardGot", new() { ["SequenceId"] = sequenceId, ["RewardIndex"] = rewardIndex });

    public static void ChestOpened(string type, string cost) =>
        SendEvent("ChestOpened", new() { ["Type"] = type, ["Cost"] = cost });

    public static void CasesScreen(string action) => SendEvent("CasesScreen", new() { ["Action"] = action });

    public static void BossCasesScreen(string action) => SendEvent("BossCasesScreen", new() { ["Action"] = action });

    public static void RouletteScreenShown() => SendEvent("RouletteScreenShown");

    public static void RouletteSkipped() => SendEvent("RouletteSkipped");

    public static void RouletteButtonPressed(int multiplier) =>
        SendEvent("RouletteButtonPressed", new() { ["Multiplier"] = multiplier });

    public static void RouletteUsed(int multiplier) => SendEvent("RouletteUsed", new() { ["Multiplier"] = multiplier });

    /// <summary>
    /// TotalAmount is read from the inventory at the moment of sending, so it includes this
    /// movement only if the caller has already changed the inventory. It is null without an
    /// instance, but then nothing is sent either.
    /// </summary>
    static void ResourceMovement(IResource resource, int amount, string reason) =>
        SendEvent(
            "ResourceMovement",
            new()
            {
                ["ResourceType"] = resource.ToString(),
                ["Amount"] = amount,
                ["TotalAmount"] = Instance?.InventoryService.GetResourceAmount(resource),
                ["CurrentLevel"] = CurrentLevel,
                ["MovementReason"] = reason,
            }
        );

    void FirebaseInAppEvent(StorePurchase purchase)
    {
        Dictionary<string, object?> args = new()
        {
            ["price"] = (double)purchase.LocalizedPrice,
            ["currency"] = purchase.Currency,
        };
        // The purchase goes out twice under one name: here bare, with price and currency, and
        // below through SendEvent with the default statistics and the product id. The second call
        // copies args, so the dictionary already given to the backend is not altered.
        backend.SendEvent("purchase", args);
        SendEvent("purchase", new(args) { ["iapName"] = purchase.ProductId });
    }

    void AdjustInAppEvent(StorePurchase purchase)
    {
        if (!purchase.IsSubscription)
        {
            // Passing null yields just the shared Adjust fields. The purchase itself travels as
            // the revenue argument of TrackEvent, not among these fields.
            var args = CreateAdjustProductEventData(null);
            AdjustAnalytics.TrackEvent(tokens.InAppPurchaseEventToken, args, purchase);
            LogDebugEvent("[AdjustEvent]", "InAppPurchase", args);
            return;
        }

        // A subscription receipt is JSON nested as text: Payload is a string holding JSON, whose
        // json field is again a string holding JSON. Each level must be turned into text and
        // parsed anew before its fields can be read. A receipt without this nesting makes Parse
        // throw.
        var payload = JObject.Parse($"{JObject.Parse(purchase.Receipt)["Payload"]}");
        var order = JObject.Parse($"{payload["json"]}");
        // The price is sent as whole millionths, so 4.99 becomes 4990000. Multiplying as decimal
        // keeps it exact, and the cast drops anything finer than a millionth.
        AdjustAnalytics.Channel?.TrackSubscription(
            new(
                PriceInMillionths: $"{(long)(purchase.LocalizedPrice * 1_000_000)}",
                purchase.Currency,
                purchase.ProductId,
                OrderId: $"{order["orderId"]}",
                Signature: $"{payload["signature"]}",
                PurchaseToken: $"{order["purchaseToken"]}",
                PurchaseTime: $"{order["purchaseTime"]}"
            )
        );
    }
}
