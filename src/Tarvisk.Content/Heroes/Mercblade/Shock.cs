using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>The sellsword's charge: a blow that carries it leaves the victim shaking on his feet for a while.</summary>
public static class Shock
{
    /// <summary>Seconds that a shock holds a victim.</summary>
    public const float Short = 1.4f,
        Long = 2.4f;

    /// <summary>Makes a blow hold its victim stunned for the seconds given, in place of what it did to him.</summary>
    public static DamageObject Of(DamageObject blow, float seconds)
    {
        blow.data.Attributes.Remove(DamageAttributesUtility.KnockDown);
        blow.effects.effect = Effects.Stun;
        blow.reactions.Reactions = [new StunnReactionData(seconds, CommonMoves.Stunned)];
        return blow;
    }
}
