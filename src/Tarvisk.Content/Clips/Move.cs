using System.Reflection;
using R3;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>How a move gives way to the resting states when no other move follows it.</summary>
public enum MoveKind
{
    /// <summary>Plays through once. Walking off cuts it short as soon as the unit is free to.</summary>
    Action,

    /// <summary>Loops, or keeps its last pose, until no skill or reaction occupies the unit.</summary>
    Held,

    /// <summary>Held, on the ground: a blow jolts the body where it lies.</summary>
    Lying,

    /// <summary>Held, helpless in the air: a blow jolts the body where it hangs.</summary>
    Aloft,

    /// <summary>A pastime: starts only from standing still, and anything at all ends it.</summary>
    Pastime,
}

/// <summary>
/// A clip under a trigger and a variant. Declaring one in <see cref="CommonMoves"/>, <see cref="HeroMoves"/> or
/// <see cref="EnemyMoves"/> gives every skin its state and its duration; it converts to the trigger info that skills take.
/// </summary>
public sealed record Move(
    string Trigger,
    int Variant,
    Motion Motion,
    MoveKind Kind = MoveKind.Action,
    float Fade = 0.07f
)
{
    static readonly Lazy<IReadOnlyList<(string, Move)>> all = new(() =>
        [
            .. from catalogue in (Type[])
                [
                    typeof(CommonMoves),
                    typeof(HeroMoves),
                    typeof(EnemyMoves),
                    .. Heroes.All.Select(hero => hero.Moves).OfType<Type>(),
                ]
            from field in catalogue.GetFields(BindingFlags.Public | BindingFlags.Static)
            where field.FieldType == typeof(Move)
            select ($"{catalogue.Name}.{field.Name}", (Move)field.GetValue(null)!),
        ]
    );

    public static IReadOnlyList<(string Name, Move Move)> All => all.Value;

    public Clip Clip => Motion.Clips[0];
    public float Duration => Clip.Duration;
    public AnimatorTriggerInfo Info => new() { parameterName = Trigger, parameterValue = Variant };

    public static implicit operator AnimatorTriggerInfo(Move move) => move.Info;
}
