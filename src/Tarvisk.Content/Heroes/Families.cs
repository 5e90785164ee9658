using Tarvisk.Skills;

namespace Tarvisk.Content;

/// <summary>A hero's buttons. A family names an input action and the skills that it starts.</summary>
public static class Families
{
    public const string Attack = EnemySkillTaskManager.AttackSkillFamilyKey;
    public const string WebAttack = "WebAttack";
    public const string WebShot = "WebShot";
    public const string Jump = "Jump";
    public const string WebSwing = "WebSwing";
    public const string WebZip = "WebZip";
    public const string Evasion = "Evasion";
    public const string Interaction = "Interaction";
    public const string Special = "Special";
    public const string Ultimate = PlayerSkillTaskManager.FatalityFamilyName;
}
