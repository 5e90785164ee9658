/*
 * One-shot changes to the hero: equipment, a skill, attributes or root motion. PlayerPhase looks
 * the hero up on entry, hands him to the subclass's Apply and completes within the same call.
 * Among the subclasses only EquipEquipmentPhase overrides Clear, to take its item away again.
 */
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Missions;

/// <summary>Does one thing to the hero and completes.</summary>
public abstract class PlayerPhase<T>(T config, IPlayerProvider players) : FunctionPhase<T>(config)
    where T : IPhaseConfig
{
    /// <summary>
    /// Looked up on each use, so Clear acts on whoever is the hero by then, not on the one who was
    /// equipped.
    /// </summary>
    protected IUnit? Player => players.Player.OrNull();

    protected override void OnEnter()
    {
        if (Player is { } player)
            Apply(player);
        // Completes even with no hero to change, so that a queue waiting on this phase moves on.
        CompletePhase();
    }

    protected abstract void Apply(IUnit player);
}

public sealed record EquipEquipmentPhaseConfig(EquipmentId EquipmentId) : IPhaseConfig;

public sealed class EquipEquipmentPhase(EquipEquipmentPhaseConfig config, IPlayerProvider players)
    : PlayerPhase<EquipEquipmentPhaseConfig>(config, players)
{
    public override Routine Clear() => ClearNextFrame(() => Player?.Equipment.Remove(Config.EquipmentId));

    protected override void Apply(IUnit player) => player.Equipment.Equip(Config.EquipmentId);
}

public sealed record PlayerLaunchSkillPhaseConfig(ActiveSkillModel skill) : IPhaseConfig;

/// <summary>The hero keeps the skill afterwards.</summary>
public sealed class PlayerLaunchSkillPhase(PlayerLaunchSkillPhaseConfig config, IPlayerProvider players)
    : PlayerPhase<PlayerLaunchSkillPhaseConfig>(config, players)
{
    /// <summary>
    /// Add runs first, and its result is what gets started.
    /// </summary>
    protected override void Apply(IUnit player) =>
        player.CombatManager.SkillTaskManager.StartSkill(player.CombatManager.ActiveSkills.Add(Config.skill));
}

public sealed class SetPlayerAttributesPhaseConfig : IPhaseConfig
{
    public List<UnitAttribute> AttributesToAdd = [];
    public List<UnitAttribute> AttributesToRemove = [];
}

public sealed class SetPlayerAttributesPhase(SetPlayerAttributesPhaseConfig config, IPlayerProvider players)
    : PlayerPhase<SetPlayerAttributesPhaseConfig>(config, players)
{
    protected override void Apply(IUnit player)
    {
        // Additions come before removals, so for an attribute in both lists the removal has the
        // last word.
        Config.AttributesToAdd.ForEach(player.State.Attributes.TryApply);
        Config.AttributesToRemove.ForEach(player.State.Attributes.TryRemove);
    }
}

public sealed record SetPlayerRootMotionPhaseConfig(bool isDisable) : IPhaseConfig;

public sealed class SetPlayerRootMotionPhase(SetPlayerRootMotionPhaseConfig config, IPlayerProvider players)
    : PlayerPhase<SetPlayerRootMotionPhaseConfig>(config, players)
{
    protected override void Apply(IUnit player)
    {
        // Body and animator are brought together before root motion is turned back on; turning it
        // off moves nothing.
        if (!Config.isDisable)
            player.Body.MoveBodyToAnimator();
        player.Movement.DisableRootMotion = Config.isDisable;
    }
}
