/*
 * Holds a list of attributes on the unit while the skill is active, applying them on enabling and
 * removing them on disabling.
 */
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class AddAttributesModel : PassiveSkillModel
{
    public List<UnitAttribute> attributes = [];

    public override IPassiveSkill CreateSkill(IUnit unit, Container container) =>
        new AddAttributesPassiveSkill(this, unit);
}

public sealed class AddAttributesPassiveSkill(AddAttributesModel model, IUnit unit)
    : AbstractPassiveSkill<AddAttributesModel>(model, unit)
{
    protected override void EnableOnUnit() => Model.attributes.ForEach(Unit.State.Attributes.TryApply);

    /// <summary>
    /// Walks the same list as EnableOnUnit, so an entry taken out of it in between would stay on
    /// the unit.
    /// </summary>
    protected override void DisableOnUnit() => Model.attributes.ForEach(Unit.State.Attributes.TryRemove);
}
