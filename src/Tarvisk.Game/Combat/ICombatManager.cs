using Tarvisk.Ai;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>A unit's combat hub: its skills, its reactions, and the way out and in for damage.</summary>
public interface ICombatManager
{
    event Action? OnBuildComplete;

    IActiveSkillsManager ActiveSkills { get; }
    IPassiveSkillsManager PassiveSkills { get; }
    IUnitReactionManager ReactionManager { get; }
    ICounterReactionsManager CounterReactions { get; }
    ISkillTaskManager SkillTaskManager { get; }

    /// <summary>Whom this unit fights. Read the list, never change it.</summary>
    List<IUnit> EnemyAround { get; }
    List<IUnit> Allies { get; }
    IActiveEnemyProvider EnemyProvider { get; }

    /// <summary>What this unit's attacks can hit.</summary>
    LayerMask HitLayers { get; set; }

    void SetDamageHandler(UnitDamageHandler handler);
    void SetDamageSender(UnitDamageSender sender);
    void Build(
        IUnitReactionManager reactionManager,
        IActiveSkillsManager activeSkills,
        IPassiveSkillsManager passiveSkills,
        ICounterReactionsManager counterReactions,
        ISkillTaskManager taskManager
    );
    void Initialize();
    void TakeHit(DamageObject damage);

    /// <summary>Sends one copy of the damage to the given units, wherever they are.</summary>
    void SendDamage(DamageObject damage, List<IUnit> units);

    /// <summary>Sends the damage itself to whoever stands in its hit box.</summary>
    /// <returns>The units hit. The list is reused by the next call.</returns>
    List<IUnit> TrySendDamage(DamageObject damage);
    List<IUnit> TrySendDamage(DamageObject damage, Vector3 position);

    /// <summary>No mere query: a running skill that yields to the priority is interrupted.</summary>
    bool CanInterrupt(int priority);
    void StartReactions(params UnitReactionData[] reactionsData);
    void InterruptAll();
}
