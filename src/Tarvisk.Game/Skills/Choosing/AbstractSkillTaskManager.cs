/*
 * Holds what the choosers of a unit's skills share: the constructor registers the base skills with
 * the skills manager, and IsReady decides whether one can be used. Derived classes supply the
 * order of choice and the way of starting.
 */
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Where no skill is ready, every <c>GetPreparedSkill</c> gives the <see cref="EmptySkill"/>.</summary>
public abstract class AbstractSkillTaskManager : ISkillTaskManager
{
    protected AbstractSkillTaskManager(
        IUnit unit,
        IActiveSkillsManager skillsManager,
        IEnumerable<ActiveSkillModel> baseSkills
    )
    {
        Unit = unit;
        SkillsManager = skillsManager;
        // Done before the body of a derived constructor runs, so that body finds the skills
        // registered.
        foreach (var model in baseSkills)
            skillsManager.Add(model);
    }

    protected IUnit Unit { get; }
    protected IActiveSkillsManager SkillsManager { get; }

    public virtual void Initialize() { }

    public virtual void HandleEvent(string familyName, ButtonState state) { }

    public abstract IActiveSkill GetPreparedSkill();

    public abstract IActiveSkill GetPreparedSkill(string familyName);

    /// <summary>
    /// The var pattern matches whatever Get returns and only names it; IsReady makes the decision.
    /// </summary>
    public IActiveSkill GetPreparedSkill(ActiveSkillModel container) =>
        SkillsManager.Get(container) is var skill && IsReady(skill, container.skillFamily)
            ? skill
            : EmptySkill.Instance;

    public abstract SkillResponseType StartSkill(IActiveSkill skill, object[]? args = null);

    public void RemoveSkill(ActiveSkillModel skill) => SkillsManager.Remove(skill);

    /// <summary>
    /// Unless overridden, the answer is that a press would start nothing.
    /// </summary>
    public virtual bool WouldStart(IActiveSkill skill) => false;

    protected static bool IsReady(IActiveSkill skill, string family) =>
        skill.Enabled && skill.Family == family && skill.IsAvailable(family);
}
