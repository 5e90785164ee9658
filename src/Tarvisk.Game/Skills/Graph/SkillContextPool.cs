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
        entry.IsForgotten = false;
        return entry.Context;
    }

    /// <summary>
    /// A copy at rest forgets its values, its launcher and the units its nodes last met, whose unit is being
    /// destroyed: the pool outlives the level. A copy whose skill still runs, as when a wave is cleared in the middle
    /// of it, keeps them while its interrupt chain gives back what the run took, and forgets at a later release, once
    /// the run is over.
    /// </summary>
    public void Release(IUnit unit)
    {
        foreach (var entry in _cache)
        {
            if (entry.Owner == unit)
                entry.Owner = null;
            if (entry.Owner is null && entry.Context.Launcher is not { Status: SkillStatus.Running })
                entry.Forget();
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

        public bool IsForgotten { get; set; }

        public void Forget()
        {
            if (IsForgotten)
                return;
            ResetVariables();
            Context.ForgetLauncher();
            Context.ForgetUnits();
            IsForgotten = true;
        }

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
