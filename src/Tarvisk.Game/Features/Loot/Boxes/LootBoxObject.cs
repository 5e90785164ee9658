using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Features;

/// <param name="TimeToStart">Seconds from the opening until the box starts to dissolve.</param>
/// <param name="TimeToDissapear">Seconds that it takes to dissolve.</param>
public sealed record LootBoxConfig(float TimeToStart, float TimeToDissapear);

/// <summary>A chest in the city. Its collider, loot dropper, clip player and hero sense marker are beside it.</summary>
public sealed class LootBoxObject : Component
{
    public const string OpenClip = "Open";

    const int CashPerPickup = 100;

    /// <summary>Kept in the saved game once the box is opened.</summary>
    public required int ID { get; init; }
    public required LootBoxConfig LootBoxConfig { get; init; }

    public void OpenLootBoxObject(Transform target, int cash)
    {
        var dropper = Require<LootDropper>();
        dropper.AddLoot(new Cash(cash / CashPerPickup));
        dropper.Drop(target);
        Require<ClipPlayer>().Play(OpenClip);
        Require<Collider>().Enabled = false;
        StartRoutine(DissolveLootBox());
    }

    /// <summary>The box stays in the scene, inactive, to be counted as opened.</summary>
    public void Destroy() => Owner.SetActive(false);

    protected override void OnCreated() => Get<HeroSenseItem>()?.Init(ID);

    Routine DissolveLootBox()
    {
        if (Get<HeroSenseItem>() is { IsActive: true } marker)
        {
            marker.HighlightOff();
            marker.IsActive = false;
        }
        if (LootBoxConfig.TimeToStart > 0)
            yield return Wait.Seconds(LootBoxConfig.TimeToStart);

        var renderers = GetAllInChildren<Renderer>();
        for (var elapsed = 0f; elapsed < LootBoxConfig.TimeToDissapear; elapsed += Time.Delta)
        {
            foreach (var renderer in renderers)
                renderer.Material.Set(Shaders.Dissolve, elapsed / LootBoxConfig.TimeToDissapear);
            yield return null;
        }
        Destroy();
    }
}
