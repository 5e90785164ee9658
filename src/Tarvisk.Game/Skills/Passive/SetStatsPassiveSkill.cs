/*
 * Puts a fixed set of stat modificators on the unit while the skill is active.
 */
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Changes the unit's own stats.</summary>
public sealed class SetStatsModel : PassiveSkillModel
{
    public StatOperationModel[] stats = [];

    public override IPassiveSkill CreateSkill(IUnit unit, Container container) => new SetStatsPassiveSkill(this, unit);
}

public sealed class SetStatsPassiveSkill(SetStatsModel model, IUnit unit)
    : AbstractPassiveSkill<SetStatsModel>(model, unit)
{
    /// <summary>
    /// Built once from the model and used for both adding and removing, so what comes off is what
    /// was put on.
    /// </summary>
    readonly StatModificators _modificators = new(model.stats);

    protected override void EnableOnUnit() => _modificators.AddTo(Unit.Stats);

    protected override void DisableOnUnit() => _modificators.RemoveFrom(Unit.Stats);
}
