using Tarvisk.Combat;
using Tarvisk.Flow;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Content;

/// <summary>The kinds of blow that heroes deal, by what they do to the victim.</summary>
public static class Strike
{
    const float LaunchHeight = 2.2f;

    /// <summary>A flinch. An enemy it kills stays on his feet for the finisher.</summary>
    public static DamageObject Light(Move move, float damage, Move flinch)
    {
        var strike = Plain(move, damage, Effects.Hit, "Punch", shake: 0);
        strike.effects.targetBone = flinch == CommonMoves.HitLow ? HumanBone.Hips : HumanBone.Head;
        strike.reactions.Reactions = [new HitReactionData { hitIndex = flinch.Variant, blockDeath = true }];
        return strike;
    }

    /// <summary>The same blow, landed with a foot and heard so.</summary>
    public static DamageObject Kicking(this DamageObject strike)
    {
        strike.effects.sound = Sfx.Kick;
        return strike;
    }

    /// <summary>Throws the victim on his back.</summary>
    public static DamageObject Heavy(Move move, float damage)
    {
        var strike = Plain(move, damage, Effects.HeavyHit, "HeavyHit", shake: 0.5f);
        strike.data.Attributes.Add(DamageAttributesUtility.KnockDown);
        return strike;
    }

    /// <summary>Lifts the victim and leaves him hanging long enough to be followed.</summary>
    public static DamageObject Launch(Move move, float damage)
    {
        var strike = Plain(move, damage, Effects.HeavyHit, "HeavyHit", shake: 0.4f);
        strike.reactions.Reactions =
        [
            new LaunchUpReactionData
            {
                hitInfo = CommonMoves.Launched,
                heightCurveData = new()
                {
                    curve = Curve.Through((0, 0), (0.25f, 0.7f), (0.6f, 0.97f), (1, 1)),
                    valueScaler = LaunchHeight,
                },
                temporaryAttributes = [When.Launched],
            },
            new WaitForSecondsReactionData { Duration = 0.55f, temporaryAttributes = [When.Launched, InAir] },
            new FallDownReactionData(),
        ];
        return strike;
    }

    /// <summary>Jolts a hanging victim, who falls unless another follows.</summary>
    public static DamageObject Aloft(Move move, float damage)
    {
        var strike = Plain(move, damage, Effects.Hit, "Punch", shake: 0);
        strike.reactions.Reactions =
        [
            new HitReactionData { hitIndex = CommonMoves.HitAloft.Variant, temporaryAttributes = [InAir] },
            new WaitForSecondsReactionData { Duration = 0.15f, temporaryAttributes = [InAir] },
            new FallDownReactionData(),
        ];
        return strike;
    }

    /// <summary>Makes the hit box a square round the hero.</summary>
    public static DamageObject AllRound(this DamageObject strike, float radius)
    {
        strike.collider = new() { collider = new(2 * radius, 2.4f, 2 * radius), heightOffset = 1 };
        return strike;
    }

    /// <summary>For blows that attack power paid for: they earn none back.</summary>
    public static DamageObject Paid(this DamageObject strike) => strike.With(DamageAttributesUtility.NoFocus);

    public static DamageObject InSlowMotion(this DamageObject strike)
    {
        strike.effects.slowMotion = true;
        strike.effects.slowMotionConfig = new()
        {
            duration = 0.45f,
            scaleCurve = Curve.Through((0, 0.15f), (0.6f, 0.25f), (1, 1)),
        };
        return strike;
    }

    /// <summary>Flies at the target and lands the blow from arm's length.</summary>
    public static DashConfig Dash(Move flight, DamageObject blow) =>
        new()
        {
            JumpAnimation = flight,
            JumpCurve = Curve.Through((0, 0), (0.4f, 0.55f), (1, 1)),
            JumpToTargetOffsetVector = new(1.3f, 0),
            DamageAnimation = blow.attackTrigger,
            Damage = blow,
        };

    /// <summary>Only closes the distance; the skill strikes afterwards.</summary>
    public static DashConfig Approach(Move flight, float radii = 1.6f) =>
        new()
        {
            JumpAnimation = flight,
            JumpCurve = Curve.Through((0, 0), (0.4f, 0.55f), (1, 1)),
            JumpToTargetOffsetVector = new(radii, 0),
            PlayDamageAnimation = false,
        };

    static DamageObject Plain(Move move, float damage, EffectSelector effect, string sound, float shake) =>
        new()
        {
            attackTrigger = move,
            data = { damage = damage },
            collider =
            {
                collider = new(1.1f, 1.6f, 1.1f),
                forwardOffset = 0.65f,
                heightOffset = 1,
            },
            effects =
            {
                effect = effect,
                sound = sound,
                shakeCamera = shake,
                targetBone = HumanBone.Chest,
            },
        };
}
