/*
 * Keeps the clock and the on/off state of a passive skill, and leaves the effect itself to
 * EnableOnUnit and DisableOnUnit in the derived class. Activate starts or restarts it, Tick adds
 * to Lifetime, and CheckExpiry calls Deactivate once the duration is used up.
 */
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>A lasting effect on one unit. Every <see cref="EnableOnUnit"/> is followed by a <see cref="DisableOnUnit"/> before the next.</summary>
public abstract class AbstractPassiveSkill<TModel>(TModel model, IUnit unit) : IPassiveSkill
    where TModel : PassiveSkillModel
{
    public string Key => Model.SkillKey;
    public float Lifetime { get; private set; }
    public bool IsActive { get; private set; }
    public bool IsEnable { get; set; }

    public float? TimeLeft
    {
        // Reading this can end the skill, as expiry is checked first.
        get
        {
            CheckExpiry();
            return Model.duration < 0 ? null : MathF.Max(Model.duration - Lifetime, 0);
        }
    }

    protected TModel Model { get; } = model;
    protected IUnit Unit { get; } = unit;

    public void Activate()
    {
        if (!IsEnable)
            return;
        // A restart takes the old effect off first, or it would be applied twice.
        if (IsActive)
            DisableOnUnit();
        IsActive = true;
        Lifetime = 0;
        EnableOnUnit();
    }

    public void Deactivate()
    {
        IsActive = false;
        DisableOnUnit();
    }

    public virtual void Tick(float step)
    {
        if (!IsEnable)
            return;
        Lifetime += step;
        CheckExpiry();
    }

    public virtual void HandleEvent(UnitEvent unitEvent) { }

    protected abstract void EnableOnUnit();

    protected abstract void DisableOnUnit();

    void CheckExpiry()
    {
        // A duration of 5 ends at a Lifetime of 5 or more, 0 ends at the first check, and a
        // negative one is not timed.
        if (IsActive && Model.duration >= 0 && Lifetime >= Model.duration)
            Deactivate();
    }
}
