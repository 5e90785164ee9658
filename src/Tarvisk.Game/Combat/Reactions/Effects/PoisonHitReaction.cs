/*
 * Tints a unit's skin for a set time by writing a colour to its material each step of a timed
 * routine. The routine calls Complete at its end, and stopping it puts the tint back to white.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

public class PoisonHitReactionData : UnitReactionData
{
    public float Duration;
    public Color Color;
}

/// <summary>A pulse of colour over the unit's skin.</summary>
public sealed class PoisonHitReaction(IUnit unit) : UnitReaction<PoisonHitReactionData>(unit)
{
    const string MainColor = "_MainColor";

    protected override void Start() => Run(CoroutineExtention.StartLerp(Data.Duration, Pulse, Complete));

    /// <summary>
    /// Without this, a pulse cut off halfway would leave the skin coloured.
    /// </summary>
    protected override void StopRoutine()
    {
        base.StopRoutine();
        Tint(Color.White);
    }

    void Pulse(float progress) =>
        Tint(
            progress < 0.5f
                ? Color.Lerp(Color.White, Data.Color, progress)
                : Color.Lerp(Data.Color, Color.White, progress - 0.5f)
        );

    /// <summary>
    /// A unit with no selected skin is simply not tinted.
    /// </summary>
    void Tint(Color color) => Animator.SelectedSkin?.Material.Set(MainColor, color);
}
