using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public interface IPassiveSkillsManagerFactory
{
    IPassiveSkillsManager Create(IUnit unit, UnitPreset preset, Container container);
}

public abstract class AbstractPassiveSkillsManagerFactory : IPassiveSkillsManagerFactory
{
    public virtual IPassiveSkillsManager Create(IUnit unit, UnitPreset preset, Container container)
    {
        var manager = new PassiveSkillsManager(unit, container);
        foreach (var model in preset.skills.passiveSkills)
            manager.Add(model);
        if (preset.stages.Count > 0)
            manager.Add(new UnitStagesModel { stages = preset.stages });
        return manager;
    }
}

public sealed class EnemyPassiveSkillsManagerFactory : AbstractPassiveSkillsManagerFactory;

/// <summary>Adds what the player has obtained in the hero's skill tree to the skills of the preset.</summary>
public sealed class PlayerPassiveSkillsManagerFactory(IConfigProviderService configProvider, ISkillService skillService)
    : AbstractPassiveSkillsManagerFactory
{
    public override IPassiveSkillsManager Create(IUnit unit, UnitPreset preset, Container container)
    {
        var manager = base.Create(unit, preset, container);
        var skills = configProvider.Require<UnitsSkillsDictionary>();
        foreach (var model in skills.DecodeObtained(preset, skillService, static obtained => obtained.PassiveSkills))
            manager.Add(model);
        return manager;
    }
}
