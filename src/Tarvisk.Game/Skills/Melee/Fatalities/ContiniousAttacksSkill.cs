using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class ContiniousAttacksSkillModel : ActiveSkillModel
{
    /// <summary>A single animation needs a hit event for every attack, or the skill never ends.</summary>
    public required ComboModel combo;

    /// <summary>Across a wider gap than this the hero dashes, if there is a dash; otherwise he slides.</summary>
    public float DashMinimalDistance;
    public DashConfig? Dash;

    /// <summary>The slide ends with the hero's centre this far from the enemy's body.</summary>
    public float slideOffset;
    public float slideDuration;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<ContiniousAttacksSkill>(unit, this);
}

/// <summary>Closes in on the enemy and lands a whole combo on him.</summary>
public sealed class ContiniousAttacksSkill(
    IUnit unit,
    ContiniousAttacksSkillModel model,
    IConfigProviderService configs
) : AbstractFatalitySkill<ContiniousAttacksSkillModel>(unit, model, configs)
{
    int _sendDamageQuantity;
    bool _isDashPlaying;

    List<DamageObject> Attacks => Data.combo.attacks;
    bool HasNextAttack => _sendDamageQuantity < Attacks.Count;

    protected override Routine SkillSequence()
    {
        ClearState();
        Enemy.CombatManager.ReactionManager.InterruptAll();
        Enemy.Animator.ResetAllTriggers();
        Animator.ResetAllTriggers();
        yield return Wait.EndOfFrame;

        TurnTo(Enemy);
        yield return CloseIn();
        foreach (var animation in Data.combo.Animations)
            yield return Play(animation);
        while (Data.combo.UseSingleAnimation && HasNextAttack)
            yield return null;
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName != AnimatorEventsConfig.CHECK_FOR_HIT || _isDashPlaying || !HasNextAttack)
            return;
        var damage = ConstructDamage(Attacks[_sendDamageQuantity++]);
        Unit.SendDamageTo(
            Enemy,
            _sendDamageQuantity == Attacks.Count ? damage.With(DamageAttributesUtility.ComboFinished) : damage
        );
    }

    Routine CloseIn()
    {
        if (!Enemy.Exists())
            yield break;
        if (Data.Dash is { } dash && Unit.DistanceBetweenColliders(Enemy) > Data.DashMinimalDistance)
        {
            _isDashPlaying = true;
            yield return DashTo(Enemy, dash);
            _isDashPlaying = false;
        }
        else
        {
            var offset = (Body.Position - EnemyPosition).Normalized * (Data.slideOffset + Enemy.Body.Radius);
            var spot = new TargetPositionProvider(Enemy.Body.Transform).SetOffset(offset);
            yield return States.Play(new SlideToPositionState(Unit, spot, Data.slideDuration));
        }
    }

    void ClearState() => (_sendDamageQuantity, _isDashPlaying) = (0, false);
}
