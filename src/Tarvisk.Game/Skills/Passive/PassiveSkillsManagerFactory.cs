/*
 * Builds a unit's passive skills manager from its preset: the listed skills, then the stages, then
 * those the player has obtained. The two factories differ in whether they pass an ObtainedSkills.
 * The manager is returned uninitialized, so its skills take effect once the caller runs
 * Initialize.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public interface IPassiveSkillsManagerFactory
{
    IPassiveSkillsManager Create(IUnit unit, UnitPreset preset, Container container);
}

public abstract class AbstractPassiveSkillsManagerFactory(ObtainedSkills? obtained = null)
    : IPassiveSkillsManagerFactory
{
    public IPassiveSkillsManager Create(IUnit unit, UnitPreset preset, Container container)
    {
        var manager = new PassiveSkillsManager(unit, container);
        foreach (var model in preset.skills.passiveSkills)
            manager.Add(model);
        // Stages are handled as one more passive skill, added if the preset has any.
        if (preset.stages.Count > 0)
            manager.Add(new UnitStagesModel { stages = preset.stages });
        // Without an ObtainedSkills the list is empty. An obtained model whose key matches a skill
        // added above does not replace it.
        foreach (var model in obtained?.Of(preset, static skills => skills.PassiveSkills) ?? [])
            manager.Add(model);
        return manager;
    }
}

public sealed class EnemyPassiveSkillsManagerFactory : AbstractPassiveSkillsManagerFactory;

/// <summary>Adds what the player has obtained in the hero's skill tree to the skills of the preset.</summary>
public sealed class PlayerPassiveSkillsManagerFactory(IConfigProviderService configProvider, ISkillService skillService)
    : AbstractPassiveSkillsManagerFactory(new ObtainedSkills(configProvider, skillService));
