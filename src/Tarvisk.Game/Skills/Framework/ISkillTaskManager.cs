using Tarvisk.Player;

namespace Tarvisk.Skills;

/// <summary>Decides which skill runs: from buttons for a hero, from readiness for an enemy.</summary>
public interface ISkillTaskManager
{
    void Initialize();
    void HandleEvent(string familyName, ButtonState state);
    IActiveSkill GetPreparedSkill();
    IActiveSkill GetPreparedSkill(string familyName);
    IActiveSkill GetPreparedSkill(ActiveSkillModel container);
    SkillResponseType StartSkill(IActiveSkill skill, object[]? args = null);

    /// <summary>Whether a press of the skill's button would start that skill now. A hint naming a key asks this.</summary>
    bool WouldStart(IActiveSkill skill);
}
