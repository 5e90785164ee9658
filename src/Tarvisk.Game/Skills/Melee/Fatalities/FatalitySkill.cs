using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class FatalitySkillModel : ActiveSkillModel
{
    /// <summary>The hero must have each as a skill of its own. Their searches must ask for the attack power; the pack only takes it.</summary>
    public List<ActiveSkillModel> FatalityList = [];

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<FatalitySkill>(unit, this);
}

/// <summary>A pack of fatalities that take turns in a shuffled order. It pays for them and shields the hero meanwhile.</summary>
public sealed class FatalitySkill(
    IUnit unit,
    FatalitySkillModel model,
    IConfigProviderService configs,
    IAttackPowerConfiguration attackPower
) : AbstractActiveSkill<FatalitySkillModel>(unit, model, configs)
{
    readonly List<ActiveSkillModel> _shuffleSkillModels = [.. model.FatalityList.OrderBy(_ => Rng.Value)];
    int _skillIndex;

    IActiveSkill SelectedFatality => Unit.CombatManager.ActiveSkills.Get(_shuffleSkillModels[_skillIndex]);

    public override bool IsAvailable(string family) => HasValidSkill();

    // Those not available now are passed over; the next use begins after the one that played.
    bool HasValidSkill()
    {
        for (var tries = 0; tries < _shuffleSkillModels.Count; tries++)
        {
            if (SelectedFatality.IsAvailable(SelectedFatality.Family))
                return true;
            SelectNextSkill();
        }
        return false;
    }

    protected override void OnUse()
    {
        TryInitTarget(null);
        Unit.MadeInvulnerable();
        Body.UseSkillLayer();
        Unit.State.SpendAttackPower(attackPower.AttackPowerForUltimate);
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        var fatality = SelectedFatality;
        fatality.Use();
        yield return fatality.WaitUntilCompleteSkill();
        fatality.Reset();
        SkillComplete();
    }

    protected override void FinalizeSkill() => FatalityEnded();

    /// <summary>Ends the pack's use, whether the fatality completed or was cut short, and readies the next one.</summary>
    void FatalityEnded()
    {
        Unit.MadeNonInvulnerable();
        Unit.RestoreLayerIfAlive();
        SelectNextSkill();
    }

    void SelectNextSkill() => _skillIndex = (_skillIndex + 1) % _shuffleSkillModels.Count;
}
