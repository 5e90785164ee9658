using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class ChainStrikesSkillModel : ActiveSkillModel
{
    /// <summary>The share of a leap after which a press buys the next one.</summary>
    public float allowContinueAfter;
    public int JumpsCount = 3;

    /// <summary>Only their animations are used; a pattern says which for each leap.</summary>
    public List<JumpData> jumps = [];
    public List<List<int>> animationsPatterns = [];

    /// <summary>The damage of each leap's strike; one for every leap.</summary>
    public List<int> jumpDamages = [];

    /// <summary>How the multiplier on the screen grows with each leap. It is only shown.</summary>
    public float damageMultiplierStep = 0.65f;

    /// <summary>The arc of a long leap, and the strike of every leap.</summary>
    public JumpData jump = new();

    /// <summary>The arc for a gap of up to <see cref="shortJumpDistance"/>.</summary>
    public JumpData shortJump = new();
    public float shortJumpDistance;

    /// <summary>How long the short leap is meant to take; the leap itself follows its animation.</summary>
    public float shortJumpDuration;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<ChainStrikesSkill>(unit, this);
}

/// <summary>Leaps from enemy to enemy, striking each once, for as long as the player presses in time and nobody blocks.</summary>
public sealed class ChainStrikesSkill(
    IUnit unit,
    ChainStrikesSkillModel model,
    IConfigProviderService configs,
    ICombatMessagesReceiver combatMessages,
    SignalBus signalBus
) : AbstractLeapSkill<ChainStrikesSkillModel>(unit, model, configs)
{
    readonly List<IUnit> _hitUnits = [];
    bool _allowContinue;
    bool _damageWasSend;
    float _allowedContinueTime;

    int Jumps => _hitUnits.Count;
    bool AllowJumpToTarget => Victim is not null && Jumps < Data.JumpsCount && _allowContinue && _damageWasSend;

    public override bool TryContinue(ButtonState btnState)
    {
        var accepted = btnState == ButtonState.PRESS && Time.Elapsed >= _allowedContinueTime;
        _allowContinue |= accepted;
        return accepted;
    }

    protected override Routine SkillSequence()
    {
        combatMessages.OnMessageReceived += HandleDamage;
        var pattern = Data.animationsPatterns.GetRandom();
        _allowContinue = _damageWasSend = true;
        while (AllowJumpToTarget && Victim is { } victim)
        {
            var jump = GetJumpData(Unit.DistanceBetweenColliders(victim), Data.jumps[pattern[Jumps % pattern.Count]]);
            TurnTo(victim);
            signalBus.Fire(new ShowHitsDamageSignal(Jumps, Data.JumpsCount, 1 + Data.damageMultiplierStep * Jumps));
            _damageWasSend = false;
            if (Jumps == 0)
                yield return Play(jump.jumpPrepareTrigger);
            CalculateAllowedToContinueTime(jump);
            yield return LeapAndStrike(jump);
            Victim = TryFindNextTarget(victim);
        }
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName != AnimatorEventsConfig.CHECK_FOR_HIT)
            return;
        var damage = ConstructDamage(Data.jump.strikeDamage);
        damage.data.damage = Data.jumpDamages[Jumps];
        Unit.SendDamageTo(Victim, damage);
    }

    protected override void FinalizeSkill()
    {
        base.FinalizeSkill();
        ResetSKill();
    }

    /// <summary>Forgets whom it struck, so that the next use may strike them again.</summary>
    void ResetSKill()
    {
        _hitUnits.Clear();
        combatMessages.OnMessageReceived -= HandleDamage;
    }

    void CalculateAllowedToContinueTime(JumpData jump)
    {
        _allowContinue = false;
        _allowedContinueTime = Time.Elapsed + Animator.GetDuration(jump.jumpTrigger) * Data.allowContinueAfter;
    }

    // Nobody is struck twice in one use.
    IUnit? TryFindNextTarget(IUnit target)
    {
        _hitUnits.Add(target);
        return UnitSearcher.GetUnits().Except(_hitUnits).FirstOrDefault();
    }

    JumpData GetJumpData(float gap, JumpData animations)
    {
        var jump = (gap > Data.shortJumpDistance ? Data.jump : Data.shortJump).Clone();
        jump.jumpPrepareTrigger = animations.jumpPrepareTrigger;
        jump.jumpTrigger = animations.jumpTrigger;
        jump.jumpDamageTrigger = animations.jumpDamageTrigger;
        return jump;
    }

    void HandleDamage(CombatMessageData message)
    {
        if (message.sender == Unit && message.handler == Victim)
            _damageWasSend = message.condition.combatMessageType != CombatMessageType.Block;
    }
}
