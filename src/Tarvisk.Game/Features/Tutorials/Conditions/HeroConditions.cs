/*
 * Tutorial conditions about the hero in play: attributes, position, input and active skills.
 * HeroCondition obtains the hero and passes it to the subclass, and ActiveSkillCondition narrows
 * that further to one skill, so the concrete classes only state the final test. CheckButtonState
 * needs no hero and asks the input manager directly.
 */
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Features;

/// <summary>False while there is no hero.</summary>
public abstract class HeroCondition : TutorialCondition<IPlayerProvider>
{
    /// <summary>
    /// The hero is read anew at each check, as only the provider is cached, so a replaced hero is
    /// noticed.
    /// </summary>
    protected sealed override bool Check(IPlayerProvider players) =>
        players.Player is var hero && hero.Exists() && Check(hero);

    protected abstract bool Check(IUnit hero);
}

public sealed class PlayerHasAnyAttributeCondition(params UnitAttribute[] attributes) : HeroCondition
{
    protected override bool Check(IUnit hero) => hero.State.Attributes.HasAny(attributes);
}

/// <summary>
/// Not the plain opposite of PlayerHasAnyAttributeCondition: without a hero both are false.
/// </summary>
public sealed class PlayerHasNotAnyAttributeCondition(params UnitAttribute[] attributes) : HeroCondition
{
    protected override bool Check(IUnit hero) => !hero.State.Attributes.HasAny(attributes);
}

public sealed class IsPlayerInRangeToPointCondition(SpawnPointId pointId, float distance) : HeroCondition
{
    /// <summary>
    /// Compares squares to avoid a root, and the edge counts as inside: with distance 3, a point
    /// exactly 3 away gives 9 &lt;= 9. A missing spawn point gives false.
    /// </summary>
    protected override bool Check(IUnit hero) =>
        Container.Resolve<ISpawnPointsProvider>().Get(pointId) is { } point
        && (point.Position - hero.Body.Position).LengthSquared <= distance * distance;
}

/// <summary>The state at the moment of the check: a press between two checks goes unseen.</summary>
public sealed class CheckButtonState(string inputName, ButtonState buttonState) : TutorialCondition<IInputManager>
{
    protected override bool Check(IInputManager input) => input.States.GetActionState(inputName).State == buttonState;
}

/// <summary>About the hero's first skill of the class with that short name; false without one.</summary>
public abstract class ActiveSkillCondition(string skillTypeName) : HeroCondition
{
    public string SkillTypeName => skillTypeName;

    protected sealed override bool Check(IUnit hero)
    {
        // The first match decides, even if a later skill of the same class name would pass.
        foreach (var skill in hero.CombatManager.ActiveSkills.AllSkills)
            if (skill.GetType().Name == skillTypeName)
                return Check(skill);
        return false;
    }

    protected abstract bool Check(IActiveSkill skill);
}

public sealed class IsActiveSkillAvailable(string skillTypeName, params UnitAttribute[] excludeUnitAttributes)
    : ActiveSkillCondition(skillTypeName)
{
    /// <summary>
    /// Only the first found target can rule the skill out. With no target, the excluded attributes
    /// play no part.
    /// </summary>
    protected override bool Check(IActiveSkill skill) =>
        skill.IsAvailable(skill.Family)
        && !(skill.FoundTargets is [{ } target, ..] && target.State.Attributes.HasAny(excludeUnitAttributes));
}

public sealed class IsActiveSkillRunning(string skillTypeName) : ActiveSkillCondition(skillTypeName)
{
    protected override bool Check(IActiveSkill skill) => skill.Status == SkillStatus.Running;
}

public sealed class IsActiveSkillUsed(string skillTypeName) : ActiveSkillCondition(skillTypeName)
{
    protected override bool Check(IActiveSkill skill) => skill.IsUsed;
}
