using R3;
using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Strikes in order. Each strike's animation is its own attack trigger.</summary>
public sealed class ComboModel
{
    /// <summary>The nearest and farthest distance at which the combo is meant to be used.</summary>
    public Vector2 optimalUsageDistance;

    /// <summary>The whole combo is <see cref="SingleAnimation"/>, whose hit events deliver the strikes in turn.</summary>
    public bool UseSingleAnimation;
    public AnimatorTriggerInfo SingleAnimation = new();
    public List<DamageObject> attacks = [];

    public IEnumerable<AnimatorTriggerInfo> Animations =>
        UseSingleAnimation ? [SingleAnimation] : attacks.Select(attack => attack.attackTrigger);

    /// <summary>The strike to skip to once the target is dead: the next that knocks down, else the last.</summary>
    public int FinisherAfter(int index) =>
        attacks.FindIndex(index + 1, attack => attack.HasAttributes(DamageAttributesUtility.KnockDown))
            is >= 0
                and var finisher
            ? finisher
            : attacks.Count - 1;

    public void InitModel(AttackSkillModel attack)
    {
        attack.skillFamily = EnemySkillTaskManager.AttackSkillFamilyKey;
        attack.combo = this;
        attack.usageRange = optimalUsageDistance;
    }
}
