using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class ReleaseWebSwingJumpSkillModel : ActiveSkillModel
{
    /// <summary>The swing whose release is borrowed.</summary>
    public required WebSwingingSkillModel webSwingingSkill;

    /// <summary>The swing angle and the speed at which it pretends to let go.</summary>
    public float angle;
    public float velocity;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<ReleaseWebSwingJumpSkill>(unit, this);
}

/// <summary>Throws the hero as if it had let go of a web, without there being one.</summary>
public sealed class ReleaseWebSwingJumpSkill(
    IUnit unit,
    ReleaseWebSwingJumpSkillModel model,
    IConfigProviderService configProviderService
) : AbstractActiveSkill<ReleaseWebSwingJumpSkillModel>(unit, model, configProviderService)
{
    protected override void OnUse() => StartSkillSequence();

    protected override void FinalizeSkill() => Attributes.TryRemove(UnitAttributesUtility.PlayingWebJumpAnimation);

    protected override Routine SkillSequence()
    {
        Unit.ResetSkinLookDirection();
        var release = Data.webSwingingSkill.GetCompleteConfig(Data.angle, RandomServiceProvider.Get());
        Body.Velocity = Data.webSwingingSkill.GetReleaseVelocity(Data.angle, Body.Forward * Data.velocity);
        if (release is not null)
        {
            Attributes.TryApply(UnitAttributesUtility.PlayingWebJumpAnimation);
            yield return StartTrigger(release.ReleaseAnimation);
        }
        SkillComplete();
    }
}
