using Tarvisk.Units;

namespace Tarvisk.Ai;

/// <summary>What the behaviour states of one enemy share.</summary>
public sealed class EnemyBehaviourStateData(EnemyController enemy)
{
    /// <summary>The enemy's post, and the way it faces there.</summary>
    public Vector3 InitialPosition = enemy.Transform.Position;
    public Quaternion InitialRotation = enemy.Transform.Rotation;

    /// <summary>The result of the last look; it holds until the next.</summary>
    public bool IsTargetFound;
    public Vector3 LastTargetPosition;

    /// <summary>The game time before which no new series begins.</summary>
    public float AttackTime;
    public int AttacksInARow;

    /// <summary>The distances from which the prepared attack can be used, as last read.</summary>
    public Vector2 KeepInRange;
    public bool IsRangeSkill;

    /// <summary>The hero's scene object while the enemy sees or hears him.</summary>
    public SceneObject? FoundTarget;

    /// <summary>The temper of the enemy's kind, copied here so that a passing skill can change it for a while.</summary>
    public float WaitMin;
    public float WaitMax;
    public float AttackIntervalMin;
    public float AttackIntervalMax;
    public int AttacksInARowAvailable;
    public float AttackCooldown;

    public EnemyController EnemyController => enemy;
    public SceneObject UnitSceneObject => enemy.Owner;

    /// <summary>The enemy's eye and position for detection.</summary>
    public Transform UnitTransform => enemy.Transform;
    public EnemyTactic Tactic => enemy.Tactic;

    /// <summary>The hero the behaviour is after, and whether he is dead; the provider keeps them up to date.</summary>
    public IUnit? Target;
    public SceneObject? TargetSceneObject;
    public bool IsTargetDead;
}
