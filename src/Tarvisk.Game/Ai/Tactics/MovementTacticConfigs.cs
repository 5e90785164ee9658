using Tarvisk.Core;

namespace Tarvisk.Ai;

public enum MoveSpeed
{
    /// <summary>As the unit's movement stats say.</summary>
    Default,
    Run,
    Walk,
}

/// <summary>What an enemy that walks into a wall should do: stand, give up the tactic, or go round behind the hero.</summary>
public enum BotNearWallBehaviour
{
    Idle,
    Exit,
    MoveBehindTarget,
}

public interface IMovementTacticConfig
{
    BotNearWallBehaviour WallBehaviour { get; }
    MoveSpeed MoveSpeed { get; }

    /// <summary>Drawn afresh at every read.</summary>
    float RandomDuration { get; }
    bool LookAtTarget { get; }
    float AngleToStartRotation { get; }
    float AngleToStopRotation { get; }
    float AngleOfRotateAnimation { get; }
    float RotateSpeed { get; }
    Vector2 DelayBeforeRotate { get; }

    IMovementTactic CreateTactic(EnemyController enemy);
}

/// <summary>Ranges are (least, most); angles are degrees.</summary>
public abstract class AbstractBaseTacticConfig : IMovementTacticConfig
{
    public Vector2 executeDuration;

    /// <summary>Faces the hero while it walks, and turns after it while it stands.</summary>
    public bool lookAtTarget;
    public MoveSpeed moveSpeed;

    /// <summary>Authored with the tactic; the tactics keep clear of walls through the navigation mesh instead.</summary>
    public BotNearWallBehaviour wallBehaviour;
    public float angleToStartRotate = 45;
    public float angleToStopRotate = 10;

    /// <summary>How much the turn animation eases off at each of its steps.</summary>
    public float rotateStep = 0.01f;
    public Vector2 rotateToTargetDelay;

    /// <summary>How far the full turn clip turns.</summary>
    public float animationRotateAngle = 90;

    public BotNearWallBehaviour WallBehaviour => wallBehaviour;
    public MoveSpeed MoveSpeed => moveSpeed;
    public virtual float RandomDuration => executeDuration.Draw();
    public bool LookAtTarget => lookAtTarget;
    public float AngleToStartRotation => angleToStartRotate;
    public float AngleToStopRotation => angleToStopRotate;
    public float AngleOfRotateAnimation => animationRotateAngle;
    public float RotateSpeed => rotateStep;
    public Vector2 DelayBeforeRotate => rotateToTargetDelay;

    public abstract IMovementTactic CreateTactic(EnemyController enemy);
}

public sealed class EmptyMovementConfig : AbstractBaseTacticConfig
{
    public override float RandomDuration => 0;

    public override IMovementTactic CreateTactic(EnemyController enemy) => new EmptyMovementTactic(enemy, this);
}

public sealed class IdleTacticConfig : AbstractBaseTacticConfig
{
    public override IMovementTactic CreateTactic(EnemyController enemy) => new IdleTactic(enemy, this);
}

public sealed class KeepDistanceTacticConfig : AbstractBaseTacticConfig
{
    /// <summary>In shares of the enemy's aggro range.</summary>
    public Vector2 allowedDistance = new(0.7f, 0.9f);

    public override IMovementTactic CreateTactic(EnemyController enemy) => new KeepDistanceTactic(enemy, this);
}

public sealed class RandomMoveTacticConfig : AbstractBaseTacticConfig
{
    /// <summary>A ring around the hero in which every stop lies.</summary>
    public Vector2 targetAreasRadius;

    /// <summary>A ring around the enemy in which its next stop lies.</summary>
    public Vector2 unitAreasRadius;
    public Vector2 stayInPointDuration;

    // Read through these: a negative end counts as 0, and a ring's outer radius is never below its inner one.
    public Vector2 TargetAreasRadius => AsRing(targetAreasRadius);
    public Vector2 UnitAreasRadius => AsRing(unitAreasRadius);
    public Vector2 StayInPointDuration => GetPositive(stayInPointDuration);

    static Vector2 GetPositive(Vector2 range) => new(MathF.Max(range.X, 0), MathF.Max(range.Y, 0));

    static Vector2 AsRing(Vector2 radius)
    {
        var positive = GetPositive(radius);
        return positive with { Y = MathF.Max(positive.X, positive.Y) };
    }

    public override IMovementTactic CreateTactic(EnemyController enemy) => new RandomMoveTactic(enemy, this);
}

public sealed class RetreatMovementTacticConfig : AbstractBaseTacticConfig
{
    public Vector2 distanceRange;

    /// <summary>How far to either side of straight back.</summary>
    public Vector2 angleRange;

    public override IMovementTactic CreateTactic(EnemyController enemy) => new RetreatMovementTactic(enemy, this);
}

public sealed class LostTargetMovementTacticConfig : AbstractBaseTacticConfig
{
    public Vector2 distanceRange;

    public override IMovementTactic CreateTactic(EnemyController enemy) => new LostTargetMovementTactic(enemy, this);
}

static class TacticRanges
{
    public static float Draw(this Vector2 range) => (float)RandomServiceProvider.Get().Range((double)range.X, range.Y);
}
