/*
 * Checks in each late frame for a living player in range, then heals, plays the effects and
 * destroys its owner; Construct must supply the provider before the first such frame.
 */
using Tarvisk.Player;
using Tarvisk.Services;

namespace Tarvisk.Combat;

/// <summary>Heals the hero who comes close, once.</summary>
public sealed class HealthPickup : Component
{
    public int RestoreHP = 1;
    public string pickupSFX = "";
    public Template? pickupEffect;
    public float pickUpRange = 1;

    IPlayerProvider players = null!;

    public void Construct(IPlayerProvider players) => this.players = players;

    protected override void OnLateFrame()
    {
        var position = Transform.Position;
        // The range is strict: with pickUpRange 1, a hero at distance 1 gets nothing and one at
        // 0.9 is healed.
        if (
            players.Player.OrNull() is not { } hero
            || hero.Health.CurrentHp <= 0
            || Vector3.Distance(hero.Body.Position, position) >= pickUpRange
        )
            return;
        hero.Health.Receive(RestoreHP);
        pickupEffect?.Instantiate(position: position);
        if (pickupSFX.Length > 0)
            GlobalAudioPlayer.PlaySFXAtPosition(pickupSFX, position);
        Owner.Destroy();
    }
}
