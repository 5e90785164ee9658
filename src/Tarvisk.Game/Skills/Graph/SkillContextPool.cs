using System.Collections;
using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Keeps the built copies of every skill graph and lends each to one unit at a time.</summary>
public interface ISkillContextPool
{
    ISkillContext Rent(IUnit unit, SkillContext prototype);

    /// <summary>Call before destroying a unit.</summary>
    void Release(IUnit unit);
}

public sealed class SkillContextPool : ISkillContextPool
{
    readonly List<CacheValue> _cache = [];

    public ISkillContext Rent(IUnit unit, SkillContext prototype)
    {
        var entry = _cache.Find(entry =>
            entry.Context.Name == prototype.Name && (entry.Owner is null || entry.Owner == unit)
        );
        if (entry is null)
            _cache.Add(entry = new CacheValue(prototype));
        else
            entry.ResetVariables();
        entry.Owner = unit;
        return entry.Context;
    }

    /// <summary>
    /// A copy at rest forgets its values and its launcher, whose unit is being destroyed: the pool outlives the level.
    /// A copy whose skill still runs, as when a wave is cleared in the middle of it, keeps its values until it is
    /// rented again, which resets them anyway: its interrupt chain has yet to give back what the run took.
    /// </summary>
    public void Release(IUnit unit)
    {
        foreach (var entry in _cache.FindAll(entry => entry.Owner == unit))
        {
            if (entry.Context.Launcher is not { Status: SkillStatus.Running })
            {
                entry.ResetVariables();
                entry.Context.ForgetLauncher();
            }
            entry.Owner = null;
        }
    }

    sealed class CacheValue
    {
        public Dictionary<string, object?> InitValues { get; }

        public CacheValue(SkillContext prototype)
        {
            InitValues = prototype.Variables.ToDictionary(variable => variable.Name, variable => variable.GetValue());
            Context = prototype.Copy();
            ResetVariables();
            Context.Build();
        }

        public SkillContext Context { get; }
        public IUnit? Owner { get; set; }

        public void ResetVariables()
        {
            foreach (var variable in Context.Variables)
                variable.SetValue(CopyIfMutable(InitValues[variable.Name]));
        }

        // Nodes change damage and lists in place, and the originals belong to every unit.
        static object? CopyIfMutable(object? value) =>
            value switch
            {
                DamageObject damage => new DamageObject(damage),
                IList and not Array => Activator.CreateInstance(value.GetType(), value),
                _ => value,
            };
    }
}
