/*
 * Carries a unit from Dying to Dead and, for a hero, back again. RequestDeath either calls Death
 * at once or leaves a UnitDeathListener to call it when the killing skill ends. Death does the
 * steps common to both kinds of unit and finishes in OnDeathComplete, where an enemy drops loot
 * and blinks away while a hero only makes a sound and stays for Revive.
 */
using R3;
using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Services;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Units;

public abstract class AbstractDeathHandler(IUnit unit) : IDeathHandler
{
    readonly ICoroutineContainer _flickRoutine = new CoroutineContainer();
    UnitDeathListener? _deathListener;

    public event Action? OnDead;
    public event Action? OnRevive;

    protected IUnit Unit => unit;
    protected IUnitAttributesState Attributes => unit.State.Attributes;

    public void StopDeathRequest()
    {
        _deathListener?.Clear();
        _deathListener = null;
    }

    public void RequestDeath(bool waitForSkillComplete)
    {
        if (!Attributes.Has(Dying))
            return;
        // Drops the earlier listener, so a new request replaces it even if a reaction then blocks
        // this one.
        StopDeathRequest();
        var reactions = unit.CombatManager.ReactionManager;
        if (reactions.ActiveReactions.Concat(reactions.StoredSequence).Any(reaction => reaction.HasDeathValidator))
            return;
        // The listener's constructor calls Death itself if the killing skill is unknown or no
        // longer running, so this branch can also kill at once.
        if (waitForSkillComplete)
            _deathListener = new UnitDeathListener(unit, unit.Stats.LastHit.damage?.TemporaryData.Skill);
        else
            Death();
    }

    public void Death()
    {
        // Needs Dying and refuses Dead, so a second call for the same death does nothing.
        if (!Attributes.Has(Dying) || Attributes.Has(Dead))
            return;
        OnDead?.Invoke();
        StopDeathRequest();
        if (!Attributes.Has(Laying))
            unit.Animator.Death(true, unit.Stats.LastHit.deathId);
        unit.State.SetHealth(0);
        Attributes.TryApply(Dead);
        unit.CombatManager.ActiveSkills.InterruptAll();
        unit.CombatManager.ReactionManager.InterruptAll();
        unit.Movement.StopMove();
        unit.Body.Velocity = Vector3.Zero;
        UnitUtils.UseTransparentLayer(unit.Body);
        unit.Events.Fire(new UnitDeathSignal(unit));
        OnDeathComplete();
    }

    public virtual void Revive() => OnRevive?.Invoke();

    protected abstract void OnDeathComplete();

    protected void Blink(float delay, float duration, Action then) =>
        _flickRoutine.Start(CoroutineExtention.FlickerCoroutine(unit.Animator.ActiveRenderers, delay, duration, then));
}

/// <summary>The body lies for a while, blinks and is gone.</summary>
public sealed class EnemyDeathHandler(IUnit unit) : AbstractDeathHandler(unit)
{
    protected override void OnDeathComplete()
    {
        // Without a body or an EnemyController there is no sound, loot or blinking.
        if (Unit.Body.Transform.OrNull()?.Get<EnemyController>() is not { } enemy)
            return;
        GlobalAudioPlayer.PlaySFXAtPosition(Unit.DeathSound, Unit.Body.Position);
        Unit.DropLoot();
        enemy.EnableAI = false;
        // The enemy may be destroyed during these three seconds, hence the second OrNull.
        Blink(delay: 2, duration: 1, then: () => enemy.OrNull()?.Owner.SetActive(false));
    }
}

public sealed class PlayerDeathHandler(IUnit unit) : AbstractDeathHandler(unit)
{
    const float SafeSeconds = 2;

    public override void Revive()
    {
        if (!Attributes.Has(Dead))
            return;
        UnitUtils.RestoreLayer(Unit.Body, Unit.Team);
        Unit.IsActive = true;
        Unit.Health.Receive(Unit.Health.MaxHp);
        Attributes.Reset();
        Unit.CombatManager.PassiveSkills.Refresh();
        // Must follow Attributes.Reset, so that the Invulnerable it applies outlives the reset.
        Spare();
        Unit.Animator.Death(false, 0);
        // Raised last, so that listeners meet a hero already restored.
        base.Revive();
    }

    /// <summary>
    /// A moment out of harm's way, blinking: for a hero brought back, and for a partner who takes the place where one
    /// has just fallen, in the middle of the blows that felled him.
    /// </summary>
    public void Spare()
    {
        Attributes.TryApply(Invulnerable);
        Blink(delay: 0, SafeSeconds, then: () => Attributes.TryRemove(Invulnerable));
    }

    protected override void OnDeathComplete() =>
        GlobalAudioPlayer.PlaySFXAtPosition(Unit.DeathSound, Unit.Body.Position);
}
