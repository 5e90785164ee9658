using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class WebFlipStrikeSkillModel : ActiveSkillModel
{
    public AnimatorTriggerInfo ShootAnimation = new();
    public AnimatorTriggerInfo PoolAnimation = new();
    public JumpAnimationSettings JumpAnimation = new();
    public AnimatorTriggerInfo EndAnimation = new();

    /// <summary>Dealt when the first line arrives.</summary>
    public DamageObject webImpactDamage = new();

    /// <summary>Dealt by the first hit event; <see cref="launchDamage"/> by every later one.</summary>
    public DamageObject strikeDamage = new();
    public DamageObject launchDamage = new();

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<WebFlipStrikeSkill>(unit, this);
}

/// <summary>Snares the enemy, flips over to him along the line and kicks him into the air.</summary>
public sealed class WebFlipStrikeSkill(
    IUnit unit,
    WebFlipStrikeSkillModel model,
    IConfigProviderService configs,
    IWebSpawner webSpawner
) : AbstractWebFatalitySkill<WebFlipStrikeSkillModel>(unit, model, configs, webSpawner)
{
    int _webHitNumber;
    int _hitNumber;

    protected override Routine SkillSequence()
    {
        _webHitNumber = _hitNumber = 0;
        TurnTo(Enemy);
        yield return Play(Data.ShootAnimation);
        Attributes.TryApply(UnitAttributesUtility.InAir);
        yield return Play(Data.PoolAnimation);
        yield return States.Play(new JumpAnimation(Unit, GetJumpSettings()));
        yield return Play(Data.EndAnimation);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        base.AnimatorEventsListener(eventName);
        if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT)
            Unit.SendDamageTo(
                Enemy,
                ConstructDamage(_hitNumber++ == 0 ? Data.strikeDamage : Data.launchDamage)
                    .With(DamageAttributesUtility.DisableFacing)
            );
    }

    // The enemy's height, not the street's: the fight may be on a roof.
    JumpAnimationSettings GetJumpSettings() => Data.JumpAnimation with { position = BeforeEnemy(0) };

    protected override void OnWebImpact()
    {
        if (_webHitNumber++ == 0)
            FirstWebImpact();
    }

    void FirstWebImpact()
    {
        Enemy.Movement.StopMove();
        Unit.SendDamageTo(Enemy, ConstructDamage(Data.webImpactDamage));
    }
}
