using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class FatalityLauncherModel : ActiveSkillModel
{
    /// <summary>The last one that is available wins. The hero must have each as a skill of its own.</summary>
    public List<ActiveSkillModel> fatality = [];

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<FatalityLauncher>(unit, this);
}

/// <summary>What the button starts: it picks a fatality and hands over to it a frame later.</summary>
public sealed class FatalityLauncher(IUnit unit, FatalityLauncherModel model, IConfigProviderService configs)
    : AbstractActiveSkill<FatalityLauncherModel>(unit, model, configs)
{
    IActiveSkill? _preparedFatality;

    public override bool IsAvailable(string family)
    {
        _preparedFatality = null;
        foreach (var candidate in Data.fatality)
            if (GetFatalitySkill(candidate) is var skill && skill.IsAvailable(family))
                _preparedFatality = skill;
        return _preparedFatality is not null;
    }

    // A model the hero lacks gives the empty skill, which is never available.
    IActiveSkill GetFatalitySkill(ActiveSkillModel model) => Unit.CombatManager.ActiveSkills.Get(model);

    protected override void OnUse()
    {
        Target = _preparedFatality?.Target;
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        yield return null;
        SkillComplete();
    }

    // The victim may have gone in that one frame, and a pack would take its price for nothing.
    protected override void OnSkillComplete()
    {
        if (_preparedFatality?.IsAvailable(Family) == true)
            _preparedFatality.Use();
    }
}
