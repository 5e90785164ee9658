/*
 * Lights jets on a unit's limbs while the unit has the attribute for floating. `SetUnit`
 * subscribes to attribute changes, and each change runs through `FollowUnit` to `IsBurning`, which
 * creates the jets if needed and then shows or hides them. Once made, they are only toggled until
 * `ReturnEffects` gives them up. Strength is kept apart from visibility, as the overall power
 * times a multiplier for each limb.
 */
using Tarvisk.Flow;

namespace Tarvisk.Units;

/// <summary>Shows a jet on each hand and foot while the unit floats.</summary>
public sealed class ThrustersSystem : Component, IThrustersSystem
{
    public EffectPreset? leftHandEffect;
    public EffectPreset? rightHandEffect;
    public EffectPreset? leftFootEffect;
    public EffectPreset? rightFootEffect;

    // Both by IK goal.
    readonly float[] multipliers = [1, 1, 1, 1];
    /// <summary>
    /// A slot is null before creation, and also when the animator gives no effect for that limb, so
    /// each use checks it.
    /// </summary>
    readonly EffectPoolableElement?[] effects = new EffectPoolableElement?[4];

    IUnit? _unit;
    bool _initialized;

    public float Power
    {
        get;
        set
        {
            field = value;
            for (var limb = 0; limb < effects.Length; limb++)
                effects[limb]?.SetPower(value * multipliers[limb]);
        }
    }

    public float RightHand
    {
        get => multipliers[(int)IKGoal.RightHand];
        set => SetMultiplier(IKGoal.RightHand, value);
    }

    public float LeftHand
    {
        get => multipliers[(int)IKGoal.LeftHand];
        set => SetMultiplier(IKGoal.LeftHand, value);
    }

    public float RightFoot
    {
        get => multipliers[(int)IKGoal.RightFoot];
        set => SetMultiplier(IKGoal.RightFoot, value);
    }

    public float LeftFoot
    {
        get => multipliers[(int)IKGoal.LeftFoot];
        set => SetMultiplier(IKGoal.LeftFoot, value);
    }

    public bool IsBurning
    {
        get;
        set
        {
            // Attributes change for many reasons besides floating, so an unchanged answer stops
            // here.
            if (field == value)
                return;
            field = value;
            CreateEffects();
            Show(value);
        }
    }

    public void SetUnit(IUnit unit)
    {
        // Every take-off hands the unit over again.
        _unit?.State.Attributes.OnAttributesChanged -= FollowUnit;
        _unit = unit;
        unit.State.Attributes.OnAttributesChanged += FollowUnit;
        // The event reports only later changes, so a unit that already floats must be read now.
        FollowUnit();
    }

    public void ReturnEffects()
    {
        foreach (var effect in effects)
            if (effect.Exists())
                effect.ReturnElement();
        // Clearing the slots and the flag together lets `CreateEffects` fill them afresh.
        Array.Clear(effects);
        _initialized = false;
    }

    protected override void OnFirstFrame() => CreateEffects();

    protected override void OnDestroyed()
    {
        if (_unit is null)
            return;
        _unit.State.Attributes.OnAttributesChanged -= FollowUnit;
        ReturnEffects();
    }

    void FollowUnit() => IsBurning = _unit!.State.Attributes.Has(UnitAttributesUtility.FloatInAir);

    void CreateEffects()
    {
        // The flag stays false while there is no animator, so a later call tries again.
        if (_initialized || Get<IUnitAnimator>() is not { } animator)
            return;
        effects[(int)IKGoal.LeftHand] = animator.CreateAndPlayEffect(leftHandEffect);
        effects[(int)IKGoal.RightHand] = animator.CreateAndPlayEffect(rightHandEffect);
        effects[(int)IKGoal.LeftFoot] = animator.CreateAndPlayEffect(leftFootEffect);
        effects[(int)IKGoal.RightFoot] = animator.CreateAndPlayEffect(rightFootEffect);
        _initialized = true;
        // Runs after the slots are filled, so each new jet gets its strength: a multiplier of 0.5
        // set earlier gives 1 * 0.5 = 0.5. A power set before creation is replaced by 1.
        Power = 1;
        // New jets start hidden, and the `IsBurning` setter shows them right after if the unit
        // floats.
        Show(false);
    }

    void Show(bool shown)
    {
        foreach (var effect in effects)
            effect?.Owner.SetActive(shown);
    }

    void SetMultiplier(IKGoal limb, float multiplier)
    {
        multipliers[(int)limb] = multiplier;
        effects[(int)limb]?.SetPower(Power * multiplier);
    }
}
