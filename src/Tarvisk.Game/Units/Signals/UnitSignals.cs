/*
 * Declares the payloads of a unit's signals, with the enums that some of them carry. They are
 * read-only value types, so each receiver has its own copy, though a skill or transform inside is
 * still a shared reference.
 */
using Tarvisk.Combat;
using Tarvisk.Skills;

namespace Tarvisk.Units;

public enum CinematicType
{
    ChaseCarMission,
}

/// <summary>
/// HighlightedIcon comes first and so is 0, the value that a default
/// HighlightedLaunchResponseSignal carries.
/// </summary>
public enum HiglightedType
{
    HighlightedIcon,
    PlayHighlightedAnimation,
    StopHighlightedAnimation,
    OffHighligted,
}

public readonly record struct CinematicSetStateSignal(CinematicType Type, bool State);

public readonly record struct HighlightedLaunchResponseSignal(HiglightedType Response);

/// <param name="Action">The skill's family, which is also the name of its button.</param>
/// <param name="Cooldown">Gives the seconds left whenever it is asked.</param>
public readonly record struct SkillLaunchResponseSignal(
    string Action,
    Func<float> Cooldown,
    float CooldownDuration,
    SkillResponseType Response
);

public readonly record struct SkillStartSignal(IActiveSkill Skill);

public readonly record struct StartCounterReactionSignal(CounterReactionType ReactionType);

public readonly record struct SubtractHealthSignal(int Health);

public readonly record struct TakeDamageSignal(DamageObject Damage, bool IsInterrupt);

public readonly record struct UnitDeathSignal(IUnit Unit);

/// <summary>
/// TargetTransform may be null, and then a listener has only TargetPosition to go by.
/// </summary>
public readonly record struct WebZipStartedSignal(
    IActiveSkill Skill,
    Vector3 TargetPosition,
    Transform? TargetTransform
);
