/*
 * Defines the messages that announce a skill's new standing by id and level, and the observer that
 * receives them.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface ISkillSignal
{
    SkillId SkillId { get; }
    int SkillLevel { get; }
}

public interface ISkillSignalObserver
{
    /// <summary>
    /// Inference takes T from the argument's declared type, not its runtime type.
    /// </summary>
    void Fire<T>(T signal)
        where T : ISkillSignal;
}

public record SkillSignal(SkillId SkillId, int SkillLevel) : ISkillSignal;

/// <summary>A skill was bought or granted for good.</summary>
public sealed record SkillObtainedSignal(SkillId SkillId, int SkillLevel) : SkillSignal(SkillId, SkillLevel);
