namespace Tarvisk.Features;

/// <param name="Radius">How near the hero must come to a box to open it.</param>
public sealed record LootBoxDetectorConfig(float Radius);

/// <summary>A sphere around the hero that offers the box it touches.</summary>
public sealed class LootBoxDetector : Component, ITriggerListener
{
    ILootBoxService lootBoxes = null!;

    public required LootBoxDetectorConfig Settings { get; init; }

    public void Construct(ILootBoxService lootBoxService) => lootBoxes = lootBoxService;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<LootBoxObject>() is { } box)
            lootBoxes.ShowOpenButton(box);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Get<LootBoxObject>() is not null)
            lootBoxes.HideOpenButton();
    }

    protected override void OnEnabled() => Require<SphereCollider>().Radius = Settings.Radius;

    protected override void OnDestroyed() => lootBoxes.HideOpenButton();
}
