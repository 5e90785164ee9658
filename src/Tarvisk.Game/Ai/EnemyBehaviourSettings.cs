namespace Tarvisk.Ai;

/// <summary>What an enemy is up to. Each has one behaviour state.</summary>
public enum EnemyTactic
{
    /// <summary>Walks in to its post.</summary>
    Spawning,

    /// <summary>Holds back between attacks.</summary>
    Wait,

    /// <summary>Waits for an attack token.</summary>
    ReadyToAttack,
    Attack,

    /// <summary>Stands at its post, unaware.</summary>
    SearchingForTarget,
    TargetFound,

    /// <summary>Runs to where the hero was.</summary>
    TargetLost,
    LookAround,
    BackToSpawnPoint,
}

/// <summary>The temper of one kind of enemy. Ranges are (least, most) seconds.</summary>
public sealed class EnemyBehaviourSettings
{
    public BotGroupId GroupId = "";

    /// <summary>The gap to the hero within which it may be given a token.</summary>
    public float aggroRange;

    /// <summary>Before each of the first two attacks of a series.</summary>
    public Vector2 attackDelay;

    /// <summary>After each attack.</summary>
    public Vector2 attackInterval;
    public int maxAttacksInARow = 2;
    public float attackSeriesCooldown;
    public required EnemyMovementTacticSettings movementTactics;
    public EnemyBehaviourConfiguration EnemyBehaviourConfiguration = new();
}

/// <summary>How an enemy notices the hero, and searches when it has lost it.</summary>
public sealed class EnemyBehaviourConfiguration
{
    /// <summary>How long a look at the hero was meant to take; a look is instant.</summary>
    public float TargetDetectionDuration = 1;

    /// <summary>How far it sees, along the ground.</summary>
    public float DetectionDistance = 40;

    /// <summary>The whole cone, in degrees.</summary>
    public float FieldOfView = 80;

    /// <summary>What it sees through.</summary>
    public LayerMask IgnoreLayersToDetectPlayerBones;

    /// <summary>All of them must be in plain view.</summary>
    public List<HumanBone> DetectionBones = [HumanBone.Chest, HumanBone.Head];

    // How far it hears while unaware, and while alert.
    public float MinDetectRadius = 3;
    public float MaxDetectRadius = 15;

    /// <summary>Seconds between two looks.</summary>
    public float DetectPlayerDelay = 1;
    public float NotifyAlliesDistance = 10;

    /// <summary>Seconds for which it runs after a hero it has lost.</summary>
    public float EnemyLooseTime = 5;

    /// <summary>How far from the hero's last position it heads.</summary>
    public Vector2 LastTargetPositionRandomOffsetRange = new(1, 4);

    /// <summary>Seconds for which it wanders there.</summary>
    public float EnemyStandTime = 3;
    public float WanderMinPauseDuration = 0.5f;
    public float WanderMaxPauseDuration = 1;

    /// <summary>How sharply it changes direction.</summary>
    public float WanderRate = 5;
    public float WanderMinDistance = 2;
    public float WanderMaxDistance = 3;
    public int WanderTargetRetries = 2;
}
