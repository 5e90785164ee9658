/*
 * Builds a unit's active skills manager and fills it with the preset's skills, then with any
 * obtained in the skill tree. Enemies and players share the same Create and differ in whether an
 * ObtainedSkills is passed to the base.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public interface IActiveSkillsManagerFactory
{
    IActiveSkillsManager Create(IUnit unit, UnitPreset preset, Container container);
}

public abstract class AbstractActiveSkillsManagerFactory(ObtainedSkills? obtained = null) : IActiveSkillsManagerFactory
{
    public IActiveSkillsManager Create(IUnit unit, UnitPreset preset, Container container)
    {
        var manager = new ActiveSkillsManager(unit, container);
        foreach (var entry in preset.skills.activeSkills)
            manager.Add(entry.skillModel);
        // With no ObtainedSkills the list is empty. An obtained model whose key the preset already
        // supplied adds no second skill.
        foreach (var model in obtained?.Of(preset, static skills => skills.ActiveSkills) ?? [])
            manager.Add(model);
        return manager;
    }
}

public sealed class EnemyActiveSkillsManagerFactory : AbstractActiveSkillsManagerFactory;

/// <summary>Adds what the player has obtained in the hero's skill tree to the skills of the preset.</summary>
public sealed class PlayerActiveSkillsManagerFactory(IConfigProviderService configProvider, ISkillService skillService)
    : AbstractActiveSkillsManagerFactory(new ObtainedSkills(configProvider, skillService));
