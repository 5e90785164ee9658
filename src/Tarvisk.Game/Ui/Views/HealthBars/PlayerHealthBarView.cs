/*
 * Passes the player's health to the shared bar, with an optional screen blink, and spreads power
 * over the blocks.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A health bar with a portrait and a row of power blocks.</summary>
public sealed class PlayerHealthBarView : ComponentViewBase<PlayerHealthBarViewModel>
{
    public required Image icon;
    public required HealthBar health;
    public Image[] powerblocks = [];
    public BlinkScreenEffect? blinkEffect;

    public Sprite? Icon
    {
        set => icon.Sprite = value;
    }
    public float Power
    {
        set => SetPower(value);
    }

    public float Health
    {
        set
        {
            // Any assignment blinks, a rise in health included.
            blinkEffect?.Blink();
            health.SetHealth(value);
        }
    }

    public void Reset() => health.Reset();

    public void SetPower(float value)
    {
        for (var i = 0; i < powerblocks.Length; i++)
            powerblocks[i].FillAmount = value * powerblocks.Length - i;
    }
}
