using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class AltitudeReductionSkillModel : ActiveSkillModel
{
    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<AltitudeReductionSkill>(unit, this);
}

/// <summary>Exists to give the button that lowers a hovering hero its family; the hover reads that button itself.</summary>
public sealed class AltitudeReductionSkill(
    IUnit unit,
    AltitudeReductionSkillModel model,
    IConfigProviderService configProviderService
) : AbstractActiveSkill<AltitudeReductionSkillModel>(unit, model, configProviderService)
{
    public override bool IsAvailable(string family) => false;

    protected override void OnUse() => StartSkillSequence();

    protected override Routine SkillSequence()
    {
        yield return null;
        SkillComplete();
    }
}
