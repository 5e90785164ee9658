using R3;
using Tarvisk.Core;

namespace Tarvisk.Units;

public sealed class UnitAnimatorPreset
{
    /// <summary>When a unit that has done nothing for a while may fidget.</summary>
    public required IUnitCondition CanStartIdleAnimation;

    /// <summary>The variants drawn from when a blow names none.</summary>
    public int[] defaultHits = [0, 1];
    public int[] defaultDeaths = [0, 1];

    public AnimationsDurationList triggerDurations = new();
}

/// <summary>How long each variant of each trigger plays. Skills wait by this table.</summary>
public sealed class AnimationsDurationList
{
    public List<AnimationDurationsPack> triggerPacks = [];

    public static AnimationsDurationList Of(IEnumerable<(string Trigger, int Variant, Clip Clip)> clips) =>
        new()
        {
            triggerPacks =
            [
                .. clips
                    .GroupBy(entry => entry.Trigger, entry => new AnimationDuration(entry.Variant, entry.Clip.Duration))
                    .Select(variants => new AnimationDurationsPack(variants.Key, [.. variants])),
            ],
        };

    /// <summary>The variant asked for, or a random one of the trigger's if it has no such variant.</summary>
    public int Validate(string trigger, int index)
    {
        foreach (var pack in triggerPacks)
        {
            if (pack.triggerName != trigger || pack.durations.Count == 0)
                continue;
            if (pack.Find(index) is not null)
                return index;
            DevLogs.LogWarning($"[AbstractUnitAnimator] Can't find trigger {trigger} with index {index}");
            return pack.durations[RandomServiceProvider.Get().Range(0, pack.durations.Count)].index;
        }
        return index;
    }

    public float GetDuration(string trigger, int index)
    {
        foreach (var pack in triggerPacks)
        {
            if (pack.triggerName != trigger)
                continue;
            if (pack.Find(index) is { } entry)
                return entry.duration;
            break;
        }
        DevLogs.LogError($"Trigger {trigger} {index} not inited in animator preset");
        return 0;
    }
}

public sealed record AnimationDurationsPack(string triggerName, List<AnimationDuration> durations)
{
    public AnimationDuration? Find(int index)
    {
        foreach (var entry in durations)
            if (entry.index == index)
                return entry;
        return null;
    }
}

public sealed record AnimationDuration(int index, float duration);
