using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class SuicideSkillModel : ActiveSkillModel
{
    /// <summary>Its value, inflictor and priority are the skill's own.</summary>
    public DamageObject fatalDamage = new();

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<SuicideSkill>(unit, this);
}

/// <summary>The unit deals itself a blow that nothing outlasts; its own damage chain decides what follows.</summary>
public sealed class SuicideSkill(IUnit unit, SuicideSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<SuicideSkillModel>(unit, model, configs)
{
    const float Fatal = 2147483648f;

    public override bool IsAvailable(string family) => true;

    public DamageObject ConstructFatalDamage()
    {
        var damage = ConstructDamage(Data.fatalDamage);
        damage.data.damage = Fatal;
        damage.TemporaryData.Inflictor = null;
        damage.TemporaryData.Priority = int.MaxValue;
        return damage;
    }

    protected override void OnUse() => StartSkillSequence();

    protected override Routine SkillSequence()
    {
        Unit.CombatManager.TakeHit(ConstructFatalDamage());
        yield return null;
        SkillComplete();
    }
}
